/*
 * Drives popups, buttons and the safe area with posted keys and pointer moves, then looks at what
 * is left on the screen. Each test builds a small canvas, feeds input through the app driver and
 * runs frames until animations and loads are over. Panel and PlainView supply the templates, and
 * use counts and event lists show what was opened or given back.
 */
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Framework;

public sealed class PopupAndButtonTests
{
    [Fact]
    public void TheBackKeyClosesOnlyTheTopPopupAndNeverALockedOne() => Fresh.Engine(app =>
    {
        new SceneObject("screen").Canvas();
        AssetRef reference = Panel(() => new Popup());
        var lower = PopupManager.Create(Panel(() => new Popup { _isLocked = true }));
        var upper = PopupManager.Create(reference);
        app.Step(2);
        app.Press(Key.Escape);
        app.RunFor(0.5f);
        // This press, two frames after the creation, closes nothing: the upper popup still holds
        // its asset.
        Assert.Equal(1, reference.UseCount);

        lower.isLocked = false;
        app.Press(Key.Escape);
        app.RunFor(0.5f);
        // One press takes the later popup only, and the count falling from 1 to 0 shows that its
        // asset was given back.
        Assert.True(lower.IsAlive() && upper is { IsCompleted: true } && reference.UseCount == 0);

        lower.isLocked = true;
        app.Press(Key.Escape);
        app.RunFor(0.5f);
        Assert.True(lower.IsAlive());
        // CloseForced passes over the lock that has just stopped the back key. The popup does not
        // vanish at once, hence the wait.
        lower.CloseForced();
        app.RunUntil(() => !lower.IsAlive());
    });

    [Fact]
    public void APopupThatIsKeptOpensAgainAtItsOwnPace() => Fresh.Engine(app =>
    {
        var canvas = new SceneObject("screen").Canvas();
        var popup = PopupManager.Create(Panel(() => new Popup
        {
            _closeDuration = 0.4f,
            _deactiveOnClosed = true,
            _animations = [new PopupAnimationBackground(), new PopupAnimationScale()],
        }));
        // Longer than the 0.2 s an opening takes, so the click below meets a popup that is fully
        // open.
        app.RunFor(0.3f);

        app.ClickAt(new Vector2(5f));
        Assert.Equal(0.4f, SecondsUntil(() => !popup.SceneObject.IsActive), 0.02f);
        // The background image must go with the popup, although the popup itself is only
        // deactivated and kept.
        Assert.Null(canvas.FindInChildren<UIImage>());

        popup.SceneObject.IsActive = true;
        // No opening time is set above, so this is the popup's own 0.2 s and not the 0.4 s given
        // for closing.
        Assert.Equal(0.2f, SecondsUntil(() => popup.canvasGroup.Interactable), 0.02f);
        Assert.Equal(0.5f, Assert.Single(canvas.FindAllInChildren<UIImage>()).Color.A);

        float SecondsUntil(Func<bool> condition)
        {
            // Whole frames are run, so the result can overshoot by a part of one; callers allow
            // 0.02 s for that.
            var start = Time.Now;
            app.RunUntil(condition);
            return Time.Now - start;
        }
    });

    [Fact]
    public void AButtonShrinksWhileThePointerIsHeldOnIt() => Fresh.Engine(app =>
    {
        var root = new SceneObject("screen").Canvas().TouchArea("Site").Sized(200).SceneObject;
        root.Add<UIButton>();
        root.Add<UIGraphicScale>();
        root.Add(new UIButtonOpenURL { _strURL = "https://example.test" });
        var on = app.Reach("Site");

        // Hovering alone changes nothing, holding shrinks to 0.9, sliding off while held restores
        // 1, sliding back shrinks again, and letting go restores 1.
        var moves = new[] { (on, false, 1f), (on, true, 0.9f), (Vector2.Zero, true, 1f), (on, true, 0.9f), (on, false, 1f) };
        foreach (var (pointer, isDown, scale) in moves)
        {
            Input.PostPointer(pointer);
            Input.PostKey(Key.MouseLeft, isDown);
            app.RunFor(0.2f);
            Near.Equal(new Vector3(scale), root.Transform.LocalScale);
        }
        // The pointer left and came back during the one press, which still counts as a single
        // click because it was released on the button.
        Assert.Equal(["https://example.test"], app.OpenedUrls);
    });

    [Fact]
    public void AClickDuringAnotherPushIsToldOfNoViewAndALaterOneOpensIt() => Fresh.Engine(app =>
    {
        var site = new SceneObject("screen").Canvas().TouchArea("Open").Sized(200).SceneObject;
        site.Add<UIButton>();
        var button = site.Add(new UIButtonOpenView { _view = PlainView("asked") });
        List<string?> opened = [];
        button.eventViewOpened += view => opened.Add(view?.SceneObject.Name);

        // The click ends in the frame in which another view is still loading.
        Input.PostPointer(app.Reach("Open"));
        Input.PostKey(Key.MouseLeft, isDown: true);
        app.Step();
        // Started between press and release, so the click finds this push unfinished and its own
        // is dropped, which the event reports as null.
        ViewHelper.PushAsync(PlainView("other")).Forget();
        Input.PostKey(Key.MouseLeft, isDown: false);
        app.Step();
        app.RunFor(0.5f);
        app.Click("Open");
        app.RunFor(0.5f);

        Assert.Equal([null, "asked"], opened);
        Assert.Equal(["other", "asked"], ViewContainer.Instance.views.Select(view => view.SceneObject.Name));
    });

    [Fact]
    public void ASafeAreaFitsOnceUntilTheScreenChanges() => Fresh.Engine(_ =>
    {
        var area = new SceneObject("area").Add<UISafeArea>();
        Assert.Equal((Vector2.Zero, Vector2.One), (area.UIRect.AnchorMin, area.UIRect.AnchorMax));

        // A value set by hand serves as a marker: Refresh leaves it alone while the screen is the
        // same and overwrites it after the resize.
        area.UIRect.AnchorMax = Anchor.Center;
        area.Refresh();
        Assert.Equal(Anchor.Center, area.UIRect.AnchorMax);
        Screen.Resize(600, 800);
        area.Refresh();
        Assert.Equal(Vector2.One, area.UIRect.AnchorMax);
    });

    /// <summary>A view with nothing to see or click, so the button below it stays free.</summary>
    private static AssetRef PlainView(string name) => new Template(name, root => root.Add(new View { _openDuration = 0f }));

    /// <summary>
    /// Takes a function instead of a finished popup, so that each object built from the template
    /// gets a component of its own.
    /// </summary>
    private static Template Panel(Func<Popup> make) => new("popup", root =>
    {
        root.Sized(300).Add<UIGroup>();
        root.Add(make());
    });
}
