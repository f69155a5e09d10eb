/*
 * Lays out a full-screen ad card on the canvas that HouseAds opens, then hands the moving pieces
 * to an AdCard component. Build only places things; AdCard reads the AdShowing afterwards to fill
 * the bar, write the caption, show the ways out and destroy the canvas's scene object. The pieces
 * must therefore exist before AdCard is added at the end.
 */
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>The look of an interstitial, rewarded or app-open card.</summary>
internal static class AdCardScreen
{
    public static void Build(UICanvas canvas, HouseAd ad, AdShowing showing)
    {
        canvas.Backdrop(Palette.Shade(ad.Color), ad.Color.Lighter(0.35f));
        canvas.AdMark(72f).At(Anchor.TopLeft, 40, -40);

        var panel = canvas.Panel(1440, 640, ad.Color).At(0, 50).PoppingIn();
        panel.Ribbon(showing.Unit.Format == AdFormat.AppOpen ? "Welcome back!" : ad.Heading, RibbonColor(ad), width: 760f);
        Picture(panel, ad, showing.Unit);

        // The title hangs from the bottom of its box and the text from the top of its own, so both
        // stay close to the rule between them however many lines they take.
        panel.Paragraph(ad.Title, 84f).Sized(740, 220).At(270, 100).Aligned(Anchor.Bottom);
        panel.Plate(ad.Color, name: "Rule").Sized(160, 12).At(270, -34);
        panel.Paragraph(ad.Text, 54f).Sized(740, 190).At(270, -160).Aligned(Anchor.Top).Color = Palette.SoftInk.Darker(0.2f);

        // The bar and the button below share the spot at (0, -400), which works because AdCard
        // shows the bar until the showing is watched and the button from then on.
        var waiting = canvas.ProgressBar(Palette.Yellow, out var fill, "Waiting").Sized(640, 84).At(0, -400);
        var caption = waiting.Label("", 44f).Stretched();
        if (showing.IsRewarded)
            waiting.Icon(Icons.Gift, 120f, Palette.Yellow).At(Anchor.Right, 70, 6).Swaying(degrees: 10f, period: 0.7f);

        var proceed = showing.IsRewarded
            ? canvas.Button("Collect reward", Palette.Green, Icons.Gift).Sized(600, 130)
            : canvas.Button("Continue", Palette.Green, Icons.Play).Sized(480, 130);
        canvas.SceneObject.Add(new AdCard
        {
            Showing = showing,
            Waiting = waiting.SceneObject,
            Fill = fill,
            Caption = caption,
            Proceed = proceed.At(0, -400).Hotkey(Key.Enter).PoppingIn().Hidden(),
            Close = panel.CloseButton().Hidden(),
        });
    }

    /// <summary>
    /// Keeps the ribbon apart from the card's own colour: an orange or pink ad gets blue, and the
    /// others get orange.
    /// </summary>
    private static Color RibbonColor(HouseAd ad) =>
        ad.Color == Palette.Orange || ad.Color == Palette.Pink ? Palette.Blue : Palette.Orange;

    private static void Picture(UIRect panel, HouseAd ad, AdUnit unit)
    {
        // The picture is drawn on a button's face, so a click on it counts for the unit. The star
        // and sparkle are placed from the picture's centre, near two opposite corners of its 460
        // square.
        var picture = panel.BareButton("Ad picture").Sized(460f).At(-410, -10).OnClick(unit.Click).Face.AdPicture(ad, 460f);
        picture.Icon(Icons.Star, 96f, Palette.Yellow).At(-190, 170).Swaying(degrees: 14f, period: 1.3f);
        picture.Icon(Icons.Sparkle, 84f, Palette.Yellow).At(195, -160).Swaying(degrees: 14f, period: 1.3f, lag: 0.4f);
    }
}
