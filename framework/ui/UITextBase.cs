namespace Kavrin;

/// <summary>A component that works on the text of its own object.</summary>
public class UITextBase : Component
{
    private UIText? _text;

    public UIText Text => _text.IsAlive() ? _text : _text = Get<UIText>();

    protected override void OnAwake() => _text = Text;
}
