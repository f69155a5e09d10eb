using Game;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>Wins every lava level by each of its ways, and loses one in both ways, with a real log server listening.</summary>
internal sealed class Lava() : Scenario("lava")
{
    private const float RoundTimeout = 70f;
    private const int MostKnocks = 5;

    /// <summary>Below this, a player lies in the lava on the floor.</summary>
    private const float FloorHeight = 1f;

    public override IEnumerable<Run> Runs =>
        [new("first-ways", app => WinAll(app, way: 0)), new("second-ways", app => WinAll(app, way: 1)), new("deaths", Deaths)];

    private static TheFloorIsLava_Level Level => TheFloorIsLava_Static.level;

    private static float LavaHeight => Scenes.Find<MoltenLava>()?.Transform.Position.Y ?? float.NegativeInfinity;

    private static void WinAll(Playthrough app, int way)
    {
        app.Play(LavaGame.Game.Title);
        foreach (var level in LavaGame.Levels)
        {
            Pick(app, level);
            var (bots, _) = Climb(app, level, way);
            var standing = Scenes.FindAll<AI>().Count(bot => StandsAbove(bot.character, Level.lavaHeight));

            // Those that got to the top, and of them those that are still there at the end.
            app.Report($"{level.Name}-bots", $"{bots}/{standing}");
            app.Check(bots > 0, $"some bots reached the top of {level.Title}");
            app.Check(DataTheFloorIsLava.GetLevelData(level.Name).isCompleted, $"{level.Title} is won");
            app.GoOn("Continue");
        }

        app.Reach(LavaGame.Levels[0].Title);
        app.RunFor(0.5f);
        app.Check(app.Sees("Done"), "a won level's card says so");
        app.Shot("roulette-won");
        app.LeaveForHome();
        app.Check(app.Sees("Complete!"), "the home card shows that every level is won");
    }

    private static void Deaths(Playthrough app)
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.GoToHome(freeAds: false);
        server.AwaitQuiet(app);
        app.TapCard(LavaGame.Game.Title);
        var level = LavaGame.Levels[0];
        Pick(app, level);

        Burn(app);
        server.AwaitQuiet(app);
        app.GoOn("No thanks");
        AwaitStart(app, level);
        app.Check(Scenes.Find<TheFloorIsLava_LevelSelection>() is null && DataTheFloorIsLava.winCount == 0);

        var height = Burn(app);
        server.AwaitQuiet(app);
        Revive(app);
        app.Check(LavaHeight < height - 9f, "a revive lowers the lava");
        server.AwaitQuiet(app);
        var (_, replays) = Climb(app, level, way: 0);
        server.AwaitQuiet(app);
        app.GoOn("Home");
        app.AwaitHome();
        server.AwaitQuiet(app);

