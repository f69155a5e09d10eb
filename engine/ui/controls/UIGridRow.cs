namespace Tumbletop.Engine;

/// <summary>A row of a grid's cells, which is recycled as one.</summary>
public class UIGridRow<TItem, TContext> : UIElement where TContext : class
{
    internal List<UIGridCell<TItem, TContext>> Cells { get; } = [];

    /// <summary>Which row of the grid this one stands for now.</summary>
    internal int Index { get; set; } = -1;
}
