namespace Tumbletop.Content;

/// <summary>Shows a counter's pill only while the match shows its label, which is all that the match switches.</summary>
internal sealed class ChipWithLabel(UIText label) : Component
{
    protected override void OnLateUpdate()
    {
        var isShown = label.SceneObject.IsActive;
        foreach (var part in FindAllInChildren<UIText>(includeInactive: true))
            part.Enabled = isShown;
        Get<UIImage>().Enabled = isShown;
    }
}
