/*
 * Checks how canvases, rectangles, layouts and labels arrive at their places, and that each icon
 * has a glyph. Apart from the window test, the expected numbers assume the canvas of 1920 by 1080
 * that Canvas sets up, with the origin at the bottom left and y upward. Rectangles and text are
 * read straight after a change, whereas nested layouts and a resized window get one step first.
 */
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class RectAndLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 0f)]
    [InlineData(900, 900, 0f)]
    [InlineData(2560, 720, 0f)]
    [InlineData(1280, 720, 120f)]
    public void ACanvasFitsTheWindowAboveTheBanner(int width, int height, float reserved) => Fresh.Engine(app =>
    {
        // The odd position and scale must not show in the result, since a canvas takes its place
        // from the window alone.
        var canvas = new SceneObject("Rig") { Transform = { Position = new(5, 6, 7), LocalScale = new(2f) } }.Canvas();
        Screen.Resize(width, height);
        UICanvas.Reserved = new Edges(Bottom: reserved);
        app.Step();

        var spare = canvas.UIRect.Size - UICanvas.ReferenceSize;
        // The canvas matches the reference size along one axis and may only be larger along the
        // other, so nothing laid out for the reference is cut off.
        Assert.Equal(0f, MathF.Min(spare.X, spare.Y), 0.01f);
        // Reserved is in units of a window 1080 high: 120 becomes 120 * 720 / 1080 = 80 pixels in
        // a window of 720.
        AssertRect(Rect.FromMinMax(new(0, reserved * height / 1080f), new(width, height)), canvas.UIRect.WorldRect);
    });

    [Fact]
    public void ATemplateHasItsRectanglesAsSoonAsItIsPlaced() => Fresh.Engine(app =>
    {
        var view = new Template("View", root =>
            root.Stretched(10f).Area("Corner").Sized(200, 100).At(Anchor.TopRight, -5, -5).Hidden());
        var corner = view.Instantiate(Canvas().Transform).Transform.Children[0].Get<UIRect>();
        // The margin of 10 puts the root's top right corner at (1910, 1070). Five further in and
        // less the size of 200 by 100 gives (1705, 965), with no step and although the area is
        // hidden.
        AssertRect(new Rect(1705, 965, 200, 100), corner.WorldRect);
    });

    [Fact]
    public void TransformAndAnchoredPositionMoveEachOtherAndSurviveAChangeOfParent() => Fresh.Engine(app =>
    {
        var canvas = Canvas();
        var parent = canvas.Area("Parent").Sized(400, 200);
        var child = parent.Area("Child").Sized(50).At(Anchor.BottomLeft);

        child.Transform.Position = new Vector3(800, 500, 0);
        // The centred parent starts at (760, 440). Widening it to 600 moves its left edge to 660,
        // and the child keeps its 40 from there.
        Assert.Equal(new Vector2(40, 60), child.AnchoredPosition);
        parent.Size = new Vector2(600, 200);
        Near.Equal(new Vector3(700, 500, 0), child.Transform.Position);

        child.Transform.SetParent(canvas.Transform, keepWorldPose: true);
        Assert.Equal(new Vector2(700, 500), child.AnchoredPosition);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        Assert.Equal(new Vector2(700, 500), child.AnchoredPosition);
    });

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndSkipWhatIsSwitchedOff() => Fresh.Engine(app =>
    {
        var column = Canvas().Column(spacing: 10).At(Anchor.TopLeft);
        // Three cells and two gaps fill the width of 320 exactly, so the fourth starts a second
        // row and the table becomes 110 high.
        var table = column.Table(100, 50, spacing: 10).Sized(320, 0);
        table.FitsContent = true;
        var cells = Enumerable.Range(0, 4).Select(i => table.Area($"Cell {i}")).ToList();
        var row = column.Row(spacing: 20);
        row.Area("First").Sized(100, 40);
        row.Area("Off").Sized(999).Hidden();
        var last = row.Area("Last").Sized(60, 40);
        app.Step();

        AssertRect(new Rect(0, 840, 600, 240), column.UIRect.WorldRect);
        AssertRect(new Rect(140, 970, 100, 50), cells[3].WorldRect);
        // The visible areas and one gap take 180, centred in 600 from 210, so the last starts at
        // 330. Counting the hidden area would shift it.
        AssertRect(new Rect(330, 880, 60, 40), last.WorldRect);
    });

    [Theory]
    [InlineData("a <color=#FF0000>b</color> c", "a b c", 1)]
    [InlineData("<color=#FF0000>open", "open", 4)]
    [InlineData("<color=#GG0000>x <color=#FF", "<color=#GG0000>x <color=#FF", 0)]
    [InlineData("1 < 2\r\n語", "1 < 2\n?", 0)]
    public void ColourTagsAreReadAndAnythingElseIsShown(string markup, string plain, int red) => Fresh.Engine(app =>
    {
        var text = Canvas().InkLabel(markup);
        Assert.Equal(plain, text.PlainText);
        Assert.Equal(red, text.Glyphs.ToArray().Count(glyph => glyph.Color == Color.Red));
    });

    [Fact]
    public void TextWrapsBetweenWordsAndShrinksRatherThanSplitOne() => Fresh.Engine(app =>
    {
        var text = Canvas().InkLabel("wide wide");
        var width = text.PreferredSize.X;
        (text.Text, text.Wraps) = ("wide wide wide", true);
        var glyphs = text.Sized(width, 400).Glyphs;
        // Glyph 8 ends the second word, 9 is the space and 10 starts the third word, which must
        // drop to a lower line.
        Assert.Equal(glyphs[0].Pen.Y, glyphs[8].Pen.Y);
        Assert.True(glyphs[10].Pen.Y < glyphs[8].Pen.Y);
        Assert.Equal(text.FontSize, text.DrawnSize);

        text.Text = "widewidewide";
        Assert.Single(text.Glyphs.ToArray().DistinctBy(glyph => glyph.Pen.Y));
        // Twelve letters have to fit where eight and a space did, which takes a scale of roughly
        // three quarters.
        Assert.InRange(text.DrawnSize / text.FontSize, 0.6f, 0.8f);
    });

    /// <summary>
    /// Reads the icons by reflection, so a new one is covered without a change here. Single also
    /// demands that each is exactly one char.
    /// </summary>
    [Fact]
    public void EveryIconIsInAFont() => Assert.All(
        typeof(Icons).GetFields().Select(field => ((string)field.GetValue(null)!).Single()),
        icon => Assert.InRange(Font.Of(icon).Advance(icon), 0.3f, 1f));

    /// <summary>
    /// Fixes the window's size so that canvas units equal pixels and do not depend on an earlier
    /// size.
    /// </summary>
    private static UICanvas Canvas()
    {
        Screen.Resize(1920, 1080);
        return new SceneObject("UI").Canvas();
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Near.Equal(new Vector3(expected.Min, 0f), new Vector3(actual.Min, 0f), 0.01f);
        Near.Equal(new Vector3(expected.Max, 0f), new Vector3(actual.Max, 0f), 0.01f);
    }
}
