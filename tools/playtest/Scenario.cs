namespace Tumbletop.Playtest;

/// <summary>
/// A named piece of play that passes when all of its runs do. The runner finds every subclass by itself; classes
/// that share a name are one scenario.
/// </summary>
public abstract class Scenario(string name)
{
    public string Name => name;

    /// <summary>Runs are independent of each other and go in parallel. They are listed before any engine has started.</summary>
    public abstract IEnumerable<Run> Runs { get; }

    /// <summary>Whether <c>--all</c> leaves it out, as it takes too long for every change.</summary>
    public virtual bool IsOnRequest => false;
}
