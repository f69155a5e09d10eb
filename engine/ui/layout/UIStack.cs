namespace Tumbletop.Engine;

/// <summary>Lays children out in a row from the left, or in a column from the top.</summary>
public sealed class UIStack(Axis axis) : UILayout
{
    /// <summary>Whether each child is made as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    private protected override void Arrange(List<UIRect> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            if (StretchesChildren)
                child.Size = child.Size.WithElement(across, (UIRect.Size - Padding.Total)[across]);
            length += Measure(child)[along];
        }

        var room = MakeRoom(axis, length);
        var start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        var used = 0f;
        foreach (var child in children)
        {
            var corner = room.Min + (room.Size - child.Size) * Alignment;
            corner[along] = start + (axis == Axis.Horizontal ? used : length - used - child.Size.Y);
            Place(child, corner);
            used += child.Size[along] + Spacing;
        }
    }
}
