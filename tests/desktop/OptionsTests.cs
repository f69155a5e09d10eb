/*
 * Checks how command-line text becomes options, and which addresses may be opened in a browser. A
 * bad option must end in a StartupException whose message names the culprit.
 */
using Tumbletop.Desktop;

namespace Tumbletop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void OptionsComeInAnyOrder()
    {
        // The -4 must be read as the seed's value although it starts with a dash.
        var options = Options.Parse("--seed -4 --dev --size 800x600 --scene Home --data-dir saves --fullscreen".Split(' '));

        Assert.Equal((-4, new WindowSize(800, 600)), (options.Seed, options.Size));
        Assert.Equal(("Home", "saves"), (options.Scene, options.DataDirectory));
        Assert.True(options.IsDeveloper && options.IsFullscreen);
    }

    /// <summary>
    /// The last seed overflows an int. An option's name is not taken as the value of the one before
    /// it, so --data-dir is at fault, not --dev.
    /// </summary>
    [Theory]
    [InlineData("--size 800", "--size")]
    [InlineData("--size 0x600", "--size")]
    [InlineData("--size 800x-600", "--size")]
    [InlineData("--size 99999x600", "--size")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--seed 99999999999", "--seed")]
    [InlineData("--dev --seed", "--seed")]
    [InlineData("--data-dir --dev", "--data-dir")]
    [InlineData("--dev stray", "stray")]
    public void AMalformedOptionIsNamed(string line, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    /// <summary>
    /// Accepted addresses come back normalised, with the space escaped and the scheme in lower
    /// case; null means refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/rate me?id=1", "https://example.com/rate%20me?id=1")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("market://details", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesReachTheBrowser(string url, string? opened) => Assert.Equal(opened, Browser.WebAddress(url));
}
