namespace Tumbletop.Content;

/// <summary>Keeps an ornament turning about one of its own axes.</summary>
internal sealed class Twirl(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Transform.Rotate(axis, degreesPerSecond * Time.Delta);
}
