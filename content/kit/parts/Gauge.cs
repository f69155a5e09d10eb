namespace Tumbletop.Content;

/// <summary>A bar in the world that shows how much of some time is left. It hides while there is none.</summary>
internal sealed class Gauge(UIGroup bar, UIImage fill, Func<float> share) : Component
{
    public static void AddTo(UICanvas canvas, Color color, Vector2 size, float y, Func<float> share)
    {
        var track = canvas.Plate(Palette.Ink).Sized(size.X, size.Y).At(0f, y);
        var fill = track.Plate(color).Stretched(size.Y / 6f);
        fill.Mode = ImageMode.FilledHorizontal;
        canvas.SceneObject.Add(new Gauge(track.SceneObject.Add<UIGroup>(), fill, share));
    }

    protected override void OnUpdate()
    {
        fill.FillAmount = share();
        bar.Alpha = fill.FillAmount > 0f ? 1f : 0f;
    }
}
