namespace Game;

/// <summary>A card's progress: a bar while there is more to do, and a mark once there isn't.</summary>
public sealed class MiniGameSelectionItemProgress : Component
{
    /// <summary>Carries a <see cref="UIProgressBar"/>.</summary>
    public required SceneObject _objProgressIncomplete { private get; init; }
    public required SceneObject _objProgressComplete { private get; init; }

    public void Construct(float progress, int decimalPlace)
    {
        var isComplete = progress >= 1f;
        _objProgressComplete.IsActive = isComplete;
        _objProgressIncomplete.IsActive = !isComplete;
        if (!isComplete)
            _objProgressIncomplete.Get<UIProgressBar>().UpdateProgress(Maths.Clamp01(progress), decimalPlace);
    }

    public void Hide() => _objProgressComplete.IsActive = _objProgressIncomplete.IsActive = false;
}
