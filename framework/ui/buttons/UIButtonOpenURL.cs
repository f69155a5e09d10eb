namespace Kavrin;

/// <summary>A button that opens a web address in the system's browser.</summary>
public sealed class UIButtonOpenURL : UIButtonBase
{
    public required string _strURL { private get; init; }

    protected override void Button_OnClick() => App.OpenUrl(_strURL);
}
