namespace Kavrin.Spring;

/// <summary>A spring in space.</summary>
public sealed class SpringVector3() : SpringComposite<Vector3>(new(), new(), new())
{
    private SpringFloat XSpring => Axes[0];

    private SpringFloat YSpring => Axes[1];

    private SpringFloat ZSpring => Axes[2];

    private protected override Vector3 Gather(Func<SpringFloat, float> read) => new(read(XSpring), read(YSpring), read(ZSpring));

    private protected override float PartOf(Vector3 vector, int axis) => vector[axis];
}
