/*
 * Checks the order and timing of object life: waking, starting, updating, destruction, scene
 * changes and delayed work. Most tests hang Probe components on objects; these write the object's
 * name and the callback into one shared list, which is then compared with the exact order
 * expected. Some tests clear the list after a first app.Step, so that only what follows the act
 * under test is compared.
 */
namespace Tumbletop.Tests.Engine;

public sealed class LifecycleTests
{
    [Fact]
    public void ATemplateWakesWholeBeforeAnyOfItStarts() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        new Template("a", root =>
        {
            // The child gets its probe before the root does, yet the root must wake first: the
            // order follows the tree, not the order of adding.
            root.Child("b").Add(new Probe(calls));
            root.Add(new Probe(calls));
            // A disabled component still wakes, but gets no enable, start or update.
            root.Child("off").Add(new Probe(calls) { Enabled = false });
            // The builder has not returned yet, so no callback may have run.
            Assert.Empty(calls);
        }).Instantiate();
        app.Step();

        Assert.Equal(["a awake", "a enable", "b awake", "b enable", "off awake", "a start", "b start", "a update", "b update"], calls);
    });

    [Fact]
    public void TemplatesBuildInsideOthersAndAFailedBuildLeavesNothing() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var inner = new Template("inner", root => root.Add(new Probe(calls)));
        SceneObject? broken = null;
        var failing = new Template("failing", root =>
        {
            // Keeps hold of the nested object so that the test can see it destroyed along with the
            // failed build around it.
            broken = inner.Instantiate(root.Transform);
            throw new InvalidOperationException("Half built.");
        });
        var outer = new Template("outer", root =>
        {
            // The inner template is built before the outer probe is added, and its callbacks still
            // have to wait for the outer build to finish.
            inner.Instantiate(root.Transform);
            root.Add(new Probe(calls));
        });

        Assert.Throws<InvalidOperationException>(() => failing.Instantiate());
        var built = outer.Instantiate();
        app.Step();

        Assert.False(broken.IsAlive());
        Assert.Equal("outer/inner", built.Transform.Children[0].ToString());
        // The list begins with the outer object, which also shows that the probe inside the failed
        // build never woke.
        Assert.Equal(["outer awake", "outer enable", "inner awake", "inner enable", "outer start", "inner start", "outer update", "inner update"], calls);
    });

    [Fact]
    public void ComponentsKeepTheOrderTheyCameInAsOthersGo() => Fresh.Engine(_ =>
    {
        var (a, b) = (new SceneObject("a"), new SceneObject("b"));
        // Indices 0, 1 and 3 sit on a and index 2 on c, so the removals below take the first,
        // middle and last of the markers in this array.
        Marker[] markers = [a.Add(new Marker()), a.Add(new Marker()), new SceneObject("c").Add(new Marker()), a.Add(new Marker())];
        var alone = b.Add(new Marker());
        markers[0].DestroyNow();
        markers[2].SceneObject.DestroyNow();
        markers[3].DestroyNow();
        alone.DestroyNow();
        // markers[1] is now the only one left. The new ones must line up behind it, also on b,
        // whose only component has just gone.
        var (late, replacement) = (a.Add(new Marker()), b.Add(new Marker()));

        Assert.Equal([markers[1], late], a.Components.ToArray());
        Assert.Equal([replacement], b.Components.ToArray());
        Assert.Equal([markers[1], late, replacement], Scenes.FindAll<Marker>());
        Assert.Same(markers[1], Scenes.Find<Marker>());
    });

    [Fact]
    public void DestroyingATreeReachesAllOfItWhileCallbacksDestroyOthers() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var other = new SceneObject("other");
        other.Add(new Probe(calls));
        other.Child("twig").Add(new Probe(calls));
        var tree = new SceneObject("tree");
        // The wrecker is added before the probe on the same object, so its OnDestroy runs before
        // "tree destroy" is noted.
        tree.Add(new Wrecker(other));
        tree.Add(new Probe(calls));
        tree.Child("leaf").Add(new Probe(calls));
        app.Step();
        calls.Clear();

        tree.DestroyNow();
        // Disabling covers the whole tree before any destroying begins. The wrecker then sets off
        // a complete second destruction, both passes of it, in the middle of the first.
        Assert.Equal(
            ["tree disable", "leaf disable", "other disable", "twig disable", "other destroy", "twig destroy", "tree destroy", "leaf destroy"],
            calls);
        Assert.False(other.IsAlive() || tree.Transform.IsAlive());
    });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsEverythingOwned() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var probe = new SceneObject("a").Add(new Probe(calls));
        // An invoked call, a routine and an awaited wait are all due after 0.5 s, within the 1 s
        // run below. None may add to the list once their owner is gone.
        probe.Invoke(() => calls.Add("invoked"), 0.5f);
        probe.StartRoutine(Later());
        Flow().Forget();
        app.Step();
        calls.Clear();

        probe.SceneObject.Destroy();
        // Destroy only marks the object, which is why it still gets one update in the next frame
        // before it is disabled and destroyed.
        Assert.True(probe.IsAlive());
        app.RunFor(1f);

        Assert.False(probe.IsAlive());
        Assert.Equal(["a update", "a disable", "a destroy"], calls);

        async Task Flow()
        {
            // The wait is bound to the probe's lifetime, so it ends with the probe and the line
            // after it is not reached.
            await Wait.Seconds(0.5f, probe.Lifetime);
            calls.Add("resumed");
        }

        IEnumerable<Pause> Later()
        {
            yield return Pause.Seconds(0.5f);
            calls.Add("stepped");
        }
    });

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPathAndTheFrameGoesOn() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        new SceneObject("level").Child("trap").Add<Faulty>();
        new SceneObject("a").Add(new Probe(calls));

        // The faulty object is made before the probe's, and the probe's update must still run in
        // the same frame. The message has to open with the full path and the component's type.
        Assert.StartsWith("level/trap (Faulty)", app.ExpectError(() => app.Step()));
        Assert.Contains("a update", calls);
    });

    [Fact]
    public void AHeldBackSceneReplacesAllButKeptObjectsOnceAllowed() => Fresh.Launch(app =>
    {
        app.Start(new AppDefinition { Scenes = [new Scene("First", _ => { }), new Scene("Second", _ => { })] });
        var (passing, kept) = (new SceneObject("passing"), new SceneObject("kept"));
        kept.KeepAcrossScenes();
        // No scene has this name, so there is no load to hand back.
        Assert.Null(Scenes.Load("Third"));

        var load = Scenes.Load(1)!;
        load.AllowActivation = false;
        // However many frames pass, the load stops at ReadyProgress and the first scene stays
        // active while activation is held back.
        app.Step(5);
        Assert.Equal(("First", SceneLoad.ReadyProgress), (Scenes.Active.Name, load.Progress));

        load.AllowActivation = true;
        app.Step();
        // One frame is enough for the switch: the plain object goes with the old scene and the
        // kept one stays.
        Assert.Equal(("Second", true, false, true), (Scenes.Active.Name, load.IsDone, passing.IsAlive(), kept.IsAlive()));
    });

    [Fact]
    public void DelayedCallsAndDestructionsComeOnTimeAsMoreAreBegun() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var (owner, doomed) = (new SceneObject("a"), new SceneObject("b"));
        owner.Invoke(() =>
        {
            calls.Add("first");
            // Begun from inside a running call at about 0.5 s, so it is due at about 1 s.
            owner.Invoke(() => calls.Add("third"), 0.5f);
        }, 0.5f);
        owner.Invoke(() => calls.Add("second"), 0.75f);
        doomed.Destroy(0.5f);
        app.RunFor(0.6f);
        Assert.Equal(["first"], calls);
        Assert.False(doomed.IsAlive());

        // Begun last, at about 0.6 s, but due at 0.85 s: after "second" at 0.75 s and before
        // "third" at 1 s. Calls run by due time, not in the order they were begun.
        owner.Invoke(() => calls.Add("fourth"), 0.25f);
        app.RunFor(0.5f);
        Assert.Equal(["first", "second", "fourth", "third"], calls);
    });

    /// <summary>
    /// A scale of 0 stops only the scaled wait, while suspension stops both.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true, true)]
    [InlineData(0f, false, false, true)]
    [InlineData(1f, true, false, false)]
    public void WaitsFollowTheirOwnClock(float scale, bool suspended, bool scaledEnds, bool unscaledEnds) => Fresh.Engine(app =>
    {
        Time.Scale = scale;
        if (suspended)
            App.Suspend();
        var (scaled, unscaled) = (Wait.Seconds(1f, default), Wait.UnscaledSeconds(1f, default));

        // Sixty steps make up one second, so after 59 neither wait may have ended, and the next
        // step decides.
        app.Step(59);
        Assert.False(scaled.IsCompleted || unscaled.IsCompleted);
        app.Step();
        Assert.Equal((scaledEnds, unscaledEnds), (scaled.IsCompleted, unscaled.IsCompleted));
    });

    private sealed class Marker : Component;

    /// <summary>Takes another object down with it.</summary>
    private sealed class Wrecker(SceneObject victim) : Component
    {
        /// <summary>
        /// Runs while the destruction of its own object is still under way, so the victim's
        /// destruction is nested in it.
        /// </summary>
        protected override void OnDestroy() => victim.DestroyNow();
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Probes that are given the same list record one common order across objects.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnAwake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
    }
}
