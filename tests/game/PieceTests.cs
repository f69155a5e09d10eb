/*
 * Lays single course pieces into a playground and checks how they react to the player or to a
 * body, and that they return to their starting state. Lay builds the pieces in front of the floor,
 * Put moves the player onto them, and both let a moment pass so that triggers can answer. Two
 * tests do without a player and build their piece directly in a fresh engine. Gravity is compared
 * with Earthward, the value off any planet.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Game;

public sealed class PieceTests
{
    /// <summary>
    /// The gravity of a player at normal size, to which leaving a planet must return.
    /// </summary>
    private static Vector3 Earthward => new(0f, -30f, 0f);

    [Fact]
    public void SplintersMadeBeforehandFallWhenThePaneBreaksLate() => Fresh.Engine(app =>
    {
        var pane = new SceneObject("Pane").Add(new PlatformBreakable { layer = Layers.Debris });
        // Longer than splinters keep their bodies after a break. If that time ran from their
        // making instead, they would have no bodies left to fall with.
        app.RunFor(6f);
        var splinters = pane.breakWindow();
        app.RunFor(4.5f);
        Assert.Equal(32, splinters.Length);
        Assert.All(splinters, splinter =>
            Assert.True(splinter is { Layer: Layers.Debris, Transform.Position.Y: < -10f } && splinter.Find<Body>() is not null));

        // Bodies are there 4.5 s after the break and gone after 5.5 s.
        app.RunFor(1f);
        Assert.All(splinters, splinter => Assert.Null(splinter.Find<Body>()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyShattersABreakablePaneButNotEvenAFistASolidOne(bool breaks) => Playground.Run(game =>
    {
        Lay(game, course => course.GlassPane(breaks));
        var pane = Scenes.Find<PlatformBreakable>()!;
        var fist = new SceneObject("Fist") { Transform = { Position = pane.Transform.Position } };
        // Kinematic, so it stays inside the pane instead of falling away.
        fist.Add(new Body { IsKinematic = true });
        // The breakable pane meets an ordinary collider, the solid one a trigger, and even that
        // must leave it whole.
        fist.Add(new SphereCollider { IsTrigger = !breaks });
        game.App.RunFor(0.2f);
        Assert.Equal(breaks, pane.isBroken);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APadWithOnlyAGateOrOnlyABridgeWorksAgainAfterItsReset(bool isGate) => Playground.Run(game =>
    {
        // Each case leaves out one half of the crossing, so the pad has to cope with a missing
        // gate or a missing bridge.
        Lay(game, course => _ = isGate ? course.ButtonGate() : course.ButtonBridge());
        var crossing = Scenes.Find<TimedCrossing>()!;
        for (var round = 0; round < 2; round++)
        {
            // On the second round this also proves the reset: 8.5 s plus 0.6 s after the pad was
            // pressed, the way is shut again.
            Assert.False(IsPassable());
            crossing.Pad.TriggerEnter(game.Me);
            game.App.RunFor(8.5f);
            Assert.True(IsPassable());
            game.App.RunFor(0.6f);
        }

        // Passable means ground 1.5 ahead, found by a ray pointing down, and nothing in the way at
        // height 1, tested by a ray pointing forward. The first fails without the bridge, the
        // second at a closed gate.
        bool IsPassable() =>
            Physics.Raycast(crossing.Transform.TransformPoint(new Vector3(0f, 1f, 1.5f)), Vector3.Down, 2f, Layers.Ground, out _)
            && !Physics.Raycast(crossing.Transform.Position + Vector3.Up, Vector3.Forward, 2f, Layers.Ground, out _);
    });

    [Fact]
    public void APedestalHandsTheItemToTheNewSkin() => Playground.Run(game =>
    {
        var skin = FactoryCharacter.skins[3];
        DataItem.itemEquip = ItemType.BrainRotTungTung;
        game.Me.Equip(ItemType.Hammer);
        // Placed where the player stands, so it is touched without a step; the half second gives
        // the new skin time to load.
        new SceneObject("Shop").SkinPedestal(game.Me.Transform.Position, skin);
        game.App.RunFor(0.5f);
        Assert.Same(skin, game.Me.rendererComp.skinConfig);
        Assert.Equal(ItemType.SlapNormal, game.Me.slap!.itemType);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DyingOnThePlanetOrTurningBackRestoresGravity(bool dies) => Playground.Run(game =>
    {
        var portals = Lay(game, course => course.PlanetWalk()).FindAllInChildren<Teleporter>();
        Put(game, portals[0].Transform.Position);
        // Moves off the arrival portal but stays on the planet, so that stepping onto the portal
        // later counts as entering it.
        Put(game, portals[1].Transform.Position + Vector3.Right * 2.5f);
        Assert.NotEqual(Earthward, game.Me.controller.gravity);

        if (dies)
        {
            game.Me.Kill();
            // Goes back to the start without using a portal, so dying itself has to undo the
            // planet's pull.
            game.Me.Revive(Vector3.Zero, Quaternion.Identity);
        }
        Put(game, dies ? Vector3.Zero : portals[1].Transform.Position);
        Assert.Equal(Earthward, game.Me.controller.gravity);
    });

    [Fact]
    public void LeavingAPlanetThatOneNeverArrivedOnChangesNoGravity() => Playground.Run(game =>
    {
        Lay(game, course => course.PlanetWalk());
        // Called with no arrival before it, so there is no earlier gravity to put back and the
        // present one has to stay.
        Scenes.Find<Planet>()!.UnControlGravity(game.Me.controller);
        Assert.Equal(Earthward, game.Me.controller.gravity);
    });

    [Fact]
    public void APortalFarDownIsNoFall() => Playground.Run(game =>
    {
        // Three times deeper than the fall of about 10 that kills, so the drop through the portal
        // must not count as falling.
        var portals = Lay(game, course => course.Teleporters(Vector3.Down * 30f)).FindAllInChildren<Teleporter>();
        Put(game, portals[0].Transform.Position);
        Assert.InRange(Vector3.Distance(portals[1].Transform.Position, game.Me.Transform.Position), 0f, 0.2f);
        Assert.Equal(Character.State.Normal, game.Me.state);
    });

    [Theory]
    [InlineData(1f, 4, 5)]
    [InlineData(0.5f, 8, 9)]
    public void AConveyorsArrowsSetOffInRealTimeRideInGameTimeAndGoAtTheEnd(float timeScale, int least, int most) =>
        Fresh.Engine(app =>
        {
            // Inactive while the pieces are added, so that they wake only once the whole belt is
            // there.
            var level = new SceneObject("Level", isActive: false);
            new Course(level, Themes.Meadow, start: default).Conveyor(length: 5);
            level.IsActive = true;
            Time.Scale = timeScale;
            // At half speed a ride lasts 6.6 s of real time, so after 12 s the first arrows have
            // reached the end and must be gone.
            app.RunFor(12f);

            // Five cubes take an arrow 3.3 s of game time at 1.5 a second, and one sets off every 0.8 s of real time.
            var belt = level.FindInChildren<PlatformConveyor>()!.Transform;
            var arrows = Array.Find(belt.Children.ToArray(), child => child.SceneObject.Name == "Arrows")!.Children.ToArray();
            Time.Scale = 1f;
            // At full speed 3.3 / 0.8 is about 4.1, so 4 or 5 arrows are on the belt. At half
            // speed 6.6 / 0.8 is about 8.3, so 8 or 9.
            Assert.InRange(arrows.Length, least, most);
            Assert.All(arrows, arrow => Assert.InRange(arrow.LocalPosition.Z, -2f, 2f));
        });

    private static SceneObject Lay(Playground game, Action<Course> lay)
    {
        var level = new SceneObject("Level", isActive: false);
        // Starts at twice the distance of Edge, which keeps the pieces apart from the playground's
        // own floor.
        lay(new Course(level, Themes.Meadow, start: Vector3.Forward * 2f * Playground.Edge));
        level.IsActive = true;
        game.App.RunFor(0.1f);
        return level;
    }

    private static void Put(Playground game, Vector3 position)
    {
        game.Me.motor.Teleport(position);
        // Gives triggers and portals time to act, so the player may end up somewhere other than
        // the given position.
        game.App.RunFor(0.3f);
    }
}
