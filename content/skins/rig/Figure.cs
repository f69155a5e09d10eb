namespace Tumbletop.Content;

/// <summary>An animated figure in an outfit: about 1.7 tall, with its feet at its parent's origin, facing +z.</summary>
public sealed class Figure
{
    internal const float UpperArmLength = 0.17f;
    internal const float ForearmLength = 0.19f;
    internal const float ThighLength = 0.23f;
    internal const float ShinLength = 0.32f;

    private const float HipHeight = 0.6f;
    private const float GoldenRatio = 0.618034f;
    private const float ShortestBlinkPeriod = 2.6f;
    private const float BlinkPeriodSpread = 1.8f;

    private static int s_made;

    private readonly Transform[] _joints = new Transform[Joint.Count];

    public Figure(SceneObject parent, Outfit outfit, Physique physique = Physique.Slim)
    {
        var meshes = outfit.MeshesFor(physique);
        Body = parent.Child("Body");
        var root = AddJoint(Joint.Root, "Root", Body, Vector3.Zero, null);
        var hips = AddJoint(Joint.Hips, "Hips", root, Vector3.Up * HipHeight, meshes.Hips);
        var chest = AddJoint(Joint.Chest, "Chest", hips, Vector3.Up * 0.08f, meshes.Chest);
        var head = AddJoint(Joint.Head, "Head", chest, Vector3.Up * 0.4f, meshes.Head);
        foreach (var side in (Side[])[Side.Right, Side.Left])
        {
            var x = (int)side;
            var arm = AddJoint(Joint.Of(Joint.Shoulder, side), "Arm", chest, new(0.26f * x, 0.31f, 0f), meshes.UpperArm);
            var forearm = AddJoint(Joint.Of(Joint.Elbow, side), "Forearm", arm, Vector3.Down * UpperArmLength, meshes.Forearm);
            AddJoint(Joint.Of(Joint.Wrist, side), "Hand", forearm, Vector3.Down * ForearmLength, null);
            var thigh = AddJoint(Joint.Of(Joint.Thigh, side), "Thigh", hips, new(0.105f * x, -0.05f, 0f), meshes.Thigh);
            AddJoint(Joint.Of(Joint.Knee, side), "Shin", thigh, Vector3.Down * ThighLength, meshes.Shin);
        }
        Animator = Body.Add(new Animator(_joints, FigureStates.Controller));

        // A crowd must not breathe and blink in step. Counting keeps a seeded run repeatable.
        var quirk = Maths.Wrap(s_made++ * GoldenRatio, 1f);
        Animator.Advance(quirk * Moves.Idle.Length);
        var eyes = head.Child("Eyes", outfit.HeadCenter);
        eyes.Add(new MeshRenderer(meshes.Eyes) { CastsShadows = false, IsDynamic = true });
        eyes.Add(new Eyelids(Animator, meshes, ShortestBlinkPeriod + quirk * BlinkPeriodSpread));
    }

    /// <summary>Holds the whole figure, and is itself never animated.</summary>
    public SceneObject Body { get; }

    public Animator Animator { get; }

    internal SceneObject this[int joint] => _joints[joint].SceneObject;

    internal SceneObject this[int limbJoint, Side side] => this[Joint.Of(limbJoint, side)];

    /// <summary>Makes a place in a hand for things that are modelled upright, with their grip at the origin.</summary>
    public SceneObject AddGrip(Side side, string name)
    {
        var grip = this[Joint.Wrist, side].Child(name);
        grip.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return grip;
    }

    /// <summary>Holds the figure still, a number of seconds into a state.</summary>
    public void Freeze(string state, float time, int layer = 0)
    {
        Animator.Play(Animator.Hash(state), layer);
        Animator.Advance(time);
        Animator.Enabled = false;
        this[Joint.Head].FindInChildren<Eyelids>()!.Enabled = false;
    }

    private SceneObject AddJoint(int number, string name, SceneObject parent, Vector3 position, Mesh? mesh)
    {
        var joint = parent.Child(name, position);
        if (mesh is not null)
            joint.Add(new MeshRenderer(mesh) { IsDynamic = true });
        _joints[number] = joint.Transform;
        return joint;
    }
}
