namespace Game;

/// <summary>A bot on its way to its goal.</summary>
public sealed class AIStateChase(AI ai) : IStateMachine
{
    private readonly AI _ai = ai;

    /// <summary>Raised every frame that the bot spends at the goal.</summary>
    public event Action? eventComplete;

    public void Init() { }

    public void OnStart() { }

    public void OnUpdate()
    {
        _ai.JumpIfNecessery();
        if (_ai.MoveTo(_ai.positionGoal))
            eventComplete?.Invoke();
    }

    public void OnStop() { }
}
