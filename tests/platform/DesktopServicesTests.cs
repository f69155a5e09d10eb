/*
 * Covers the desktop services that keep their data in local files: settings, remote values,
 * analytics and the text cipher. Most tests write or provoke a file in the app's data folder and
 * then look at what the service made of it. A malformed settings file stops the start, whereas a
 * malformed remote file is only passed over.
 */
using Tumbletop.Content;
using Tumbletop.Platform;
using Tumbletop.Tests.Sdk;

namespace Tumbletop.Tests.Platform;

public sealed class DesktopServicesTests
{
    [Theory]
    [InlineData("{\n\"cipherKey\": hunter2\n}", "line 2 is not valid JSON.")]
    [InlineData("[]", "it must hold one JSON object.")]
    [InlineData("""{"freeAds":"yes"}""", "\"freeAds\" must be true or false.")]
    [InlineData("""{"appToken":5}""", "\"appToken\" must be a text in quotes.")]
    [InlineData("""{"logServer":"http://127.0.0.1/log"}""", "\"logServer\" must be an https address.")]
    [InlineData("""{"gameServer":"http://games.example"}""", "\"gameServer\" must be an https address.")]
    [InlineData("""{"storeAddress":"file:///bin/sh"}""", "\"storeAddress\" must be an https address.")]
    public void MalformedSettingsStopTheStartWithOneLine(string text, string fault) => Fresh.Launch(app =>
    {
        app.WriteFile(SettingsFile.FileName, text);

        var stop = Assert.Throws<StartupException>(() => app.Start(Application.Compose()));
        // The message is compared whole, so the unquoted value in the first case must not be
        // echoed in it.
        Assert.Equal($"{app.PathOf(SettingsFile.FileName)}: {fault}", stop.Message);
    });

    [Fact]
    public void SettingsAreReadAndAnUnknownKeyGetsAWarning() => Fresh.Engine(app =>
    {
        // A bare host gains https, a port and a path, and a closing slash is dropped. Comments and
        // trailing commas are accepted. Keys are case-sensitive, so "freeads" counts as unknown
        // and its number is no fault.
        app.WriteFile(SettingsFile.FileName, """
            { "logServer": "logs.example", "storeAddress": "https://store.example/",
              /* why not */ "freeAds": true, "freeads": 1, }
            """);

        var expected = new Settings
        {
            LogServer = "https://logs.example:8181/log/v1",
            StoreAddress = "https://store.example",
            FreeAds = true,
        };
        Assert.Equal(expected, Services.Settings);
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\"freeads\""));
    });

    [Fact]
    public void AMalformedRemoteFileIsAFailedFetch() => Fresh.Launch(app =>
    {
        app.WriteFile(LocalRemoteValues.FileName, "{ oops");
        app.StartSdk();

        // The fetch still reports completion once, so whatever waits for it goes on.
        Assert.Equal((1, 1), (app.CountLogged("was ignored"), app.CountLogged("LoadRemoteConfig Complete: ")));
    });

    [Fact]
    public void AnalyticsStayWithinTheirCapAndKeepTheNewest() => Fresh.Engine(app =>
    {
        // Each event takes over a tenth of the cap, so fifty come to about five times the cap and
        // force old ones out. NaN has no JSON number form, yet must not lose the event.
        var padding = new EventParameter("padding", new string('x', JsonLines.MaxBytes / 10));
        for (var i = 0; i < 50; i++)
            Services.Analytics.LogEvent($"event_{i}", padding, new EventParameter("odd", double.NaN));

        var files = new DirectoryInfo(App.DataDirectory).GetFiles(LocalAnalytics.FileName + "*");
        Assert.True(files.Length == 2 && files.All(file => file.Length <= JsonLines.MaxBytes));
        Assert.Contains("event_49", File.ReadLines(app.PathOf(LocalAnalytics.FileName)).Last());
    });

    [Fact]
    public void TheCipherKeepsAPrivateKeyAndNoticesEveryAlteredByte()
    {
        using var folder = new TempFolder();
        var enciphered = TextCipher.ForInstall(new Settings(), folder.Path).Encipher("héllo");
        // A second cipher for the same folder must find the key that the first one left there.
        var cipher = TextCipher.ForInstall(new Settings(), folder.Path);

        Assert.Equal("héllo", cipher.Decipher(enciphered));
        // The folder's key alone is not enough: the configured key takes part too.
        Assert.Null(TextCipher.ForInstall(new Settings { CipherKey = "another" }, folder.Path).Decipher(enciphered));
        Assert.All(["", "not base64!", "AAAA"], text => Assert.Null(cipher.Decipher(text)));
        var bytes = Convert.FromBase64String(enciphered);
        // Flipping the lowest bit of one byte at a time covers the whole message, including
        // whatever surrounds the text.
        for (var i = 0; i < bytes.Length; i++)
            Assert.Null(cipher.Decipher(Convert.ToBase64String([.. bytes[..i], (byte)(bytes[i] ^ 1), .. bytes[(i + 1)..]])));

        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(folder.Path, TextCipher.KeyFileName)));
    }
}
