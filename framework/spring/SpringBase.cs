namespace Kavrin.Spring;

/// <summary>A value that moves to its target like a mass on a damped spring. The defaults are critically damped.</summary>
public abstract class SpringBase<T> where T : struct
{
    public virtual float Damping { get; set; } = 26f;

    public virtual float Mass { get; set; } = 1f;

    public virtual float Stiffness { get; set; } = 169f;

    public virtual T StartValue { get; set; }

    public virtual T EndValue { get; set; }

    public virtual T InitialVelocity { get; set; }

    public virtual T CurrentValue { get; set; }

    /// <summary>The rate at which <see cref="CurrentValue"/> changes.</summary>
    public virtual T CurrentVelocity { get; set; }

    public abstract void Reset();

    /// <summary>Heads for a new target from where the value is, at the speed it has.</summary>
    public virtual void UpdateEndValue(T value) => UpdateEndValue(value, CurrentVelocity);

    public abstract void UpdateEndValue(T value, T velocity);

    /// <summary>Moves on by a span of time, and returns the value.</summary>
    public abstract T Evaluate(float deltaTime);
}
