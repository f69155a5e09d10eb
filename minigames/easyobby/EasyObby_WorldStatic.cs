namespace Game;

/// <summary>The checkpoints and stages of the world that was built last. An index beyond either end means that end.</summary>
public static class EasyObby_WorldStatic
{
    private static EasyObby_Checkpoint[] s_checkpoint = [];
    private static EasyObby_Stage[] s_stages = [];

    public static void Construct(EasyObby_Checkpoint[] checkpoints, EasyObby_Stage[] stages) =>
        (s_checkpoint, s_stages) = (checkpoints, stages);

    public static EasyObby_Checkpoint GetCheckpoint(int index) => s_checkpoint.GetClamp(index);

    public static EasyObby_Stage GetStage(int index) => s_stages.GetClamp(index);

    /// <summary>One entry for each index from min to max, both included, leaving out checkpoints that are gone.</summary>
    public static EasyObby_Checkpoint[] GetCheckpointRange(int min, int max) => s_checkpoint.Length == 0
        ? []
        : [.. Enumerable.Range(min, Math.Max(0, max - min + 1)).Select(GetCheckpoint).Where(checkpoint => checkpoint.IsAlive())];
}
