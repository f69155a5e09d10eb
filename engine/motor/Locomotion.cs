namespace Tumbletop.Engine;

/// <summary>Takes one motor's capsule through its surroundings: over the ground, through the air and out of solids.</summary>
internal sealed class Locomotion(CharacterMotor motor)
{
    private const int MaxSlides = 6;
    private const int MaxPushOuts = 8;

    /// <summary>A falling capsule this near to the ground has landed.</summary>
    private const float LandingDepth = 0.02f;

    /// <summary>A surface whose normal has less of an upward part is a plain wall.</summary>
    private const float MinSlant = 1e-3f;

    /// <summary>A smaller correction is rounding, and making it would let a standing character creep.</summary>
    private const float RestTolerance = 2e-4f;

    /// <summary>The share of the radius by which a step up reaches over the edge at least, however slow the walk.</summary>
    private const float StepReach = 0.1f;

    /// <summary>The share of the radius by which a capsule may stay squeezed before it is moved somewhere else.</summary>
    private const float MaxSqueeze = 0.3f;
    private const float EscapeStride = 0.1f;
    private const int EscapeStrides = 300;
    private const int EscapeDirections = 8;

    /// <summary>An escape goes this many times as far upward as sideways: on top is where a buried character belongs.</summary>
    private const int EscapeUpwardBias = 3;

    /// <summary>The share of their overlap by which a motor gives way to another in one step.</summary>
    private const float Yield = 0.25f;

    private readonly Surroundings _around = new(motor);

    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    public Footing Footing { get; set; }

    /// <summary>Whether the ground may hold the capsule; it may not during a take-off.</summary>
    public bool MayLand { get; set; }

    private Vector3 Up => motor.Up;

    /// <summary>Makes ready for moves of up to a length in all.</summary>
    public void LookAround(float reach) => _around.Gather(Position, reach + motor.StepHeight + motor.Radius + Contacts.ExitGap);

    /// <summary>Moves along with a mover, which itself has already moved and so is no obstacle.</summary>
    public void Ride(PhysicsMover mover, Vector3 way)
    {
        for (var i = 0; i < MaxSlides && way != Vector3.Zero; i++)
        {
            if (!_around.Sweep(Position, way, out var hit, out _, except: mover))
            {
                Position += way;
                return;
            }
            way = Clip(way * (1f - Reach(way, hit)), hit.Normal);
        }
    }

    public void LeaveSolids()
    {
        var start = Position;
        for (var i = 0; i < MaxPushOuts; i++)
        {
            if (_around.Deepest(Position, out var overlap) is not { } part)
                return;

            motor.Controller?.OnDiscreteCollisionDetected(part.Collider);
            Contacts.NoteGap(motor.Capsule, part.Collider, 0f);
            if (overlap.IsBuried)
                break;
            Position += overlap.Normal * (CharacterMotor.Skin - overlap.Gap);
            if (!Footing.IsStable)
                Velocity = Clip(Velocity, overlap.Normal);
            LookAround(0f);
        }

        if (_around.Deepest(Position, out var rest) is not null && rest.Gap < -motor.Radius * MaxSqueeze)
            Escape(start);
    }

    /// <summary>
    /// Finds the footing, and puts the feet on it. Ground that was already held is followed down steps and slopes.
    /// </summary>
    public void Settle()
    {
        var wasStable = Footing.IsStable;
        Footing = MayLand ? _around.Probe(Position, wasStable ? motor.StepHeight : LandingDepth) : default;
        if (wasStable && !Footing.IsStable && Footing.Drop > LandingDepth)
            Footing = default;
        if (Footing.IsStable && !wasStable && !TryLand(Footing))
            Footing = default;
        if (!Footing.IsStable || MathF.Abs(Footing.Drop) < RestTolerance)
            return;

        Position = Footing.Drop > 0f ? Position - Up * Footing.Drop : _around.Advance(Position, -Up * Footing.Drop);
    }

