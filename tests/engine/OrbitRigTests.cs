using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class OrbitRigTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 3f, -6f)]
    [InlineData(90f, 0f, -6f, 3f, 0f)]
    [InlineData(0f, -500f, 0f, 8f, -2f)]
    [InlineData(180f, 500f, 0f, -1f, 4f)]
    public void InputMovesTheCameraOverTheOrbitsOnce(float right, float up, float x, float y, float z) => Fresh.Engine(app =>
    {
        var rig = Rig();
        rig.AxisInput = new Vector2(right, up);

        app.Step(3);

        Near.Equal(new Vector3(x, y, z), rig.Camera.Position);
        Near.Equal(-rig.Camera.Position.Normalized(), rig.Camera.Forward);
    });

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndLetsItOutGently() => Fresh.Engine(app =>
    {
        var rig = Rig();
        app.Step();

        var wall = Box(Vector3.Back * 2.5f, new Vector3(20f, 20f, 1f));
        app.Step();
        Near.Equal(new Vector3(0f, 0.875f, -1.75f), rig.Camera.Position);

        wall.Enabled = false;
        app.Step();
        Assert.InRange(rig.Camera.Position.Z, -2.2f, -1.8f);
        app.RunFor(3f);
        Near.Equal(new Vector3(0f, 3f, -6f), rig.Camera.Position);
    });

    [Fact]
    public void UnderALowCeilingTheCameraDucksRatherThanClosingIn() => Fresh.Engine(app =>
    {
        var rig = Rig();
        app.Step();

        var ceiling = Slab(Vector3.Up * 1.9f, 30f, 30f);
        app.RunFor(2f);
        Assert.InRange(rig.Camera.Position.Y, 0f, 0.66f);
        Assert.InRange(rig.Camera.Position.Z, -6f, -3f);

        ceiling.Enabled = false;
        app.RunFor(6f);
        Near.Equal(new Vector3(0f, 3f, -6f), rig.Camera.Position);
    });

    [Fact]
    public void AForcedPoseCutsToTheNearestOrbitAndADisabledRigLetsGo() => Fresh.Engine(app =>
    {
        var rig = Rig();
        app.Step();

        rig.Follow.Position = Vector3.Up * 50f;
        rig.ForcePose(new Vector3(20f, 60f, 0f), Quaternion.Euler(0f, -90f, 0f));
        app.Step();
        Near.Equal(new Vector3(6f, 53f, 0f), rig.Camera.Position);

        (rig.Enabled, rig.Camera.Position) = (false, Vector3.One);
        app.Step();
        Assert.Equal(Vector3.One, rig.Camera.Position);
    });

    [Fact]
    public void TheCameraTipsOverSmoothlyWithACharacterOnAPlanet() => Fresh.Engine(app =>
    {
        var rig = Rig();
        rig.UpSource = rig.Follow;
        app.Step();

        for (var frame = 1; frame <= 300; frame++)
        {
            var before = rig.Camera.Rotation;
            rig.Follow.EulerAngles = Vector3.Right * Math.Min(frame, 180);
            app.Step();
            Assert.InRange(Quaternion.Angle(before, rig.Camera.Rotation), 0f, 1.1f);
        }

        Near.Equal(new Vector3(0f, -3f, 6f), rig.Camera.Position, 0.01f);
    });

    private static OrbitRig Rig() => new SceneObject("Rig").Add(new OrbitRig
    {
        Camera = new SceneObject("Camera").Transform,
        Follow = new SceneObject("Target").Transform,
        Orbits = [new(8f, 2f), new(3f, 6f), new(-1f, 4f)],
        AxisGain = new Vector2(1f, 0.01f),
    });
}
