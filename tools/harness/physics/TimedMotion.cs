namespace Tumbletop.Harness;

/// <summary>Drives a mover by formulas of time: an offset from where it began, and a spin in degrees per second.</summary>
public sealed class TimedMotion(Vector3 start, Func<float, Vector3>? offset, Vector3 spin) : IMoverController
{
    private int _steps;

    public static PhysicsMover Drive(SceneObject platform, Func<float, Vector3>? offset = null, Vector3 spin = default) =>
        platform.Add(new PhysicsMover { Controller = new TimedMotion(platform.Transform.Position, offset, spin) });

    /// <summary>Goes from 0 to 1 and back at an even pace, turning sharply at both ends.</summary>
    public static float ToAndFro(float time) => 1f - MathF.Abs(Maths.Wrap(time, 2f) - 1f);

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        var time = ++_steps * deltaTime;
        (goalPosition, goalRotation) = (start + (offset?.Invoke(time) ?? default), Quaternion.AngleAxis(spin.Length() * time, spin));
    }
}
