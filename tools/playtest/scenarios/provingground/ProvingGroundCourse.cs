/*
 * Drives a capsule along the proving course with posted key presses and checks after each obstacle
 * that the motor behaved. Every leg starts where the last one ended, so the legs can't be
 * reordered or left out. Walk holds a key until a condition is met or the footing is lost, and
 * StandsAt tells whether the capsule rests at a given height. The end position goes into the
 * report in full precision, since the run is marked as one that must repeat.
 */
namespace Tumbletop.Playtest;

/// <summary>Takes a capsule over the whole course by key presses, in two processes that must end exactly alike.</summary>
internal sealed class ProvingGroundCourse() : Scenario("proving-ground")
{
    public override IEnumerable<Run> Runs => [new("course", Play, Play) { MustRepeat = true }];

    private static void Play(Playthrough app)
    {
        app.Start(_ => { });
        var root = new SceneObject("Course");
        var course = new ProvingCourse(root);
        var motor = ProvingPilot.Spawn(root, course).Motor;
        app.RunUntil(() => motor.IsOnStableGround);
        app.RunFor(0.5f);
        app.Shot("start");

        Walk(Key.W, () => motor.Position.Z > 8f);
        app.Check(StandsAt(ProvingCourse.HillHeight), "the slope was climbed");
        Walk(Key.W, () => motor.Position.Z > 13.5f);
        // Having gone down the stairs to the floor, the capsule turns back and climbs them.
        Walk(Key.S, () => motor.Position.Z < 8.5f);
        app.Check(StandsAt(ProvingCourse.HillHeight), "the stairs were climbed");
        app.Shot("stairs");

        Walk(Key.W, () => motor.Position.Z > 15f);
        // Losing height or speed also ends the walk, so the check on z below fails at the very
        // tile that caught the capsule.
        Walk(Key.W, () => motor.Position.Z > 22f || !StandsAt(0f) || motor.Velocity.Length() < Walker.Speed - 0.01f);
        app.Check(motor.Position.Z > 22f, "the seams took no speed");

        Walk(Key.W, () => motor.Velocity == Vector3.Zero);
        // A circle touching both walls has its centre at radius / sin(half the angle) from the
        // tip. With 40 degrees between the walls, that is about 2.9 times the radius and skin
        // together.
        var standOff = (motor.Radius + CharacterMotor.Skin) / MathF.Sin(ProvingCourse.CornerAngle / 2f * Maths.DegToRad);
        app.Check(MathF.Abs(ProvingCourse.CornerTip - standOff - motor.Position.Z) < 0.03f,
            "the corner stopped it on both walls");
        app.Shot("corner");
        app.Press(Key.Space);
        Walk(Key.W, () => motor.Position.Z > 31f, mayFall: true);

        var highest = 0f;
        app.Press(Key.Space);
        app.RunUntil(() => !motor.IsOnGround);
        // The condition also records the peak of the jump each time it is tested.
        app.RunUntil(() => (highest = MathF.Max(highest, motor.Position.Y)) > 0f && motor.IsOnStableGround);
        app.Check(MathF.Abs(highest + motor.Height - ProvingCourse.CeilingHeight) < 0.02f, "the ceiling cut the jump short");
        app.Shot("ceiling");

        Walk(Key.W, () => motor.Position.Z > 34f);
        // Waiting for the lift to rise first means the capsule boards just as it comes down, with
        // the whole wait at the bottom ahead. Position is the lift's centre, so -0.25 is its
        // lowest point, with the top at 0.
        app.RunUntil(() => course.Lift.Position.Y > 0f);
        app.RunUntil(() => course.Lift.Position.Y <= -0.25f);
        Walk(Key.W, () => motor.Position.Z > 36.5f);
        app.RunUntil(() => StandsAt(ProvingCourse.DeckHeight));
        app.Shot("lift");

        Walk(Key.W, () => motor.Position.Z > 39.5f);
        var boarded = motor.Position;
        app.RunFor(3f);
        // At 60 degrees a second, 3 s make half a turn, which mirrors the boarding point through
        // the turntable's centre.
        var opposite = course.Turntable.Position * 2f - boarded;
        app.Check((motor.Position - opposite).Flat().Length() < 0.1f, "half a turn carried it to the far side");
        app.Shot("turntable");

        Walk(Key.W, () => motor.Position.Z > 45f);
        Walk(motor.Position.X > 0f ? Key.A : Key.D, () => MathF.Abs(motor.Position.X) < 0.2f);
        // The torso stops being kinematic when the figure is knocked over, so this walk ends at
        // the blow.
        Walk(Key.W, () => !course.Dummy.Bodies[0].IsKinematic);
        WatchTumble(app, root.Get<OrbitRig>(), course.Dummy.Bodies[0].Transform);
        var head = course.Dummy.Bodies[1].Position;
        app.Check(head.Y - ProvingCourse.DeckHeight is > 0f and < 0.6f, "the figure lies on the deck");

        // Lines up with the planet's centre, which lies 3 to the side, before the jump across the
        // gap.
        Walk(Key.D, () => motor.Position.X > course.Planet.Position.X - 0.1f);
        Walk(Key.W, () => motor.Position.Z > 62f);
        app.Press(Key.Space);
        Walk(Key.W, () => motor.GroundCollider?.Transform == course.Planet, mayFall: true);
        Walk(Key.W, () => motor.Up.Y < -0.95f);
        app.RunFor(1f);
        app.Check(motor.IsOnStableGround && motor.Velocity == Vector3.Zero, "it rests on the planet's underside");
        app.Shot("planet");
        app.Report("end", FormattableString.Invariant($"{(motor.Position + head).Length():R}"));

        // The motor rests a skin's width above the ground, so that is taken off before comparing
        // heights.
        bool StandsAt(float height) => motor.IsOnStableGround
            && MathF.Abs(motor.Position.Y - CharacterMotor.Skin - height) < 0.005f;

        void Walk(Key key, Func<bool> until, bool mayFall = false)
        {
            Input.PostKey(key, isDown: true);
            // The capsule needs a few steps to set off, or a condition such as zero velocity could
            // hold before it has moved.
            app.Step(3);
            app.RunUntil(() => until() || !(mayFall || motor.IsOnStableGround), what: $"the walk from {motor.Position}");
            app.Check(mayFall || motor.IsOnStableGround, $"it kept its footing at {motor.Position}");
            Input.PostKey(key, isDown: false);
            app.Step(3);
        }
    }

    /// <summary>Takes the camera from the rig to watch from the side, as an intro move would.</summary>
    private static void WatchTumble(Playthrough app, OrbitRig rig, Transform torso)
    {
        // The rig would otherwise compete for the camera. It must be switched on again, because
        // the keys steer by the camera's view.
        rig.Enabled = false;
        foreach (var (index, wait) in ((float[])[0.1f, 0.2f, 0.25f, 1.5f]).Index())
        {
            app.RunFor(wait);
            rig.Camera.Position = torso.Position + new Vector3(3.5f, 1.2f, -0.5f);
            rig.Camera.LookAt(torso.Position);
            app.Shot($"tumble-{index}");
        }
        rig.Enabled = true;
    }
}
