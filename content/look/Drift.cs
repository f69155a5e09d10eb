namespace Tumbletop.Content;

/// <summary>Sways its object slowly about its parent, so that scenery moves but never wanders into the course.</summary>
internal sealed class Drift(Vector3 reach, float period) : Component
{
    protected override void OnUpdate()
    {
        var (sin, cos) = float.SinCosPi(2f * Time.Now / period);
        Transform.LocalPosition = reach * new Vector3(sin, 2f * sin * cos, cos);
    }
}
