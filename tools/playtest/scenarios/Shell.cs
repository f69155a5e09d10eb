/*
 * Drives the screens around the mini-games by keys, clicks and simulated time, and checks what is
 * shown and stored on the way. The keepsakes run has two dependent steps: DressUp mutes the music
 * and earns a skin, and ComeBack expects to find both. Views and Ranking play in front of a small
 * yard scene or its card and open views with Open, while Answer closes many of them by a key.
 * Developer walks through the debug menu. Within a run the order matters, since each step starts
 * from the screen that the one before left.
 */
using System.Diagnostics;
using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>Everything around the mini-games: home, the shop, the settings, the shared views and the developer's menu.</summary>
internal sealed class Shell() : Scenario("shell")
{
    private const int SkinIndex = 9;
    private const string Yard = "Practice Yard";

    /// <summary>
    /// A point near the left edge, taken to lie beside the open view, so that a click there hits
    /// none of its controls.
    /// </summary>
    private static readonly Vector2 s_corner = new(6f, 200f);

    public override IEnumerable<Run> Runs =>
        [new("keepsakes", DressUp, ComeBack), new("views", Views), new("ranking", Ranking), new("developer", Developer)];

    private static CharacterSkinConfig Wanted => FactoryCharacter.skins[SkinIndex];

    private static void DressUp(Playthrough app)
    {
        app.GoToHome(freeAds: false);
        app.RunFor(1.2f);
        app.Shot("shell-home");
        // The music has to be audible here, or the zero volume after the click below would prove
        // nothing.
        app.Check(IsAtHomeIn(FactoryCharacter.skins[0]) && app.IsShown("Ad banner") && MusicVolume() > 0f);
        app.Press(Key.Escape);
        app.Click("Settings/Music");
        app.RunFor(0.3f);
        app.Shot("shell-settings");
        // Settings/Home must be absent at home; Views expects the same button once a mini-game is
        // being played.
        app.Check(MusicVolume() == 0f && !app.IsShown("Settings/Home"));
        app.ClickAt(s_corner);
        app.RunFor(0.5f);
        app.Check(app.CanClick("Settings/Close"), "a click that misses leaves the settings open");
        app.Press(Key.Escape);

        app.Click("Skins");
        app.Reach("Skin shop/Close");
        app.Click(Scenes.FindAll<ShopSkinCell>().Single(cell => cell.Index == SkinIndex));
        app.Reach("Unlock");
        app.Shot("shell-shop-locked");
        // Enter has to start the ad here, and the click on Unlock does so further down, so both
        // ways in are tried.
        app.Press(Key.Enter);
        app.RunUntil(() => Services.Ads.HasScreen);
        app.CloseAd();
        app.Check(!Wanted.data.isUnlocked, "an ad that is left early unlocks nothing");
        app.Click("Unlock");
        app.WatchRewardedAd();
        app.Check(Wanted.IsCurrent() && app.Sees("Wearing"));
        app.Shot("shell-shop-worn");
        app.Press(Key.Escape);

        app.TapCard("Critter Catch");
        app.RunFor(0.5f);
        app.Shot("shell-toast");
        // The card may only raise its message: no mini-game becomes current, and the figure at
        // home still wears the new skin.
        app.Check(app.Sees("This game is coming soon!") && MiniGameStatic.current is null && IsAtHomeIn(Wanted));
    }

    private static void ComeBack(Playthrough app)
    {
        app.GoToHome(freeAds: false);
        // The sound was not touched in DressUp, so it must still be at 1 while the music stays at
        // 0. That tells the two stored settings apart.
        app.Check(IsAtHomeIn(Wanted) && MusicVolume() == 0f && DataSettings.soundVolume.value == 1f);
        // SequenceEqual compares length and order too, so skins 0 and 9 must be unlocked and no
        // others.
        app.Check(FactoryCharacter.skins.Where(skin => skin.data.isUnlocked).SequenceEqual([FactoryCharacter.skins[0], Wanted]));
        app.Click("Settings button");
        app.Reach("Settings/Close");
        app.Check(app.IsShown("Music Off") && app.IsShown("Sound On"));
    }

