/*
 * Steers a bot by choosing a tile and letting AI chase it. Each round start uses up one survival
 * and picks a right or wrong tile; after that, the chase and idle events form a loop that keeps a
 * doomed bot moving while a surviving one stays put.
 */
namespace Game;

/// <summary>
/// A bot that finds a safe tile for a set number of rounds, and from then on runs from one wrong tile to another.
/// </summary>
public sealed class ColorBlock_AI_Character : Component
{
    private static readonly Vector2 s_strollDelayRange = new(0.5f, 1.5f);

    private int _surviveCount;
    private bool _isSurvive;
    private AI _ai = null!;
    private Tween? _stroll;

    private static ColorBlock_PlatformManager Floor => ColorBlock_PlatformManager.Instance;

    public void Construct(int surviveCount) => _surviveCount = surviveCount;

    protected override void OnAwake()
    {
        _ai = Get<AI>();
        this.Hear<Event_ColorBlock_RoundStart>(StaticBus_ColorBlock_RoundStart);
    }

    protected override void OnStart()
    {
        _ai.eventChaseComplete += _ai.Idle;
        _ai.eventIdleComplete += AI_EventIdleComplete;
        _stroll = Tween.Delay(this, s_strollDelayRange.RandomWithin(), () => RunTo(Floor.platforms.GetRandom()));
    }

    private void StaticBus_ColorBlock_RoundStart(Event_ColorBlock_RoundStart _)
    {
        // Stops a pending stroll from firing later and pulling the bot off this round's tile.
        _stroll?.Kill();
        // Compares first, then lowers: a count of 2 survives two rounds, and the third sees 0 and
        // fails.
        _isSurvive = _surviveCount-- > 0;
        RunTo(_isSurvive ? Floor.GetRandomPlatformRight() : Floor.GetRandomPlatformWrong());
    }

    private void AI_EventIdleComplete()
    {
        if (!_isSurvive)
            RunTo(Floor.GetRandomPlatformWrong());
    }

    private void RunTo(ColorBlock_Platform platform) => _ai.Chase(platform.Transform.Position);
}
