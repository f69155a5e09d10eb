/*
 * Sizes a block of equal cells from the column and child counts, aligns it in the room, then fills
 * it by index.
 */
namespace Tumbletop.Engine;

/// <summary>Lays children out as equal cells, row by row from the top left.</summary>
public sealed class UITable(Vector2 cellSize) : UILayout
{
    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// Adding one spacing to the width gives every cell a full pitch: width 320, cell 100 and
    /// spacing 10 make 330.01 / 110, so 3. The 0.01 absorbs rounding error.
    /// </summary>
    internal static int ColumnsThatFit(float width, float cellWidth, float spacing) =>
        Math.Max(1, (int)((width + spacing + 0.01f) / (cellWidth + spacing)));

    private protected override void Arrange(List<UIRect> children)
    {
        var columns = Columns > 0 ? Columns : ColumnsThatFit(UIRect.Size.X - Padding.Total.X, cellSize.X, Spacing);
        var pitch = cellSize + new Vector2(Spacing);
        var counts = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        var block = Vector2.Max(Vector2.Zero, counts * pitch - new Vector2(Spacing));

        var room = MakeRoom(Axis.Vertical, block.Y);
        // Y grows upward, so this is the lower corner of the top-left cell, and later rows go down
        // from it.
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0f, block.Y - cellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = cellSize;
            Measure(children[i]);
            Place(children[i], first + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
