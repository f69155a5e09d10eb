namespace Kavrin.Spring;

/// <summary>
/// Springs its own local position, Euler angles and scale toward targets, or kicks them and lets them spring back.
/// A value that is already moving carries on from where it is.
/// </summary>
public sealed class SpringTransformBehaviour : MonoBase
{
    private const float SameAngleTolerance = 0.01f;

    private readonly SpringChannel _springPosition;
    private readonly SpringChannel _springRotation;
    private readonly SpringChannel _springScale;

    public SpringTransformBehaviour()
    {
        _springPosition = new SpringChannel(this, () => Transform.LocalPosition, value => Transform.LocalPosition = value);
        _springRotation = new SpringChannel(this, () => Transform.LocalEulerAngles, value => Transform.LocalEulerAngles = value);
        _springScale = new SpringChannel(this, () => Transform.LocalScale, value => Transform.LocalScale = value);
    }

    public float Damping { get; set; } = 5f;

    public float Stiffness { get; set; } = 200f;

    public void SpringPosition(Vector3 end) => SpringPosition(Transform.LocalPosition, end);

    public void SpringPosition(Vector3 start, Vector3 end) => _springPosition.Spring(start, end);

    public void NudgePosition(Vector3 amount) => _springPosition.Nudge(amount);

    public void SpringRotation(Vector3 end)
    {
        // An axis that reads 350° is already at a target of -10°, and must not go all the way round to it.
        var start = Transform.LocalEulerAngles;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(Maths.DeltaAngle(start[axis], end[axis])) < SameAngleTolerance)
                start[axis] = end[axis];
        }
        SpringRotation(start, end);
    }

    public void SpringRotation(Vector3 start, Vector3 end) => _springRotation.Spring(start, end);

    public void NudeRotation(Vector3 amount) => _springRotation.Nudge(amount);

    public void SpringScale(Vector3 end) => SpringScale(Transform.LocalScale, end);

    public void SpringScale(Vector3 start, Vector3 end) => _springScale.Spring(start, end);

    public void NudgeScale(Vector3 amount) => _springScale.Nudge(amount);

    protected override void OnDisable()
    {
        base.OnDisable();
        _springPosition.Stop();
        _springRotation.Stop();
        _springScale.Stop();
    }
}
