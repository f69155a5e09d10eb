/*
 * Composes the real application with two extra scenes in front, both built by Lobby, and drives
 * their buttons through views, popups, scene loading and flying coins. Tour is the first launch
 * and runs its steps in a fixed order, with game time stopped for the middle three. Its last step,
 * Collect, puts the reward into TourPurse. Recall is the second launch and passes only if that
 * amount was saved and read back.
 */
using Kavrin;
using PolyType;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Uses each part of the framework once inside the composed application, through real clicks and a real relaunch.
/// </summary>
internal sealed class FrameworkTour() : Scenario("framework")
{
    /// <summary>
    /// Collect adds this to the purse and Recall expects exactly this, so the purse has to start
    /// the first launch at zero.
    /// </summary>
    private const int Reward = 55;

    /// <summary>
    /// Closes by a click on its background, which StackViews makes at (10, 10), well clear of the
    /// 620 by 420 panel.
    /// </summary>
    private static readonly AssetRef s_upperView = new Template("Upper", root =>
    {
        var panel = root.Dialog(closesOnBackground: true).Body.Panel(620, 420, Palette.Purple);
        panel.Ribbon("On top", Palette.Pink, 420);
        panel.Paragraph("Click beside this panel to close it.").Sized(480, 200);
    });

    /// <summary>
    /// Unlike the upper view, this one isn't asked to close on a background click; its button or
    /// Escape closes it. StackViews finds that button by the path "Lower/Close", so the template's
    /// name matters.
    /// </summary>
    private static readonly AssetRef s_lowerView = new Template("Lower", root =>
    {
        var view = root.Dialog();
        var panel = view.Body.Panel(900, 600);
        panel.Ribbon("Paused");
        panel.CloseButton().PopsIn().OnClick(view.Close);
        panel.Button("More", Palette.Green, Icons.Up).PopsIn().SceneObject.Add(new UIButtonOpenView { _view = s_upperView });
    });

    private static readonly Template s_popup = new("Notice", root =>
    {
        root.Stretched().Add<UIGroup>();
        root.Panel(640, 300, Palette.Teal).InkLabel("A popup!").Stretched(60f);
        PopupAnimation[] animations = [new PopupAnimationBackground(), new PopupAnimationFade(), new PopupAnimationScale()];
        root.Add(new Popup { _animations = animations });
    });

    public override IEnumerable<Run> Runs => [new("tour", Tour, Recall)];

    private static void Tour(Playthrough app)
    {
        var game = Application.Compose();
        // The new scenes go first, so that "Second" has index 1, the number that the lobby's
        // "Next" button loads.
        app.Start(game with { Scenes = [new Scene("First", Lobby), new Scene("Second", Lobby), .. game.Scenes] });
        TickInOrder(app);

        // With game time stopped, the views, the popup and the scene change pass only if they
        // don't wait on scaled time.
        Time.Scale = 0f;
        StackViews(app);
        OpenPopup(app);
        LoadScene(app);

        Time.Scale = 1f;
        Collect(app);
    }

    private static void Recall(Playthrough app)
    {
        app.StartGame();
        app.Check(TourPurse.instance.Coins.value == Reward);
    }

    /// <summary>
    /// Builds both scenes alike. "Next" therefore exists before and after the load, and the other
    /// steps use it to tell whether anything covers the lobby.
    /// </summary>
    private static void Lobby(SceneObject root)
    {
        var canvas = root.Canvas();
        canvas.SceneObject.Add<PopupRootSetter>();
        canvas.Backdrop(Palette.Teal, Palette.Green);
        var row = canvas.Row().At(Anchor.Bottom, 0, 120);
        row.Button("View", Palette.Blue).SceneObject.Add(new UIButtonOpenView { _view = s_lowerView });
        row.Button("Popup", Palette.Orange).SceneObject.Add(new UIButtonOpenPopup { _popup = s_popup });
        row.Button("Next", Palette.Pink).SceneObject.Add(new UIButtonLoadScene { _sceneIndex = 1 });
    }

    /// <summary>
    /// The pattern fixes the length as well as the order: two frames of three tickers must give six
    /// entries, so a late start or a double tick fails.
    /// </summary>
    private static void TickInOrder(Playthrough app)
    {
        List<int> ticks = [];
        var holder = new SceneObject("Tickers");
        for (var i = 0; i < 3; i++)
            holder.Add(new Ticker(ticks, i));
        app.Step(2);
        app.Check(ticks is [0, 1, 2, 0, 1, 2]);
        holder.Destroy();
    }

