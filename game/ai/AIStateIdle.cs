namespace Game;

/// <summary>A bot's rest: it keeps to its last goal until a time-out, or until what it waits for is near.</summary>
public sealed class AIStateIdle(AI ai) : IStateMachine
{
    private readonly AI _ai = ai;
    private float _time;
    private float _timeOut;
    private Transform? _target;
    private float _targetDistance;

    /// <summary>Raised every frame from then on, while the bot stands on stable ground.</summary>
    public event Action? eventComplete;

    private bool IsTargetNear =>
        _target.IsAlive() && Vector3.Distance(_ai.character.Transform.Position, _target.Position) < _targetDistance;

    public void Configure(float timeOut, Transform? target = null, float targetDistance = 0f) =>
        (_timeOut, _target, _targetDistance) = (timeOut, target, targetDistance);

    public void Init() { }

    public void OnStart() => _time = 0f;

    public void OnUpdate()
    {
        _ai.JumpIfNecessery();
        _ai.MoveTo(_ai.positionGoal);
        _time += Time.Delta;
        if ((_time >= _timeOut || IsTargetNear) && _ai.character.motor.IsOnStableGround)
            eventComplete?.Invoke();
    }

    public void OnStop() { }
}
