namespace Game;

/// <summary>Shows a cover for the first seconds of a scene.</summary>
public sealed class EasyObby_Loading : Component
{
    private const float Seconds = 5f;

    public required SceneObject _loading { private get; init; }

    protected override void OnStart()
    {
        _loading.IsActive = true;
        Tween.UnscaledDelay(_loading, Seconds, () => _loading.IsActive = false);
    }
}
