namespace Tumbletop.Engine;

/// <summary>
/// Flies a camera around a target, on a surface through three orbits, and keeps it out of walls and out of the figure
/// that it watches. It moves the camera after all late updates, and only while it is enabled, so that a scripted move
/// can take over.
/// </summary>
public sealed class OrbitRig : Component
{
    /// <summary>The least room kept around the camera. A wide picture's near plane reaches farther, and asks for more.</summary>
    private const float LeastClearance = 0.25f;

    /// <summary>The room kept beyond the corners of the near plane, so that rounding never cuts into a wall.</summary>
    private const float NearPlaneMargin = 1.05f;
    private const float EaseOutSharpness = 4f;
    private const float UpSharpness = 6f;
    private const int TiltSamples = 64;

    /// <summary>A ceiling that would leave the camera less than this share of its distance makes it duck.</summary>
    private const float CrampedShare = 0.5f;
    private const float DuckStep = 0.05f;
    private const float DuckSharpness = 8f;
    private const float UnduckSharpness = 2f;

    /// <summary>
    /// How much higher on the orbits the camera goes to look over a low wall rather than be pressed in by it. A wall
    /// that it can't see over from there is too tall for that, and presses it in.
    /// </summary>
    private const float MostPeer = 0.35f;

    /// <summary>The peer over a wall starts and ends as a spring would, so that walking past walls never jolts the view.</summary>
    private const float PeerSharpness = 5f;

    /// <summary>A surface is a ceiling when its normal has a larger downward part than this.</summary>
    private const float CeilingSlant = 0.7f;

    /// <summary>
    /// A wall that presses the camera nearer than twice the figure's height lifts it, so that it looks down over
    /// the head rather than into the back of it.
    /// </summary>
    private const float LeastDistanceInHeights = 2f;

    /// <summary>The lift comes at once and goes gently, as the pull-in does.</summary>
    private const float LowerSharpness = 3f;

    /// <summary>An eye this near the figure's capsule would see into its hair and hat, so the figure is gone by then.</summary>
    private const float HiddenWithin = 0.1f;

    /// <summary>
    /// Lifted, the camera looks this share of its lift ahead of the pivot: the way on is in sight, and a look that is
    /// never straight down keeps the controls' forward steady.
    /// </summary>
    private const float LookAheadShare = 0.35f;

    /// <summary>The cosine of the angle from straight down within which a look takes its up from the heading.</summary>
    private const float SteepLook = 0.9f;

    /// <summary>Another figure fades as it comes this near the eye, in front of it: near enough to fill the picture.</summary>
    private const float CrowdReach = 1.5f;

    /// <summary>As many figures as can crowd round a lens at once.</summary>
    private const int CrowdAtMost = 8;

    /// <summary>A follow point that jumps farther than this in one frame has been teleported: the camera cuts after it.</summary>
    private const float TeleportJump = 12f;

    private static readonly List<OrbitRig> s_enabled = [];

    private readonly List<MeshRenderer> _faded = [];
    private readonly Collider[] _nearLens = new Collider[CrowdAtMost];
    private readonly List<CharacterMotor> _fadedCrowd = [];

    /// <summary>The frame that the orbits lie in. It tips over with the up direction but never turns about it.</summary>
    private Quaternion _frame = Quaternion.Identity;
    private Vector3 _pivot;
    private float _freeShare = 1f;
    private float _duck;
    private float _peer;
    private float _peerSpeed;
    private float _lift;
    private Vector3 _lastTarget;
    private bool _hasHeading;
    private bool _mustSnap;
    private float _clearance = LeastClearance;
    private Camera? _lens;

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

    /// <summary>
    /// The figure that the camera must not enter, standing at its object's pose. When a wall presses the camera close,
    /// the camera rises over the figure; where a ceiling stops that too, the figure's meshes fade out around the eye.
    /// </summary>
    public CharacterMotor? Figure
    {
        get;
        set
        {
            if (value == field)
                return;
            ShowFigure(1f);
            field = value;
        }
    }

    /// <summary>How much of the figure shows: 1 while the eye keeps a clearance from it, down to 0 right by it.</summary>
    public float FigureOpacity { get; private set; } = 1f;

    /// <summary>The layers that the camera stays in front of.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.Of(0);

    /// <summary>
    /// The layers of the other figures. The camera does not stop for them, since they come and go, but one that stands
    /// right in front of the lens fades out of the way.
    /// </summary>
    public LayerMask Crowd { get; set; } = LayerMask.None;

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

