namespace Kavrin;

/// <summary>An object that serves as one state of a <see cref="StateMachine{TLabel}"/>.</summary>
public interface IStateMachine
{
    /// <summary>Runs once, when the state is added to its machine.</summary>
    void Init();

    void OnStart();

    void OnUpdate();

    void OnStop();
}
