/*
 * Drives UI controls with posted pointer and key input and checks what they report back. Each test
 * body runs inside Fresh.Engine, builds its screen from Canvas, lets frames pass through app, then
 * compares control values or listener logs. Posted input is acted on while frames run, so a step
 * stands between posting and checking. Listener and DragListener record pointer events, and
 * NumberGrid with NumberCell supplies a grid that shows many items through few cells.
 */
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class UIInputTests
{
    /// <summary>
    /// Five ways times two keys make ten cases. The texts must match the switch in the test,
    /// because an unmatched one falls to its default branch and suspends the app.
    /// </summary>
    public static MatrixTheoryData<string, Key> Interruptions => new(
        ["covered", "switched off", "not interactable", "group not interactable", "suspended"], [Key.MouseLeft, Key.Space]);

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AHeldButtonThatGoesOutOfReachIsReleasedWithoutAClick(string how, Key key) => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        var button = canvas.Button("Jump", Palette.Green).Hotkey(Key.Space);
        var heard = button.SceneObject.Add<Listener>();
        // Leaves the pointer over the button, which Key.MouseLeft needs; Key.Space gets there
        // through the hotkey instead.
        Input.PostPointer(app.Reach("Jump"));
        app.Press(key);
        // Proves that the button works before it is interrupted. Take also empties the log, so the
        // next check sees only what follows.
        Assert.Equal("down up click", heard.Take());

        Input.PostKey(key, isDown: true);
        app.Step();
        switch (how)
        {
            case "covered": canvas.Dimmer(); break;
            case "switched off": button.Hidden(); break;
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": canvas.SceneObject.Add(new UIGroup { Interactable = false }); break;
            default: App.Suspend(); break;
        }
        app.Step(2);
        // The key is still held here, so this "up" comes from the interruption and not from a
        // release, and no click goes with it.
        Assert.Equal("down up", heard.Take());

        // The late release and a whole new press must both go unheard, as the button is still out
        // of reach.
        Input.PostKey(key, isDown: false);
        app.Step();
        app.Press(key);
        Assert.Equal("", heard.Take());
    });

    [Fact]
    public void AKeyGoesToTheTopmostControlOnlyEvenWhenThatOneCloses() => Fresh.Engine(app =>
    {
        // Both canvases bind Escape, and the higher order puts "Back" on top of "Settings".
        var (upper, lower) = (Canvas(order: 1), Canvas());
        var opened = 0;
        upper.Button("Back", Palette.Red).At(400, 0).Hotkey(Key.Escape).OnClick(() => upper.Hidden());
        lower.Button("Settings", Palette.Blue).Hotkey(Key.Escape).OnClick(() => opened++);
        app.Step();

        app.Press(Key.Escape);
        // The first press closes the upper canvas and must not fall through to the lower one in
        // the same press, so opened stays 0. Only the second press reaches "Settings".
        Assert.Equal((false, 0), (app.IsShown("Back"), opened));
        app.Press(Key.Escape);
        Assert.Equal(1, opened);
    });

    [Fact]
    public void WhileSuspendedOnlyACanvasThatIgnoresItIsWorked() => Fresh.Engine(app =>
    {
        // The game canvas has the higher order, so the card gets its click because it ignores
        // suspension and not because it lies on top.
        var (game, card) = (Canvas(order: 1), Canvas());
        card.SceneObject.IgnoresSuspension = true;
        var behind = game.Button("Play", Palette.Green).SceneObject.Add<Listener>();
        card.Button("Close", Palette.Red).OnClick(App.Resume);
        App.Suspend();
        app.Click("Close");
        app.Step();
        Assert.Equal((false, ""), (App.IsSuspended, behind.Take()));
    });

    [Fact]
    public void ALookPadIsDraggedByEitherButtonAndTheArrowsButLeavesTapsToTheWorld() => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        var pad = canvas.LookPad().SceneObject.Add<DragListener>();
        canvas.Button("Jump", Palette.Green);
        app.Drag("Look", new Vector2(30, 0));
        app.Drag("Look", new Vector2(0, 50), button: Key.MouseRight);
        // Travel adds up over both drags: 30 across with the default button and 50 along Y with
        // the right one.
        Near.Equal(new Vector3(30, 50, 0), new Vector3(pad.Travel, 0f));
        app.Press(Key.Left);
        Assert.True(pad.Travel.X < 29f);
        // Two drags and one arrow press make three ends, so a key press also finishes as a drag of
        // its own.
        Assert.Equal(3, pad.Ends);

        var taken = 0;
        // Counts the frames in which the UI claimed a pointer press. The tap at (10, 10) must add
        // none, and the click on "Jump" exactly one.
        app.FrameEnded += () => taken += UIInput.TookPointerPress ? 1 : 0;
        app.ClickAt(new Vector2(10, 10));
        Assert.Equal(0, taken);
        app.Click("Jump");
        Assert.Equal(1, taken);
    });

    [Fact]
    public void TheStickFollowsPointerAndKeysAndIsNeverPushedPastFull() => Fresh.Engine(app =>
    {
        var stick = Canvas().Joystick();
        Input.PostPointer(app.Reach("Move"));
        Input.PostKey(Key.MouseLeft, isDown: true);
        // Drags far beyond the stick's reach; the value must still stop at length 1, pointing
        // right.
        Input.PostPointer(new Vector2(5000, Screen.Height / 2f));
        app.Step(2);
        Near.Equal(Vector3.Right, new Vector3(stick.Value, 0f));

        Input.PostKey(Key.MouseLeft, isDown: false);
        Input.PostKey(Key.W, isDown: true);
        Input.PostKey(Key.A, isDown: true);
        app.Step();
        // W and A together would give (-1, 1), whose length is about 1.41. The stick scales that
        // back to length 1, about (-0.71, 0.71).
        Near.Equal(new Vector3(-1, 1, 0).Normalized(), new Vector3(stick.Value, 0f));

        // W and A are still held and no frame is run, so hiding the stick must itself clear the
        // value at once.
        stick.Hidden();
        Assert.Equal(Vector2.Zero, stick.Value);
    });

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndItCoastsToRestWithinItsEnds() => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        var list = canvas.ScrollList("List").Sized(600, 400);
        var size = canvas.Slider("Size", Palette.Teal, wheelStep: 0.1f).At(Anchor.Left);
        var entries = Enumerable.Range(0, 8).Select(i => list.Content.Button($"Entry {i}", Palette.Blue)).ToList();
        var heard = entries[1].SceneObject.Add<Listener>();
        // With game time stopped, the drag and the coasting below must still work, so neither may
        // depend on scaled time.
        Time.Scale = 0f;
        app.Step();
        Assert.False(app.CanClick("Entry 3"));

        app.Drag("Entry 1", new Vector2(0, 240), seconds: 0.1f);
        // The press began on an entry but became a scroll, so the entry hears its release and no
        // click.
        Assert.Equal("down up", heard.Take());
        app.RunFor(2f);
        // The quick drag leaves the list moving. Two seconds later it must rest exactly on its
        // end, not beyond it.
        Assert.Equal(list.MaxOffset, list.Offset);

        app.Click("Entry 1");
        // The slider is still 0 here, so neither the drag nor the click has changed it.
        Assert.Equal(("down up click", 0f), (heard.Take(), size.Value));
        Input.PostPointer(Vector2.Zero);
        Input.PostWheel(2f);
        app.Step();
        // Two wheel units times the wheelStep of 0.1 give 0.2.
        Assert.Equal(0.2f, size.Value, 1e-4f);
    });

    [Fact]
    public void AGridShowsManyItemsThroughFewCellsAndCentresOnOne() => Fresh.Engine(app =>
    {
        var scroll = Canvas().ScrollView("Grid").Sized(700, 500);
        var grid = scroll.SceneObject.Add<NumberGrid>();
        grid.SetItems([.. Enumerable.Range(0, 1000)]);

        app.Click("Item 25");
        grid.ScrollToItem(500, 0.3f, Ease.InOutSine);
        // Runs a little longer than the 0.3 s scroll, so the item has arrived when its height is
        // compared with the middle of the screen.
        app.RunFor(0.4f);
        Assert.Equal(Screen.Height / 2f, app.Reach("Item 500").Y, 0.5f);
        grid.JumpToItem(999);
        app.Click("Item 999");
        Assert.Equal([25, 999], grid.Context);
        // Inactive cells are counted too: 12 cells have served all 1000 items, after visits to 25,
        // 500 and 999.
        Assert.Equal(12, grid.FindAllInChildren<NumberCell>(includeInactive: true).Length);

        // Shrinks the list while it stands at its far end. The view must come back to the one item
        // left and switch off the spare cells.
        grid.SetItems([7]);
        app.RunFor(1.5f);
        Assert.True(app.IsShown("Item 7") && grid.FindAllInChildren<NumberCell>().Length == 1);
    });

    [Fact]
    public void AClickThatCannotArriveFailsAndSaysWhy() => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        // The button can be found by its text under the area's path, "Result/Next", and by the
        // name given here, "Continue".
        canvas.Area("Result").Button("Next", Palette.Green, Icons.Play).Named("Continue");
        app.Click("Result/Next");
        canvas.Dimmer();
        app.Step();
        // The short timeout bounds the wait for a button that stays covered, and the message has
        // to name that cause.
        Assert.Contains("covered", Assert.Throws<RunFailedException>(() => app.Click("Continue", timeout: 0.2f)).Message);
    });

    [Fact]
    public void ABusyScreenAllocatesNothingPerFrame() => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        canvas.Joystick().At(Anchor.Left);
        var row = canvas.Row();

        // The click's sound starts a timer, which is none of the screen's doing.
        row.Button("Jump", Palette.Green).Hotkey(Key.Space).Get<global::Game.UIButtonSfx>().DestroyNow();
        var clock = row.Label("").Fitted();
        Input.PostKey(Key.W, isDown: true);

        // The first round lets one-time allocations happen before the count is read; the second,
        // identical round must then add no bytes on this thread.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The last pass has i = 19, and 19 / 4 = 4.75, which shows that the label really changed
        // during the measured round.
        Assert.Equal("4.75 s", clock.Text);

        void Play()
        {
            for (var i = 0; i < 20; i++)
            {
                clock.Format($"{i / 4f:0.00} s");
                app.Press(Key.Space);
            }
        }
    });

    private static UICanvas Canvas(int order = 0) => new SceneObject("UI").Canvas(order);

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick
    {
        private string _heard = "";

        /// <summary>
        /// Returns the log and clears it in one go, so each check covers only the events since the
        /// last one. Trim drops the space that every entry starts with.
        /// </summary>
        public string Take() => Interlocked.Exchange(ref _heard, "").Trim();

        public void OnPointerDown(PointerEvent pointer) => _heard += " down";

        public void OnPointerUp(PointerEvent pointer) => _heard += " up";

        public void OnPointerClick(PointerEvent pointer) => _heard += " click";
    }

    private sealed class DragListener : Component, IDrag, IEndDrag
    {
        public Vector2 Travel { get; private set; }

        public int Ends { get; private set; }

        public void OnDrag(PointerEvent pointer) => Travel += pointer.Delta;

        public void OnEndDrag(PointerEvent pointer) => Ends++;
    }

    private sealed class NumberGrid : UIGrid<int, List<int>>
    {
        protected override void SetUpCells() =>
            UseCells<UIGridRow<int, List<int>>>(
                new Template("Cell", root => root.Add<NumberCell>().CardButton("Card", Palette.Blue)));
    }

    private sealed class NumberCell : UIGridCell<int, List<int>>
    {
        /// <summary>
        /// Context and Index are read when the click comes, not when the handler is attached, so a
        /// reused cell reports the item it shows at that moment.
        /// </summary>
        protected override void Initialize() => FindInChildren<UIButton>()!.OnClick(() => Context.Add(Index));

        /// <summary>
        /// Renames the button whenever the cell gets an item, which is how a test finds "Item 25"
        /// by name.
        /// </summary>
        protected override void UpdateContent(int item) => FindInChildren<UIButton>()!.Named($"Item {item}");
    }
}
