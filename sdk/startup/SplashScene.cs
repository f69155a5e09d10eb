namespace Tandry;

/// <summary>Drives the first scene: starts the SDK, lets the title be seen, and moves on to the home screen.</summary>
public sealed class SplashScene : Component
{
    private const int HomeScene = 1;

    private bool _loadingComplete;
    private bool _initComplete;

    /// <summary>The least game time that the splash lasts.</summary>
    public float timeLoading { get; init; } = 3f;

    protected override void OnStart()
    {
        StartRoutine(DelayToLoading());
        GameInit();
    }

    protected override void OnUpdate()
    {
        if (!_loadingComplete || !_initComplete)
            return;

        _loadingComplete = _initComplete = false;
        Scenes.Load(HomeScene);
    }

    private IEnumerable<Pause> DelayToLoading()
    {
        yield return Pause.Seconds(timeLoading);
        _loadingComplete = true;
    }

    private void GameInit()
    {
        TandrySdk.InitOnStartup();
        _initComplete = true;
    }
}
