namespace Kavrin;

/// <summary>
/// States by label, each with a start, an update and a stop. Its owner adds the states, picks one and updates it.
/// </summary>
public sealed class StateMachine<TLabel> where TLabel : notnull
{
    private readonly Dictionary<TLabel, State> stateDictionary = [];
    private State? currentState;
    private State? previousState;

    public event Action? OnStateChanged;

    /// <summary>The current label. Setting it changes state, and restarts the state if it is current already.</summary>
    public TLabel CurrentState
    {
        get => (currentState ?? throw new InvalidOperationException("The machine has not been given its first state.")).label;
        set => ChangeState(value);
    }

    /// <summary>The label before the last change; the current one until there has been a second.</summary>
    public TLabel PreviousState => previousState is null ? CurrentState : previousState.label;

    public void AddState(TLabel label, Action? onStart = null, Action? onUpdate = null, Action? onStop = null) =>
        stateDictionary[label] = new State(label, onStart, onUpdate, onStop);

    public void AddState(TLabel label, IStateMachine stateMachine)
    {
        stateMachine.Init();
        AddState(label, stateMachine.OnStart, stateMachine.OnUpdate, stateMachine.OnStop);
    }

    /// <summary>Adds a whole machine as one state. Leaving that state leaves the nested machine as it stands.</summary>
    public void AddState<TSubStateLabel>(
        TLabel label, StateMachine<TSubStateLabel> subMachine, TSubStateLabel subMachineStartState)
        where TSubStateLabel : notnull =>
        AddState(label, () => subMachine.ChangeState(subMachineStartState), subMachine.Update);

    public void ChangeState(TLabel newState)
    {
        previousState = currentState;
        currentState?.onStop?.Invoke();
        currentState = stateDictionary[newState];
        currentState.onStart?.Invoke();
        OnStateChanged?.Invoke();
    }

    public void Update() => currentState?.onUpdate?.Invoke();

    public override string ToString() => $"{CurrentState}";

    /// <summary>One state: its label and what it does as it starts, while it is current, and as it stops.</summary>
    private sealed class State(TLabel label, Action? onStart, Action? onUpdate, Action? onStop)
    {
        public readonly TLabel label = label;
        public readonly Action? onStart = onStart;
        public readonly Action? onStop = onStop;
        public readonly Action? onUpdate = onUpdate;
    }
}