        string[] expected =
            ["start_minigame", .. Enumerable.Repeat("TrollLavaObby_start", 2 + replays), "TrollLavaObby_win", "exit_minigame"];
        var events = server.Events.Where(logged => logged.Kind == "log_evt" && logged["eventName"] != "item_equipped").ToArray();
        var names = events.Select(logged => logged["eventName"]).ToArray();
        app.Check(names.SequenceEqual(expected), $"the events are in order: {string.Join(", ", names)}");
        app.Check(events[1..^1].All(logged => logged["level"] == level.Title));
    }

    private static bool StandsAbove(float height) => StandsAbove(Autopilot.Me, height);

    private static bool StandsAbove(Character character, float height) =>
        character.motor.IsOnStableGround && character.Transform.Position.Y > height;

    /// <summary>Takes the middle card, which is the level whose turn it is.</summary>
    private static void Pick(Playthrough app, LavaLevel level)
    {
        app.RunUntil(() => app.Sees("Climb to the top"));
        app.RunFor(0.5f);
        app.Shot("roulette");
        var cards = Scenes.FindAll<TheFloorIsLava_LevelSelection_Item>().OrderBy(card => card.Transform.Position.X).ToArray();
        app.Check(cards.Length == 3 && cards[1].config.Name == level.Name, $"{level.Title} is the middle one of three cards");
        var isRewardLeft = LavaGame.Levels.Any(other =>
            other.IsReward && other.Name != level.Name && other.Name != cards[0].config.Name);
        app.Check(cards[2].config.isReward || !isRewardLeft, $"the right card, {cards[2].config.title}, is a reward level if one is left");
        app.Click(cards[1].Button);
        AwaitStart(app, level);
    }

    private static void AwaitStart(Playthrough app, LavaLevel level)
    {
        app.RunFor(3.4f);
        app.Shot($"{level.Name}-1-intro");
        app.RunUntil(() => app.Sees("The floor will become lava"));
        app.RunFor(0.3f);
        app.Shot($"{level.Name}-2-start");
        app.Check(TheFloorIsLava_Static.levelConfig?.Name == level.Name);
        app.Check(Scenes.FindAll<AI>().All(bot => bot.FindAllInChildren<AIFollowWaypoint>().Length == 1));
    }

    /// <summary>
    /// Climbs, and waits on the summit for the win screen. A bot's punch or thrown item may knock the player into the
    /// lava, which is part of the game: then it takes the revive and climbs back, or from the floor starts over. Any
    /// other death fails the run.
    /// </summary>
    /// <returns>
    /// How many bots reached the top, and how often the level was started over. Bots knock each other about, so some
    /// may be down again at the end.
    /// </returns>
    private static (int Bots, int Replays) Climb(Playthrough app, LavaLevel level, int way)
    {
        HashSet<AI> summiters = [];
        var (start, wins, knocks, replays, wasKnocked) = (Time.Now, DataTheFloorIsLava.winCount, 0, 0, false);
        var pilot = new Autopilot(app) { ChooseWay = ways => ways[Math.Min(way, ways.Length - 1)], OnDeath = ClimbBack };

        pilot.IsDone = () => WatchKnocks() || StandsAbove(level.Summit.Y * 0.6f);
        pilot.Play(RoundTimeout);
        app.Shot($"{level.Name}-3-climb");

        // On to the middle of the top, out of the way of the bots that jump up after.
        pilot.IsDone = WatchKnocks;
        pilot.Play(RoundTimeout);
        app.Check(StandsAbove(Level.lavaHeight), $"the route of {level.Title} ends above the lava");
        app.Report($"{level.Name}-seconds", Time.Now - start);

        var isShot = false;
        while (DataTheFloorIsLava.winCount == wins)
        {
            app.RunUntil(
                () => WatchKnocks() || IsKnocked || IsDead || DataTheFloorIsLava.winCount > wins || (!isShot && IsHigh), RoundTimeout);
            if (IsKnocked || IsDead)
            {
                app.RunUntil(() => !IsKnocked || IsDead);
                if (DataTheFloorIsLava.winCount > wins)
                    break;
                if (IsDead)
                    ClimbBack();
                pilot.Play(RoundTimeout);
            }
            else if (!isShot && IsHigh)
            {
                app.Shot($"{level.Name}-4-top");
                isShot = true;
            }
        }
        app.Report($"{level.Name}-knocks", knocks);
        app.Reach("Continue");
        app.Shot("win");
        return (summiters.Count, replays);

        // Called every frame, and always false.
        bool WatchKnocks()
        {
            wasKnocked = IsKnocked || (wasKnocked && !StandsAbove(Level.lavaHeight));
            summiters.UnionWith(Scenes.FindAll<AI>().Where(bot => StandsAbove(bot.character, Level.lavaHeight)));
            return false;
        }

        void ClimbBack()
        {
            // A knock-down may end in the lava at once, or leave the player too low to get up again in time. Once
            // back on top, the player is on its own again.
            if (!wasKnocked)
                throw new RunFailedException($"The lava of {level.Title} caught the player at {Autopilot.Position}.");
            app.Check(++knocks <= MostKnocks, $"the bots of {level.Title} leave the player alone now and then");
            if (Autopilot.Position.Y > FloorHeight)
            {
                Revive(app);
                return;
            }

            // Where the player last stood may be far from the way up: start the level over.
            (replays, wasKnocked) = (replays + 1, false);
            summiters.Clear();
            app.GoOn("No thanks");
            AwaitStart(app, level);
        }
    }

    private static bool IsDead => Autopilot.Me is { state: Character.State.Die, isFrozen: false };

    private static bool IsKnocked => Autopilot.Me.Find<KnockDown>() is not null;

    private static bool IsHigh => LavaHeight > Level.lavaHeight * 0.7f;

    private static void Revive(Playthrough app)
    {
        app.Reach("Revive");
        app.Click("Revive");
        app.Step(2);
        if (Services.Ads.HasScreen)
            app.WatchRewardedAd();
        app.RunUntil(() => Autopilot.Me.state == Character.State.Normal);
    }

    /// <summary>Stands still until the revive is offered, and answers where the lava stopped.</summary>
    private static float Burn(Playthrough app)
    {
        app.RunUntil(() => Autopilot.Me.state == Character.State.Die, RoundTimeout);
        var height = LavaHeight;
        app.Check(height is > 0f and < 0.4f, $"the lava kills as it covers the shoes, not at {height}");
        app.RunFor(0.3f);
        app.Shot("death");
        app.Reach("Revive");
        app.Shot("revive");
        app.Check(LavaHeight == height, "the lava waits for a dead player");
        return height;
    }
}
