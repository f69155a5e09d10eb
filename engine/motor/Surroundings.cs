namespace Tumbletop.Engine;

/// <summary>The solids around one motor, gathered once for a move, and the questions that its capsule asks of them.</summary>
internal sealed class Surroundings(CharacterMotor motor)
{
    /// <summary>
    /// Sweeps go this much nearer than the skin, so that a capsule at rest on one tile clears the next one's edge.
    /// </summary>
    public const float SeamClearance = 0.002f;

    /// <summary>An edge holds the feet until it is this near to the capsule's side, as the upward part of their normal.</summary>
    private const float MinLedgeHold = 0.2f;

    /// <summary>Caps the lift out of a steep touch at twice its depth.</summary>
    private const float MinLiftSlant = 0.5f;

    /// <summary>The face behind an edge is found from a point this far in from it, and this far above it.</summary>
    private const float FaceProbeInset = 0.03f;
    private const float FaceProbeHeight = 0.05f;

    /// <summary>Normals whose product is above this are of one face.</summary>
    private const float SameFace = 0.9999f;

    /// <summary>Surfaces met within this distance of the nearest are underfoot together.</summary>
    private const float TieDistance = 0.02f;

    /// <summary>Room for this many things nearby is made at the start, so that the lists do not grow during play.</summary>
    private const int UsualCrowd = 32;

    private readonly List<ColliderPart> _near = new(UsualCrowd);
    private readonly List<ColliderPart> _solids = new(UsualCrowd);
    private readonly List<CharacterMotor> _neighbours = new(UsualCrowd);

    public List<ColliderPart> Solids => _solids;

    /// <summary>The other running motors nearby.</summary>
    public List<CharacterMotor> Neighbours => _neighbours;

    /// <summary>Collects what the capsule could meet within a distance of a position.</summary>
    public void Gather(Vector3 position, float reach)
    {
        _solids.Clear();
        _neighbours.Clear();
        ColliderTree.Search(motor.ShapeAt(position).Bounds.Grown(reach), _near);
        foreach (var part in _near)
        {
            var collider = part.Collider;
            if (collider.IsTrigger || collider.Body is { IsLoose: true } || !motor.CollidesWith(collider))
                continue;
            if (collider.Motor is null)
                _solids.Add(part);
            else if (collider.Motor.IsActiveAndEnabled)
                _neighbours.Add(collider.Motor);
        }
    }

    /// <summary>Finds the first solid in the capsule's way along a displacement.</summary>
    public bool Sweep(Vector3 position, Vector3 way, out RayHit hit, out ColliderPart? struck, PhysicsMover? except = null)
    {
        (hit, struck) = (default, null);
        var (capsule, direction, length) = (motor.ShapeAt(position), way.Normalized(), way.Length());
        foreach (var part in _solids)
        {
            if ((except is null || part.Collider.Mover != except)
                && Separation.Sweep(capsule, direction, length, part.Shape, CharacterMotor.Skin - SeamClearance,
                    out var distance, out var touch))
                (hit, struck, length) = (new RayHit(part.Collider, touch.Point, touch.Normal, distance), part, distance);
        }
        return struck is not null;
    }

    /// <summary>Where a straight move ends.</summary>
    public Vector3 Advance(Vector3 position, Vector3 way) =>
        position + (Sweep(position, way, out var hit, out _) ? way.Normalized() * hit.Distance : way);

