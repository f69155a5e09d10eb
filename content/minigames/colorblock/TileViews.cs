/*
 * Lays out the view in a callback that fills the given body with widgets and puts its two
 * components in place. ColorBlock_ColorNotify gets the name, clock, swatch and symbol, and
 * ColorBlock_GUI gets the banner and that notifier. Both labels start empty, so their text has to
 * be set through these references.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The colour tiles' heads-up view: the news banner, and the colour to stand on with the time that is left.</summary>
internal static class TileViews
{
    private const float SwatchSize = 150f;

    public static AssetRef HeadsUp { get; } = HudParts.View("Colour news", (root, body) =>
    {
        var call = body.Area("Colour call").Sized(760, 190).At(Anchor.Top, 0, -40);
        call.Plate(Palette.Ink.WithAlpha(0.55f), name: "Shade");
        // The rim shows 6 units all round: it is 162 wide from 24, the swatch 150 wide from 30,
        // and the corner radii differ by 6 too.
        call.Plate(Color.White, 42f, name: "Rim").Sized(SwatchSize + 12f).At(Anchor.Left, 24, 0);
        var swatch = call.Plate(Color.White, 36f, name: "Swatch").Sized(SwatchSize).At(Anchor.Left, 30, 0);
        var symbol = swatch.Picture().Stretched(new Edges(18, 18, 18, 18));
        call.Label("Stand on", 40f).Sized(300, 50).At(Anchor.TopLeft, 210, -22).Aligned(Anchor.Left);
        var name = call.Label("", 76f).Sized(330, 96).At(Anchor.Left, 210, -18).Aligned(Anchor.Left);
        var clock = call.Label("", 88f, Palette.Yellow).Sized(200, 110).At(Anchor.Right, -24, 0);
        var notify = call.SceneObject.Add(
            new ColorBlock_ColorNotify { _txtColorName = name, _txtCountdown = clock, _imgColor = swatch, _imgSymbol = symbol });
        root.Add(new ColorBlock_GUI { _announcement = body.Banner(y: -250f, size: 58f), _colorNotify = notify });
    });
}
