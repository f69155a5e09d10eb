/*
 * Runs an iterator step by step, resting for the pause each step yields. The constructor takes the
 * first step at once and schedules the routine only if it is still running. The scheduler drops it
 * when Advance answers false.
 */
namespace Tumbletop.Engine;

/// <summary>A frame-stepped routine. It stops when its owner is destroyed or the owner's object is switched off.</summary>
public sealed class Routine : IScheduled
{
    private readonly Component _owner;
    private readonly IEnumerator<Pause> _steps;
    private Pause _pause;

    internal Routine(Component owner, IEnumerator<Pause> steps)
    {
        (_owner, _steps) = (owner, steps);
        if (Step())
            Scheduler.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    bool IScheduled.Advance()
    {
        // Once false this stays false, so switching the object back on doesn't resume the routine.
        IsRunning &= _owner.IsAlive() && _owner.SceneObject.IsActiveInHierarchy;
        return IsRunning && (!_pause.Elapse() || Step());
    }

    private bool Step()
    {
        try
        {
            if (_steps.MoveNext())
                _pause = _steps.Current;
            else
                Stop();
        }
        catch (Exception error)
        {
            Log.Error(error, _owner);
            Stop();
        }
        return IsRunning;
    }
}
