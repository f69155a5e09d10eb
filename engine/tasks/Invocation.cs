namespace Tumbletop.Engine;

/// <summary>
/// One call after a span of game time, dropped if its owner is destroyed first. Nothing else holds one, so it is kept
/// for the next when it is done.
/// </summary>
internal sealed class Invocation : IScheduled
{
    private static readonly Stack<Invocation> s_spare = [];

    private Entity _owner = null!;

    /// <summary>What to call; none destroys the owner.</summary>
    private Action? _action;
    private Pause _pause;

    private Invocation()
    {
    }

    public static void Begin(Entity owner, Action? action, Pause pause)
    {
        var invocation = s_spare.TryPop(out var spare) ? spare : new Invocation();
        (invocation._owner, invocation._action, invocation._pause) = (owner, action, pause);
        Scheduler.Add(invocation);
    }

    public bool Advance()
    {
        if (!_owner.IsAlive())
            return Finish();
        if (!_pause.Elapse())
            return true;

        try
        {
            if (_action is null)
                _owner.Destroy();
            else
                _action();
        }
        catch (Exception error)
        {
            Log.Error(error, _owner);
        }
        return Finish();
    }

    /// <summary>Lets go of the owner and the call, and waits to be taken again.</summary>
    private bool Finish()
    {
        (_owner, _action) = (null!, null);
        s_spare.Push(this);
        return false;
    }
}
