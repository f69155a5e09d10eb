/*
 * Checks the Kavrin framework's basics: tick order, events, singletons, observable values, state
 * machines and log headers. Most tests append to a string or list from inside callbacks and
 * compare the whole sequence at the end, so both order and count matter. Ticker and Waker run a
 * test's own action on tick and on awake, while Kept and Local are singletons that differ in
 * whether they outlive a scene load.
 */
using Kavrin;

namespace Tumbletop.Tests.Framework;

public sealed class CoreTests
{
    [Fact]
    public void ComponentsTickInTheOrderTheyWereLastEnabled() => Fresh.Engine(app =>
    {
        var ticks = "";
        var holder = new SceneObject("holder");
        // Starts disabled, and the first tick of a switches it on in the middle of a frame.
        var late = holder.Add(new Ticker(() => ticks += "c") { Enabled = false });
        var a = holder.Add(new Ticker(() => (ticks, late.Enabled) = (ticks + "a", true)));
        holder.Add(new Ticker(() => ticks += "b"));
        // Frame one gives "ab", because late was enabled too late to tick in it. Frame two gives
        // "abc", with late at the end although it was added first.
        app.Step(2);
        (a.Enabled, a.Enabled) = (false, true);
        // Switching a off and on moved it to the back, hence "bca". The step after DestroyNow adds
        // nothing.
        app.Step();
        holder.DestroyNow();
        app.Step();

        Assert.Equal("ab" + "abc" + "bca", ticks);
    });

    [Fact]
    public void TickingAndPostingAllocateNothing() => Fresh.Engine(app =>
    {
        var heard = 0;
        var ping = new Ping();
        StaticBus<Ping>.Subscribe(_ => heard++);
        for (var i = 0; i < 10; i++)
            new SceneObject("ticker").Add(new Ticker(() => StaticBus<Ping>.Post(ping)));
        // Warms up ticking and posting before the bytes are counted, and already brings heard to
        // 10 tickers times 10 frames = 100.
        app.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 100 warm-up calls plus 10 times 100 measured ones, so the measured frames did do
        // their work.
        Assert.Equal(1100, heard);
    });

    [Fact]
    public void TheHubRelaysTheAppsLifeAndIsGoneForItsQuitListeners() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var hub = MonoCallback.Instance;
        hub.EventApplicationPause += isPaused => calls.Add($"pause {isPaused}");
        hub.EventActiveSceneChanged += (_, next) => calls.Add(next.Name);
        // Looks the hub up during the quit event itself, when Instance must already be null.
        hub.EventApplicationQuit += () => calls.Add($"quit {MonoCallback.Instance is null}");
        Scenes.Load(0);
        app.Step();
        FrameLoop.SetPaused(true);
        FrameLoop.SetPaused(false);
        FrameLoop.Quit();
        // Added after Quit, so its tick must not show up in calls.
        new SceneObject("too late").Add(new Ticker(() => calls.Add("tick")));
        app.Step();