    private static void Views(Playthrough app)
    {
        // The yard is put ahead of the catalogue's games, and the Enter below must land in it.
        var yard = new MiniGame(MiniGameType.ColorBlock, Yard, "cards/coming-soon", new Scene("Yard", BuildYard));
        app.GoToHome(games: [yard, .. Content.Catalogue.Games]);
        app.Press(Key.Enter);
        app.RunUntil(() => Scenes.Active == yard.Scene && !SceneLoaderHelper.IsLoading);

        ShowHeadsUp(app);
        var adBreak = Open<View>(app, Notices.AdBreak);
        app.Shot("shell-break");
        app.Check(app.CanClick("Jump") && app.CanClick("Settings button"), "the controls stay in reach during an ad break");
        adBreak.Close();

        List<bool> answers = [];
        // Enter must answer yes and Escape no, which gives the [true, false] checked after the
        // loop. The settings button has to be within reach again before the next view opens.
        foreach (var key in (Key[])[Key.Enter, Key.Escape])
        {
            Open<ResultRevive>(app, ResultViews.Revive).Construct(AdsPlacement.Unset, AdsPlacement.Unset, answers.Add);
            Answer(app, "revive", key);
            app.Reach("Settings button");
        }
        // The pattern fixes the count as well, so a callback that ran twice for one view would
        // fail here.
        app.Check(answers is [true, false]);

        // Taken before the lose view is answered, so that its retry shows up as exactly one more
        // load, of the same scene.
        var loads = Scenes.LoadCount;
        Open<ResultLose>(app, ResultViews.Lose);
        Answer(app, "lose", Key.Enter);
        app.Click("Settings button");
        app.Reach("Settings/Home");
        app.Shot("shell-settings-in-game");
        app.Check(Scenes.LoadCount == loads + 1 && Scenes.Active == yard.Scene);
        app.Press(Key.Escape);

        Open<ResultWin>(app, ResultViews.Win);
        Answer(app, "win", Key.Escape);
        // Leaving the win view brings up the rating. Answer takes whichever view is on top, so the
        // rating must be there before it is called.
        app.Reach("Love it!");
        Answer(app, "rating", Key.Enter);
        app.Check(DataMaster.ratingDone);

        Open<View>(app, Notices.NoInternet);
        Answer(app, "no-internet", Key.Enter);
    }

