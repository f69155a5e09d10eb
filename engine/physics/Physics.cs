namespace Tumbletop.Engine;

/// <summary>Questions about the colliders as they stand right now, and the settings that all bodies share.</summary>
public static class Physics
{
    /// <summary>
    /// A ray is cast as a ball this small, so that it has a normal where it lands and can't slip through a seam.
    /// </summary>
    private const float RayRadius = 0.002f;
    private const float MaxRayLength = 10_000f;

    /// <summary>Each pass takes a ball out of the collider it is deepest in, so this many see it out of a corner.</summary>
    private const int PushOutPasses = 4;

    private static readonly int[] s_ignoredLayers = new int[32];

    /// <summary>Emptied after each question, so that it keeps no collider, and with it no scene, past its use.</summary>
    private static readonly List<ColliderPart> s_near = [];

    /// <summary>What bodies fall by. A motor's gravity is its controller's business.</summary>
    public static Vector3 Gravity { get; set; } = new(0f, -20f, 0f);

    /// <summary>Switches collisions and trigger reports between two layers off, or on again.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        s_ignoredLayers[a] = ignore ? s_ignoredLayers[a] | 1 << b : s_ignoredLayers[a] & ~(1 << b);
        s_ignoredLayers[b] = ignore ? s_ignoredLayers[b] | 1 << a : s_ignoredLayers[b] & ~(1 << a);
    }

    public static bool LayersCollide(int a, int b) => (s_ignoredLayers[a] & 1 << b) == 0;

    /// <summary>Finds the first collider along a ray. One that the ray starts inside is ignored.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit, bool includeTriggers = false)
    {
        direction = direction.Normalized();
        if (!SphereCast(origin, RayRadius, direction, length, mask, out hit, includeTriggers))
            return false;

        var toSurface = Vector3.Dot(hit.Point - origin, hit.Normal) / Vector3.Dot(direction, hit.Normal);
        hit = hit with { Point = origin + direction * toSurface, Distance = toSurface };
        return toSurface <= length;
    }

    /// <summary>Finds the first collider in a moving ball's way. One that the ball's centre starts inside is ignored.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask mask, out RayHit hit,
        bool includeTriggers = false)
    {
        (hit, direction, length) = (default, direction.Normalized(), MathF.Min(length, MaxRayLength));
        var ball = Convex.Sphere(origin, radius);
        ColliderTree.Search(ball.Bounds.Swept(direction * length), s_near);
        foreach (var part in s_near)
        {
            if (Matches(part.Collider, mask, includeTriggers)
                && Separation.Sweep(ball, direction, length, part.Shape, 0f, out var distance, out var touch)
                && touch.Gap > -radius)
                (hit, length) = (new RayHit(part.Collider, touch.Point, touch.Normal, distance), distance);
        }
        s_near.Clear();
        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with the colliders that reach into a sphere, as far as they fit, and returns how many.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, LayerMask mask, Span<Collider> found, bool includeTriggers = false)
    {
        var count = 0;
        var ball = Convex.Sphere(center, radius);
        ColliderTree.Search(ball.Bounds, s_near);
        foreach (var part in s_near)
        {
            if (Matches(part.Collider, mask, includeTriggers) && Separation.Between(ball, part.Shape).Gap <= 0f
                && count < found.Length && !found[..count].Contains(part.Collider))
                found[count++] = part.Collider;
        }
        s_near.Clear();
        return count;
    }

    /// <summary>
    /// Moves a ball the shortest way out of the colliders that it reaches into, as far as a few passes can, and gives
    /// where it ends up. A collider that the ball's centre lies deep inside may hold it.
    /// </summary>
    public static Vector3 PushOut(Vector3 center, float radius, LayerMask mask, bool includeTriggers = false)
    {
        for (var pass = 0; pass < PushOutPasses; pass++)
        {
            var (ball, push) = (Convex.Sphere(center, radius), Vector3.Zero);
            ColliderTree.Search(ball.Bounds, s_near);
            foreach (var part in s_near)
            {
                if (!Matches(part.Collider, mask, includeTriggers))
                    continue;
                var separation = Separation.Deep(ball, part.Shape);
                if (!separation.IsBuried && -separation.Gap > push.Length())
                    push = separation.Normal * -separation.Gap;
            }
            if (push == Vector3.Zero)
                break;
            center += push;
        }
        s_near.Clear();
        return center;
    }

    internal static bool LayersCollide(Component a, Component b) => LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer);

    private static bool Matches(Collider collider, LayerMask mask, bool includeTriggers) =>
        (includeTriggers || !collider.IsTrigger) && mask.Contains(collider.SceneObject.Layer);
}
