/*
 * Plays the countdown by showing each number with one animation and the final "GO!" with another.
 * Countdown sets the pace with its waits, and Show does the drawing for as long as the widget
 * exists.
 */
namespace Game;

/// <summary>The 3, 2, 1, "GO!" before a race.</summary>
public sealed class Announcement_Coundown : Component
{
    private const float GoTime = 0.5f;

    /// <summary>
    /// Show checks this because Countdown may still be running after the widget has been destroyed.
    /// </summary>
    private bool _isDestroyed;

    public required AnimationSequence _animCountdown { private get; init; }
    public required AnimationSequence _animEnd { private get; init; }
    public required UIText _txtCountdown { private get; init; }

    /// <summary>Completes after 3.5 s of game time, even if the widget is gone by then.</summary>
    public async Task Countdown()
    {
        SceneObject.IsActive = true;
        _animCountdown.sequence.Complete();
        foreach (var number in (string[])["3", "2", "1"])
        {
            Show(number, _animCountdown);
            // The wait takes no cancellation from the widget, so whoever awaits Countdown is still
            // released on time when the widget goes away early.
            await Wait.Seconds(1f, CancellationToken.None);
        }

        Show("GO!", _animEnd);
        await Wait.Seconds(GoTime, CancellationToken.None);
    }

    protected override void OnDestroy() => _isDestroyed = true;

    private void Show(string text, AnimationSequence animation)
    {
        if (_isDestroyed)
            return;

        _txtCountdown.Text = text;
        animation.sequence.Restart();
    }
}
