namespace Kavrin;

/// <summary>The dimming image behind a view or a popup.</summary>
internal static class Backdrop
{
    public static UIImage SpawnBehind(Component panel, Color color, Sprite? sprite)
    {
        var backdrop = new SceneObject($"{panel.SceneObject.Name} Background", panel.Transform.Parent);
        backdrop.Transform.SiblingIndex = panel.Transform.SiblingIndex;
        backdrop.Add<UIRect>().StretchByParent();
        return backdrop.Add(new UIImage { Color = color, Sprite = sprite });
    }

    /// <summary>Makes the image clear now, and returns the fade back to its colour.</summary>
    public static Tween FadeIn(UIImage image, float duration) =>
        image.TweenAlpha(image.Color.A, duration).From(0f).Eased(Ease.Linear);
}