    public void Move(float deltaTime)
    {
        if (!Footing.IsStable)
            deltaTime = Fly(deltaTime);
        if (Footing.IsStable)
            Velocity = Walk(Velocity, deltaTime);
    }

    /// <summary>Edges out of other characters. One that stands is not moved by one that walks, and no velocity changes.</summary>
    public void GiveWay()
    {
        var (capsule, way) = (motor.ShapeAt(Position), Vector3.Zero);
        foreach (var other in _around.Neighbours)
        {
            var overlap = Separation.Between(capsule, other.Shape);
            Contacts.NoteGap(motor.Capsule, other.Capsule, overlap.Gap);
            if (overlap.Gap > -CharacterMotor.Skin || (Velocity == Vector3.Zero && other.BaseVelocity != Vector3.Zero))
                continue;

            var away = (capsule.Center - other.Shape.Center).ProjectOnPlane(Up).Normalized();
            way -= (away == Vector3.Zero ? Sideways(motor.Capsule.Id) : away) * overlap.Gap * Yield;
        }
        if (way != Vector3.Zero)
            Position = _around.Advance(Position, way.ClampLength(motor.Radius));
    }

    public void NoteTouches()
    {
        if (Footing.Exists)
            Contacts.NoteGap(motor.Capsule, Footing.Hit.Collider, 0f);

        var capsule = motor.ShapeAt(Position);
        foreach (var part in _around.Solids)
            Contacts.NoteGap(motor.Capsule, part.Collider, Separation.Between(capsule, part.Shape).Gap);
    }

    private static Vector3 Clip(Vector3 vector, Vector3 normal) => vector - normal * MathF.Min(0f, Vector3.Dot(vector, normal));

    /// <summary>Slides along a new obstacle without going back into the last one, which leaves only their crease.</summary>
    private static Vector3 Slide(Vector3 velocity, Vector3 normal, Vector3 lastNormal)
    {
        var slid = Clip(velocity, normal);
        return Vector3.Dot(slid, lastNormal) < -VectorMaths.Epsilon
            ? velocity.Project(Vector3.Cross(normal, lastNormal).Normalized())
            : slid;
    }

    /// <summary>Goes up to a hit, and returns the share of the way that this took.</summary>
    private float Reach(Vector3 way, RayHit hit)
    {
        Position += way.Normalized() * hit.Distance;
        if (hit.Distance > 0f)
            Position = _around.Advance(Position, hit.Normal * Surroundings.SeamClearance);
        return hit.Distance / way.Length();
    }

    private void Strike(RayHit hit, Vector3 velocity)
    {
        Contacts.NoteGap(motor.Capsule, hit.Collider, 0f, -velocity.Project(hit.Normal));
        motor.Controller?.OnMovementHit(hit);
    }

    /// <summary>
    /// Lands, unless the capsule is on its way up past the surface. From here on its velocity is relative to it.
    /// </summary>
    private bool TryLand(Footing footing)
    {
        var relative = Velocity - (footing.Mover?.Carry(Position) ?? Vector3.Zero) / Time.FixedDelta;
        if (Vector3.Dot(Velocity, Up) > 0f && Vector3.Dot(relative, footing.Normal) > VectorMaths.Epsilon)
            return false;

        Contacts.NoteGap(motor.Capsule, footing.Hit.Collider, 0f, -relative.Project(footing.Normal));
        (Footing, Velocity) = (footing, AlongGround(relative.ProjectOnPlane(Up), footing.Normal));
        return true;
    }

