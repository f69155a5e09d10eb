/*
 * Gives ColorBlock_Master the announcement for the pre-game count and the colour notifier whose
 * awaited Countdown times each round.
 */
namespace Game;

/// <summary>ColorBlock's heads-up view.</summary>
public sealed class ColorBlock_GUI : Component
{
    public required Announcement _announcement { private get; init; }
    public required ColorBlock_ColorNotify _colorNotify { private get; init; }

    public Announcement announcement => _announcement;

    public ColorBlock_ColorNotify colorNotify => _colorNotify;
}
