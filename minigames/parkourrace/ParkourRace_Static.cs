namespace Game;

/// <summary>The race level that was loaded last.</summary>
public static class ParkourRace_Static
{
    public static ParkourRace_Level level { get; set; } = null!;
}
