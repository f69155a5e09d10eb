namespace Tumbletop.Content;

/// <summary>
/// Keeps a rectangle of a screen canvas over a thing in the world, as large as the thing shows, so that what works
/// only under a pointer's reach, such as a key, can work the thing. It lies on the canvas, and hides its rectangle
/// while the thing is behind the camera.
/// </summary>
public sealed class ScreenPatch : UIElement
{
    public required UIRect Patch { private get; init; }

    public required Transform Target { private get; init; }

    /// <summary>The thing's width in metres, seen from any side.</summary>
    public required float Side { private get; init; }

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var centre = camera?.WorldToScreenPoint(Target.Position) ?? default;
        Patch.SceneObject.IsActive = centre.Z > 0f;
        if (camera is null || centre.Z <= 0f)
            return;

        var edge = camera.WorldToScreenPoint(Target.Position + camera.Transform.Up * (Side / 2f));
        var middle = UIRect.ToLocal(centre.AsVector2());
        Patch.AnchoredPosition = middle;
        Patch.SizeDelta = new Vector2(2f * Vector2.Distance(middle, UIRect.ToLocal(edge.AsVector2())));
    }
}
