namespace Game;

/// <summary>The lava round's heads-up view.</summary>
public sealed class TheFloorIsLava_GUI : Component
{
    public required Announcement _announcement { private get; init; }

    public Announcement announcement => _announcement;
}
