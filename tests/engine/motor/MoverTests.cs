/*
 * Puts motors on, or in the way of, objects that TimedMotion.Drive moves by a function of time,
 * and checks what the motors take over from them. The rider is compared with the platform's
 * current place, frame by frame, and the jumper with its speed and later its position. The last
 * test compares end positions after 2 s of pushing and pressing.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class MoverTests
{
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(0f, 25f, 0f)]
    [InlineData(8f, 0f, 0f)]
    [InlineData(0f, 0f, 120f)]
    [InlineData(4f, -4f, -60f)]
    public void ARiderKeepsItsPlaceAndContactThroughReversals(float across, float rise, float spin) => Fresh.Engine(app =>
    {
        var platform = new SceneObject("Platform");
        Slab(Vector3.Zero).Transform.SetParent(platform.Transform);
        var walker = app.Stand(Vector3.Right * 1.5f);
        // Added after the walker has landed, so an entry would mean that contact was lost or made
        // anew during the ride.
        var log = walker.SceneObject.Add<ContactLog>();
        TimedMotion.Drive(platform, time => new Vector3(across, rise, 0f) * TimedMotion.ToAndFro(time), Vector3.Up * spin);

        for (var frame = 0; frame < 600; frame++)
        {
            app.Step();
            Near.Equal(new Vector3(1.5f, Skin, 0f), platform.Transform.InverseTransformPoint(walker.Transform.Position), 0.005f);
            Near.Equal(platform.Transform.Forward, walker.Transform.Forward, 0.005f);
            Assert.True(walker.Motor.IsOnStableGround);
        }

        Assert.Empty(log.Entries);
        Assert.Equal(Vector3.Zero, walker.Motor.BaseVelocity);
        Assert.NotEqual(Vector3.Zero, walker.Motor.Velocity);
    });

    /// <summary>
    /// A jump leaves at 11. A platform rising at 3 makes it 14, one sinking at 3 takes nothing off,
    /// and sideways speed is kept in full.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f, 11f)]
    [InlineData(0f, 3f, 14f)]
    [InlineData(4f, 0f, 11f)]
    public void AJumpTakesAlongAllOfAPlatformsSpeedButItsSinking(float across, float rise, float takeOff) => Fresh.Engine(app =>
    {
        var platform = Slab(Vector3.Zero);
        var walker = app.Stand();
        var mover = TimedMotion.Drive(platform.SceneObject, time => new Vector3(across, rise, 0f) * time);
        app.Steps(10);

        walker.Jump();
        app.Steps(1);
        Near.Equal(new Vector3(across, takeOff, 0f), walker.Motor.Velocity, 0.01f);
        app.Steps(5, () => Assert.False(walker.Motor.IsOnGround));

        app.RunUntil(() => walker.Motor.IsOnStableGround);
        app.Steps(30, () => Assert.True(walker.Motor.IsOnStableGround));
        Near.Equal(mover.Position + Vector3.Up * (0.5f + Skin), walker.Motor.Position, 0.1f);
    });

    [Fact]
    public void AMovingWallPushesAndAPressSqueezesOut() => Fresh.Engine(app =>
    {
        Floor();
        var (pushed, pressed) = (app.Stand().Motor, app.Stand(new Vector3(20.3f, 0f, 0f)).Motor);
        TimedMotion.Drive(Box(new Vector3(0f, 1f, -2f), new Vector3(4f, 2f, 1f)).SceneObject,
            time => Vector3.Forward * 3f * time);
        TimedMotion.Drive(Slab(new Vector3(20f, 4f, 0f), 2f, 2f).SceneObject, time => Vector3.Down * 1.5f * time);

        // After 2 s the wall's front face is at 4.5, and the underside of the press has come down
        // from 3 to the floor. No room is left below it, so the motor must end on top, at 1,
        // without sinking through the floor on the way.
        app.Steps(100, () => Assert.True(pressed.Position.Y > -Radius));

        Near.Equal(new Vector3(0f, Skin, 4.5f + Girth), pushed.Position, 0.005f);
        Near.Equal(new Vector3(20.3f, 1f + Skin, 0f), pressed.Position, 0.005f);
    });
}
