/*
 * Exercises the stack of views: who is visible, who takes input, and what happens to pushes that
 * overlap, fail or lose their owner. Templates from Dialog and Hiding are pushed through
 * ViewHelper, and the Stack string sums up the container after each stage. The Push helper waits
 * for the view to exist but not for its opening to end, so tests run on for Settled before they
 * expect it to take input. Use counts show whether assets were given back.
 */
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Framework;

public sealed class ViewTests
{
    /// <summary>
    /// Seconds that cover an opening or a close. The first test allows twice this, for a close and
    /// the reveal that follows it.
    /// </summary>
    private const float Settled = 0.5f;

    /// <summary>
    /// Names run from bottom to top, in capitals where the view takes input: "aB" means that b lies
    /// over a and only b can be used.
    /// </summary>
    private static string Stack => string.Concat(ViewContainer.Instance.views.Select(
        view => view.interactable ? view.SceneObject.Name.ToUpperInvariant() : view.SceneObject.Name));

    [Fact]
    public void TheViewBelowIsRevealedOnlyWhenTheTopOneHasGone() => Fresh.Engine(app =>
    {
        // Opening and closing must work even while the game is paused.
        Time.Scale = 0f;
        var reference = Dialog("b");
        var lower = Push(app, Hiding("a"));
        var upper = Push(app, reference);
        app.RunFor(Settled);
        Assert.Equal(("aB", false, 1), (Stack, lower.SceneObject.IsActive, reference.UseCount));
        Near.Equal(Vector3.One, upper.Body.Transform.LocalScale);

        upper.Close();
        app.Step(3);
        // The closing view has already left the list, yet the one below does not take input until
        // the close is over.
        Assert.Equal("a", Stack);
        app.RunFor(2 * Settled);
        Assert.Equal(("A", 1f, false, 0), (Stack, lower.Get<UIGroup>().Alpha, upper.IsAlive(), reference.UseCount));
    });

    [Fact]
    public void ACloseRemovesItsOwnViewOnce() => Fresh.Engine(app =>
    {
        Push(app, Dialog("a"));
        var middle = Push(app, Dialog("b"));
        Push(app, Dialog("c"));
        List<string> calls = [];
        middle.onOpenEnd += () => calls.Add("opened");
        middle.onCloseStart += () => calls.Add("closing");
        middle.onCloseEnd += () => calls.Add("closed");

        middle.Close();
        middle.Close();
        app.RunFor(Settled);
        // The second call comes during the close and this one after it; neither may raise an event
        // again or touch another view.
        middle.Close();

        Assert.Equal("aC", Stack);
        Assert.Equal(["closing", "closed"], calls);
    });

    [Fact]
    public void APlainPushIsDroppedDuringALoadWhileOthersWaitTheirTurn() => Fresh.Engine(app =>
    {
        var (owner, doomed) = (NewOwner(), NewOwner());
        var first = ViewHelper.PushAsync(Dialog("a"));
        // A plain push does not queue: as "a" is still loading, this one ends with a null result.
        var dropped = ViewHelper.PushAsync(Dialog("x"));
        ViewHelper.PushInTurnAsync(Dialog("b"), owner).Forget();
        var cancelled = ViewHelper.PushInTurnAsync(Dialog("y"), doomed);
        ViewHelper.PushInTurnAsync(Dialog("c"), owner).Forget();
        // The owner dies while "y" waits, so that push is cancelled and "c" moves up behind "b".
        doomed.DestroyNow();
        app.RunFor(Settled);

        Assert.Equal(("abC", true), (Stack, cancelled.IsCanceled));
        Assert.Equal([ViewContainer.Instance.views[0], null], new[] { first, dropped }.Select(push => push.Result));
    });

