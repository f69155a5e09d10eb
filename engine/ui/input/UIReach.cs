namespace Tumbletop.Engine;

/// <summary>What the pointer would land on, judged by the last frame that the player saw.</summary>
public static class UIReach
{
    /// <summary>Where a control is probed along each axis, as a share of its size.</summary>
    private static readonly float[] s_samples = [0.5f, 0.15f, 0.85f];

    /// <summary>The topmost blocking graphic at a point of the screen.</summary>
    public static UIGraphic? GraphicAt(Vector2 point) => DepthAt(point) is >= 0 and var depth ? GraphicOf(depth) : null;

    /// <summary>A point of the screen where the pointer would land on a control that takes input now, or null.</summary>
    public static Vector2? PointOn(Entity control)
    {
        if (!IsInteractable(control) || control.Find<UIRect>() is not { } rect)
            return null;

        foreach (var y in s_samples)
        {
            foreach (var x in s_samples)
            {
                var point = rect.WorldPoint(new Vector2(x, y)).AsVector2();
                if (Screen.SafeArea.Contains(point) && Belongs(GraphicAt(point), control))
                    return point;
            }
        }
        return null;
    }

    /// <summary>Whether a control is active, and neither it nor a group above it has been made not interactable.</summary>
    public static bool IsInteractable(Entity control)
    {
        if (!control.IsAlive() || !control.SceneObject.IsActiveInHierarchy || control.Find<UIButton>() is { Interactable: false })
            return false;

        for (var node = control.Transform; node is not null; node = node.Parent)
        {
            if (node.Find<UIGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }

    /// <summary>The place in drawing order at which a control can be reached, or -1.</summary>
    internal static int DepthOf(Entity control) => PointOn(control) is { } point ? DepthAt(point) : -1;

    /// <summary>
    /// The nearest object, from a graphic upward, with a running listener of a kind; null if it takes no input.
    /// </summary>
    internal static SceneObject? TargetOf<T>(UIGraphic? graphic)
    {
        for (var node = graphic?.Transform; node is not null; node = node.Parent)
        {
            if (Listens<T>(node))
                return IsInteractable(node) ? node.SceneObject : null;
        }
        return null;
    }

    /// <summary>Whether a graphic is part of a control, and not of another control within it.</summary>
    private static bool Belongs(UIGraphic? graphic, Entity control)
    {
        var node = graphic?.Transform;
        while (node is not null && node != control.Transform && !Listens<IPressTarget>(node))
            node = node.Parent;
        return node == control.Transform;
    }

    private static bool Listens<T>(Transform node)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
                return true;
        }
        return false;
    }

    private static UIGraphic GraphicOf(int depth) => UICanvas.ScreenItems[depth].Graphic;

    private static int DepthAt(Vector2 point)
    {
        var items = UICanvas.ScreenItems;
        var depth = items.Length - 1;
        while (depth >= 0 && !IsHit(items[depth], point))
            depth--;
        return depth;
    }

    private static bool IsHit(in UIItem item, Vector2 point) =>
        item is { BlocksPointer: true, Graphic.IsActiveAndEnabled: true }
        && (!App.IsSuspended || item.Canvas.SceneObject.IgnoresSuspension)
        && item.Clip?.Contains(point) != false
        && item.Graphic.UIRect.Covers(point);
}