    private Vector3 Heading => _frame * Quaternion.Euler(0f, Yaw, 0f) * Vector3.Forward;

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

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        ShowFigure(1f);
        FadeCrowd(count: 0);
    }

    private void MoveCamera()
    {
        var target = Follow.Position;
        _mustSnap |= Vector3.DistanceSquared(target, _lastTarget) > TeleportJump * TeleportJump;
        _lastTarget = target;

        TipFrame(Blend(UpSharpness));
        if (!_hasHeading)
            Face(Follow.Forward);
        (Yaw, Tilt, AxisInput) = (Yaw + AxisInput.X * AxisGain.X, Tilt - AxisInput.Y * AxisGain.Y, Vector2.Zero);

        // A small figure's follow point comes nearer a wall or a ceiling than the eye may, and a shove can put it in
        // one: the camera works from the clear spot nearest it.
        _clearance = MathF.Max(LeastClearance, NearPlaneReach() * NearPlaneMargin);
        var origin = Physics.PushOut(target, _clearance, Obstacles);
        var duck = DuckNeeded(origin);
        _duck = Maths.Lerp(_duck, duck, Blend(duck > _duck ? DuckSharpness : UnduckSharpness));

        var tilt = MathF.Max(0f, Tilt - _duck);
        var lag = _pivot - origin;
        lag = lag.ProjectOnPlane(Up) * (1f - Blend(FollowSharpness)) + lag.Project(Up) * (1f - Blend(RiseSharpness));

        // However fast the target falls, it stays in the picture; and the trailing pivot must not cut a corner either.
        lag = lag.ClampLength(WorldOffsetAt(tilt).Length() * _freeShare / 4f);
        _pivot = origin + lag * FreeShare(origin, lag);

        SpringPeer(PeerNeeded(tilt));
        var offset = WorldOffsetAt(MathF.Min(1f, tilt + _peer));

        var free = FreeShare(_pivot, offset);
        _freeShare = MathF.Min(free, Maths.Lerp(_freeShare, free, Blend(EaseOutSharpness)));
        var reach = offset * _freeShare;

        var lift = LiftNeeded(reach);
        _lift = MathF.Max(lift, Maths.Lerp(_lift, lift, Blend(LowerSharpness)));
        var raised = HeadRoom(_pivot + reach, _lift);
        var raise = Up * raised;

        // Pressed right onto the pivot, the camera still looks the way that it would from its orbit; lifted over the
        // figure, it looks down from where it is.
        var least = MathF.Max(LeastClearance * (1f - Maths.InverseLerp(0f, LeastDistance(), raised)), _freeShare);
        var ahead = Heading * (raised * LookAheadShare);
        var aim = (LookAt.IsAlive() ? LookAt.Position - target : Vector3.Zero) + ahead - offset * least - raise;
        Camera.SetPose(_pivot + reach + raise, Quaternion.Look(aim, LookUp(aim)));
        ShowFigure(OpacityAt(Camera.Position));
        var lens = CrowdReach / 2f;
        FadeCrowd(Crowd == LayerMask.None ? 0 : Physics.OverlapSphere(Camera.Position + Camera.Forward * lens, lens, Crowd, _nearLens));
        _mustSnap = false;
    }

    /// <summary>
    /// How far the camera must rise from where the walls leave it: to the least distance from the pivot that the figure's
    /// size asks for, and in any case out of the figure.
    /// </summary>
    private float LiftNeeded(Vector3 reach)
    {
        if (!Figure.IsAlive())
            return 0f;

        var least = LeastDistance();
        var (rise, flat) = (Vector3.Dot(reach, Up), reach.ProjectOnPlane(Up).LengthSquared());
        var lift = reach.LengthSquared() < least * least ? MathF.Sqrt(least * least - flat) - rise : 0f;
        return lift + LiftOutOfFigure(_pivot + reach + Up * lift);
    }

    private float LeastDistance() => Figure.IsAlive() ? Figure.Height * LeastDistanceInHeights : 0f;

    /// <summary>How far a point must rise to be a clearance away from the figure's capsule.</summary>
    private float LiftOutOfFigure(Vector3 point)
    {
        var (keepOut, rel, top, bottom) = FigureFromPoint(point);
        var height = Vector3.Dot(rel, Up);
        var across = (rel - Up * height).LengthSquared();
        var along = height - Math.Clamp(height, bottom, top);
        return across + along * along >= keepOut * keepOut ? 0f : top + MathF.Sqrt(keepOut * keepOut - across) - height;
    }

    /// <summary>
    /// The keep-out radius, the point from the figure's feet, and the heights of its capsule's two inner ends. The
    /// figure counts as upright in the camera's frame, which it is but while the frame tips over on a planet.
    /// </summary>
    private (float KeepOut, Vector3 Rel, float Top, float Bottom) FigureFromPoint(Vector3 point)
    {
        var figure = Figure!;
        var (middle, half) = (figure.CenterHeight, MathF.Max(0f, figure.Height / 2f - figure.Radius));
        return (figure.Radius + _clearance, point - figure.Transform.Position, middle + half, middle - half);
    }

    /// <summary>How far the camera can rise from a place before a ceiling stops it.</summary>
    private float HeadRoom(Vector3 from, float lift) =>
        lift > 0f && Physics.SphereCast(from, _clearance, Up, lift, Obstacles, out var hit) ? hit.Distance : lift;

    /// <summary>
    /// The up for a look: tipped toward the heading as the look nears straight down, so that the picture keeps its
    /// heading over the head.
    /// </summary>
    private Vector3 LookUp(Vector3 aim)
    {
        var down = -Vector3.Dot(aim.Normalized(), Up);
        return down > SteepLook ? Up + Heading * ((down - SteepLook) / (1f - SteepLook)) : Up;
    }

    /// <summary>Fades the figure out as the eye comes within a clearance of its capsule, which only a ceiling can make it do.</summary>
    private float OpacityAt(Vector3 eye)
    {
        if (!Figure.IsAlive())
            return 1f;

        var (keepOut, rel, top, bottom) = FigureFromPoint(eye);
        var height = Vector3.Dot(rel, Up);
        var gap = (rel - Up * Math.Clamp(height, bottom, top)).Length() - Figure.Radius;
        return Maths.InverseLerp(HiddenWithin, keepOut - Figure.Radius, gap);
    }

    private void ShowFigure(float opacity)
    {
        if (opacity == FigureOpacity)
            return;

        FigureOpacity = opacity;
        if (!Figure.IsAlive())
            return;

        Fade(Figure, opacity);
    }

    /// <summary>
    /// Fades the other figures whose capsules are among the first so many colliders found near the lens, each as near
    /// as it is, and shows those that have left again.
    /// </summary>
    private void FadeCrowd(int count)
    {
        var near = _nearLens.AsSpan(0, count);
        for (var i = _fadedCrowd.Count - 1; i >= 0; i--)
        {
            var figure = _fadedCrowd[i];
            if (figure.IsAlive() && near.Contains(figure.Capsule))
                continue;
            if (figure.IsAlive())
                Fade(figure, 1f);
            _fadedCrowd.RemoveAt(i);
        }

        foreach (var collider in near)
        {
            if (collider.Motor is not { } figure || figure == Figure)
                continue;

            Fade(figure, Maths.InverseLerp(HiddenWithin, CrowdReach, GapTo(figure, Camera.Position)));
            if (!_fadedCrowd.Contains(figure))
                _fadedCrowd.Add(figure);
        }
    }

    /// <summary>How far a point is from a figure's capsule, standing as the figure stands.</summary>
    private static float GapTo(CharacterMotor figure, Vector3 point)
    {
        var (middle, half) = (figure.Transform.Position + figure.Up * figure.CenterHeight, MathF.Max(0f, figure.Height / 2f - figure.Radius));
        var along = Math.Clamp(Vector3.Dot(point - middle, figure.Up), -half, half);
        return Vector3.Distance(point, middle + figure.Up * along) - figure.Radius;
    }

    private void Fade(CharacterMotor figure, float opacity)
    {
        // Gathered afresh each time, because skins and held items come and go; it happens only while the eye is close.
        _faded.Clear();
        figure.SceneObject.CollectInChildren(_faded, includeInactive: true);
        foreach (var renderer in _faded)
            renderer.Opacity = opacity;
    }

    /// <summary>How much lower the camera must go to look in under a ceiling, rather than be pressed onto its target.</summary>
    private float DuckNeeded(Vector3 target)
    {
        var duck = 0f;
        for (; duck < Tilt; duck += DuckStep)
        {
            var way = WorldOffsetAt(Tilt - duck);
            if (!Physics.SphereCast(target, _clearance, way, way.Length() * CrampedShare, Obstacles, out var hit)
                || Vector3.Dot(hit.Normal, Up) > -CeilingSlant)
                break;
        }
        return duck;
    }

    /// <summary>How much higher than a tilt the camera must go to see the pivot over what stands in the way, if a little higher does.</summary>
    private float PeerNeeded(float tilt)
    {
        for (var peer = 0f; peer <= MostPeer && tilt + peer <= 1f; peer += DuckStep)
        {
            if (FreeShare(_pivot, WorldOffsetAt(tilt + peer)) == 1f)
                return peer;
        }
        return 0f;
    }

    /// <summary>Moves the peer toward a wanted one as a critically damped spring, whose speed never jumps.</summary>
    private void SpringPeer(float wanted)
    {
        if (_mustSnap)
        {
            (_peer, _peerSpeed) = (wanted, 0f);
            return;
        }

        var (dt, away) = (Time.UnscaledDelta, _peer - wanted);
        var (fade, push) = (MathF.Exp(-PeerSharpness * dt), (_peerSpeed + PeerSharpness * away) * dt);
        (_peer, _peerSpeed) = (wanted + (away + push) * fade, (_peerSpeed - PeerSharpness * push) * fade);
    }

    /// <summary>How far the corners of the near plane of the camera on the moved object reach from its eye.</summary>
    private float NearPlaneReach()
    {
        if ((_lens ??= Camera.Find<Camera>()) is not { IsOrthographic: false } lens)
            return 0f;

        var (high, wide) = (lens.HalfHeight, lens.HalfHeight * lens.Aspect);
        return lens.NearClip * MathF.Sqrt(1f + high * high + wide * wide);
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
        Physics.SphereCast(from, _clearance, way, way.Length(), Obstacles, out var hit) ? hit.Distance / way.Length() : 1f;
}
