namespace Game;

/// <summary>The brain of a bot on a course that is laid out in its scene.</summary>
public sealed class EasyObby_Character_AI : EasyObby_BotBrain
{
    protected override EasyObby_Stage? GetStage(int checkpointIndex) =>
        EasyObby_StageManager.HasInstance && EasyObby_StageManager.stages is { Length: > 0 } stages
            ? stages.GetClamp(checkpointIndex)
            : null;
}
