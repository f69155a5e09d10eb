using Game;
using Tumbletop.Content;

namespace Tumbletop.Tests.MiniGames;

public sealed class ArenaTests
{
    private static BladeBall_Manager Match => SlapBattle_Manager.Instance.bladeBallManager;

    private static Character Me => Player.Instance.character;

    [Fact]
    public void ADeathInTheLobbyIsNoResultAndThePlayerComesBackThere() => InSlapArena(app =>
    {
        Me.Kill();
        app.RunFor(2f);
        Assert.Equal(Character.State.Normal, Me.state);
        Assert.True(Vector3.Distance(ArenaLobby.Start, Me.Transform.Position) < 1f);
        Assert.Null(Scenes.Find<ResultWin>());
        Assert.Equal((0, 0), (DataBladeBall.levelIndex, DataBladeBall.loseCount));
    });

    [Fact]
    public void OnlyTheFirstTapOnAMapStartsTheMatch() => InSlapArena(app =>
    {
        var maps = SlapBattle_Manager.Instance.mapConfigs;
        SlapBattle_Manager.Instance.SelectMap(maps[0]);
        SlapBattle_Manager.Instance.SelectMap(maps[1]);
        app.Step(2);
        Assert.Single(Scenes.FindAll<BladeBall_Map>());
        Assert.Equal(maps[0].listAi.Count, Match.enem.Count);
    });

    [Fact]
    public void TheFirstEndFixesTheOutcomeAndTheRecords() => InSlapArena(app =>
    {
        var map = SlapBattle_Manager.Instance.mapConfigs.MaxBy(config => config.listAi.Count)!;
        SlapBattle_Manager.Instance.SelectMap(map);
        app.Step(2);
        Me.Kill();
        foreach (var bot in Scenes.FindAll<AI>())
            bot.character.Kill();
        app.RunFor(4f);
        Assert.Equal(map.listAi.Count, Match.enem.Count);
        Assert.Equal((0, 1), (DataBladeBall.levelIndex, DataBladeBall.loseCount));
        Assert.NotNull(Scenes.Find<ResultWin>());
    });

    private static void InSlapArena(Action<AppDriver> body) => Fresh.Launch(app =>
    {
        var scene = SlapArena.Game.Scene;
        app.Start(Application.Compose([SlapArena.Game]) with { Scenes = [scene] });
        MiniGameStatic.current = FactoryMiniGame.GetCurrent();
        app.RunFor(1f);
        body(app);
    });
}
