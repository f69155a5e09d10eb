namespace Game;

/// <summary>The root of a race level. Its checkpoints count in hierarchy order, from the start line to the finish.</summary>
public sealed class ParkourRace_Level : Component
{
    public ParkourRace_Checkpoint[] checkpoints { get; private set; } = [];

    /// <summary>
    /// How long the bots pause at each waypoint here, in place of the spawner's own range: a level of rides and
    /// turntables makes them wait on their own, so it gives them less time to dawdle.
    /// </summary>
    public Vector2? botIdleDurationRange { get; init; }

    public ParkourRace_Checkpoint StartLine => checkpoints[0];

    public ParkourRace_Checkpoint Finish => checkpoints[^1];

    protected override void OnAwake()
    {
        checkpoints = FindAllInChildren<ParkourRace_Checkpoint>();
        foreach (var (index, checkpoint) in checkpoints.Index())
            checkpoint.SetIndex(index);
    }
}