    private static void StackViews(Playthrough app)
    {
        app.Click("View");
        // Five frames are few enough to catch the view while it is still opening.
        app.Step(5);
        app.Shot("framework-view-opening");
        app.Click("More");
        // Matches exactly two views, of which the last, the upper one, takes input.
        app.RunUntil(() => ViewContainer.Instance.views is [_, { interactable: true }]);
        app.Shot("framework-views");
        app.Check(!app.CanClick("Lower/Close") && !app.CanClick("Next"));

        app.ClickAt(new Vector2(10f));
        app.RunUntil(() => app.CanClick("Lower/Close"));
        app.Press(Key.Escape);
        app.RunUntil(() => app.CanClick("Next"));
        // A closed view has to leave the container, not merely be hidden in it.
        app.Check(ViewContainer.Instance.Transform.Children.IsEmpty);
    }

    private static void OpenPopup(Playthrough app)
    {
        app.Click("Popup");
        app.RunFor(0.3f);
        app.Shot("framework-popup");
        app.Check(app.Sees("A popup!") && !app.CanClick("Next"));
        app.Press(Key.Escape);
        app.RunUntil(() => !app.Sees("A popup!") && app.CanClick("Next"));
    }

    private static void LoadScene(Playthrough app)
    {
        app.Click("Next");
        // Uses the unscaled clock, since the scaled one stands still while Time.Scale is 0.
        var start = Time.UnscaledNow;
        app.RunUntil(() => Scenes.Active.Name == "Second");
        // The new scene is already active here, but its own "Next" must stay out of reach until
        // the curtain is gone.
        app.Check(app.IsShown("Curtain") && !app.CanClick("Next"));
        app.Shot("framework-loading-1");
        app.RunFor(0.55f);
        app.Shot("framework-loading-2");
        app.RunUntil(() => app.CanClick("Next"));
        app.Report("loading-seconds", Time.UnscaledNow - start);
    }

    private static void Collect(Playthrough app)
    {
        var coins = new KCollectConfig
        {
            _spawnPrefab = new("Coin", root =>
            {
                root.Sized(72).Icon(Icons.Star, 72f, Palette.Yellow);
                return root.Add<KCollectItem>();
            }),
            _spawnSampleRadius = 220f,
            _spawnCountInput = [1, 10, 100],
            _spawnCountOutput = [1, 5, 10],
            _steps =
            [
                new KCollectStepActionMoveStraight { _startAtCenter = true, _duration = 0.3f, _ease = Ease.OutBack },
                new KCollectStepActionMovePath
                {
                    _journey = KCollectStepActionMove.Journey.Return,
                    _pathType = PathKind.CubicBezier,
                    _points = [new(0.6f, 0f, 0f), new(1f, 0.4f, 0f)],
                    _duration = 0.5f,
                },
            ],
        }.WithGeneratedPositions();

        var counter = PopupManager.root!.Label("0", 72f).Sized(200, 100).At(Anchor.TopRight, -40, -40).Pivoted(Anchor.Center);
        var destination = counter.SceneObject.Add(new KCollectDestination { _config = coins });
        var arrivals = 0;
        // Runs once per returning coin. Progress 0.2 shows "11" and 1 shows "55", while the count
        // is compared with the number spawned.
        destination.eventReturn += progress => (counter.Text, arrivals) = ($"{progress * Reward:0}", arrivals + 1);

        KCollectHelper.Spawn(coins, Reward, new Vector3(Screen.Size / 2f, 0f), () => TourPurse.instance.Coins.value += Reward);
        // Falls before the 0.3 s outward and 0.5 s return steps add up to 0.8 s, so coins are
        // still in the picture.
        app.RunFor(0.7f);
        app.Shot("framework-collect");
        // Waits for equality, so a reward paid twice at once would never satisfy it.
        app.RunUntil(() => TourPurse.instance.Coins.value == Reward);
        app.Check(arrivals == coins.GetSpawnCount(Reward) && app.Sees($"{Reward}") && !app.IsShown("Coin"));
    }

    private sealed class Ticker(List<int> ticks, int number) : MonoBase
    {
        protected override void Tick() => ticks.Add(number);
    }
}

/// <summary>The record that the <see cref="FrameworkTour"/> leaves for its second launch.</summary>
[GenerateShape]
internal sealed partial class TourPurse : KDataBlock<TourPurse>
{
    /// <summary>
    /// Starts at 0, so the 55 that Recall sees can only come from the saved record.
    /// </summary>
    public KValue<int> Coins { get; set; } = new(0);
}
