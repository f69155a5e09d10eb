namespace Tumbletop.Content;

/// <summary>
/// Fades scenery out while the camera comes close to it, and in again as the camera draws away. It is for what nobody
/// bumps into and the camera therefore does not keep out of, such as the banner of an arch that runners pass under,
/// so that a camera that follows them never shows its inside.
/// </summary>
internal sealed class CameraFade(MeshRenderer renderer, UIGroup? label) : Component
{
    /// <summary>Gone while the camera is this near, in metres.</summary>
    private const float GoneWithin = 1.2f;

    /// <summary>Whole again from this far.</summary>
    private const float WholeFrom = 3f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var (bounds, eye) = (renderer.Bounds, camera.Transform.Position);
        var opacity = Maths.InverseLerp(GoneWithin, WholeFrom, Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye));
        renderer.Opacity = opacity;
        label?.Alpha = opacity;
    }
}
