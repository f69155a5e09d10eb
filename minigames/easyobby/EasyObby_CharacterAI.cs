namespace Game;

/// <summary>The brain of a bot in a generated world.</summary>
public sealed class EasyObby_CharacterAI : EasyObby_BotBrain
{
    protected override EasyObby_Stage GetStage(int checkpointIndex) => EasyObby_WorldStatic.GetStage(checkpointIndex);
}
