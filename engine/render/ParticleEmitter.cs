namespace Tumbletop.Engine;

/// <summary>A range that each particle draws a value from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>Throws small meshes or soft puffs along its object's +y, in a burst, a stream or both.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    private const float SwellShare = 0.08f;

    private static readonly Material s_puff = new() { Pattern = Pattern.Soft, IsUnlit = true };

    /// <summary>Apart from the shared generator, so that an effect never changes how a seeded run goes.</summary>
    private static readonly Random s_random = new(Seed: 1);

    private Particle[] _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _hasBurst;

    /// <summary>What a particle looks like at size 1. Without a mesh it is a puff that faces the camera.</summary>
    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    /// <summary>How many particles leave at once when it plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles leave each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether particles move with the object rather than stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Between Life { get; init; } = 1f;

    public Between Speed { get; init; }

    /// <summary>The angle from +y at which particles leave: (0, 180) is a ball, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0f, 180f);

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; init; }

    /// <summary>The size of the box in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float EndSize { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour that particles turn into, if any.</summary>
    public Color? EndColor { get; init; }

    public bool FadesOut { get; init; }

    /// <summary>The downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second of tumbling. Without any, a mesh keeps the emitter's rotation.</summary>
    public float Spin { get; init; }

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (ref readonly var particle in _particles.AsSpan(0, Count))
                bounds = bounds.Union(new Bounds(WorldPosition(particle), new Vector3(particle.Size * MathF.Max(1f, EndSize))));
            return bounds;
        }
    }

    /// <summary>Starts over, together with the emitters below it. Particles in flight go on.</summary>
    public void Play() => SetPlaying(Transform, true);

    /// <summary>Ends the stream, and those of the emitters below it.</summary>
    public void Stop() => SetPlaying(Transform, false);

    internal override void Submit(DrawList list)
    {
        if (Count == 0 || !list.Sees(Bounds))
            return;

        var material = Material ?? (Mesh is null ? s_puff : Material.Default);
        var isBlended = FadesOut || material.IsTransparent;
        var distance = list.DistanceTo(Transform.Position);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, age);

            // What grows does so at once and what shrinks does so late, so that a particle is large for most of its life.
            var change = EndSize > 1f ? 1f - (1f - age) * (1f - age) : age * age;
            var size = particle.Size * float.Lerp(1f, EndSize, change) * MathF.Min(1f, age / SwellShare);
            var rotation = Mesh is null
                ? list.ViewRotation
                : particle.Rotation * Quaternion.AngleAxis(Spin * particle.Age, particle.SpinAxis);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = WorldPosition(particle);
            var tint = FadesOut ? color.WithAlpha(color.A * (1f - age * age)) : color;
            list.AddParticle(Mesh ?? Shapes.Quad, material, new DrawInstance(matrix, tint), distance, isBlended);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart(isPlaying: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Count, IsPlaying) = (0, false);
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            EmitWhatIsDue();

        var delta = Time.Delta;
        var kept = MathF.Exp(-Drag * delta);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * delta)) * kept;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Life)
                particle = _particles[--Count];
        }
    }

    private static void SetPlaying(Transform transform, bool isPlaying)
    {
        foreach (var component in transform.SceneObject.Components)
            (component as ParticleEmitter)?.Restart(isPlaying);
        foreach (var child in transform.Children)
            SetPlaying(child, isPlaying);
    }

    private static float Draw(Between range) => float.Lerp(range.Min, range.Max, s_random.NextSingle());

    private static Vector3 DrawDirection(Between degreesFromUp)
    {
        // Even in the cosine is even over the sphere.
        var y = Draw((float.CosPi(degreesFromUp.Min / 180f), float.CosPi(degreesFromUp.Max / 180f)));
        var (sin, cos) = float.SinCosPi(Draw((0f, 2f)));
        var reach = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        return new Vector3(sin * reach, y, cos * reach);
    }

    private void Restart(bool isPlaying) => (IsPlaying, _elapsed, _owed, _hasBurst) = (isPlaying, -Delay, 0f, false);

    private void EmitWhatIsDue()
    {
        _elapsed += Time.Delta;
        if (_elapsed < 0f)
            return;

        _owed += Rate * Time.Delta + (_hasBurst ? 0 : Burst);
        _hasBurst = true;
        for (; _owed >= 1f; _owed--)
            Emit();
        IsPlaying = Rate > 0f && _elapsed < Duration;
    }

    private void Emit()
    {
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(Count * 2, Burst + (int)(Rate * MathF.Min(Life.Max, Duration)) + 2));

        var direction = DrawDirection(Spread);
        var start = direction * Radius + Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        var scale = Transform.WorldScale.Y;
        _particles[Count++] = new Particle
        {
            Position = IsLocal ? start : Transform.TransformPoint(start),
            Velocity = (IsLocal ? direction : Transform.Rotation * direction * scale) * Draw(Speed),
            Rotation = Spin == 0f ? Transform.Rotation : Quaternion.Look(DrawDirection((0f, 180f))),
            SpinAxis = DrawDirection((0f, 180f)),
            Color = Colors[s_random.Next(Colors.Length)],
            Size = Draw(Size) * scale,
            Life = Draw(Life),
        };
    }

    private Vector3 WorldPosition(in Particle particle) =>
        IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public Vector3 SpinAxis;
        public Color Color;
        public float Size;
        public float Life;
        public float Age;
    }
}
