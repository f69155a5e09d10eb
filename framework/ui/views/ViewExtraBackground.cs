namespace Kavrin;

/// <summary>Dims, and shields from the pointer, everything behind a view.</summary>
public sealed class ViewExtraBackground : ViewExtra
{
    private SceneObject? _objBG;

    public bool _closeOnClick { private get; init; } = true;
    public Sprite? _sprite { private get; init; }
    public Color _color { private get; init; } = Color.Black.WithAlpha(0.8f);

    /// <summary>The background that this extra has spawned; null until its view first opens or closes.</summary>
    public SceneObject? objBG => _objBG;

    public override string displayName => "Background";

    protected override Tween GetTween(View view, float duration)
    {
        var image = Backdrop.SpawnBehind(view, _color, _sprite);
        var objBG = _objBG = image.SceneObject;
        view.onCloseEnd += objBG.Destroy;
        view.Lifetime.Register(objBG.Destroy);
        if (_closeOnClick)
        {
            var button = objBG.Add<UIButton>();
            button.Clicked += () =>
            {
                view.Close();
                button.Interactable = false;
            };
        }
        return Backdrop.FadeIn(image, duration);
    }
}
