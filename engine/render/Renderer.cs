namespace Tumbletop.Engine;

/// <summary>A component that shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> s_shown = [];

    private int _slot;

    /// <summary>The box around what it shows, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Shown => s_shown;

    /// <summary>Hands over the meshes to draw. A renderer that is drawn by other means has none.</summary>
    internal virtual void Submit(DrawList list) { }

    protected override void OnEnable()
    {
        _slot = s_shown.Count;
        s_shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = s_shown[_slot] = s_shown[^1];
        last._slot = _slot;
        s_shown.RemoveAt(s_shown.Count - 1);
    }
}
