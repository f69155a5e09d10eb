/*
 * Plays the character in a small playground and checks its rules for dying, thawing, reviving,
 * skins, jumping and growing. Each test gets a game object with the player, a bot and the app
 * driver, acts by direct calls or posted keys, and lets time run before it looks. The waits are
 * chosen to fall just before or just after a limit, so changing a duration in the game means
 * checking them as well.
 */
using Game;
using Tumbletop.Content;

namespace Tumbletop.Tests.Game;

public sealed class CharacterTests
{
    [Fact]
    public void AFrozenCharacterCannotDieAndADeadOneIsNotThawedToLife() => Playground.Run(game =>
    {
        var deaths = 0;
        game.Me.eventDie += () => deaths++;
        game.Me.Ice(1f);
        game.Me.Kill();
        // Just past the 1 s of ice, so the state has had time to return to normal and a postponed
        // death would show.
        game.App.RunFor(1.1f);
        Assert.Equal((Character.State.Normal, 0), (game.Me.state, deaths));

        game.Me.Kill();
        // A second kill of a dead character must not raise the event again.
        game.Me.Kill();
        // Thawing sets a living character back to normal, so ice on a dead one must not end in
        // that state.
        game.Me.Ice(1f);
        game.App.RunFor(1.1f);
        Assert.Equal((Character.State.Die, 1, false), (game.Me.state, deaths, game.Me.motor.Enabled));
    });

    [Theory]
    [InlineData(MiniGameType.HorrorObby, true)]
    [InlineData(MiniGameType.TheFloorIsLava, false)]
    public void AKilledBotComesBackNearThePlayerEvenWhileTimeStandsStillButNotInTheLava(MiniGameType type, bool comesBack) =>
        Playground.Run(game =>
        {
            // A row of waypoints across the floor. The player's nearest is number 9, so a bot comes back at 5 to 14.
            var row = Enumerable.Range(0, 20)
                .Select(i => new SceneObject($"Waypoint {i}") { Transform = { Position = new Vector3(i - 9.5f, 0f, -6f) } }.Add<AIWaypoint>())
                .ToArray();
            new SceneObject("Graph").Add(new AIWaypointManager { _waypoints = row });
            Scenes.Find<AI>()!.SceneObject.Add<AIFollowWaypoint>();
            game.App.Step();

            // Bots have to come back by real time, as game time no longer moves.
            Time.Scale = 0f;
            for (var death = 0; death < 8; death++)
            {
                game.Bot.Kill();
                // Still dead after 1.9 s and back after 2.1 s, which puts the return at about 2 s.
                game.App.RunFor(1.9f);
                Assert.Equal(Character.State.Die, game.Bot.state);

                game.App.RunFor(0.2f);
                Assert.Equal(comesBack, game.Bot.state == Character.State.Normal);
                // One death is enough in the lava, because a bot that stays dead cannot die again.
                if (!comesBack)
                    return;
                // Waypoint i stands at i - 9.5, so number 5 is at -4.5 and number 14 at 4.5. Eight
                // deaths in a row must all end in this range.
                Assert.InRange(game.Bot.Transform.Position.X, -4.5f, 4.5f);
                Assert.Equal(-6f, game.Bot.Transform.Position.Z, 0.01f);
            }
        }, type: type);

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void OfOverlappingSkinLoadsTheLatestWinsAndTheOthersAreReleased(int framesApart) => Playground.Run(game =>
    {
        var (older, newer) = (Skins.Blocky[1], Skins.Blocky[2]);
        game.Me.rendererComp.LoadSkin(older);
        // With 0 both loads are asked for in the same frame; with 5 the older one has had time to
        // get further or finish.
        game.App.Step(framesApart);
        game.Me.rendererComp.LoadSkin(newer);

        // Everything that wants the skin has to cope with there being none just now.
        game.Me.scale.SetScale(2f);
        game.Me.Equip(ItemType.Hammer);
        game.App.RunFor(0.5f);

        // Inactive skins are counted too, so a leftover that was merely hidden fails the test.
        var skin = Assert.Single(game.Me.FindAllInChildren<CharacterSkin>(includeInactive: true));
        Assert.Same(skin, game.Me.rendererComp.skin);
        // The older asset is no longer used, and the scale set while there was no skin has reached
        // the new one.
        Assert.Equal((0, 1, 2f), (older.prefab.UseCount, newer.prefab.UseCount, skin.Transform.LocalScale.Y));
    });

    [Theory]
    [InlineData("Playground", 1)]
    [InlineData(SceneNames.DoubleJump, 2)]
    public void OnlyTheDoubleJumpSceneAllowsASecondJumpAndNoneAThird(string scene, int expected) => Playground.Run(game =>
    {
        var jumps = 0;
        for (var press = 0; press < 3; press++)
        {
            // Jump tells whether the press was accepted. The presses are 0.25 s apart, so the
            // later ones come in mid-air.
            jumps += game.Jump() ? 1 : 0;
            game.App.RunFor(0.25f);
        }
        Assert.Equal(expected, jumps);
    }, scene);

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void AJumpJustAfterTheEdgeStillCounts(float delay, bool isAllowed) => Playground.Run(game =>
    {
        Input.PostKey(Key.S, isDown: true);
        // The held key walks the player off the floor, and the delay is counted from the first
        // frame without ground.
        game.App.RunUntil(() => !game.Me.motor.IsOnStableGround);
        game.App.RunFor(delay);
        Assert.Equal(isAllowed, game.Jump());
    });

    [Fact]
    public void ALongFallKillsAndARevivalStartsAfresh() => Playground.Run(game =>
    {
        Input.PostKey(Key.S, isDown: true);
        game.App.RunUntil(() => game.Me.state == Character.State.Die);
        // The fall kills about 10 below the floor; the lower bound leaves room for the distance
        // covered in the last frame.
        Assert.InRange(game.Me.Transform.Position.Y, -10.8f, -9.9f);

        // Let go before reviving, or the player would walk on from the new place.
        Input.PostKey(Key.S, isDown: false);
        game.App.Step();
        game.Me.Revive(new Vector3(3f, 1f, 0f), Quaternion.Identity);
        game.App.RunFor(1f);
        Assert.Equal(Character.State.Normal, game.Me.state);
        // Revived at height 1, the player drops to the floor at 0 and stays alive, so the earlier
        // fall is not counted again.
        Near.Equal(new Vector3(3f, 0f, 0f), game.Me.Transform.Position, 0.2f);
    });

    [Fact]
    public void GrowingIsRefusedUnderACeilingAndOtherwiseDoublesTheStride() => Playground.Run(game =>
    {
        var ceiling = new SceneObject("Roof").Barrier(Vector3.Up * 3f, new Vector3(4f, 0.5f, 4f));
        game.Me.scale.SetScale(FactoryCharacter.scaleMax);
        // Scale 1 is the size before the call: under the roof the request changes nothing at all.
        Assert.Equal(1f, game.Me.scale.scaleCurrent);

        // Takes effect at once, since the next line asks for room in the same frame.
        ceiling.DestroyNow();
        game.Me.scale.SetScale(FactoryCharacter.scaleMax);
        // Speed, jump and gravity grow together; the gravity of -60 is twice the usual -30.
        Assert.Equal((9f, 22f, -60f), (game.Me.controller.stableMoveSpeedMax, game.Me.controller.jumpUpSpeed, game.Me.controller.gravity.Y));
    });
}