    /// <summary>Looks for ground down to a depth below the feet.</summary>
    public Footing Probe(Vector3 position, float depth)
    {
        var (capsule, up) = (motor.ShapeAt(position), motor.Up);
        var (stable, steep, steepNormals) = (default(Footing), default(Footing), Vector3.Zero);
        foreach (var part in _solids)
        {
            // The round end sinks up to a radius past an edge before it touches it.
            if (!Separation.Sweep(capsule, -up, depth + motor.Radius, part.Shape, CharacterMotor.Skin, out var distance,
                out var touch))
                continue;

            var footing = Judge(new RayHit(part.Collider, touch.Point, touch.Normal, distance), part);
            if (footing.IsStable)
            {
                // A capsule that starts nearer than its skin is lifted back out of it.
                var intrusion = MathF.Max(0f, CharacterMotor.Skin - touch.Gap);
                var drop = footing.Drop - intrusion / MathF.Max(Vector3.Dot(touch.Normal, up), MinLiftSlant);
                if (drop <= depth && drop >= -motor.StepHeight && (!stable.Exists || drop < stable.Drop))
                    stable = footing with { Drop = drop };
            }
            else if (distance <= depth)
            {
                steepNormals += distance <= TieDistance ? touch.Normal : Vector3.Zero;
                if (!steep.Exists || distance < steep.Drop)
                    steep = footing;
            }
        }

        // What the capsule would only graze on its way down, such as the edge that it has just left, is not in the way.
        if (stable.Exists && (stable.Drop - steep.Drop) * Vector3.Dot(steep.Normal, up) <= TieDistance)
            return stable;

        // Wedged between slopes that are each too steep, a character could neither slide off nor jump out.
        var isWedged = Vector3.Dot(steepNormals.Normalized(), steep.Normal) < SameFace && IsWalkable(steepNormals.Normalized());
        return isWedged ? new Footing(steep.Hit with { Normal = up }, true, steep.Drop) : steep;
    }

    /// <summary>
    /// Decides whether a touch can be stood on. On an edge the feet count as flat: they stay level with the face behind
    /// it, where a round end would roll off. That is what makes ledges forgiving and stairs smooth.
    /// </summary>
    public Footing Judge(RayHit hit, ColliderPart part)
    {
        var hold = Vector3.Dot(hit.Normal, motor.Up);
        var drop = hit.Distance;
        if (hold is > MinLedgeHold and < SameFace && part.Shape.Radius == 0f && FaceBehind(hit, part) is var face
            && Vector3.Dot(face, motor.Up) is var faceHold && faceHold > hold && IsWalkable(face))
        {
            drop -= (motor.Radius + CharacterMotor.Skin) * (faceHold - hold);
            hit = hit with { Normal = face };
        }

        var isStable = IsWalkable(hit.Normal);
        motor.Controller?.ProcessHitStabilityReport(hit, ref isStable);
        return new Footing(hit, isStable && hold > 0f, drop);
    }

    /// <summary>The solid that the capsule is deepest in, if it is in any.</summary>
    public ColliderPart? Deepest(Vector3 position, out Separation deepest)
    {
        ColliderPart? found = null;
        var capsule = motor.ShapeAt(position);
        deepest = new Separation(CharacterMotor.Skin - 2f * SeamClearance, Vector3.Zero, Vector3.Zero);
        foreach (var part in _solids)
        {
            if (Separation.Between(capsule, part.Shape) is var separation && separation.Gap < deepest.Gap)
                (found, deepest) = (part, separation);
        }
        return found;
    }

    private bool IsWalkable(Vector3 normal) => Vector3.Dot(normal, motor.Up) >= MathF.Cos(motor.SlopeLimit * Maths.DegToRad);

    /// <summary>The normal of the top face behind a touch, or zero where something else covers that face.</summary>
    private Vector3 FaceBehind(RayHit hit, ColliderPart part)
    {
        var inward = -hit.Normal.ProjectOnPlane(motor.Up).Normalized();
        var probe = Convex.Sphere(hit.Point + inward * FaceProbeInset + motor.Up * FaceProbeHeight, 0f);
        var face = Separation.Between(probe, part.Shape).Normal;
        if (Vector3.Dot(face, hit.Normal) > SameFace)
            return Vector3.Zero;

        foreach (var other in _solids)
        {
            if (other != part && Separation.Between(probe, other.Shape).Gap <= 0f)
                return Vector3.Zero;
        }
        return face;
    }
}
