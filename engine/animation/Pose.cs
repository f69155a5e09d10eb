namespace Tumbletop.Engine;

/// <summary>How one joint stands, relative to how it was built.</summary>
public record struct JointPose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static JointPose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static JointPose Lerp(in JointPose a, in JointPose b, float t) =>
        new(Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Scale, b.Scale, t));
}

/// <summary>How all the joints of a figure stand, by their numbers.</summary>
public sealed class Pose
{
    private readonly JointPose[] _joints;

    public Pose(int jointCount)
    {
        _joints = new JointPose[jointCount];
        Reset();
    }

    public ref JointPose this[int joint] => ref _joints[joint];

    /// <summary>Sets a joint's rotation from Euler angles.</summary>
    public Pose Turn(int joint, float x, float y = 0f, float z = 0f)
    {
        _joints[joint].Rotation = Quaternion.Euler(x, y, z);
        return this;
    }

    public Pose Shift(int joint, float x, float y, float z)
    {
        _joints[joint].Offset = new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(int joint, float x, float y, float z)
    {
        _joints[joint].Scale = new Vector3(x, y, z);
        return this;
    }

    public void Reset() => Array.Fill(_joints, JointPose.Rest);

    public void CopyFrom(Pose other) => other._joints.CopyTo(_joints, 0);

    /// <summary>Goes a share of the way to another pose: with the joints of a mask or, without one, with all.</summary>
    public void BlendToward(Pose other, float share, int[]? mask = null)
    {
        if (share <= 0f)
            return;

        for (var i = 0; i < (mask?.Length ?? _joints.Length); i++)
        {
            var joint = mask?[i] ?? i;
            _joints[joint] = share >= 1f ? other[joint] : JointPose.Lerp(_joints[joint], other[joint], share);
        }
    }
}
