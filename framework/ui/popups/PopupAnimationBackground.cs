namespace Kavrin;

/// <summary>Dims, and shields from the pointer, everything behind a popup.</summary>
public sealed class PopupAnimationBackground : PopupAnimation
{
    private SceneObject? _objBG;

    public bool _closeOnClick { private get; init; } = true;
    public Sprite? _sprite { private get; init; }
    public Color _color { private get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>The background that this part has spawned; null until its popup first opens.</summary>
    public SceneObject? objBG => _objBG;

    public override string displayName => "Background";

    protected override Tween GetTween(Popup popup, float duration)
    {
        var image = Backdrop.SpawnBehind(popup, _color, _sprite);
        var objBG = _objBG = image.SceneObject;
        popup.Lifetime.Register(objBG.Destroy);
        if (popup.deactiveOnClosed)
        {
            popup.onCloseEnd += () => objBG.IsActive = false;
            popup.onOpenStart += () => objBG.IsActive = true;
        }
        else
        {
            popup.onCloseEnd += objBG.Destroy;
        }

        if (_closeOnClick)
            objBG.Add<UIButton>().Clicked += popup.Close;
        return Backdrop.FadeIn(image, duration);
    }
}
