/*
 * Checks that posted input reaches the frames that read it, and that preferences last from one
 * launch to the next. Input is posted ahead of app.Step and read from the state of the frame. The
 * preferences test runs several launches on one folder, each relying on what the one before
 * stored.
 */
namespace Tumbletop.Tests.Engine;

public sealed class InputAndPreferencesTests
{
    [Fact]
    public void ClicksWithinOneFrameAreAllSeenWhereTheyHappened() => Fresh.Engine(app =>
    {
        Vector2[] places = [new(10, 10), new(50, 50), new(90, 20)];
        foreach (var place in places)
        {
            Input.PostPointer(place);
            Input.PostKey(Key.MouseLeft, isDown: true);
            Input.PostKey(Key.MouseLeft, isDown: false);
        }

        List<Vector2> seen = [];
        // The handler adds at most one place a frame, so seeing all three clicks, posted before
        // the first step, means they were spread over separate frames.
        app.FrameEnded += () => seen.AddRange(Input.WasPressed(Key.MouseLeft) ? [Input.Pointer] : []);
        app.Step(10);

        Assert.Equal(places, seen);
    });

    [Fact]
    public void LosingFocusReleasesHeldKeys() => Fresh.Engine(app =>
    {
        Input.PostKey(Key.W, isDown: true);
        app.Step();
        FrameLoop.SetFocused(false);
        app.Step();

        // No key-up was posted, so the release can only come from the loss of focus.
        Assert.True(Input.WasReleased(Key.W));
    });

    [Fact]
    public void PreferencesSurviveARelaunchAndADamagedFileIsSetAside()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, Preferences.FileName);
        Launch(expected: 0);
        Launch(expected: 1);

        // The text breaks off inside a string, so it cannot be parsed: the count starts again at 0
        // and the text must turn up unchanged beside the file.
        File.WriteAllText(file, "{\"plays\": \"2");
        Launch(expected: 0);
        Assert.Equal("{\"plays\": \"2", File.ReadAllText(file + AtomicFile.DamagedSuffix));

        // Each launch checks the stored count and leaves it one higher, so the next launch expects
        // expected + 1. A missing entry reads as 0.
        void Launch(int expected) => Fresh.Launch(app =>
        {
            app.Start();
            Assert.Equal(expected, Preferences.GetInt("plays"));
            Preferences.SetInt("plays", expected + 1);
            FrameLoop.Quit();
        }, folder.Path);
    }
}
