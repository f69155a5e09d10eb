/*
 * Checks that the tools menu and the screenshot key work for developers only.
 */
namespace Tumbletop.Tests;

public sealed class DeveloperToolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuAndScreenshotsAreForDevelopersAndOnlyAWrittenFileIsAnnounced(bool isDeveloper) => Fresh.Launch(app =>
    {
        const string Saved = "Screenshot saved to: ";
        // The second of three captures reports failure. Its number is used up all the same, so the
        // files announced are 1 and 3, and a player who is no developer gets none.
        Screen.Capturer = path => Task.FromResult(!path.EndsWith("_2.png"));
        app.Host = app.Host with { IsDeveloper = isDeveloper };
        app.StartShell();
        foreach (var key in (Key[])[Key.K, Key.K, Key.K, Key.F1])
            app.Press(key);

        string[] written = isDeveloper ? ["Screenshot_1.png", "Screenshot_3.png"] : [];
        Assert.Equal(
            written.Select(name => Saved + Path.Combine(App.DataDirectory, name)),
            app.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(Saved)));
        Assert.Equal(isDeveloper, app.CanClick("Tools"));
    });
}
