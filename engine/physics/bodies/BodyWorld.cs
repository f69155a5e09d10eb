using Jitter2;
using Jitter2.Dynamics;

namespace Tumbletop.Engine;

/// <summary>
/// Steps the loose bodies. The solver is given masses, joints and contact points but no shapes: the level stays in the
/// one collider tree, and while nothing is loose the solver does not run at all.
/// </summary>
internal static class BodyWorld
{
    /// <summary>Chains of joints stretch with fewer.</summary>
    private const int Substeps = 4;
    private const float CornerMargin = 0.1f;

    private static readonly List<Body> s_loose = [];

    /// <summary>Emptied after each step, so that it keeps no collider, and with it no scene, past its use.</summary>
    private static readonly List<ColliderPart> s_near = [];
    private static readonly HashSet<Arbiter> s_current = [];
    private static readonly List<Arbiter> s_stale = [];
    private static bool s_needsOrdering;

    public static World Solver => field ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        AllowDeactivation = false,
    };

    /// <summary>
    /// Makes the solver, which takes a while, when the first body wakes: that is while its scene loads, and not at the first
    /// knock-down in play.
    /// </summary>
    public static void Prepare() => _ = Solver;

    public static void Add(Body body)
    {
        s_loose.Add(body);
        NoteNewOrder();
    }

    public static void Remove(Body body)
    {
        s_loose.Remove(body);
        if (body.Solved is { } solved)
            Solver.Remove(solved);
    }

    public static void NoteNewOrder() => s_needsOrdering = true;

    public static void BeginStep()
    {
        foreach (var body in ParentsFirst())
            body.Pose.BeginStep();
    }

    public static void ShowBetweenSteps()
    {
        foreach (var body in ParentsFirst())
            body.Pose.ShowBetweenSteps();
    }

    public static void Step()
    {
        if (s_loose.Count == 0)
            return;

        ColliderTree.CatchUp();
        foreach (var body in ParentsFirst())
            body.WriteToSolver();
        foreach (var body in s_loose)
        {
            body.Find<RagdollJoint>()?.Tie(body.Solved!);
            foreach (var collider in body.Colliders)
                FindContacts(body, collider);
        }
        s_near.Clear();
        DropStaleContacts();

        Solver.Gravity = Physics.Gravity;
        Solver.Step(Time.FixedDelta, multiThread: false);
        foreach (var body in s_loose)
            body.ReadFromSolver();
    }

    /// <summary>Posing a parent moves its children, so they must be posed after it.</summary>
    private static List<Body> ParentsFirst()
    {
        if (s_needsOrdering)
            s_loose.Sort(static (a, b) => Depth(a.Transform) - Depth(b.Transform));
        s_needsOrdering = false;
        return s_loose;

        static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;
    }

    private static void FindContacts(Body body, Collider own)
    {
        if (!own.IsActiveAndEnabled || own.IsTrigger)
            return;

        foreach (var part in own.Parts)
        {
            ColliderTree.Search(part.Shape.Bounds.Swept(body.Velocity * Time.FixedDelta).Grown(Contacts.ExitGap), s_near);
            foreach (var near in s_near)
            {
                // A figure falls out of its own motor's capsule, so capsules are no obstacle to bodies.
                var other = near.Collider;
                if (!other.IsTrigger && other.Motor is null && other.Body?.Figure != body.Figure
                    && Physics.LayersCollide(own, other))
                    AddContact(body, part, near);
            }
        }
    }

    /// <summary>A contact is handed over while it is still a step away, which is what keeps fast bodies out of walls.</summary>
    private static void AddContact(Body body, ColliderPart part, ColliderPart obstacle)
    {
        var other = obstacle.Collider.Body?.Solved ?? obstacle.Collider.Mover?.Solved ?? Solver.NullBody;
        var separation = Separation.Deep(part.Shape, obstacle.Shape);
        var approach = MathF.Max(0f, Vector3.Dot((Vector3)other.Velocity - body.Velocity, separation.Normal));
        var gapAfterStep = separation.Gap - approach * Time.FixedDelta;
        if (separation.IsBuried || gapAfterStep > Contacts.ExitGap)
            return;

        Contacts.NoteGap(part.Collider, obstacle.Collider, gapAfterStep, separation.Normal * approach * body.Mass);
        if (other.MotionType == MotionType.Dynamic && obstacle.Id > part.Id)
            return;

        Solver.GetOrCreateArbiter(obstacle.Id, part.Id, other, body.Solved!, out var arbiter);
        s_current.Add(arbiter);
        AddPoints(arbiter, part.Shape, obstacle.Shape, separation);
    }

    /// <summary>A face would rock on the nearest point alone, so the corners that are about as near go in with it.</summary>
    private static void AddPoints(Arbiter arbiter, in Convex shape, in Convex obstacle, Separation nearest)
    {
        var normal = nearest.Normal;
        Solver.RegisterContact(arbiter, nearest.Point, nearest.Point + normal * nearest.Gap, normal);
        for (var i = 0; i < shape.CornerCount; i++)
        {
            var corner = shape.Corner(i) - normal * shape.Radius;
            var gap = Vector3.Dot(corner - nearest.Point, normal);
            var below = corner - normal * gap;
            if (gap <= MathF.Max(0f, nearest.Gap) + CornerMargin
                && Separation.Between(Convex.Sphere(below, Contacts.ExitGap), obstacle).Gap <= 0f)
                Solver.RegisterContact(arbiter, below, corner, normal);
        }
    }

    /// <summary>The solver remembers contact points, and would let a body rest on a platform that has vanished.</summary>
    private static void DropStaleContacts()
    {
        foreach (var body in s_loose)
        {
            foreach (var arbiter in body.Solved!.Contacts)
            {
                if (s_current.Add(arbiter))
                    s_stale.Add(arbiter);
            }
        }
        foreach (var arbiter in s_stale)
            Solver.Remove(arbiter);
        s_stale.Clear();
        s_current.Clear();
    }
}
