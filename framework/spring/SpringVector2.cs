namespace Kavrin.Spring;

/// <summary>A spring in a plane.</summary>
public sealed class SpringVector2() : SpringComposite<Vector2>(new(), new())
{
    /// <summary>The spring along x, for reading or tuning that axis alone.</summary>
    public SpringFloat XSpring => Axes[0];

    /// <summary>The spring along y, for reading or tuning that axis alone.</summary>
    public SpringFloat YSpring => Axes[1];

    private protected override Vector2 Gather(Func<SpringFloat, float> read) => new(read(XSpring), read(YSpring));

    private protected override float PartOf(Vector2 vector, int axis) => vector[axis];
}
