/*
 * Moves a vector by running one SpringFloat per axis. Start, end, current and velocity values live
 * in the axes: getters collect them through Gather, and setters split them through Scatter and
 * PartOf. Damping and stiffness are held in the base and copied to the axes, which compute the
 * motion in Evaluate.
 */
namespace Kavrin.Spring;

/// <summary>A spring of several axes, each a <see cref="SpringFloat"/>. The axes keep their own mass of 1.</summary>
public abstract class SpringComposite<T> : SpringBase<T> where T : struct
{
    private protected SpringComposite(params SpringFloat[] axes) => Axes = axes;

    /// <summary>
    /// The base's initial 26 goes straight to its backing field, not through this setter, so Axes
    /// is not needed before the constructor assigns it. The axes start from the same default.
    /// </summary>
    public override float Damping
    {
        set
        {
            base.Damping = value;
            foreach (var axis in Axes)
                axis.Damping = value;
        }
    }

    public override float Stiffness
    {
        set
        {
            base.Stiffness = value;
            foreach (var axis in Axes)
                axis.Stiffness = value;
        }
    }

    public override T StartValue
    {
        get => Gather(static axis => axis.StartValue);
        set => Scatter(value, static (axis, part) => axis.StartValue = part);
    }

    public override T EndValue
    {
        get => Gather(static axis => axis.EndValue);
        set => Scatter(value, static (axis, part) => axis.EndValue = part);
    }

    public override T InitialVelocity
    {
        get => Gather(static axis => axis.InitialVelocity);
        set => Scatter(value, static (axis, part) => axis.InitialVelocity = part);
    }

    public override T CurrentValue
    {
        get => Gather(static axis => axis.CurrentValue);
        set => Scatter(value, static (axis, part) => axis.CurrentValue = part);
    }

    public override T CurrentVelocity
    {
        get => Gather(static axis => axis.CurrentVelocity);
        set => Scatter(value, static (axis, part) => axis.CurrentVelocity = part);
    }

    private protected SpringFloat[] Axes { get; }

    public override void Reset()
    {
        foreach (var axis in Axes)
            axis.Reset();
    }

    /// <summary>
    /// Each axis restarts its clock from its own current value, so a new target causes no jump.
    /// </summary>
    public override void UpdateEndValue(T value, T velocity)
    {
        for (var i = 0; i < Axes.Length; i++)
            Axes[i].UpdateEndValue(PartOf(value, i), PartOf(velocity, i));
    }

    public override T Evaluate(float deltaTime)
    {
        foreach (var axis in Axes)
            axis.Evaluate(deltaTime);
        return CurrentValue;
    }

    private protected abstract T Gather(Func<SpringFloat, float> read);

    /// <summary>
    /// The index must follow the order of Axes and of Gather, or a value written to one axis would
    /// be read back from another.
    /// </summary>
    private protected abstract float PartOf(T vector, int axis);

    private void Scatter(T vector, Action<SpringFloat, float> write)
    {
        for (var i = 0; i < Axes.Length; i++)
            write(Axes[i], PartOf(vector, i));
    }
}
