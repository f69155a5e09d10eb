namespace Kavrin;

/// <summary>
/// The loading screen's timing: fade in, switch scene, stay up for a least time, fade out, all in unscaled time.
/// What is seen is up to the listeners that its template binds.
/// </summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    /// <summary>The share of the progress that stands for the engine's load; the rest is the least time running out.</summary>
    private static readonly float s_loadSceneProgressMax = 0.7f;

    public Action? _onFadeInStart { private get; init; }
    public Action? _onFadeInEnd { private get; init; }
    public Action? _onFadeOutStart { private get; init; }
    public Action? _onFadeOutEnd { private get; init; }
    public Action<float>? _onLoadProgress { private get; init; }
    public float _fadeInDuration { private get; init; }
    public float _fadeOutDuration { private get; init; }
    public float _loadMinDuration { private get; init; }

    public float fadeInDuration => _fadeInDuration;

    public float fadeOutDuration => _fadeOutDuration;

    /// <summary>True from a request until its fade-out has ended.</summary>
    public bool isTransiting { get; private set; }

    public void Load(string sceneName)
    {
        if (!isTransiting && Scenes.Load(sceneName) is { } load)
            LoadAsync(load).Forget();
    }

    public void Load(int sceneBuildIndex)
    {
        if (!isTransiting && Scenes.Load(sceneBuildIndex) is { } load)
            LoadAsync(load).Forget();
    }

    private async Task LoadAsync(SceneLoad load)
    {
        load.AllowActivation = false;
        isTransiting = true;
        try
        {
            SceneObject.IsActive = true;
            _onLoadProgress?.Invoke(0f);
            _onFadeInStart?.Invoke();
            await Wait.UnscaledSeconds(_fadeInDuration, Lifetime);
            _onFadeInEnd?.Invoke();

            await WaitForSceneLoadedOrMinDuration(load);

            _onFadeOutStart?.Invoke();
            await Wait.UnscaledSeconds(_fadeOutDuration, Lifetime);
            _onFadeOutEnd?.Invoke();
        }
        finally
        {
            // A load left held back by a failure would stand in the way of every later one.
            load.AllowActivation = true;
            isTransiting = false;
        }
    }

    private async Task WaitForSceneLoadedOrMinDuration(SceneLoad load)
    {
        var startTime = Time.UnscaledNow;
        load.AllowActivation = true;

        float? reported = null;
        while (true)
        {
            if (load.Progress != reported)
                _onLoadProgress?.Invoke(s_loadSceneProgressMax * load.Progress);
            reported = load.Progress;
            if (load.IsDone)
                break;
            await Wait.NextFrame(Lifetime);
        }
        await Scenes.ReleaseUnusedAsync(Lifetime);

        var remaining = _loadMinDuration - (Time.UnscaledNow - startTime);
        for (var elapsed = 0f; elapsed < remaining;)
        {
            elapsed += Time.UnscaledDelta;
            await Wait.NextFrame(Lifetime);
            _onLoadProgress?.Invoke(Maths.Lerp(s_loadSceneProgressMax, 1f, elapsed / remaining));
        }
        _onLoadProgress?.Invoke(1f);
    }
}