    /// <summary>Returns the time that is left after a landing.</summary>
    private float Fly(float time)
    {
        var (wanted, lastNormal) = (Velocity, Vector3.Zero);
        for (var i = 0; i < MaxSlides && Velocity != Vector3.Zero; i++)
        {
            var way = Velocity * time;
            if (!_around.Sweep(Position, way, out var hit, out var part))
            {
                Position += way;
                break;
            }

            time *= 1f - Reach(way, hit);
            Strike(hit, Velocity);
            if (MayLand && _around.Judge(hit, part!) is { IsStable: true } footing && TryLand(footing))
                return time;

            // Running at a steep slope must not turn into climbing it, so it first stops the run as a wall would.
            if (Vector3.Dot(hit.Normal, Up) > MinSlant)
                wanted = Clip(wanted, hit.Normal.ProjectOnPlane(Up).Normalized());
            (Velocity, lastNormal) = (Slide(wanted, hit.Normal, lastNormal), hit.Normal);
        }
        return 0f;
    }

    /// <summary>
    /// Walking is worked out as seen from above; the ground decides the height. Returns the velocity that is left.
    /// </summary>
    private Vector3 Walk(Vector3 velocity, float time)
    {
        var (start, level, ground, lastWall) = (Position, velocity.ProjectOnPlane(Up), Footing.Normal, Vector3.Zero);
        for (var i = 0; i < MaxSlides && level != Vector3.Zero; i++)
        {
            var way = AlongGround(level, ground) * time;
            if (!_around.Sweep(Position, way, out var hit, out var part))
            {
                Position += way;
                break;
            }

            time *= 1f - Reach(way, hit);
            Strike(hit, level);
            if (_around.Judge(hit, part!) is { IsStable: true } footing && footing.Normal == hit.Normal)
            {
                ground = hit.Normal;
                continue;
            }

            // The obstacle as a wall on the map: on a slope, even a flat ceiling closes in from one side.
            var wall = (hit.Normal - ground * (Vector3.Dot(hit.Normal, Up) / Vector3.Dot(ground, Up))).Normalized();
            if (TryStepUp(level * time, wall))
                break;
            level = Slide(velocity.ProjectOnPlane(Up), wall, lastWall);

            // The two walls of a corner would pass the capsule back and forth within its skin.
            if (level == Vector3.Zero && lastWall != Vector3.Zero && Vector3.Distance(start, Position) < CharacterMotor.Skin)
                Position = start;
            lastWall = wall;
        }
        return AlongGround(level, Footing.Normal);
    }

    private bool TryStepUp(Vector3 way, Vector3 wall)
    {
        way -= wall * MathF.Max(0f, motor.Radius * StepReach + Vector3.Dot(way, wall));
        var raised = _around.Advance(Position, Up * motor.StepHeight);
        var over = _around.Advance(raised, way);
        var headroom = Vector3.Dot(raised - Position, Up);
        if (Vector3.Dot(raised - over, wall) < motor.Radius * StepReach / 2f
            || _around.Probe(over, headroom) is not { IsStable: true, Drop: >= -RestTolerance } step)
            return false;

        (Position, Footing) = (over - Up * step.Drop, step);
        return true;
    }

    private Vector3 AlongGround(Vector3 level, Vector3 normal) =>
        level - Up * (Vector3.Dot(level, normal) / Vector3.Dot(Up, normal));

    private Vector3 Sideways(int index) =>
        motor.Rotation * Quaternion.Euler(0f, 360f * index / EscapeDirections, 0f) * Vector3.Forward;

    /// <summary>Where the pushes of several solids cancel out, the only way out is to look for the nearest free place.</summary>
    private void Escape(Vector3 start)
    {
        for (var stride = 1; stride <= EscapeStrides; stride++)
        {
            if (TryEscapeTo(start + Up * (stride * EscapeStride)))
                return;
            for (var side = 0; side < EscapeDirections && stride % EscapeUpwardBias == 0; side++)
            {
                if (TryEscapeTo(start + Sideways(side) * (stride / EscapeUpwardBias * EscapeStride)))
                    return;
            }
        }
        Position = start;
        LookAround(0f);
    }

    private bool TryEscapeTo(Vector3 place)
    {
        Position = place;
        LookAround(0f);
        return _around.Deepest(place, out _) is null;
    }
}
