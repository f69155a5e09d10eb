/*
 * Compares the spring with a numerical solution of its equation, then watches springs move a real
 * transform. The first test needs no engine. The other two run SpringTransformBehaviour frame by
 * frame and check where it comes to rest, including after a repeated target and after being
 * disabled halfway.
 */
using Kavrin.Spring;

namespace Tumbletop.Tests.Framework;

public sealed class SpringTests
{
    [Theory]
    [InlineData(5f)]
    [InlineData(26f)]
    [InlineData(60f)]
    public void ValueAndVelocityFollowTheEquationOfMotionAcrossARetarget(float damping)
    {
        // Small enough for plain stepwise integration to serve as the reference: 10,000 steps of
        // 1e-5 s make the 0.1 s that Evaluate is given.
        const double Step = 1e-5;
        var spring = new SpringFloat { Damping = damping, EndValue = 1f, InitialVelocity = 2f };
        var (value, velocity) = (0.0, 2.0);
        foreach (var target in new[] { 1f, -2f })
        {
            // Skipped for the first target, which is already the end value. On the second, value
            // and velocity carry on from where they were, so a spring that restarted from rest
            // would differ.
            if (target != spring.EndValue)
                spring.UpdateEndValue(target);
            for (var i = 0; i < 10_000; i++)
            {
                velocity += (spring.Stiffness * (target - value) - damping * velocity) * Step;
                value += velocity * Step;
            }

            Assert.Equal(value, spring.Evaluate(0.1f), 1e-3);
            Assert.Equal(velocity, spring.CurrentVelocity, 1e-2);
        }
    }

    [Fact]
    public void ARotationToANegativeAngleSettlesAndStays() => Fresh.Engine(app =>
    {
        var spring = new SceneObject("spring").Add<SpringTransformBehaviour>();
        var target = new Vector3(0f, -10f, 0f);
        spring.SpringRotation(target);
        app.RunFor(8f);
        // The angle now reads 350 instead of -10. Asking for the same target again must not set
        // off a full turn.
        spring.SpringRotation(target);
        app.Step(5);
        Near.Equal(new Vector3(0f, 350f, 0f), spring.Transform.LocalEulerAngles);

        // A loop that still ran would put the angle back.
        spring.Transform.LocalEulerAngles = Vector3.Zero;
        app.Step();
        Assert.Equal(Vector3.Zero, spring.Transform.LocalEulerAngles);
    });

    [Fact]
    public void ANudgeSpringsBackAndWorksAgainAfterAStopInMidAir() => Fresh.Engine(app =>
    {
        var spring = new SceneObject("parent").Child("spring", Vector3.One).Add<SpringTransformBehaviour>();
        spring.NudgeScale(Vector3.One);
        spring.NudgePosition(Vector3.Up * 10f);
        app.Step(3);
        spring.Enabled = false;
        var stopped = spring.Transform.LocalPosition;
        app.Step(3);
        // The nudge has lifted Y from 1 to above 1.3, and disabling freezes it there instead of
        // finishing or undoing the move.
        Assert.True(stopped.Y > 1.3f && spring.Transform.LocalPosition == stopped);

        spring.Enabled = true;
        spring.NudgePosition(Vector3.Right * 10f);
        app.Step(3);
        Assert.True(spring.Transform.LocalPosition.X > 1.3f);
        app.RunFor(8f);
        // Home is where the last nudge began, so the spring returns to the point of the stop and
        // not to its first position.
        Assert.Equal(stopped, spring.Transform.LocalPosition);
    });
}
