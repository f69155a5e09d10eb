using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbletop.Engine;

/// <summary>One convex piece of a collider, as the tree holds it. Only a triangle mesh has more than one.</summary>
internal sealed class ColliderPart(Collider collider) : IDynamicTreeProxy
{
    /// <summary>A part that has moved once gets this much room in the tree, so that most moves leave the tree alone.</summary>
    private const float Slack = 0.5f;

    /// <summary>A longer move within one step is a jump to somewhere else, which passes through nothing on its way.</summary>
    private const float MaxTravel = 2.5f;

    private static ulong s_lastId;

    private Convex _shape;
    private Vector3 _stepStart;
    private long _movedInStep = -1;

    public ulong Id { get; } = ++s_lastId;

    public Collider Collider => collider;

    public ref readonly Convex Shape => ref _shape;

    public bool IsInTree { get; set; }

    /// <summary>How far the part has come since contacts were last looked for.</summary>
    public Vector3 Travel =>
        _movedInStep == Simulation.StepCount && _shape.Center - _stepStart is var way && way.Length() <= MaxTravel
            ? way
            : Vector3.Zero;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <summary>Takes a new shape, and tells whether the part has outgrown its place in the tree.</summary>
    public bool Reshape(in Convex shape)
    {
        if (!IsInTree || _movedInStep != Simulation.StepCount)
            (_stepStart, _movedInStep) = (IsInTree ? _shape.Center : shape.Center, Simulation.StepCount);
        _shape = shape;

        var bounds = shape.Bounds.Swept(-Travel);
        if (IsInTree && JBoundingBox.Contains(WorldBoundingBox, new JBoundingBox(bounds.Min, bounds.Max)))
            return false;

        bounds = bounds.Grown(IsInTree ? Slack : 0f);
        WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        return true;
    }

    public void ForgetTravel() => _stepStart = _shape.Center;
}
