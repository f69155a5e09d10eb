namespace Tumbletop.Engine;

/// <summary>
/// Poses the joints of a figure, late in each frame. While it is disabled the joints are free for a ragdoll,
/// and when it comes back it eases out of wherever they were left.
/// </summary>
public sealed class Animator : Component
{
    private const float RecoveryTime = 0.35f;
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    private readonly AnimatorParameters _parameters = new();
    private readonly Transform[] _joints;
    private readonly JointPose[] _built;
    private readonly Pose _pose;
    private readonly CrossFade _recovery;
    private LayerPlayback[] _layers = [];

    /// <param name="joints">The joints at rest, in the order in which the controller's clips number them.</param>
    public Animator(Transform[] joints, AnimatorController? controller = null)
    {
        (_joints, _pose, _recovery) = (joints, new Pose(joints.Length), new CrossFade(joints.Length));
        _built = Array.ConvertAll(joints, joint => new JointPose(joint.LocalRotation, joint.LocalPosition, joint.LocalScale));
        Controller = controller;
    }

    /// <summary>A new controller starts in its first states, with the parameters as they stand.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _layers = [.. value?.Layers.Select(layer => new LayerPlayback(layer, _joints.Length)) ?? []];
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>The identifier of a parameter or a state. A name has the same one in every run.</summary>
    public static int Hash(string name)
    {
        var hash = HashSeed;
        foreach (var letter in name)
            hash = (hash ^ letter) * HashPrime;
        return (int)hash;
    }

    public void SetBool(int id, bool value) => _parameters.Set(id, value ? 1f : 0f);

    public bool GetBool(int id) => _parameters.Bool(id);

    public void SetFloat(int id, float value) => _parameters.Set(id, value);

    public float GetFloat(int id) => _parameters.Float(id);

    /// <summary>Fades into a state from its beginning. A state or layer that the controller lacks is ignored.</summary>
    public void Play(int state, int layer = 0) => LayerAt(layer)?.Play(state);

    public bool IsPlaying(int state, int layer = 0) => LayerAt(layer)?.State.Id == state;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>Forgets the parameters and returns every layer to its first state.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        foreach (var layer in _layers)
            layer.Restart();
    }

    /// <summary>Moves the animation on and poses the joints. Each frame does this; a still picture can do it by hand.</summary>
    public void Advance(float elapsed)
    {
        _pose.Reset();
        foreach (var layer in _layers)
            layer.Advance(elapsed, _parameters, _pose);
        _recovery.Apply(_pose, elapsed);

        for (var i = 0; i < _joints.Length; i++)
        {
            _joints[i].LocalRotation = _built[i].Rotation * _pose[i].Rotation;
            _joints[i].LocalPosition = _built[i].Offset + _pose[i].Offset;
            _joints[i].LocalScale = _built[i].Scale * _pose[i].Scale;
        }
    }

    protected override void OnEnable()
    {
        if (!HasStarted)
            return;

        for (var i = 0; i < _joints.Length; i++)
        {
            // The figure has been brought to its ragdoll, so of the way that the ragdoll went only lying low is left.
            var sunk = Math.Clamp(_joints[i].LocalPosition.Y - _built[i].Offset.Y, -MathF.Max(0f, _built[i].Offset.Y), 0f);
            _pose[i] = new JointPose(Quaternion.Conjugate(_built[i].Rotation) * _joints[i].LocalRotation, Vector3.Up * sunk,
                Vector3.One);
        }
        _recovery.Begin(_pose, RecoveryTime);
        Advance(0f);
    }

    protected override void OnLateUpdate() => Advance(Time.Delta * Speed);

    protected override void OnDisable()
    {
        // A squash that stayed would shear the limbs as they tumble.
        for (var i = 0; i < _joints.Length; i++)
            _joints[i].LocalScale = _built[i].Scale;
    }

    private LayerPlayback? LayerAt(int layer) => layer >= 0 && layer < _layers.Length ? _layers[layer] : null;
}