    [Fact]
    public void AViewPushedWhileAnotherClosesEndsUpAloneOnTop() => Fresh.Engine(app =>
    {
        Push(app, Dialog("a"));
        Push(app, Dialog("b")).Close();
        var top = Push(app, Dialog("c"));
        app.RunFor(0.25f);
        // c is on top but still opening, and a must not get the input back in the meantime.
        Assert.Equal("ac", Stack);
        app.RunFor(Settled);
        Assert.Equal("aC", Stack);

        // Destroyed without Close, the view must still leave the stack and hand the input to the
        // one below.
        top.SceneObject.Destroy();
        app.Step();
        Assert.Equal("A", Stack);
    });

    [Fact]
    public void AHeadsUpViewGoesUnderADialogThatCameFirst() => Fresh.Engine(app =>
    {
        var dialog = Push(app, Dialog("d"));
        var headsUp = Push(app, new Template("h", root => root.HeadsUp()));
        app.RunFor(Settled);
        // Pushed second, yet first in the list and in sibling order, so the dialog stays on top
        // and keeps the input.
        Assert.Equal(("hD", 0), (Stack, headsUp.Transform.SiblingIndex));

        dialog.Close();
        app.RunFor(Settled);
        Assert.Equal("H", Stack);
    });

    [Fact]
    public void ASceneChangeClosesAllAndLetsNoOldPushThrough() => Fresh.Launch(app =>
    {
        // Pushes while the new scene is being built, so this view must survive the clearing that
        // removes the old ones.
        var next = new Scene("New", _ => ViewHelper.PushAsync(Dialog("n")).Forget());
        app.Start(new AppDefinition { Scenes = [new Scene("Old", _ => { }), next] });
        var keptOwner = NewOwner();
        // The owner outlives the change, so the cancelled push below is due to the scene and not
        // to a dead owner.
        keptOwner.SceneObject.KeepAcrossScenes();
        var shown = 0;
        View[] old = [Push(app, Hiding("a")), Push(app, Hiding("b")), Push(app, Dialog("c"))];
        foreach (var view in old)
            view.onShowStart += () => shown++;
        var stale = Dialog("x");
        var loading = ViewHelper.PushAsync(stale);
        var waiting = ViewHelper.PushInTurnAsync(stale, keptOwner);
        Scenes.Load("New");
        app.RunFor(Settled);

        Assert.Equal(("N", 0, 0), (Stack, old.Count(view => view.IsAlive()), stale.UseCount));
        Assert.Equal(0, shown);
        // The two kinds of push end differently: the one that was loading completes with null, the
        // waiting one is cancelled.
        Assert.True(loading is { IsCompleted: true, Result: null } && waiting.IsCanceled);
    });

    [Fact]
    public void AFailedPushReachesItsCallerAndHoldsNobodyUp() => Fresh.Engine(app =>
    {
        AssetRef broken = new Template("no view", _ => { });
        var push = ViewHelper.PushAsync(broken);
        app.Step();
        // A task wraps its failure in an AggregateException, hence the inner one.
        Assert.IsType<InvalidOperationException>(push.Exception?.InnerException);

        Push(app, new Template("a", root => root.Add(new View { _openDuration = 0f })));
        // One child means that the object without a view was removed again, and "a" got its turn.
        Assert.Equal(("A", 0, 1), (Stack, broken.UseCount, ViewContainer.Instance.Transform.Children.Length));
    });

    private static AssetRef Dialog(string name) => new Template(name, root => root.Dialog());

    private static AssetRef Hiding(string name) => new Template(name, root => root.Dialog(hideOnBlock: true));

    private static Component NewOwner() => new SceneObject("owner").Add<UIGroup>();

    private static View Push(AppDriver app, AssetRef reference)
    {
        // Each push has an owner of its own, so destroying one elsewhere cannot cancel it.
        var push = ViewHelper.PushInTurnAsync(reference, NewOwner());
        app.RunUntil(() => push.IsCompleted);
        // Rethrows if the push failed or was cancelled, so a broken set-up ends the test here.
        return push.Result;
    }
}