    /// <summary>The win view as the arena shows it, over a match that is only its numbers.</summary>
    private static void Ranking(Playthrough app)
    {
        const int Bots = 11;
        var yard = new MiniGame(MiniGameType.SlapBattle, Yard, "cards/coming-soon", new Scene("Yard", BuildYard))
        {
            Assets = [Asset.Of(() => new FactoryBladeBall { _levelConfigs = new BladeBall_LevelConfig[4] })],
            IsMostPlayed = true,
        };
        // Thirteen copies ahead of the yard push its card out of reach until the list is scrolled.
        // Only the first copy and the yard itself are marked as most played.
        var others = Enumerable.Range(1, 13).Select(i => yard with { Title = $"Yard {i}", IsMostPlayed = i == 1 });
        app.GoToHome(freeAds: false, [.. others, yard]);
        // Level index 1 out of the four level configs is the 25% that the card must show. The
        // reload afterwards builds the home screen again with that value.
        DataBladeBall.levelIndex = 1;
        SceneLoaderHelper.Reload();
        app.AwaitHome();
        app.RunFor(1f);
        app.Shot("shell-cards");
        app.Check(app.Sees("Progress: 25%") && !app.CanClick(Yard), "a long list shows progress, and has to be scrolled");
        app.TapCard(Yard);

        // One label serves all four text fields, and its transform also fills the list of
        // survivors below, where only the count matters.
        var label = new SceneObject("Counters").Canvas().Label("");
        var match = new BladeBall_Manager
        {
            _notice = label,
            _enemCount = label,
            _killTxt = label,
            _timeTxt = label,
            _soloSfx = Sfx.Solo,
            _loseSfx = Sfx.Lose,
            _winSfx = Sfx.Win,
            _vfxWin = Effects.WinConfetti,
            _viewGUI = Notices.AdBreak,
        };
        var map = new SlapBattle_MapConfig { title = Yard, mapPrefab = null!, _listAI = [.. new AIType[Bots]] };
        // Added disabled: the loop below sets the survivors by hand, and no match is played.
        new SceneObject("Arena").Add(new SlapBattle_Manager { bladeBallManager = match, mapConfig = map, Enabled = false });

        // Fifth is the lowest place that the list shows without a roll.
        foreach (var (survivors, button, tint) in new[] { (2, "Next", Color.Green), (4, "Retry", Color.Red), (8, "Retry", Color.Red) })
        {
            // The player's place is survivors + 1: 2 left means third and a win, 4 means fifth and
            // 8 means ninth, both a loss with a red background.
            match.enem.Clear();
            match.enem.AddRange(Enumerable.Repeat(label.Transform, survivors));
            var view = Open<View>(app, ResultViews.Win);
            app.RunFor(1f);
            app.Shot($"shell-ranking-{survivors + 1}");
            app.Check(app.CanClick(button) && app.Sees("You win!") == (tint == Color.Green) && !app.IsShown("Portrait"));
            app.Check(app.IsShown(SlapBattle_Ranking.PlayerName), "the list has rolled to the player's row");
            var list = Scenes.FindAll<UIScroll>().Single(scroll => scroll.SceneObject.Name == "Leaderboard");
            // This reads as (Offset == 0) == (survivors < 5): third and fifth place must leave the
            // list where it is, and ninth must have moved it.
            app.Check(list.Offset == 0f == survivors < 5, "the list rolls only when the player's row is out of sight");
            app.Check(Scenes.FindAll<UIImage>().Single(image => image.SceneObject.Name == "Win Background").Color == tint);
            view.Close();
            // The old view must be gone before the next one opens, or the Single lookups above
            // could find two lists and throw.
            app.RunUntil(() => !view.IsAlive());
        }
    }

    private static void ShowHeadsUp(Playthrough app)
    {
        var hud = Open<View>(app, HudParts.View("Parts", (_, body) =>
        {
            body.Banner();
            body.Countdown();
            body.LabelledBar(Palette.Green).UpdateProgress(0.4f, decimalPlaceCount: 0);
        }));
        // Forget leaves the countdown running while the frames below are played. It must show 2 at
        // 1.5 s and GO! at 3.4 s, and be gone at 4.4 s.
        hud.FindAllInChildren<Announcement_Coundown>(includeInactive: true)[0].Countdown().Forget();
        hud.FindAllInChildren<Announcement>(includeInactive: true)[0].PushMessageScale("Get ready to run!");
        app.RunFor(1.5f);
        app.Shot("shell-heads-up");
        app.Check(app.IsShown("2") && app.CanClick("Jump") && app.CanClick("Settings button"));
        app.RunFor(1.9f);
        app.Check(app.Sees("GO!") && !app.Sees("Get ready"));
        app.RunFor(1f);
        app.Check(!app.Sees("GO!"));
    }

