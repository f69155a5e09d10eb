using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>
/// The root of a tree of graphics. On the screen it is scaled so that the reference size just fits, and grows along the
/// other axis to fill the window; world positions are then pixels. In the world it is placed like any object, and takes no input.
/// </summary>
public sealed class UICanvas : UIElement
{
    private static readonly List<UICanvas> s_onScreen = [];
    private static readonly List<UICanvas> s_inWorld = [];
    private static readonly List<UIItem> s_screenItems = [];

    public static Vector2 ReferenceSize => new(1920f, 1080f);

    /// <summary>Strips along the window's edges, in reference units, that canvases keep free for a banner.</summary>
    public static Edges Reserved { get; set; }

    public static IReadOnlyList<UICanvas> InWorld => s_inWorld;

    /// <summary>Everything on the screen at the end of the last frame, back to front.</summary>
    public static ReadOnlySpan<UIItem> ScreenItems => CollectionsMarshal.AsSpan(s_screenItems);

    /// <summary>Higher orders are drawn on top; among equals, the canvas that was enabled last.</summary>
    public int SortOrder { get; set; }

    public bool IsInWorld { get; init; }

    /// <summary>Whether a canvas in the world is drawn turned toward the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>How far from the camera a canvas in the world has faded out.</summary>
    public float ViewRange { get; set; } = 90f;

    /// <summary>Whether the canvas takes the whole window, the reserved strips included.</summary>
    public bool IgnoresReserved { get; init; }

    /// <summary>Adds the canvas's graphics to a list, back to front. A canvas within it is left to draw itself.</summary>
    public void Collect(List<UIItem> items)
    {
        var inherited = new UIItem(null!, this, Alpha: 1f, Clip: null, BlocksPointer: true);
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            inherited = Within(above.Find<UIGroup>(), inherited);
        Collect(Transform, inherited, items);
    }

    /// <summary>Fits the screen canvases to the window, runs the layouts and lists what is to be drawn.</summary>
    internal static void LayOutAll()
    {
        for (var i = 0; i < s_onScreen.Count; i++)
        {
            s_onScreen[i].FitWindow();
            for (var j = i; j > 0 && s_onScreen[j - 1].SortOrder > s_onScreen[j].SortOrder; j--)
                (s_onScreen[j - 1], s_onScreen[j]) = (s_onScreen[j], s_onScreen[j - 1]);
        }

        UILayout.ArrangeAll();
        s_screenItems.Clear();
        foreach (var canvas in s_onScreen)
            canvas.Collect(s_screenItems);
    }

    protected override void OnEnable()
    {
        (IsInWorld ? s_inWorld : s_onScreen).Add(this);
        FitWindow();
    }

    protected override void OnDisable() => (IsInWorld ? s_inWorld : s_onScreen).Remove(this);

    private protected override void OnAttached() => FitWindow();

    private static float ScaleToFit(Vector2 pixels) => MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);

    private static UIItem Within(UIGroup? group, UIItem item) => group is { Enabled: true }
        ? item with { Alpha = item.Alpha * group.Alpha, BlocksPointer = item.BlocksPointer && group.BlocksPointer }
        : item;

    private void Collect(Transform node, UIItem inherited, List<UIItem> items)
    {
        if (!node.SceneObject.IsActive || node != Transform && node.Find<UICanvas>() is not null)
            return;

        inherited = Within(node.Find<UIGroup>(), inherited);
        if (inherited.Alpha <= 0f)
            return;

        foreach (var component in node.SceneObject.Components)
        {
            if (component is UIGraphic { Enabled: true } graphic && inherited.Clip?.Overlaps(graphic.UIRect.WorldRect) != false)
                items.Add(inherited with { Graphic = graphic, BlocksPointer = inherited.BlocksPointer && graphic.BlocksPointer });
        }

        if (!IsInWorld && node.Find<UIClip>() is { Enabled: true, UIRect.WorldRect: var clip })
            inherited = inherited with { Clip = inherited.Clip?.Intersect(clip) ?? clip };
        foreach (var child in node.Children)
            Collect(child, inherited, items);
    }

    private void FitWindow()
    {
        if (IsInWorld)
            return;

        var pixels = IgnoresReserved ? 0f : ScaleToFit(Screen.Size);
        var area = Rect.FromMinMax(Vector2.Round(Reserved.Min * pixels), Screen.Size - Vector2.Round(Reserved.Max * pixels));
        var scale = ScaleToFit(area.Size);
        (UIRect.AnchorMin, UIRect.AnchorMax, UIRect.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        UIRect.SizeDelta = area.Size / scale;
        Transform.SetPose(new Vector3(area.Center, 0f), Quaternion.Identity);
        var inherited = Transform.Parent?.WorldScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(scale) / Vector3.Max(inherited, new(VectorMaths.Epsilon));
    }
}
