namespace Game;

/// <summary>A stand-alone menu whose one button goes straight to the first mini-game scene.</summary>
public sealed class MainMenu : MonoCached
{
    private const int FirstGameScene = 2;

    public required UIButton _playBtn { private get; init; }

    protected override void OnStart() => _playBtn.Clicked += () =>
    {
        Log.Info("play");
        Scenes.Load(FirstGameScene);
    };
}
