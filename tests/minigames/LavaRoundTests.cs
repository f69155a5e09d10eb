using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.MiniGames;

public sealed class LavaRoundTests
{
    private const float ReviveDrop = 10f;

    [Fact]
    public void ThePlayerWhoDiedBeforeTheLavaRoseIsNotGivenTheWinAndIsRevivedAtTheStart() => Fresh.Launch(app =>
    {
        app.GoToHome(games: [LavaGame.Game]);

        // As after a lost round, which starts the level again without the roulette.
        var config = TheFloorIsLava_Static.levelConfig = FactoryTheFloorIsLava.levelConfigs[0];
        app.TapCard(LavaGame.Game.Title);
        app.RunUntil(() => app.Sees("The floor will become lava"), timeout: 20f);
        var (me, level) = (Player.Instance.character, TheFloorIsLava_Static.level);
        List<bool> results = [];
        StaticBus<Event_TheFloorIsLava_Result>.Subscribe(result => results.Add(result.isWin));
        me.Kill();

        // The count-down goes on, and the lava then rises all the way while the player lies dead.
        app.RunUntil(() => Lava.Position.Y >= level.lavaHeight, timeout: level.lavaDelay + level.lavaDuration + 5f);
        app.RunFor(3f);
        Assert.Equal((Character.State.Die, 0, config), (me.state, DataTheFloorIsLava.winCount, TheFloorIsLava_Static.levelConfig));
        Assert.Equal([false], results);
        Assert.False(app.Sees("You win!"));

        app.Click("Revive");
        app.RunUntil(() => me.state == Character.State.Normal);
        Assert.Equal(level.lavaHeight - ReviveDrop, Lava.Position.Y, 0.2f);
        Assert.True(Vector3.Distance(me.Transform.Position, level.points.spawnPoint.Position) < 0.5f);

        // Standing still, the player meets the lava again, and is offered a revive again.
        app.RunUntil(() => me.state == Character.State.Die, timeout: level.lavaDuration);
        app.Reach("Revive");
        Assert.Equal(0, DataTheFloorIsLava.winCount);
    });

    /// <summary>Hidden until it starts to rise.</summary>
    private static Transform Lava =>
        Scenes.Find<TheFloorIsLava_Master>()!.Transform.Parent!.FindInChildren<MoltenLava>(includeInactive: true)!.Transform;
}
