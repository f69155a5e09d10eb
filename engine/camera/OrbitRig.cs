namespace Tumbletop.Engine;

/// <summary>
/// Flies a camera around a target, on a surface through three orbits, and keeps it out of walls. It moves the camera
/// after all late updates, and only while it is enabled, so that a scripted move can take over.
/// </summary>
public sealed class OrbitRig : Component
{
    /// <summary>The room kept around the camera, which must hold the corners of its near plane.</summary>
    private const float Clearance = 0.25f;
    private const float EaseOutSharpness = 4f;
    private const float UpSharpness = 6f;
    private const int TiltSamples = 64;

    /// <summary>A ceiling that would leave the camera less than this share of its distance makes it duck.</summary>
    private const float CrampedShare = 0.5f;
    private const float DuckStep = 0.05f;
    private const float DuckSharpness = 8f;
    private const float UnduckSharpness = 2f;

    /// <summary>A surface is a ceiling when its normal has a larger downward part than this.</summary>
    private const float CeilingSlant = 0.7f;

    private static readonly List<OrbitRig> s_enabled = [];

    /// <summary>The frame that the orbits lie in. It tips over with the up direction but never turns about it.</summary>
    private Quaternion _frame = Quaternion.Identity;
    private Vector3 _pivot;
    private float _freeShare = 1f;
    private float _duck;
    private bool _hasHeading;
    private bool _mustSnap;

    /// <summary>The transform that the rig moves.</summary>
    public required Transform Camera { get; set; }

    public required Transform Follow { get; set; }

    /// <summary>What the camera looks at, if not what it follows.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>
    /// Whose up is the camera's, if not the world's. Not the followed point's own: that tumbles with a ragdoll.
    /// </summary>
    public Transform? UpSource { get; set; }

    /// <summary>The top, middle and bottom orbits.</summary>
    public Orbit[] Orbits { get; init; } = [new(7.5f, 2.5f), new(2.8f, 6.5f), new(-0.8f, 3.5f)];

    /// <summary>The layers that the camera stays in front of.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.Of(0);

    /// <summary>This frame's look input, used up by the frame: +x looks right and +y looks up.</summary>
    public Vector2 AxisInput { get; set; }

    /// <summary>What one unit of input does: degrees of <see cref="Yaw"/>, and a share of <see cref="Tilt"/>.</summary>
    public Vector2 AxisGain { get; set; } = new(1.2f, 0.012f);

    /// <summary>How tightly the camera follows over the ground.</summary>
    public float FollowSharpness { get; set; } = 18f;

    /// <summary>How tightly it follows up and down: loosely, so that a jump does not heave the whole view.</summary>
    public float RiseSharpness { get; set; } = 8f;

    /// <summary>The heading in degrees. Unless it is set, the camera starts behind its target.</summary>
    public float Yaw { get; set => (field, _hasHeading) = (Maths.Wrap(value, 360f), true); }

    /// <summary>The place between the orbits, from 0 on the bottom one to 1 on the top one.</summary>
    public float Tilt { get; set => field = Maths.Clamp01(value); } = 0.5f;

    private Vector3 Up => _frame * Vector3.Up;

    /// <summary>Cuts to the place on the orbits from which the target is seen most nearly as from a given pose.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation)
    {
        TipFrame(1f);
        var offset = Quaternion.Conjugate(_frame) * (position - Follow.Position);
        Face(offset.Flat().Normalized() == Vector3.Zero ? rotation * Vector3.Forward : Follow.Position - position);

        var wanted = new Vector3(0f, offset.Y, -offset.Flat().Length());
        Tilt = Enumerable.Range(0, TiltSamples + 1).Select(i => (float)i / TiltSamples)
            .MinBy(tilt => Vector3.Angle(OffsetAt(tilt), wanted));
        _mustSnap = true;
    }

