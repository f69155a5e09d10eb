namespace Kavrin;

/// <summary>A button that switches to a scene behind the loading screen.</summary>
public sealed class UIButtonLoadScene : UIButtonBase
{
    public int _sceneIndex { private get; init; }

    protected override void Button_OnClick() => SceneLoaderHelper.Load(_sceneIndex);
}