    private static void Developer(Playthrough app)
    {
        // Set before going home, so that the home screen comes up for a developer and F1 can open
        // the debug menu.
        app.Host = app.Host with { IsDeveloper = true };
        app.GoToHome(freeAds: false);
        app.Press(Key.F1);
        app.RunFor(0.3f);
        app.Shot("shell-debug-menu");
        app.Click("Ads");
        app.Click("Banner Enabled");
        app.RunFor(0.3f);
        app.Shot("shell-debug-ads");
        app.Check(!DataAds.bannerEnabled.value && !app.IsShown("Ad banner"));
        app.Press(Key.Escape);

        app.Click("Tools");
        // Logged before the pages are visited, since the console's reading in the table looks for
        // these very words.
        Log.Warning("A line to look for");
        (string Page, string Words)[] readings =
        [
            ("Performance Monitor", " MB"), ("Log Console", "A line to look for"), ("System Info", ".NET"), ("Time", "0.02 s"),
            ("Application", App.Identifier), ("Screen", $"{Screen.Width} x {Screen.Height}"), ("Quality Settings", "60"),
            ("Input", "Pointer"), ("Physics", "-20"), ("Physics 2D", "Bodies"), ("Graphics", Screen.DeviceName),
        ];
        // Each page is opened from the list of rows and left by Back, so a page that fails to
        // return to the list stops the next click.
        foreach (var (page, words) in readings)
        {
            app.Click($"Rows/{page}");
            if (page == "Performance Monitor")
                AwaitFrameRate(app);
            app.Check(app.Sees(words), $"{page} shows {words}");
            if (page is "Performance Monitor" or "Log Console" or "Graphics")
                app.Shot($"shell-debug-{page.Split(' ')[0].ToLowerInvariant()}");
            app.Click("Back");
        }
        app.Press(Key.F1);
        // One F1 has to close the whole menu, with no view left in the container.
        app.Check(!app.IsShown("Debug menu") && ViewContainer.Instance.views.Count == 0);
    }

    /// <summary>The monitor measures a real second at a time, which a run without a window may not have taken yet.</summary>
    private static void AwaitFrameRate(Playthrough app)
    {
        // Waits by the wall clock, as RunFor counts game time, which can pass much faster. 1.2 s
        // leaves room for one whole measured second, and the 0.3 s of frames after it let the page
        // show the result.
        var start = Stopwatch.GetTimestamp();
        app.AwaitReal(() => Stopwatch.GetElapsedTime(start).TotalSeconds > 1.2);
        app.RunFor(0.3f);
        // A frame without a window can take less than a twentieth of a millisecond, so only the count tells.
        app.Check(!app.SeesExactly("0"), "the monitor shows the frames that it measured");
    }

    private static void BuildYard(SceneObject root)
    {
        var size = new Vector3(14f, 1f, 14f);
        // The box is 1 high and centred at -0.5, which puts the top of the floor at y = 0.
        var floor = root.Child("Floor", Vector3.Down * 0.5f);
        floor.Add(new MeshRenderer(Shapes.Box(size), Themes.Beach[0]));
        floor.Add(new BoxCollider { Size = size });
        Scenery.Surround(root, Themes.Beach, new Bounds(Vector3.Zero, size));
        PlayerRig.Template(new RigOptions()).Create(root.Transform);
    }

    private static T Open<T>(Playthrough app, AssetRef view) where T : Component
    {
        // The push is started but not awaited, because its frames are played by RunFor. The result
        // is read only afterwards, so 1.3 s has to cover the whole opening.
        var push = ViewHelper.PushAsync(view);
        app.RunFor(1.3f);
        return push.Result!.Get<T>();
    }

    /// <summary>Answers the top view by a key, after a click beside it that must change nothing.</summary>
    private static void Answer(Playthrough app, string name, Key key)
    {
        // Held from before the click and the key, so that the final wait watches this view even
        // when the key brings up another, as the win view does with the rating.
        var view = ViewContainer.Instance.GetTopView()!;
        app.ClickAt(s_corner);
        app.RunFor(0.3f);
        app.Shot($"shell-{name}");
        app.Check(!view.isClosing, $"a click beside the {name} view leaves it open");
        app.Press(key);
        app.RunUntil(() => !view.IsAlive());
    }

    /// <summary>
    /// The list pattern wants exactly one figure, so one left over from the former skin fails as
    /// well. The skin is told by the name of the figure's object.
    /// </summary>
    private static bool IsAtHomeIn(CharacterSkinConfig skin) =>
        Scenes.FindAll<CharacterSkin>() is [var figure] && figure.SceneObject.Name == skin.Name;

    /// <summary>
    /// Single throws unless exactly one source holds the home tune, so missing or doubled music
    /// fails the run too.
    /// </summary>
    private static float MusicVolume() => Scenes.FindAll<AudioSource>().Single(source => source.Clip == Tunes.Home.clip).Volume;
}
