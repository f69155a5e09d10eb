/*
 * Keeps a pool of rows just large enough to cover the view and moves them along the scrolled
 * content, instead of making a cell for every item. SetItems comes first: it sets up the cells
 * once, subscribes to the scroll and lays out. From then on scrolling, a changed view size and
 * RefreshCells all lead to ShowRows, which picks the rows for the current offset and has ShowRow
 * place and fill them.
 */
namespace Tumbletop.Engine;

/// <summary>
/// Shows any number of items through only as many cells as fit the view. It fills the vertical <see cref="UIScroll"/>
/// on its object, and gives all cells one context through which they talk back.
/// </summary>
public abstract class UIGrid<TItem, TContext> : UIElement where TContext : class, new()
{
    private readonly List<UIGridRow<TItem, TContext>> _rows = [];
    private Func<UIGridRow<TItem, TContext>> _makeRow = null!;
    private Template? _cellTemplate;
    private (Vector2 View, int Columns) _shape;

    public Vector2 CellSize { get; init; } = new(200f);

    public float Spacing { get; init; } = 20f;

    public Edges Padding { get; init; } = 20f;

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    public TContext Context { get; } = new();

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    private UIScroll Scroll => field ??= Get<UIScroll>();

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private int RowLength => Columns > 0 ? Columns : UITable.ColumnsThatFit(UIRect.Size.X - Padding.Total.X, CellSize.X, Spacing);

    public void SetItems(IReadOnlyList<TItem> items)
    {
        if (_cellTemplate is null)
        {
            SetUpCells();
            Scroll.Scrolled += () => ShowRows(refreshesAll: false);
        }
        Items = items;
        ShowRows(refreshesAll: true);
    }

    /// <summary>Gives every visible cell its item again.</summary>
    public void RefreshCells() => ShowRows(refreshesAll: true);

    /// <param name="alignment">Where in the view the item ends up: 0 at the top, 1 at the bottom.</param>
    public void ScrollToItem(int index, float duration, Ease ease, float alignment = 0.5f) =>
        Scroll.ScrollTo(OffsetOf(index, alignment), duration, ease);

    public void JumpToItem(int index, float alignment = 0.5f) => Scroll.JumpTo(OffsetOf(index, alignment));

    /// <summary>Called before the first cell is needed; must call <see cref="UseCells"/>.</summary>
    protected abstract void SetUpCells();

    protected void UseCells<TRow>(Template cellTemplate) where TRow : UIGridRow<TItem, TContext>, new() =>
        (_cellTemplate, _makeRow) = (cellTemplate, static () => new TRow());

    protected override void OnLateUpdate()
    {
        if (_shape.View != UIRect.Size)
            ShowRows(refreshesAll: true);
    }

    /// <summary>
    /// The whole-number division finds the item's row, and the alignment shares out the height that
    /// one cell leaves free. At a pitch of 220, with 5 columns, a top padding of 20 and cells 200
    /// high in a view of 1000, item 17 is in row 3 and 0.5 gives 20 + 660 - 400 = 280. The scroll
    /// clamps results outside its range.
    /// </summary>
    private float OffsetOf(int index, float alignment) =>
        Padding.Top + index / RowLength * Pitch.Y - (UIRect.Size.Y - CellSize.Y) * alignment;

    private void ShowRows(bool refreshesAll)
    {
        if (_cellTemplate is null)
            return;

        _shape = (UIRect.Size, RowLength);
        // Rounds up: 10 items in 3 columns take (10 + 2) / 3 = 4 rows.
        var rowCount = (Items.Count + _shape.Columns - 1) / _shape.Columns;
        Scroll.Content.Size = Scroll.Content.Size with { Y = rowCount * Pitch.Y - Spacing + Padding.Total.Y };
        // The two extra rows cover those cut off at the view's edges: a height of 1000 at a pitch
        // of 220 needs 4 + 2 = 6. The pool only grows.
        while (_rows.Count < Math.Min(rowCount, (int)(_shape.View.Y / Pitch.Y) + 2))
        {
            _rows.Add(Scroll.Content.SceneObject.Child("Row").Add(_makeRow()));
            // A new row changes the divisor that maps indices to rows, so the earlier assignments
            // no longer hold.
            refreshesAll = true;
        }

        var first = Math.Max(0, (int)((Scroll.Offset - Padding.Top) / Pitch.Y));
        for (var index = first; index < first + _rows.Count; index++)
        {
            // The remainder lets a row keep its place while it stays in view: with 6 rows,
            // scrolling on by one from the top only turns row 0 into row 6.
            var row = _rows[index % _rows.Count];
            if (refreshesAll || row.Index != index)
                ShowRow(row, index);
        }
    }

    private void ShowRow(UIGridRow<TItem, TContext> row, int index)
    {
        row.Index = index;
        var size = new Vector2(_shape.Columns * Pitch.X - Spacing, CellSize.Y);
        row.UIRect.Pin(Anchor.Top, new Vector2((Padding.Left - Padding.Right) / 2f, -Padding.Top - index * Pitch.Y), size);
        while (row.Cells.Count < _shape.Columns)
            row.Cells.Add(MakeCell(row));

        for (var column = 0; column < row.Cells.Count; column++)
        {
            var cell = row.Cells[column];
            cell.Index = index * _shape.Columns + column;
            // The first test hides cells left over from a wider view, the second the empty end of
            // the last row.
            cell.SceneObject.IsActive = column < _shape.Columns && cell.Index < Items.Count;
            if (cell.SceneObject.IsActive)
                cell.UpdateContent(Items[cell.Index]);
        }
    }

    private UIGridCell<TItem, TContext> MakeCell(UIGridRow<TItem, TContext> row)
    {
        var cell = _cellTemplate!.Instantiate(row.Transform).Get<UIGridCell<TItem, TContext>>();
        cell.UIRect.Pin(Anchor.Left, new Vector2(row.Cells.Count * Pitch.X + CellSize.X / 2f, 0f), CellSize);
        cell.UIRect.Pivot = Anchor.Center;
        cell.Context = Context;
        cell.Initialize();
        return cell;
    }
}
