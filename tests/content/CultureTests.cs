using System.Globalization;
using System.Text;
using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Tests;

/// <summary>The player's language and number format are for the screen only: files and requests are the same everywhere.</summary>
public sealed class CultureTests
{
    /// <summary>Numbers with fractions, and keys with an I in them, which Turkish lower-cases to a dotless ı.</summary>
    private const string RemoteValues = """
        { "adsGameplayBreakRepeatDuration": 90.5, "logEnable": true,
          "adsConfigStr": "{ \"timeStartToShowBanner\": 2.5, \"listTimeBetweenShowInterstitial\": [30.5, 22] }" }
        """;

    private const string WireFile = "wire.txt";
    private const string ServerPlaceholder = "SERVER";

    [Fact]
    public void TheSameActionsWriteTheSameBytesUnderTheInvariantGermanAndTurkishCultures()
    {
        var invariant = Play("");
        foreach (var culture in new[] { "de-DE", "tr-TR" })
        {
            var played = Play(culture);
            Assert.Equal(invariant.Keys, played.Keys);
            foreach (var (file, text) in invariant)
                Assert.True(text == played[file], $"{file} differs under {culture}:\n{text}\n---\n{played[file]}");
        }
    }

    /// <summary>Plays a little under a culture, quits, and returns every file the game left and every request it sent.</summary>
    private static Dictionary<string, string> Play(string culture)
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, LocalRemoteValues.FileName), RemoteValues);
        var wire = Path.Combine(folder.Path, WireFile);
        // The test's own thread, and what it starts, take the culture; tests that run alongside keep theirs.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            Fresh.Launch(app => PlayALittle(app, wire), data);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }

        var baseUrl = File.ReadLines(wire).First();
        return Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(
                path => Path.GetRelativePath(folder.Path, path),
                path => path.EndsWith(WireFile, StringComparison.Ordinal)
                    ? string.Join('\n', File.ReadLines(path).Skip(1))
                    : Convert.ToHexString(File.ReadAllBytes(path)).Replace(Hex(baseUrl), ServerPlaceholder, StringComparison.Ordinal));
    }

    private static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));

    private static void PlayALittle(AppDriver app, string wire)
    {
        using var server = new LoopbackLogServer();
        server.Serve(app);
        app.GoToHome();
        MiniGame[] visited = [.. Catalogue.Games.Where(game => game.Type is MiniGameType.EasyObby or MiniGameType.TowerOfHell).Take(2)];
        foreach (var game in visited)
        {
            app.Enter(game);
            app.BeginPlay();
            Input.PostKey(Key.W, isDown: true);
            app.RunFor(3f);
            app.Press(Key.Space);
            app.RunFor(1.5f);
            Input.PostKey(Key.W, isDown: false);
            app.LeaveForHome();
        }
        DataSettings.musicVolume.value = 0.35f;

        // Requests go out side by side once there is a session, so they may arrive in any order: the wait is for both exits.
        app.AwaitReal(() => TandryLog.Instance is { HasSession: true, PendingCount: 0 }
            && server.Events.Count(logged => logged["eventName"] == "exit_minigame") == visited.Length);
        FrameLoop.Quit();
        File.WriteAllLines(wire, [server.BaseUrl, .. server.Requests.Order(StringComparer.Ordinal)]);
    }
}
