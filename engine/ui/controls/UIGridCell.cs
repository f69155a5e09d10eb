namespace Tumbletop.Engine;

/// <summary>A cell of a <see cref="UIGrid{TItem, TContext}"/>. It is reused for whichever item scrolls into its place.</summary>
public abstract class UIGridCell<TItem, TContext> : UIElement where TContext : class
{
    /// <summary>The index of the item that the cell shows now.</summary>
    public int Index { get; internal set; } = -1;

    public TContext Context { get; internal set; } = null!;

    /// <summary>Runs once, when the cell has its context.</summary>
    protected internal virtual void Initialize() { }

    protected internal abstract void UpdateContent(TItem item);
}