    internal static void MoveCameras()
    {
        foreach (var rig in s_enabled)
        {
            if (rig.Camera.IsAlive() && rig.Follow.IsAlive())
                rig.MoveCamera();
        }
    }

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        (_mustSnap, AxisInput) = (true, Vector2.Zero);
    }

    protected override void OnDisable() => s_enabled.Remove(this);

    private void MoveCamera()
    {
        TipFrame(Blend(UpSharpness));
        if (!_hasHeading)
            Face(Follow.Forward);
        (Yaw, Tilt, AxisInput) = (Yaw + AxisInput.X * AxisGain.X, Tilt - AxisInput.Y * AxisGain.Y, Vector2.Zero);

        var target = Follow.Position;
        var duck = DuckNeeded(target);
        _duck = Maths.Lerp(_duck, duck, Blend(duck > _duck ? DuckSharpness : UnduckSharpness));

        var (offset, lag) = (WorldOffsetAt(MathF.Max(0f, Tilt - _duck)), _pivot - target);
        lag = lag.ProjectOnPlane(Up) * (1f - Blend(FollowSharpness)) + lag.Project(Up) * (1f - Blend(RiseSharpness));

        // However fast the target falls, it stays in the picture; and the trailing pivot must not cut a corner either.
        lag = lag.ClampLength(offset.Length() * _freeShare / 4f);
        _pivot = target + lag * FreeShare(target, lag);

        var free = FreeShare(_pivot, offset);
        _freeShare = MathF.Min(free, Maths.Lerp(_freeShare, free, Blend(EaseOutSharpness)));
        var aim = LookAt.IsAlive() ? LookAt.Position - target : Vector3.Zero;
        Camera.SetPose(_pivot + offset * _freeShare, Quaternion.Look(aim - offset * MathF.Max(_freeShare, Clearance), Up));
        _mustSnap = false;
    }

    /// <summary>How much lower the camera must go to look in under a ceiling, rather than be pressed onto its target.</summary>
    private float DuckNeeded(Vector3 target)
    {
        var duck = 0f;
        for (; duck < Tilt; duck += DuckStep)
        {
            var way = WorldOffsetAt(Tilt - duck);
            if (!Physics.SphereCast(target, Clearance, way, way.Length() * CrampedShare, Obstacles, out var hit)
                || Vector3.Dot(hit.Normal, Up) > -CeilingSlant)
                break;
        }
        return duck;
    }

    private Vector3 WorldOffsetAt(float tilt) => _frame * Quaternion.Euler(0f, Yaw, 0f) * OffsetAt(tilt);

    private float Blend(float sharpness) => _mustSnap ? 1f : Maths.Smoothing(sharpness, Time.UnscaledDelta);

    private void TipFrame(float blend)
    {
        var wanted = UpSource.IsAlive() ? UpSource.Up : Vector3.Up;
        _frame = (Quaternion.FromTo(Up, Vector3.Slerp(Up, wanted, blend)) * _frame).Normalized();
    }

    private void Face(Vector3 direction)
    {
        var local = Quaternion.Conjugate(_frame) * direction;
        Yaw = MathF.Atan2(local.X, local.Z) * Maths.RadToDeg;
    }

    /// <summary>The camera's place behind the pivot, on the parabola through the three orbits.</summary>
    private Vector3 OffsetAt(float tilt)
    {
        var (top, middle, bottom, t) = (Behind(Orbits[0]), Behind(Orbits[1]), Behind(Orbits[2]), tilt * 2f - 1f);
        return middle + (top - bottom) * (t / 2f) + ((top + bottom) / 2f - middle) * (t * t);

        static Vector3 Behind(Orbit orbit) => new(0f, orbit.Height, -orbit.Radius);
    }

    private float FreeShare(Vector3 from, Vector3 way) =>
        Physics.SphereCast(from, Clearance, way, way.Length(), Obstacles, out var hit) ? hit.Distance / way.Length() : 1f;
}
