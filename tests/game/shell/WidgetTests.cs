/*
 * Pins down the text that number formatting and the labelled progress bar produce. The first is
 * checked by a plain call, the second by reading the screen of a running engine one step after
 * each update.
 */
using Game;
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 9999.5 becomes "10000" and not "10K", while 99999 is
    /// 99.999 thousands and is cut to "99.99K".
    /// </summary>
    [Theory]
    [InlineData(4321f, "4321")]
    [InlineData(2.5f, "2")]
    [InlineData(-3f, "-3")]
    [InlineData(9999.5f, "10000")]
    [InlineData(10000f, "10K")]
    [InlineData(12345f, "12.34K")]
    [InlineData(99999f, "99.99K")]
    [InlineData(1_500_000f, "1.5M")]
    [InlineData(2.345e12f, "2.34T")]
    [InlineData(3.456e15f, "3.45aa")]
    [InlineData(4.567e36f, "4.56ah")]
    public void ANumberIsCutToTwoDecimalsOfItsUnit(float value, string text) => Assert.Equal(text, UtilsNumber.Format(value));

    [Fact]
    public void TheBarShowsItsShareRoundedHalfToEven() => Fresh.Engine(app =>
    {
        var bar = new Template("Screen", root => root.Canvas().LabelledBar(Palette.Green)).Instantiate().FindInChildren<UIProgressBar>()!;
        (float Progress, int Decimals, string Text)[] cases =
        [
            (0.5f, 0, "Progress: 50%"), (0.12345f, 2, "Progress: 12.34%"), (0.125f, 0, "Progress: 12%"),
            (1f, 0, "Progress: 100%"), (1.5f, 0, "Progress: 150%"),
        ];
        // A share of 0.125 is 12.5%, which goes to the even 12; 1.5 shows that the text is not
        // capped at 100%.
        foreach (var (progress, decimals, text) in cases)
        {
            bar.UpdateProgress(progress, decimals);
            app.Step();
            Assert.True(app.Sees(text), text);
        }
    });
}
