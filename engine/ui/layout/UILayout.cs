namespace Tumbletop.Engine;

/// <summary>Places an object's active children, in order and at their own sizes, at the end of every frame.</summary>
public abstract class UILayout : UIElement, ISelfSizing
{
    private static readonly List<UILayout> s_active = [];

    private readonly List<UIRect> _children = [];

    private protected UILayout()
    {
    }

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>
    /// Whether the rectangle grows and shrinks with its children: a row in width, a column or a table in height.
    /// </summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that can't wait for the end of the frame.</summary>
    public void Arrange()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActive && child.Find<UIRect>() is { IgnoresLayout: false } rect)
                _children.Add(rect);
        }
        Arrange(_children);
    }

    void ISelfSizing.Resize() => Arrange();

    internal static void ArrangeAll()
    {
        foreach (var layout in s_active)
        {
            // A layout within a layout is arranged by the outer one, which needs its size first.
            if (layout.UIRect.IgnoresLayout || layout.Transform.Parent?.Find<UILayout>() is not { Enabled: true })
                layout.Arrange();
        }
    }

    protected override void OnEnable() => s_active.Add(this);

    protected override void OnDisable() => s_active.Remove(this);

    private protected static Vector2 Measure(UIRect child)
    {
        foreach (var component in child.SceneObject.Components)
        {
            if (component.Enabled && component is ISelfSizing sizing)
                sizing.Resize();
        }
        return child.Size;
    }

    /// <summary>Puts a child's lower-left corner at a point of this rectangle's space.</summary>
    private protected static void Place(UIRect child, Vector2 corner) =>
        child.Transform.LocalPosition = new Vector3(corner - child.Rect.Min, 0f);

    /// <summary>Fits the rectangle to the content along one axis, if asked to, and returns the room inside the padding.</summary>
    private protected Rect MakeRoom(Axis axis, float length)
    {
        if (FitsContent)
            UIRect.Size = UIRect.Size.WithElement((int)axis, length + Padding.Total[(int)axis]);
        return UIRect.Rect.Inset(Padding);
    }

    private protected abstract void Arrange(List<UIRect> children);
}
