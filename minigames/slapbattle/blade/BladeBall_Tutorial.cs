namespace Game;

/// <summary>
/// Teaches the first block: the scene eases time to a stop as the ball comes, and shows the overlay, on which a tap
/// blocks, completes the lesson for good, and lets time run again.
/// </summary>
public sealed class BladeBall_Tutorial : Component
{
    private Routine? _ease;

    public required BladeBall_Player _player { private get; init; }

    /// <summary>The overlay, which the scene shows when it starts the ease.</summary>
    public required Transform _canvas { private get; init; }
    public required UIPointerClick _click { private get; init; }

    /// <summary>Starts slowing the game evenly to a standstill over some real seconds, and answers the running ease.</summary>
    public Routine ReduceTimeScaleOverTime(float duration)
    {
        _ease?.Stop();
        return _ease = StartRoutine(Ease(duration));
    }

    public void Block()
    {
        _player.Block();
        DataBladeBall.tutorialCompleted = true;
        _ease?.Stop();
        _ease = null;
        Time.Scale = 1f;
        _canvas.SceneObject.IsActive = false;
    }

    protected override void OnAwake() => _click.eventDown += Block;

    private static IEnumerable<Pause> Ease(float duration)
    {
        var start = Time.Scale;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.UnscaledDelta;
            Time.Scale = start * (1f - MathF.Min(1f, elapsed / duration));
            yield return Pause.Frame;
        }
        Time.Scale = 0f;
    }
}
