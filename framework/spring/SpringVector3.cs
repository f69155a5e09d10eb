namespace Kavrin.Spring;

/// <summary>A spring in space.</summary>
public sealed class SpringVector3() : SpringComposite<Vector3>(new(), new(), new())
{
    /// <summary>The spring along x, for reading or tuning that axis alone.</summary>
    public SpringFloat XSpring => Axes[0];

    /// <summary>The spring along y, for reading or tuning that axis alone.</summary>
    public SpringFloat YSpring => Axes[1];

    /// <summary>The spring along z, for reading or tuning that axis alone.</summary>
    public SpringFloat ZSpring => Axes[2];

    private protected override Vector3 Gather(Func<SpringFloat, float> read) => new(read(XSpring), read(YSpring), read(ZSpring));

    private protected override float PartOf(Vector3 vector, int axis) => vector[axis];
}
