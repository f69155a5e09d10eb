using Game;

namespace Tumbletop.Content;

/// <summary>
/// Repeats the doll's lamp along the sides of her field, where a runner can't miss it, and blinks before she turns.
/// </summary>
internal sealed class DollLights(GreenRedLight doll, Material bulbs) : Component
{
    private const float WarningTime = 1.2f;
    private const float BlinkTime = 0.3f;

    protected override void OnUpdate() => bulbs.Color =
        !doll.isGreen ? Color.Red
        : doll.timeLeft > WarningTime ? Color.Green
        : doll.timeLeft % BlinkTime > BlinkTime / 2f ? Palette.Yellow
        : Color.White;
}
