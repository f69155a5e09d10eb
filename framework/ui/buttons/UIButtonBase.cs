namespace Kavrin;

/// <summary>A component that reacts to the clicks of a button on its object or below it.</summary>
public abstract class UIButtonBase : MonoCached
{
    public UIButton? _button { private get; set; }

    public UIButton Button => _button.IsAlive()
        ? _button
        : _button = FindInChildren<UIButton>() ?? throw new InvalidOperationException($"{this} has no button.");

    protected override void OnAwake() => Button.Clicked += Button_OnClick;

    protected virtual void Button_OnClick() { }
}
