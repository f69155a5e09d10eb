namespace Game;

/// <summary>The settings panel. Away from home it is taller and has a way back there.</summary>
public sealed class Settings : Component
{
    private const float HeightAtHome = 385f;
    private const float HeightInGame = 495f;

    public required UIRect _panel { private get; init; }

    /// <summary>Carries a button.</summary>
    public required SceneObject _objHome { private get; init; }

    protected override void OnStart()
    {
        var isAtHome = Scenes.Active.Index == GameConstants.sceneHome;
        _objHome.IsActive = !isAtHome;
        _panel.SetHeight(isAtHome ? HeightAtHome : HeightInGame);
        _objHome.Get<UIButton>().Clicked += () => SceneLoaderHelper.Load(GameConstants.sceneHome);
    }
}
