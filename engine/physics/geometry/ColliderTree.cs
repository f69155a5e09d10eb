using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbletop.Engine;

/// <summary>
/// Finds the colliders in a region. Those that have changed catch up at the next search; the rest cost nothing.
/// </summary>
internal static class ColliderTree
{
    private static readonly DynamicTree s_tree = new(static (_, _) => false);
    private static readonly List<Collider> s_changed = [];
    private static readonly List<ColliderPart> s_arrivals = [];
    private static readonly List<IDynamicTreeProxy> s_proxies = [];

    public static void NoteChange(Collider collider) => s_changed.Add(collider);

    public static void Place(ColliderPart part, in Convex shape)
    {
        if (!shape.Center.IsFinite() || !shape.Half.IsFinite())
            Remove(part);
        else if (!part.Reshape(shape))
            return;
        else if (part.IsInTree)
            s_tree.Update(part);
        else
            s_arrivals.Add(part);
    }

    public static void Remove(ColliderPart part)
    {
        if (part.IsInTree)
            s_tree.RemoveProxy(part);
        part.IsInTree = false;
    }

    /// <summary>Refills a list with the parts that may reach into a region.</summary>
    public static void Search(Bounds region, List<ColliderPart> found)
    {
        CatchUp();
        found.Clear();
        s_tree.Query(s_proxies, new JBoundingBox(region.Min, region.Max));
        foreach (var proxy in s_proxies)
            found.Add((ColliderPart)proxy);
        s_proxies.Clear();
    }

    public static void CatchUp()
    {
        if (s_changed.Count == 0)
            return;

        foreach (var collider in s_changed)
            collider.CatchUp();
        s_changed.Clear();

        // A course is laid piece after piece, and in that order the tree would grow into a chain.
        var arrivals = CollectionsMarshal.AsSpan(s_arrivals);
        arrivals.Sort(static (a, b) => Scatter(a.Id).CompareTo(Scatter(b.Id)));
        foreach (var part in arrivals)
        {
            s_tree.AddProxy(part, active: false);
            part.IsInTree = true;
        }
        s_arrivals.Clear();
    }

    /// <summary>Multiplying by the golden ratio's fraction spreads neighbours evenly over the whole range.</summary>
    private static ulong Scatter(ulong id) => unchecked(id * 0x9E3779B97F4A7C15);
}
