namespace Kavrin;

/// <summary>A button that starts the active scene afresh behind the loading screen.</summary>
public sealed class UIButtonReloadScene : UIButtonBase
{
    protected override void Button_OnClick() => SceneLoaderHelper.Reload();
}
