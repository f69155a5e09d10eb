namespace Tumbletop.Engine;

/// <summary>One call after a span of game time, dropped if its owner is destroyed first.</summary>
internal sealed class Invocation(Entity owner, Action action, Pause pause) : IScheduled
{
    public bool Advance()
    {
        if (!owner.IsAlive())
            return false;
        if (!pause.Elapse())
            return true;

        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error(error, owner);
        }
        return false;
    }
}
