/*
 * Drives a Walker and its Motor over floors, ramps, tiles and other motors, and compares position,
 * velocity and ground state with values worked out from the geometry. Scenery is built first, then
 * a walker is placed, told to move or jump, and checked while the steps run or after them.
 * app.Steps runs fixed steps of 0.02 s, so 50 make a second, while app.Step runs frames.
 * Motor.Position is at the feet: the lower sphere's centre lies Radius above it, and on flat
 * ground it rests at Skin.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class MotorTests
{
    /// <summary>
    /// Floats are coarser this far from the origin, and rest is compared exactly, so the smallest
    /// drift fails.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(50f)]
    public void AtRestNothingMovesAtAll(float slope) => Fresh.Engine(app =>
    {
        var origin = new Vector3(300f, 80f, -500f);
        Ramp(origin, slope);
        var walker = app.Stand(origin + Vector3.Up);
        app.Steps(2);
        var rest = walker.Motor.Position;

        app.Steps(200, () => Assert.Equal((rest, Vector3.Zero), (walker.Motor.Position, walker.Motor.Velocity)));
        // The lower sphere touches the slope off its lowest point, so its centre sits Girth /
        // cos(slope) above the origin, and taking off Radius gives the feet. On the flat that
        // leaves Girth - Radius, the usual Skin.
        Near.Equal(origin + Vector3.Up * (Girth / MathF.Cos(slope * Maths.DegToRad) - Radius), rest, 0.005f);
    });

    [Theory]
    [InlineData(15f, 1f)]
    [InlineData(50f, 1f)]
    [InlineData(15f, -1f)]
    [InlineData(50f, -1f)]
    public void SlopesAreWalkedAtFullSpeedWithoutLeavingThem(float slope, float way) => Fresh.Engine(app =>
    {
        Ramp(Vector3.Zero, slope);
        var walker = app.Stand(Vector3.Up);
        var start = walker.Motor.Position;

        walker.Move = Vector3.Forward * way;
        app.Steps(50, () => Assert.True(walker.Motor.IsOnStableGround));

        // Turning Move into the slope keeps its length, so one second covers Walker.Speed along
        // the surface, not along the ground plan.
        Near.Equal(start + Quaternion.Euler(-slope, 0f, 0f) * walker.Move * Walker.Speed, walker.Motor.Position, 0.01f);
    });

    [Fact]
    public void ASteepSlopeIsClimbedNeitherByWalkingNorByJumping() => Fresh.Engine(app =>
    {
        Floor();
        Ramp(Vector3.Forward * 2f, 62f);
        var walker = app.Stand();

        walker.Move = Vector3.Forward;
        app.Steps(100, () => Assert.Equal(Skin, walker.Motor.Position.Y, 0.005f));
        // A free jump peaks at about 2.127, so 2.2 leaves hardly any room to gain height from the
        // slope by jumping again and again.
        app.Steps(300, () =>
        {
            walker.Jump();
            Assert.InRange(walker.Motor.Position.Y, 0f, 2.2f);
        });
    });

    [Theory]
    [InlineData(0.05f, 1f, true)]
    [InlineData(0.2f, 1f, true)]
    [InlineData(0.4f, 1f, true)]
    [InlineData(0.4f, 0.1f, true)]
    [InlineData(0.45f, 1f, false)]
    public void StairsUpToTheStepHeightAreWalkedUpAndDown(float rise, float pace, bool isClimbed) => Fresh.Engine(app =>
    {
        Floor();
        // The slabs are 20 deep, which puts their front edges at z = 1, 1.5, 2 and 2.5. A walker
        // that cannot climb therefore stops at 1 - Girth.
        for (var i = 1; i <= 4; i++)
            Slab(new Vector3(0f, i * rise, 10.5f + i * 0.5f), depth: 20f, thickness: rise);
        var walker = app.Stand();

        walker.Move = Vector3.Forward * pace;
        app.Steps((int)(50 / pace), () => Assert.True(walker.Motor.IsOnStableGround));
        var expected = isClimbed ? new Vector3(0f, 4f * rise + Skin, Walker.Speed) : new Vector3(0f, Skin, 1f - Girth);
        Near.Equal(expected, walker.Motor.Position, isClimbed ? 0.15f : 0.005f);

        // 60 steps back cover more than the way up, so the walk ends on the floor. Losing the
        // ground for a single step on the way down fails.
        walker.Move = Vector3.Back;
        app.Steps(60, () => Assert.True(walker.Motor.IsOnStableGround));
        Assert.Equal(Skin, walker.Motor.Position.Y, 0.001f);
    });

    [Theory]
    [InlineData("box")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void SeamsInFloorAndWallTakeNoSpeed(string kind) => Fresh.Engine(app =>
    {
        for (var i = 0; i < 20; i++)
        {
            Tile(kind, new Vector3(0f, 0f, i), Vector3.One);
            // The wall's face lies at x = Girth, so the capsule brushes it from the start. The 0.6
            // of Move goes into the wall and is lost; the 0.8 along it must survive 5 s of seams.
            Tile(kind, new Vector3(0.5f + Girth, 2f, i), new Vector3(1f, 2f, 1f));
        }
        var walker = app.Stand();

        walker.Move = new Vector3(0.6f, 0f, 0.8f);
        app.Steps(250, () => Near.Equal(Vector3.Up * Skin, walker.Motor.Position with { Z = 0f }, 0.004f));

        Assert.Equal(0.8f * Walker.Speed * 5f, walker.Motor.Position.Z, 0.02f);
    });

    [Theory]
    [InlineData(20f)]
    [InlineData(60f)]
    [InlineData(90f)]
    [InlineData(140f)]
    public void ACornerStopsTheCapsuleWithoutJitterAndLetsItGo(float angle) => Fresh.Engine(app =>
    {
        Floor();
        foreach (var side in (float[])[-1f, 1f])
        {
            // Shifting the box by half its width along its turned axis brings both inner faces
            // through z = 5 on the centre line. The capsule stops Girth / sin(angle / 2) short of
            // that: at 60 degrees, two Girths.
            var turn = new Vector3(0f, -side * angle / 2f, 0f);
            Box(Vector3.Forward * 5f + Quaternion.Euler(turn) * Vector3.Right * side / 2f, new Vector3(1f, 10f, 30f), turn);
        }
        var walker = app.Stand(Vector3.Right * 0.2f);

        walker.Move = Vector3.Forward;
        app.Steps(100);
        var stop = walker.Motor.Position;
        Near.Equal(new Vector3(0f, Skin, 5f - Girth / MathF.Sin(angle / 2f * Maths.DegToRad)), stop, 0.02f);
        app.Steps(50, () => Near.Equal(stop, walker.Motor.Position, 0.003f));

        walker.Move = Vector3.Back;
        app.Steps(10);
        Assert.Equal(stop.Z - 0.2f * Walker.Speed, walker.Motor.Position.Z, 0.005f);
    });

    /// <summary>
    /// The capsule is 1.7 high, so a ceiling at 2.2 allows an apex of 0.5 and one at 1.75 allows
    /// 0.05; under 10 the jump is free. The slab is placed by its top and is 1 thick, hence the
    /// extra 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 2.127f)]
    [InlineData(2.2f, 0.5f)]
    [InlineData(1.75f, 0.05f)]
    public void AJumpRisesToItsApexOrTheCeiling(float ceiling, float apex) => Fresh.Engine(app =>
    {
        Floor();
        Slab(Vector3.Up * (ceiling + 1f));
        var walker = app.Stand();
        var highest = 0f;

        walker.Jump();
        app.Steps(50, () => highest = MathF.Max(highest, walker.Motor.Position.Y));

        Assert.Equal(apex, highest, 0.015f);
        Assert.True(walker.Motor.IsOnStableGround);
    });

    [Fact]
    public void ARampUnderALowCeilingStopsTheWalk() => Fresh.Engine(app =>
    {
        Floor();
        Ramp(Vector3.Forward, 10f);
        // The underside is at 2, which leaves 0.3 above a capsule of 1.7; the climb ends there,
        // less a Skin.
        Slab(Vector3.Up * 3f, 20f, 20f);
        var walker = app.Stand();

        walker.Move = Vector3.Forward;
        app.Steps(100, () => Assert.InRange(walker.Motor.Position.Y, 0f, 0.3f));

        Assert.Equal(0.3f - Skin, walker.Motor.Position.Y, 0.005f);
    });

    [Theory]
    [InlineData("box")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void AFastFallEndsOnAThinPlate(string kind) => Fresh.Engine(app =>
    {
        Tile(kind, Vector3.Zero, new Vector3(4f, 0.01f, 4f));
        var walker = Walker.Spawn(default);
        // At a speed of 60 a step covers 1.2, far more than the plate's 0.01. The heights span
        // about one such step, so the plate is met at varying points within it.
        for (var height = 5f; height < 6.3f; height += 0.1f)
        {
            walker.Motor.Teleport(Vector3.Up * height);
            walker.Motor.BaseVelocity = Vector3.Down * 60f;
            app.Steps(8);
            Near.Equal(Vector3.Up * Skin, walker.Motor.Position);
        }
    });

    [Theory]
    [InlineData("box", 0f)]
    [InlineData("box", 0.2f)]
    [InlineData("box", 1.2f)]
    [InlineData("box", 4f)]
    [InlineData("hull", 1.2f)]
    public void ASpawnInsideTilesEndsOnTopOfThem(string kind, float depth) => Fresh.Engine(app =>
    {
        // Tops are at 0 and undersides at -5. A sunk walker near the seams touches several tiles,
        // so the short way out of one leads into the next; at depth 4 even the way down is shorter
        // than the way up.
        for (var i = 0; i < 49; i++)
            Tile(kind, new Vector3(i % 7 - 3, 0f, i / 7 - 3), new Vector3(1f, 5f, 1f));

        var walker = app.Stand(new Vector3(0.45f, -depth, 0.5f));

        Near.Equal(new Vector3(0.45f, Skin, 0.5f), walker.Motor.Position, 0.1f);
        Assert.Equal(Skin, walker.Motor.Position.Y, 0.001f);
    });

    /// <summary>
    /// The edge is at z = 2, and past is how far the capsule's axis lies beyond it. A rounded
    /// bottom would sink along the edge, so the height check shows that the feet are held level
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("box", 0.1f, true)]
    [InlineData("box", 0.33f, true)]
    [InlineData("hull", 0.33f, true)]
    [InlineData("triangles", 0.33f, true)]
    [InlineData("box", 0.37f, false)]
    public void ALedgeHoldsTheFeetLevelUntilTheWholeCapsuleIsPastIt(string kind, float past, bool holds) => Fresh.Engine(app =>
    {
        Tile(kind, Vector3.Zero, new Vector3(4f, 1f, 4f));
        var walker = Walker.Spawn(new Vector3(0f, 1f, 2f + past));

        app.Steps(50);

        Assert.Equal(holds, walker.Motor.IsOnStableGround);
        if (holds)
            Near.Equal(new Vector3(0f, Skin, 2f + past), walker.Motor.Position, 0.005f);
    });

    [Fact]
    public void ACrackBetweenSteepSlopesCanBeJumpedOutOf() => Fresh.Engine(app =>
    {
        // Slopes this steep give no stable ground singly, yet resting between two of them must
        // still allow a jump.
        Ramp(Vector3.Zero, 70f);
        Ramp(Vector3.Zero, -70f);
        var walker = app.Stand(new Vector3(0f, 4f, 0.3f));
        var bottom = walker.Motor.Position.Y;

        walker.Jump();
        app.Steps(15);

        Assert.True(walker.Motor.Position.Y > bottom + 1.5f);
    });

    [Fact]
    public void APlanetIsWalkedAllTheWayRound() => Fresh.Engine(app =>
    {
        var planet = new SceneObject("Planet").Add(new SphereCollider { Radius = 4f });
        var walker = app.Stand(Vector3.Up * 4f);
        walker.Planet = planet.Transform;
        var lowest = 0f;

        // The step count is one lap at Walker.Speed. Move is set anew to the motor's forward along
        // the way, because a fixed direction would soon point off the sphere.
        app.Steps((int)(MathF.Tau * (4f + Skin) / Walker.Speed / Time.FixedDelta), () =>
        {
            (walker.Move, lowest) = (walker.Motor.Forward, MathF.Min(lowest, walker.Motor.Position.Y));
            Assert.True(walker.Motor.IsOnStableGround);
            Assert.Equal(4f + Skin, walker.Motor.Position.Length(), 0.005f);
        });

        Assert.Equal(-4f, lowest, 0.02f);
        Near.Equal(Vector3.Up * 4f, walker.Motor.Position, 0.3f);
    });

    [Fact]
    public void AWalkerGoesRoundAStandingMotorWithoutStirringIt() => Fresh.Engine(app =>
    {
        Floor();
        var (stander, walker) = (app.Stand(new Vector3(0.05f, 0f, 2f)).Motor, app.Stand());
        var rest = stander.Position;

        walker.Move = Vector3.Forward;
        app.Steps(80, () =>
        {
            Assert.Equal((rest, Vector3.Zero), (stander.Position, stander.Velocity));
            Assert.True(Vector3.Distance(rest, walker.Motor.Position) > Radius);
        });

        Assert.True(walker.Motor.Position.Z > 4f);
    });

    [Fact]
    public void MotorsOnOneSpotDriftApartWithoutVelocity() => Fresh.Engine(app =>
    {
        Floor();
        // Both start at the same point, so there is no direction between them to part along; they
        // must still end two radii apart.
        var (a, b) = (Walker.Spawn(default).Motor, Walker.Spawn(default).Motor);

        app.Steps(30, () => Assert.Equal(Vector3.Zero, a.Velocity + Vector3.Abs(b.Velocity)));

        Assert.Equal(2f * Radius, Vector3.Distance(a.Position, b.Position), 0.02f);
    });

    [Fact]
    public void TheTransformGlidesBetweenStepsAndMayBeMovedByOthers() => Fresh.Engine(app =>
    {
        Floor();
        var walker = app.Stand();
        walker.Move = Vector3.Forward;
        app.Step(5);
        // Frames are shorter than fixed steps, so a transform that moved only with the steps would
        // advance by uneven amounts. Twelve frames take in about ten steps.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = walker.Transform.Position.Z;
            app.Step();
            Assert.Equal(Walker.Speed * AppDriver.FrameTime, walker.Transform.Position.Z - before, 0.001f);
        }

        (walker.Motor.Enabled, walker.Move, walker.Transform.Position) = (false, Vector3.Zero, new Vector3(9f, Skin, 9f));
        // The ray shows that a disabled motor's collider follows the transform. Enabling the motor
        // again must keep the new place and not return to the old one.
        Assert.True(Physics.Raycast(new Vector3(9f, 1f, 0f), Vector3.Forward, 20f, LayerMask.All, out var hit));
        Assert.Equal(9f - Radius, hit.Distance, 0.001f);
        walker.Motor.Enabled = true;
        app.Step(5);
        Near.Equal(new Vector3(9f, Skin, 9f), walker.Transform.Position);

        // The NaN rotation ends as identity while the position is still taken, and both show
        // without a step.
        walker.Motor.Teleport(Vector3.Up * Skin, new Quaternion(float.NaN, 0f, 0f, 0f));
        Assert.Equal((Vector3.Up * Skin, Quaternion.Identity), (walker.Transform.Position, walker.Transform.Rotation));
    });

    /// <summary>
    /// The wall's near face is at z = 1.5. It is passed when its layer 2 is outside the mask of 0
    /// and 1, or when the motor does not solve movement; MoveTo then covers the whole 4 in one
    /// step.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1.5f - Girth)]
    [InlineData(true, 2, 4f)]
    [InlineData(false, 1, 4f)]
    public void AMoveToAPositionIsStoppedOnlyBySolidsOfTheMask(bool solves, int wallLayer, float end) => Fresh.Engine(app =>
    {
        Floor();
        Box(Vector3.Forward * 2f, new Vector3(5f, 5f, 1f)).SceneObject.Layer = wallLayer;
        var motor = app.Stand().Motor;

        (motor.SolvesMovement, motor.CollisionMask) = (solves, LayerMask.Of(0, 1));
        motor.MoveTo(new Vector3(0f, Skin, 4f));
        app.Steps(1);

        Near.Equal(new Vector3(0f, Skin, end), motor.Position, 0.005f);
        Assert.Equal(Vector3.Zero, motor.Velocity);
    });

    [Theory]
    [InlineData("box")]
    [InlineData("hull")]
    public void ARandomRunThroughRubbleNeverEndsUpInsideIt(string kind) => Fresh.Engine(app =>
    {
        Floor();
        for (var i = 0; i < 80; i++)
            Tile(kind, Scatter(8f) + Vector3.Up * Rng.Range(0f, 3f), Scatter(1f) + new Vector3(1.2f))
                .Transform.EulerAngles = Scatter(90f);
        var walker = app.Stand(Vector3.Up * 8f);
        var found = new Collider[1];
        var (walked, last) = (0f, walker.Motor.Position);

        app.Steps(6000, () =>
        {
            var position = walker.Motor.Position;
            if (Rng.Range(0, 30) == 0)
                walker.Move = (Scatter(8f) - position).Flat().Normalized();
            if (Rng.Range(0, 60) == 0)
                walker.Jump();
            // Three spheres at the bottom, middle and top stand in for the capsule. They are 0.01
            // smaller, so touching does not count as being inside. One slot in found is enough, as
            // 0 is the one accepted count.
            foreach (var height in (float[])[Radius, 0.85f, 1.7f - Radius])
                Assert.Equal(0, Physics.OverlapSphere(position + Vector3.Up * height, Radius - 0.01f, LayerMask.Of(0), found));
            Assert.InRange((position - last).Flat().Length(), 0f, 0.3f);
            (walked, last) = (walked + (position - last).Flat().Length(), position);
        });

        // 6000 steps are 120 s; asking for a third of the free walking distance rules out a walker
        // that got stuck.
        Assert.True(walked > 120f * Walker.Speed / 3f, $"It got only {walked} far.");

        static Vector3 Scatter(float range) => new(Rng.Range(-range, range), 0f, Rng.Range(-range, range));
    });
}
