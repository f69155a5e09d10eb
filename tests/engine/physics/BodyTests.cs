/*
 * Checks single bodies on plates, on a mover and under direct steering, and a jointed figure that
 * is knocked over. Bodies are set up and pushed first, then app.Steps runs fixed steps of 0.02 s,
 * and the results are compared with plain kinematics. The test of blows runs no step, so it reads
 * what impulses change at once. A ContactLog supplies the landing impulse and the exit of the
 * resting body.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class BodyTests
{
    [Theory]
    [InlineData("box", 0f)]
    [InlineData("box", 60f)]
    [InlineData("sphere", 60f)]
    public void ABodyRestsOnAThinPlateUntilThePlateGoes(string kind, float speed) => Fresh.Engine(app =>
    {
        var plate = Slab(Vector3.Zero, 60f, 60f, 0.02f);
        var crate = new SceneObject("Crate") { Transform = { Position = Vector3.Up * 3f } };
        crate.Add<Collider>(kind == "box" ? new BoxCollider() : new SphereCollider());
        var (body, log) = (crate.Add(new Body { Velocity = Vector3.Down * speed }), crate.Add<ContactLog>());

        app.Steps(300);
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.05f);
        // The body falls 2.5 at a gravity of 20, so it lands at the root of speed squared plus
        // 100: 10 from rest, about 60.8 from 60. The impulse equals that speed, as for a mass of 1
        // that does not bounce.
        Assert.Equal(MathF.Sqrt(speed * speed + 2f * 20f * 2.5f), log.FirstImpulse.Y, 0.6f);

        // A body at rest has to notice the loss of its support at once: 25 steps are 0.5 s of free
        // fall.
        plate.Enabled = false;
        app.Steps(25);
        Near.Equal(Physics.Gravity * 0.5f, body.Velocity, 0.05f);
        Assert.Equal("-Box", log.Entries[^1]);
    });

    [Fact]
    public void ABodyRidesAMover() => Fresh.Engine(app =>
    {
        TimedMotion.Drive(Slab(Vector3.Zero).SceneObject, time => new Vector3(2f, 1f, 0f) * time);
        var body = Box(Vector3.Up * 0.5f, Vector3.One).SceneObject.Add<Body>();

        app.Steps(100);

        Near.Equal(new Vector3(2f, 1f, 0f), body.Velocity, 0.05f);
        Near.Equal(new Vector3(4f, 2.5f, 0f), body.Position, 0.3f);
    });

    [Fact]
    public void ASteeredBodyFliesAsToldAndStopsWhenKinematic() => Fresh.Engine(app =>
    {
        var body = new SceneObject("Ball").Add(new Body { UsesGravity = false, Mass = 2f, Frozen = FrozenAxes.PositionX });
        // Divided by the mass of 2, the impulse gives (2, 0, 3), and the frozen axis drops the 2.
        body.AddImpulse(new Vector3(4f, 0f, 6f));
        body.MoveRotation(Quaternion.Euler(0f, 90f, 0f));
        app.Steps(50);
        Near.Equal(Vector3.Forward * 3f, body.Position);
        Near.Equal(Vector3.Right, body.Transform.Forward);

        body.Transform.Position = Vector3.Up;
        app.Steps(50);
        Near.Equal(new Vector3(0f, 1f, 3f), body.Position);

        (body.IsKinematic, body.Transform.Position) = (true, Vector3.Down);
        // A kinematic body takes no impulse and loses the speed it had, so it stays where it was
        // put.
        body.AddImpulse(Vector3.One);
        app.Steps(5);
        Assert.Equal((Vector3.Down, Vector3.Zero), (body.Transform.Position, body.Velocity));
    });

    [Fact]
    public void BlowsActAboutTheCentreOfMass() => Fresh.Engine(_ =>
    {
        var body = new SceneObject("Splinter").Add(new Body { CenterOfMass = Vector3.Up });

        body.AddImpulseAt(Vector3.Forward, Vector3.Up);
        // The blast is 1 away from the centre of mass, so a radius of 4 leaves 1 - 1/4 of the
        // force, which acts for one fixed step: 100 * 0.75 * 0.02 = 1.5.
        body.AddExplosion(100f, new Vector3(-1f, 1f, 0f), radius: 4f);
        Near.Equal(new Vector3(100f * 0.75f * Time.FixedDelta, 0f, 1f), body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // The push now acts 1 below the centre of mass, which turns the body about the left axis.
        body.AddImpulseAt(Vector3.Forward, Vector3.Zero);
        Near.Equal(Vector3.Left, body.AngularVelocity.Normalized());
    });

    [Theory]
    [InlineData(10f, 5f, 100f)]
    [InlineData(15f, 2f, 100f)]
    [InlineData(25f, 5f, 100f)]
    [InlineData(25f, 5f, 4f)]
    public void AKnockedFigureTumblesInOnePieceAndComesToRest(float power, float lift, float wall) => Fresh.Engine(app =>
    {
        Floor();
        Box(Vector3.Forward * wall, new Vector3(50f, 50f, 0.2f));
        var dummy = new Dummy(Vector3.Up * Skin);
        // ToList takes the positions now; a lazy query would read them again at each check and
        // compare them with themselves.
        var joints = dummy.Bodies.Skip(1).Select(limb => (limb.Transform, limb.Transform.LocalPosition)).ToList();

        // The second blow finds the bodies and joints as the first left them.
        for (var blow = 0; blow < 2; blow++)
        {
            dummy.Knock(new Vector3(0f, lift, power));
            app.Steps(200, () =>
            {
                Assert.All(joints, joint => Near.Equal(joint.LocalPosition, joint.Transform.LocalPosition, 0.15f));
                Assert.All(dummy.Bodies, body => Assert.InRange(body.Position.Y, -0.1f, 4f));
                Assert.InRange(dummy.Bodies[0].Position.Z, -8f, wall);
            });

            // A figure that ends up sitting against the wall may still dangle an arm.
            Near.Equal(Vector3.Zero, dummy.Bodies[0].Velocity, 0.1f);
            Assert.All(dummy.Bodies, body => Near.Equal(Vector3.Zero, body.Velocity, 1f));
            Assert.InRange(dummy.Bodies[1].Position.Y, 0f, 1.1f);
            Assert.InRange(Vector3.Angle(dummy.Bodies[0].Transform.Up, dummy.Bodies[1].Transform.Up), 0f, 35f);
            dummy.SetLoose(false);
        }
    });
}