        Assert.Equal("Kavrin.MonoCallback", hub.SceneObject.Name);
        // These handlers were attached before the scene load and still fire after it, so the hub
        // outlives the change of scene.
        Assert.Equal([Scenes.Active.Name, "pause True", "pause False", "quit True"], calls);
    });

    [Fact]
    public void AKeptSingletonSurvivesEvenWhenItWasLookedUpBeforeItWoke() => Fresh.Launch(app =>
    {
        List<Kept> seen = [];
        app.Start(new AppDefinition
        {
            Scenes = [new Scene("With", root =>
        {
            // This child comes first, so it asks for the instance before Kept has woken. The
            // lookup must find the scene's own Kept and not make a second one.
            root.Child("early").Add(new Waker(() => seen.Add(Kept.Instance)));
            root.Child("kept").Add<Kept>();
        })]
        });
        Scenes.Load(0);
        app.Step(2);

        // Two loads bring two Kept components. The second waker still gets the first instance, and
        // the newcomer does not remain.
        Assert.Same(seen[0], seen[1]);
        Assert.Equal([seen[0]], Scenes.FindAll<Kept>());
    });

    [Fact]
    public void AScenesOwnSingletonIsMissingUntilTheNextOneWakes() => Fresh.Engine(app =>
    {
        Assert.Same(Local.Instance, Local.Instance);
        Scenes.Load(0);
        app.Step();
        // The first lookup above made an instance, but once the scene has taken it away, a lookup
        // gives null until another Local wakes.
        Assert.Null(Local.Instance);

        var next = new SceneObject("next").Add<Local>();
        Assert.Same(next, Local.Instance);
    });

    [Fact]
    public void ChannelsDeliverToTheChainAsItStoodAndBusesStayApart() => Fresh.Engine(_ =>
    {
        var heard = "";
        void A(Ping ping) => heard += "a";
        // Removes A in the middle of a post. The post under way still runs the full chain A, B, A,
        // and the last A is the one dropped, so the next posts give "ab" and then "b".
        void B(Ping ping)
        {
            heard += "b";
            StaticBus<Ping>.Unsubscribe(A);
        }
        foreach (var listener in new Action<Ping>[] { A, B, A })
            StaticBus<Ping>.Subscribe(listener);
        for (var i = 0; i < 3; i++)
            StaticBus<Ping>.Post(null);
        Assert.Equal("aba" + "ab" + "b", heard);

        heard = "";
        // Two buses with the same event type stay separate: only the first post on mine is heard,
        // not the one on other nor the one after unsubscribing.
        var (mine, other) = (new EventBus(), new EventBus());
        mine.Subscribe<Ping>(A);
        other.Post(new Ping());
        mine.Post(new Ping());
        mine.Unsubscribe<Ping>(A);
        mine.Post(new Ping());
        Assert.Equal("a", heard);
    });

    [Fact]
    public void AValueTellsOnlyOfRealChanges()
    {
        var volume = new KValue<float>(0f);
        List<float> heard = [];
        volume.eventValueChanged += _ => heard.Add(volume.value);
        // -0 equals the starting 0, and NaN counts as equal to NaN, as float.Equals has it. Five
        // writes therefore give two events; comparing with == would report NaN twice.
        foreach (var value in new[] { -0f, 0.5f, 0.5f, float.NaN, float.NaN })
            volume.value = value;

        Assert.Equal([0.5f, float.NaN], heard);
    }

    [Fact]
    public void AMachineStopsOneStateBeforeItStartsTheNext()
    {
        List<string> calls = [];
        var inner = new StateMachine<int>();
        inner.AddState(1, () => calls.Add("inner start"), () => calls.Add("inner update"), () => calls.Add("inner stop"));
        var machine = new StateMachine<string>();
        machine.AddState("a", () => calls.Add("a start"), null, () => calls.Add("a stop"));
        // Nests a whole machine as one state and enters it at its state 1.
        machine.AddState("nest", inner, 1);
        machine.OnStateChanged += () => calls.Add($"{machine.PreviousState}>{machine}");

        machine.Update();
        machine.CurrentState = "a";
        machine.CurrentState = "nest";
        machine.Update();
        machine.CurrentState = "a";

        // The first change reports "a>a", as there is no earlier state to name. The change event
        // comes after the new state has started, and leaving "nest" records no "inner stop".
        Assert.Equal(["a start", "a>a", "a stop", "inner start", "a>nest", "inner update", "a start", "nest>a"], calls);
        Assert.Throws<KeyNotFoundException>(() => machine.ChangeState("unknown"));
    }

    [Fact]
    public void AHeaderKeepsTheColourItWasGiven() => Fresh.Engine(app =>
    {
        KDebug.Log("plain");
        KDebug.Log("net", "one");
        KDebug.Log("own", "two", Color.Red);
        KDebug.Log("own", "three");
        KDebug.Log("net", "four");

        // A colour passed in holds for that one message: "own" is red for "two" but gets an
        // automatic colour for "three". An automatic colour stays with its header, as "net" shows.
        Assert.Equal(
            ["plain", "[<color=#00FFFF>net</color>] one", "[<color=#FF0000>own</color>] two",
                "[<color=#008CFF>own</color>] three", "[<color=#00FFFF>net</color>] four"],
            app.Logged.Select(entry => entry.Message));
    });

    private sealed class Ping : IEvent;

    private sealed class Kept : MonoSingleton<Kept>;

    private sealed class Local : MonoSingleton<Local>
    {
        protected override bool _dontDestroyOnLoad => false;
    }

    private sealed class Ticker(Action tick) : MonoBase
    {
        protected override void Tick() => tick();
    }

    private sealed class Waker(Action wake) : Component
    {
        protected override void OnAwake() => wake();
    }
}
