/*
 * Checks where OrbitRig puts its camera: on its orbits, in front of walls, under ceilings, over a
 * figure's head and after jumps. Rig builds a bare rig around a target at the origin, and
 * RigOnFigure adds a capsule figure and can scale both. A test changes the input or the
 * surroundings and then steps the app, since the camera moves only in a step. Obstacles are probed
 * on layer 0 and figures live on layer 1, so the overlap checks do not meet the figure itself.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class OrbitRigTests
{
    /// <summary>
    /// The camera starts on the middle orbit at (0, 3, -6). With a gain of 1, an input of 90 turns
    /// it 90° to (-6, 3, 0). With a gain of 0.01, an input of -500 asks for -5, far past the end,
    /// so the camera stops on the top orbit at (0, 8, -2).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 3f, -6f)]
    [InlineData(90f, 0f, -6f, 3f, 0f)]
    [InlineData(0f, -500f, 0f, 8f, -2f)]
    [InlineData(180f, 500f, 0f, -1f, 4f)]
    public void InputMovesTheCameraOverTheOrbitsOnce(float right, float up, float x, float y, float z) => Fresh.Engine(app =>
    {
        var rig = Rig();
        rig.AxisInput = new Vector2(right, up);

        // The input is set once but three frames run. Were it applied in each, 90 would become 270
        // and the camera would end at (6, 3, 0).
        app.Step(3);

        Near.Equal(new Vector3(x, y, z), rig.Camera.Position);
        // The target stands at the origin, so looking at it means facing against the camera's own
        // position.
        Near.Equal(-rig.Camera.Position.Normalized(), rig.Camera.Forward);
    });

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndLetsItOutGently() => Fresh.Engine(app =>
    {
        var rig = Rig();
        app.Step();

        var wall = Box(Vector3.Back * 2.5f, new Vector3(20f, 20f, 1f));
        app.Step();
        // The wall's near face is at z = -2 and the eye keeps 0.25 from it, at -1.75. That is 1.75
        // / 6 of the way out, so the height shrinks alike: 3 × 1.75 / 6 = 0.875.
        Near.Equal(new Vector3(0f, 0.875f, -1.75f), rig.Camera.Position);

        wall.Enabled = false;
        app.Step();
        // One frame after the wall has gone the camera has barely left its place, whereas it came
        // in within a single frame.
        Assert.InRange(rig.Camera.Position.Z, -2.2f, -1.8f);
        app.RunFor(3f);
        Near.Equal(new Vector3(0f, 3f, -6f), rig.Camera.Position);
    });

    /// <summary>A wide window's near plane reaches farther to the sides, and a tall angle of view farther up and down.</summary>
    [Theory]
    [InlineData(16f / 9f, 60f)]
    [InlineData(21f / 9f, 60f)]
    [InlineData(32f / 9f, 60f)]
    [InlineData(16f / 9f, 90f)]
    public void AWallNeverCutsIntoTheNearPlane(float aspect, float fieldOfView) => Fresh.Engine(app =>
    {
        var rig = Rig();
        var lens = rig.Camera.SceneObject.Add(new Camera { Aspect = aspect, FieldOfView = fieldOfView });
        Box(Vector3.Back * 2.5f, new Vector3(20f, 20f, 1f));
        Slab(Vector3.Up * 1.9f, 30f, 30f);
        app.Step();

        var (high, wide) = (lens.HalfHeight, lens.HalfHeight * aspect);
        // The distance from the eye to a corner of the near plane, with HalfHeight measured at
        // distance 1. For 60° at 16:9 and a near plane 0.15 away it is 0.15 × sqrt(1 + 0.333 +
        // 1.053) = 0.232. A sphere of this radius holds the whole near plane, whichever way the
        // camera faces.
        var reach = lens.NearClip * MathF.Sqrt(1f + high * high + wide * wide);
        var found = new Collider[1];
        for (var frame = 0; frame < 60; frame++)
        {
            // Input is used up by the frame that reads it, so it is set anew each time. Sixty
            // turns of 6° take the camera once round.
            rig.AxisInput = new Vector2(6f, 0f);
            app.Step();
            Assert.True(Physics.OverlapSphere(rig.Camera.Position, reach, LayerMask.Of(0), found) == 0,
                $"the near plane at {rig.Camera.Position} reaches into the wall in frame {frame}");
        }
    });

    [Fact]
    public void UnderALowCeilingTheCameraDucksRatherThanClosingIn() => Fresh.Engine(app =>
    {
        var rig = Rig();
        app.Step();

        var ceiling = Slab(Vector3.Up * 1.9f, 30f, 30f);
        app.RunFor(2f);
        Assert.InRange(rig.Camera.Position.Y, 0f, 0.66f);
        // On the straight line to the middle orbit the height is half the distance back, so a
        // height of 0.66 would leave the eye only 1.32 behind. Being 3 to 6 behind shows that it
        // went down the orbits instead.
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
        // Seen from the follow point, now at height 50, this place is 10 up and 20 across, the
        // same slope as the middle orbit's 3 and 6. The camera therefore lands at (6, 50 + 3, 0),
        // on the side it was forced to, in one step.
        rig.ForcePose(new Vector3(20f, 60f, 0f), Quaternion.Euler(0f, -90f, 0f));
        app.Step();
        Near.Equal(new Vector3(6f, 53f, 0f), rig.Camera.Position);

        (rig.Enabled, rig.Camera.Position) = (false, Vector3.One);
        // A disabled rig must leave the camera where other code has put it.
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
            // The figure tips by 1° a frame up to 180°, and the remaining 120 frames let the
            // camera settle.
            rig.Follow.EulerAngles = Vector3.Right * Math.Min(frame, 180);
            app.Step();
            // The camera may turn hardly faster than the figure does, so a flip on the way past
            // the vertical would fail here.
            Assert.InRange(Quaternion.Angle(before, rig.Camera.Rotation), 0f, 1.1f);
        }

        // The middle orbit's (0, 3, -6) after half a turn about the X axis.
        Near.Equal(new Vector3(0f, -3f, 6f), rig.Camera.Position, 0.01f);
    });

    /// <summary>
    /// The middle orbit lies 3 up and 6 back, so a wall whose face is d behind the follow point leaves a share
    /// s = (d - 0.25) / 6 of it. Nearer than twice the figure's height, 3.4, the camera rises to that distance.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.05f, 4.8496f)]
    [InlineData(1f, -0.75f, 4.7663f)]
    [InlineData(2f, -1.75f, 4.3651f)]
    [InlineData(4f, -3.75f, 3.325f)]
    public void AWallBehindTheFigureLiftsTheCameraOverItsHead(float wallBehind, float z, float y) => Fresh.Engine(app =>
    {
        var (rig, figure) = RigOnFigure();
        app.Step();

        // The box is 1 thick, so moving its centre back by another 0.5 puts its face exactly
        // wallBehind behind the follow point.
        Box(new Vector3(0f, 5f, -wallBehind - 0.5f), new Vector3(20f, 10f, 1f));
        app.Step();

        // For a wall 1 behind, z is -0.75 and the height above the follow point is sqrt(3.4² -
        // 0.75²) = 3.316, which on top of 1.45 gives 4.766. At 4 behind, the eye on the orbit's
        // line is already 4.19 away, so it is not lifted: 1.45 + 3.75 / 2 = 3.325.
        Near.Equal(new Vector3(0f, y, z), rig.Camera.Position);
        Assert.True(GapToFigure(figure, rig.Camera.Position) > figure.Radius, "the eye keeps out of the figure");
        var toHead = rig.Follow.Position - rig.Camera.Position;
        Assert.InRange(Vector3.Angle(rig.Camera.Forward, toHead), 0f, 20f);
        // Almost straight above the head, the picture's upper edge must still point the way the
        // figure faces, or the view would be upside down.
        Assert.InRange(Vector3.Dot(rig.Camera.Up, Vector3.Forward), 0f, 1f);
        Assert.Equal(1f, rig.FigureOpacity);
    });

    [Fact]
    public void WalkingAwayFromTheWallTheCameraComesDownSmoothlyAndNeverIntoTheFigureOrTheWall() => Fresh.Engine(app =>
    {
        var (rig, figure) = RigOnFigure();
        Box(new Vector3(0f, 5f, -0.8f), new Vector3(20f, 10f, 1f));
        app.Step();

        var (lastStep, found) = (Vector3.Zero, new Collider[1]);
        for (var frame = 0; frame < 180; frame++)
        {
            var before = rig.Camera.Position;
            figure.Transform.Position += Vector3.Forward * (3f * AppDriver.FrameTime);
            // The follow point is an object of its own, so it has to be moved along with the
            // figure before the step.
            rig.Follow.Position = figure.Transform.Position + Vector3.Up * FollowHeight;
            app.Step();

            var step = rig.Camera.Position - before;
            Assert.True(GapToFigure(figure, rig.Camera.Position) > figure.Radius, $"the eye keeps out of the figure in frame {frame}");
            Assert.Equal(0, Physics.OverlapSphere(rig.Camera.Position, 0.2f, LayerMask.Of(0), found));
            // Compares this frame's movement with the last one's, so steady motion passes at any
            // speed and only a sudden change fails. The first frame has no earlier step to compare
            // with.
            Assert.True(frame == 0 || Vector3.Distance(step, lastStep) < 0.03f, $"no jolt in frame {frame}: {step} after {lastStep}");
            lastStep = step;
        }
        app.RunFor(2f);
        Near.Equal(rig.Follow.Position + new Vector3(0f, 3f, -6f), rig.Camera.Position, 0.05f);
    });

    [Fact]
    public void WithNoRoomAboveTheFigureFadesAndComesBackWhenTheRoomDoes() => Fresh.Engine(app =>
    {
        var (rig, figure) = RigOnFigure();
        var skin = figure.SceneObject.Child("Skin").Add(new MeshRenderer(Shapes.Cube));
        app.Step();

        var wall = Box(new Vector3(0f, 5f, -0.8f), new Vector3(20f, 10f, 1f));
        // The underside is at 1.9, so with the wall's face 0.3 behind the figure the eye can move
        // neither back nor up over the head.
        var ceiling = Box(new Vector3(0f, 2.4f, 0f), new Vector3(20f, 1f, 20f));
        app.Step();
        Assert.Equal(0f, rig.FigureOpacity);
        Assert.Equal(0f, skin.Opacity);
        Assert.InRange(rig.Camera.Position.Y, 1.45f, 1.66f);

        // A ceiling that rises by a centimetre a frame gives the eye room by degrees, and the figure fades back in so.
        var (seen, shown) = (new float[40], new float[40]);
        // The arrays are made before the count starts and the checks come after it ends, so it
        // covers only the 40 frames, which must not allocate at all.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < seen.Length; frame++)
        {
            ceiling.Transform.Position += Vector3.Up * 0.01f;
            FrameLoop.Step(AppDriver.FrameTime);
            (seen[frame], shown[frame]) = (rig.FigureOpacity, skin.Opacity);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(seen, shown);
        // From one frame to the next the figure may only grow more solid, and by no more than 0.1,
        // so it neither flickers nor pops in.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0f, 0.1f));
        Assert.Equal(1f, seen[^1]);

        (wall.Enabled, ceiling.Enabled) = (false, false);
        app.RunFor(3f);
        Assert.Equal(1f, rig.FigureOpacity);
        Assert.Equal(1f, skin.Opacity);
    });

    [Fact]
    public void AFigureRightInFrontOfTheLensFadesAndTheCameraDoesNotStopForIt() => Fresh.Engine(app =>
    {
        var (rig, figure) = RigOnFigure();
        rig.Crowd = LayerMask.Of(1);
        var own = figure.SceneObject.Child("Skin").Add(new MeshRenderer(Shapes.Cube));
        // The near bystander's head comes up just below and in front of the eye, which is at (0,
        // 4.45, -6). The far one stands well below the line of sight.
        var (near, far) = (Bystander(new Vector3(0f, 2.5f, -5.5f)), Bystander(new Vector3(0f, 0f, -2f)));
        app.Step();

        var wanted = rig.Follow.Position + new Vector3(0f, 3f, -6f);
        // The camera is exactly on its orbit, so the crowd fades for it but does not push it in.
        Near.Equal(wanted, rig.Camera.Position);
        Assert.InRange(near.Opacity, 0f, 0.5f);
        Assert.Equal(1f, far.Opacity);
        Assert.Equal(1f, own.Opacity);

        // The renderer sits on a child, so its parent is moved to take the whole bystander out of
        // the way.
        near.Transform.Parent!.Position += Vector3.Right * 3f;
        app.Step();
        Near.Equal(wanted, rig.Camera.Position);
        Assert.Equal(1f, near.Opacity);

        static MeshRenderer Bystander(Vector3 feet)
        {
            var bystander = new SceneObject("Bystander") { Layer = 1, Transform = { Position = feet } }.Add<CharacterMotor>();
            return bystander.SceneObject.Child("Skin").Add(new MeshRenderer(Shapes.Cube));
        }
    });

    [Fact]
    public void ATeleportCutsTheCameraToItsOrbit() => Fresh.Engine(app =>
    {
        var (rig, figure) = RigOnFigure();
        app.Step();

        figure.Transform.Position = new Vector3(40f, 0f, 40f);
        rig.Follow.Position = figure.Transform.Position + Vector3.Up * FollowHeight;
        app.Step();
        // Exact after a single step, so the camera has not eased across the distance.
        Near.Equal(rig.Follow.Position + new Vector3(0f, 3f, -6f), rig.Camera.Position);
    });

    /// <summary>
    /// A figure at the smallest size, 0.4, follows a point that a ceiling at its head or a wall at its shoulder comes
    /// nearer than the eye's clearance, and that a pusher can shove into. The eye still keeps that clearance, which
    /// holds the corners of its near plane, and stays on the figure's side of the face.
    /// </summary>
    [Theory]
    [InlineData("a ceiling at the head", 0f, 1.2f, 0f, 20f, 1f, 20f, 0f, -1f, 0f)]
    [InlineData("a wall at the shoulder", -0.66f, 2f, 0f, 1f, 4f, 20f, 1f, 0f, 0f)]
    [InlineData("a wall at the back", 0f, 2f, -0.66f, 20f, 4f, 1f, 0f, 0f, 1f)]
    [InlineData("a pusher past the follow point", -0.45f, 2f, 0f, 1f, 4f, 20f, 1f, 0f, 0f)]
    public void AnObstacleAtTheFollowPointLeavesTheEyeItsClearance(
        string what, float x, float y, float z, float width, float height, float depth, float nx, float ny, float nz) =>
        Fresh.Engine(app =>
        {
            var (rig, _) = RigOnFigure(size: 0.4f);
            app.Step();

            var (center, size, facing) = (new Vector3(x, y, z), new Vector3(width, height, depth), new Vector3(nx, ny, nz));
            Box(center, size);
            // How far the obstacle's face lies along its facing direction: the centre plus half
            // the size on that axis. For the ceiling that is -1.2 + 0.5 = -0.7, so the eye must
            // stay below 0.7. For the pusher it is -0.45 + 0.5 = 0.05, already past the follow
            // point at 0.
            var face = Vector3.Dot(center, facing) + Vector3.Dot(size, Vector3.Abs(facing)) / 2f;
            var found = new Collider[1];
            for (var frame = 0; frame < 60; frame++)
            {
                // Half a turn in all, which swings the eye past the obstacle from many sides.
                rig.Yaw += 3f;
                app.Step();
                var eye = rig.Camera.Position;
                Assert.True(Physics.OverlapSphere(eye, NearPlaneReach, LayerMask.Of(0), found) == 0, $"{what}: the eye at {eye} clips in frame {frame}");
                // The overlap check alone would pass an eye that had come out on the far side of
                // the obstacle.
                Assert.True(Vector3.Dot(eye, facing) > face, $"{what}: the eye at {eye} is through the face in frame {frame}");
            }
        });

    /// <summary>A hedge as high as a maze's, 0.85 above the follow point, whose middle is some way behind the figure.</summary>
    [Theory]
    [InlineData(1.6f)]
    [InlineData(2f)]
    [InlineData(2.5f)]
    public void OverALowWallTheCameraRisesRatherThanClosingIn(float wallBehind) => Fresh.Engine(app =>
    {
        var (rig, _) = RigOnFigure();
        app.Step();

        Box(new Vector3(0f, 1.15f, -wallBehind), new Vector3(20f, 2.3f, 0.8f));
        app.RunFor(2f);
        var eye = rig.Camera.Position;
        // The middle orbit is sqrt(3² + 6²) = 6.7 away, so the camera must have kept about its
        // full distance.
        Assert.InRange(Vector3.Distance(eye, rig.Follow.Position), 6f, 8f);
        // A ray from the eye to the follow point must reach it without meeting the hedge.
        Assert.False(Physics.Raycast(eye, rig.Follow.Position - eye, Vector3.Distance(eye, rig.Follow.Position), LayerMask.Of(0), out _),
            "the wall is not in the way");
        Assert.InRange(Vector3.Angle(rig.Camera.Forward, rig.Follow.Position - eye), 0f, 1f);
    });

    private const float FollowHeight = 1.45f;

    /// <summary>How far the corners of a near plane 0.15 away reach from the eye, in a 16:9 picture of 60° in height.</summary>
    private const float NearPlaneReach = 0.232f;

    /// <summary>
    /// The orbits run from top to bottom, each with its height and its radius. Expected positions
    /// throughout these tests build on the middle one, 3 up and 6 back, so changing it means
    /// working them out again.
    /// </summary>
    private static OrbitRig Rig() => new SceneObject("Rig").Add(new OrbitRig
    {
        Camera = new SceneObject("Camera").Transform,
        Follow = new SceneObject("Target").Transform,
        Orbits = [new(8f, 2f), new(3f, 6f), new(-1f, 4f)],
        AxisGain = new Vector2(1f, 0.01f),
    });

    /// <summary>
    /// A rig on a figure, of the usual size unless one is given, which scales the figure and the orbits as the player's
    /// rig does. The figure is on a layer of its own so that its capsule does not stop the camera.
    /// </summary>
    private static (OrbitRig Rig, CharacterMotor Figure) RigOnFigure(float size = 1f)
    {
        var figure = new SceneObject("Figure") { Layer = 1 }.Add<CharacterMotor>();
        figure.SetCapsule(figure.Radius * size, figure.Height * size, figure.CenterHeight * size);
        var rig = Rig();
        // At a size of 0.4 the middle orbit becomes 1.2 up and 2.4 back.
        for (var i = 0; i < rig.Orbits.Length; i++)
            rig.Orbits[i] = new Orbit(rig.Orbits[i].Height * size, rig.Orbits[i].Radius * size);
        (rig.Figure, rig.Follow.Position) = (figure, Vector3.Up * (FollowHeight * size));
        return (rig, figure);
    }

    /// <summary>
    /// Measures from the eye to the nearest point on the axis of the upright capsule, between the
    /// centres of its two round ends. A result above the radius therefore means that the eye is
    /// outside the figure.
    /// </summary>
    private static float GapToFigure(CharacterMotor figure, Vector3 eye)
    {
        var half = figure.Height / 2f - figure.Radius;
        var feet = figure.Transform.Position;
        var axis = Vector3.Clamp(eye, feet + Vector3.Up * (figure.CenterHeight - half), feet + Vector3.Up * (figure.CenterHeight + half));
        return Vector3.Distance(eye, axis with { X = feet.X, Z = feet.Z });
    }
}
