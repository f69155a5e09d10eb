namespace Tumbletop.Content;

/// <summary>Shows a counter's pill only while the match shows its label, which is all that the match switches.</summary>
internal sealed class ChipWithLabel(UIText label) : Component
{
    private UIText[] _texts = [];
    private bool? _isShown;

    protected override void OnStart() => _texts = FindAllInChildren<UIText>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        var isShown = label.SceneObject.IsActive;
        if (isShown == _isShown)
            return;

        _isShown = isShown;
        foreach (var part in _texts)
            part.Enabled = isShown;
        Get<UIImage>().Enabled = isShown;
    }
}
