namespace Tumbletop.Playtest;

/// <summary>
/// The pieces of one kind around the player. It looks round only now and then, and remembers those that have hidden.
/// </summary>
internal sealed class Sight<T>(float range) where T : Component
{
    private const int FramesBetweenLooks = 20;

    private readonly List<T> _seen = [];
    private long _nextLook;

    public IReadOnlyList<T> Near
    {
        get
        {
            _seen.RemoveAll(piece => !piece.IsAlive());
            if (Time.FrameCount < _nextLook)
                return _seen;

            _nextLook = Time.FrameCount + FramesBetweenLooks;
            T[] known = [.. _seen.Union(Scenes.FindAll<T>())];
            _seen.Clear();
            _seen.AddRange(known.Where(piece => Vector3.Distance(piece.Transform.Position, Autopilot.Position) < range));
            return _seen;
        }
    }
}
