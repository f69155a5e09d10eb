/*
 * Turns a time span, a frequency and a damping ratio into four coefficients, then applies them to
 * a position and velocity passed by reference. The vector overloads compute the coefficients once
 * and reuse them for each axis, as they do not depend on position or velocity. The ratio picks one
 * of three formulas: two decays above 1, a decaying oscillation below 1, and a limiting form
 * around 1.
 */
namespace Kavrin;

/// <summary>One exact step of a damped spring, for callers that keep their own position and velocity.</summary>
public static class SpringMotion
{
    /// <summary>
    /// Serves both as the lowest usable frequency and as the half-width of the band around a ratio
    /// of 1 that counts as critical.
    /// </summary>
    private const float Epsilon = 0.0001f;

    public static void CalcDampedSimpleHarmonicMotion(
        ref float position, ref float velocity, float equilibriumPosition,
        float deltaTime, float angularFrequency, float dampingRatio)
    {
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position, ref velocity, equilibriumPosition, step);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector2 position, ref Vector2 velocity, Vector2 equilibriumPosition,
        float deltaTime, float angularFrequency, float dampingRatio)
    {
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibriumPosition.X, step);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibriumPosition.Y, step);
    }

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 position, ref Vector3 velocity, Vector3 equilibriumPosition,
        float deltaTime, float angularFrequency, float dampingRatio)
    {
        var step = CalcDampedSpringMotionParams(deltaTime, angularFrequency, dampingRatio);
        UpdateDampedSpringMotion(ref position.X, ref velocity.X, equilibriumPosition.X, step);
        UpdateDampedSpringMotion(ref position.Y, ref velocity.Y, equilibriumPosition.Y, step);
        UpdateDampedSpringMotion(ref position.Z, ref velocity.Z, equilibriumPosition.Z, step);
    }

    private static DampedSpringMotionParams CalcDampedSpringMotionParams(
        float deltaTime, float angularFrequency, float dampingRatio)
    {
        // Without a restoring force the step changes neither position nor velocity. Leaving here
        // also keeps an infinite ratio, which SpringFloat gets from a stiffness of 0, out of the
        // formulas.
        if (angularFrequency < Epsilon)
            return new DampedSpringMotionParams(1f, 0f, 0f, 1f);

        // Near 1 the other two formulas would divide by a root close to zero, hence the band.
        // Stiffness 169, mass 1 and damping 26 give frequency 13 and ratio 26 / (2 * 13) = 1, the
        // critical case. A negative ratio is raised to 0, so the spring swings on without growing.
        return dampingRatio switch
        {
            > 1f + Epsilon => OverDamped(deltaTime, angularFrequency, dampingRatio),
            < 1f - Epsilon => UnderDamped(deltaTime, angularFrequency, MathF.Max(0f, dampingRatio)),
            _ => CriticallyDamped(deltaTime, angularFrequency),
        };
    }

    /// <summary>
    /// The motion is a sum of two decays. Frequency 4 and ratio 1.25 give a spread of 3 and rates
    /// of -8 and -2; the slower one governs how long the value takes to settle.
    /// </summary>
    private static DampedSpringMotionParams OverDamped(float time, float frequency, float ratio)
    {
        var spread = frequency * MathF.Sqrt(ratio * ratio - 1f);
        var (fastRate, slowRate) = (-frequency * ratio - spread, -frequency * ratio + spread);
        var slowDecay = MathF.Exp(slowRate * time);
        var (fast, slow) = (MathF.Exp(fastRate * time) / (2f * spread), slowDecay / (2f * spread));
        return new DampedSpringMotionParams(
            posPosCoef: (fast - slow) * slowRate + slowDecay,
            posVelCoef: slow - fast,
            velPosCoef: (fast * fastRate - slow * slowRate + slowDecay) * slowRate,
            velVelCoef: slow * slowRate - fast * fastRate);
    }

    /// <summary>
    /// The offset swings inside a shrinking envelope. Frequency 10 and ratio 0.6 give a decay rate
    /// of 6 and a ringing of 8 radians per second.
    /// </summary>
    private static DampedSpringMotionParams UnderDamped(float time, float frequency, float ratio)
    {
        var decayRate = frequency * ratio;
        var ringing = frequency * MathF.Sqrt(1f - ratio * ratio);
        var decay = MathF.Exp(-decayRate * time);
        var (sin, cos) = MathF.SinCos(ringing * time);
        var lag = decay * decayRate * sin / ringing;
        return new DampedSpringMotionParams(
            posPosCoef: decay * cos + lag,
            posVelCoef: decay * sin / ringing,
            velPosCoef: -decay * sin * ringing - decayRate * lag,
            velVelCoef: decay * cos - lag);
    }

    /// <summary>
    /// With frequency * time = 1 and no initial velocity, decay and lag are both about 0.368, so an
    /// offset of 10 shrinks to about 7.36.
    /// </summary>
    private static DampedSpringMotionParams CriticallyDamped(float time, float frequency)
    {
        var decay = MathF.Exp(-frequency * time);
        var lag = time * decay * frequency;
        return new DampedSpringMotionParams(
            posPosCoef: decay + lag, posVelCoef: time * decay, velPosCoef: -frequency * lag, velVelCoef: decay - lag);
    }

    private static void UpdateDampedSpringMotion(
        ref float position, ref float velocity, float equilibriumPosition, in DampedSpringMotionParams parameters)
    {
        // The offset is taken before position is overwritten, and velocity is written last,
        // because both results need the old offset and the old velocity.
        var offset = position - equilibriumPosition;
        position = offset * parameters.posPosCoef + velocity * parameters.posVelCoef + equilibriumPosition;
        velocity = offset * parameters.velPosCoef + velocity * parameters.velVelCoef;
    }

    /// <summary>How much of the old offset and velocity goes into the new offset and velocity.</summary>
    private readonly record struct DampedSpringMotionParams(
        float posPosCoef, float posVelCoef, float velPosCoef, float velVelCoef);
}
