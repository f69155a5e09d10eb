namespace Kavrin.Spring;

/// <summary>A spring along one axis, in closed form: its value follows from the elapsed time alone.</summary>
public sealed class SpringFloat : SpringBase<float>
{
    /// <summary>Seconds since the last start or change of target.</summary>
    public float SpringTime { get; private set; }

    public override void Reset() => SpringTime = CurrentValue = CurrentVelocity = InitialVelocity = 0f;

    public override void UpdateEndValue(float value, float velocity) =>
        (StartValue, EndValue, InitialVelocity, SpringTime) = (CurrentValue, value, velocity, 0f);

    public override float Evaluate(float deltaTime)
    {
        SpringTime += deltaTime;
        var frequency = MathF.Sqrt(Stiffness / Mass);
        var dampingRatio = Damping / (2f * MathF.Sqrt(Mass * Stiffness));

        // The step's coefficients are exact for any span, so one step from the start gathers no error.
        var (value, velocity) = (StartValue, InitialVelocity);
        SpringMotion.CalcDampedSimpleHarmonicMotion(ref value, ref velocity, EndValue, SpringTime, frequency, dampingRatio);
        (CurrentValue, CurrentVelocity) = (value, velocity);
        return value;
    }
}
