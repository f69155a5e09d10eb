using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// From the home card through the lobby, the gate and the chooser to a match on each map, fought to its end, with a
/// real log server listening. Whether the player wins is up to the fight; what the game says of it has to agree.
/// </summary>
internal sealed class SlapBattle() : Scenario("slapbattle")
{
    private const float MatchTimeout = 300f;
    private const int LeastTries = 12;
    private const float StartShotSeconds = 1.5f;

    public override IEnumerable<Run> Runs => SlapArena.Maps.Select(map => new Run(map.Key, app => Fight(app, map)));

    private static BladeBall_Manager Match => SlapBattle_Manager.Instance.bladeBallManager;

    private static void Fight(Playthrough app, ArenaMap map)
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.GoToHome();
        app.TapCard(SlapArena.Game.Title);
        app.RunUntil(() => Scenes.Active.Name == SlapArena.SceneName && !SceneLoaderHelper.IsLoading);
        Choose(app, map);

        app.Check(Scenes.FindAll<AI>().Count == map.Bots.Length && Match.enem.Count == map.Bots.Length, "every bot of the map is in");
        app.Check(app.Sees($"Alive: {map.Bots.Length + 1}/{map.Bots.Length + 1}") && app.Sees("Kill: 0"));

        // A newcomer meets the ball first, and learns to block it before the fight goes on.
        if (!DataBladeBall.tutorialCompleted)
            BladeBall.Learn(app, $"arena/{map.Key}-0-lesson");

        var (wins, losses) = (DataBladeBall.levelIndex, DataBladeBall.loseCount);
        var pilot = new ArenaPilot(app, map.IsFloor);
        var start = Time.Now;
        var isShown = false;
        pilot.Fight(() =>
        {
            if (!isShown && Time.Now - start > StartShotSeconds)
            {
                app.Shot($"arena/{map.Key}-1-start");
                isShown = true;
            }
            return Scenes.Find<ResultWin>() is not null;
        }, Match.map.playerStartPosition.Position, MatchTimeout);
        var (left, died) = (Match.enem.Count, Player.Instance.character.state == Character.State.Die);
        var isWin = left < BladeBall_Manager.PodiumPlaces;
        app.Report("seconds", Time.Now - start);
        app.Report("left", left);
        app.Report("outcome", isWin ? "win" : "loss");
        app.Report("blocks", pilot.Blocks);
        if (pilot.FatalWarnings.Count > 0)
            app.Report("warned", pilot.FatalWarnings[0]);

        app.RunFor(1.2f);
        app.Shot($"arena/{map.Key}-2-result");
        var rows = Scenes.FindAll<SlapBattle_Ranking>();
        app.Check(rows.Count == map.Bots.Length + 1, "the leaderboard has a row for every fighter");
        app.Check(app.Sees(isWin ? "Next" : "Retry"));
        app.Check(DataBladeBall.levelIndex == wins + (left == 0 ? 1 : 0), "a cleared arena is counted");
        app.Check(DataBladeBall.loseCount == (left == 0 ? 0 : losses + (died ? 1 : 0)), "a fall is counted");
        app.Check(left == 0 || died, "the match ended by a fall or by the last bot's");

        server.AwaitQuiet(app);
        var events = server.Events.Where(logged => logged.Kind == "log_evt" && logged["eventName"]!.StartsWith("slapbattle_")).ToArray();
        var names = events.Select(logged => logged["eventName"]).ToArray();
        string[] expected = ["slapbattle_start", isWin ? "slapbattle_win" : "slapbattle_lose"];
        app.Check(names.SequenceEqual(expected), $"the events are {string.Join(", ", names)}");
        app.Check(events.All(logged => logged["map"] == map.Title));

        app.Click(isWin ? "Next" : "Retry");
        app.Step(3);
        app.CloseAd();
        app.RunUntil(() => Scenes.Active.Name == SlapArena.SceneName && !SceneLoaderHelper.IsLoading && !SlapBattle_Manager.Instance.isStart);
        app.Check(SlapBattle_Manager.Instance.mapConfig is null, "the scene starts over in the lobby");
    }

    /// <summary>Walks through the gate, and takes the map's card; the chooser offers three of five, so it may take a few visits.</summary>
    private static void Choose(Playthrough app, ArenaMap map)
    {
        for (var tries = 0; ; tries++)
        {
            app.Check(tries < LeastTries, $"{map.Title} is offered within {LeastTries} visits");
            if (tries == 0)
            {
                app.RunFor(3.5f);
                app.Check(Scenes.FindAll<AI>().Count == ArenaLobby.BotCount, "the lobby has its bots");
                app.Shot("arena/lobby");
            }

            var pilot = new Autopilot(app) { IsDone = () => SlapBattle_Manager.Instance.isStart };
            pilot.Play(20f, () => pilot.GoTo(new Vector3(0f, 0f, 14f)));
            app.RunFor(0.5f);
            app.Check(!app.CanClick("Jump"), "the chooser hides the controls");
            var cards = Scenes.FindAll<SlapBattle_ChooseMapItem>();
            app.Check(cards.Count == 3, "three maps are offered");
            if (tries == 0)
                app.Shot("arena/chooser");

            var card = cards.FirstOrDefault(card => card.FindAllInChildren<UIText>().Any(text => text.Text == map.Title));
            if (card is not null)
            {
                Pick(app, map, card);
                app.Step(2);
                app.Check(SlapBattle_Manager.Instance.mapConfig?.title == map.Title);
                return;
            }
            SceneLoaderHelper.Reload();
            app.RunUntil(() => !SceneLoaderHelper.IsLoading && Scenes.Find<SlapBattle_Manager>() is { isStart: false });
        }
    }

    /// <summary>
    /// Takes a card as the map's place in the list says: the first map by the mouse, the others by the keys, the middle
    /// card by Enter and the others by their numbers, which each card shows.
    /// </summary>
    private static void Pick(Playthrough app, ArenaMap map, SlapBattle_ChooseMapItem card)
    {
        if (map == SlapArena.Maps[0])
        {
            app.Click(card.Get<UIButton>());
            return;
        }

        var slot = card.Transform.SiblingIndex;
        var caps = card.FindAllInChildren<UIText>().Select(text => text.Text).ToArray();
        app.Check(caps.Contains($"{slot + 1}") && caps.Contains("Enter") == (slot == 1), $"the card in place {slot + 1} shows its keys");
        app.Press(slot == 1 ? Key.Enter : Key.Digit1 + slot);
    }
}
