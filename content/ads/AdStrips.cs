/*
 * Keeps one strip for each visible inline ad and stacks the strips inwards from the top and bottom
 * edges of the screen. HouseAds calls Update whenever a unit changes; it drops a stale strip,
 * builds a missing one with a newly dealt ad, and then has Arrange place them all again. Arrange
 * also publishes the room taken through UICanvas.Reserved, which is shared by the whole UI, so a
 * strip must not be added or removed without it.
 */
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>
/// Shows the banner and the medium rectangle in strips that every other canvas keeps free, so that they never cover a
/// control. There is no free room in the middle of the screen, so the middle positions use the bottom strip.
/// </summary>
internal sealed class AdStrips(UICanvas canvas, Func<HouseAd> deal)
{
    private const float Margin = 6f;

    private static readonly Vector2 s_bannerSize = new(1100f, 72f);
    private static readonly Vector2 s_rectangleSize = new(360f, 300f);

    /// <summary>
    /// The order of the entries is the stacking order: the first at an edge lies right against it.
    /// </summary>
    private readonly OrderedDictionary<InlineAd, Strip> _strips = [];

    public void Update(InlineAd unit)
    {
        // A strip remembers the impression count it was built for. A different count means that
        // the unit has a new impression, so the old strip goes and the next step builds another
        // with a fresh ad.
        if (_strips.TryGetValue(unit, out var old) && (!unit.IsVisible || old.Impression != unit.Impressions))
        {
            old.Band.SceneObject.DestroyNow();
            _strips.Remove(unit);
        }
        // A banner goes in at the front and so lies outside a rectangle on the same edge,
        // whichever came first.
        if (unit.IsVisible && !_strips.ContainsKey(unit))
            _strips.Insert(unit.Format == AdFormat.Banner ? 0 : _strips.Count, unit, Build(unit, deal()));
        // Needed even when no strip came or went, because the unit's position or background may
        // have changed, and after the last removal, to give the room back.
        Arrange();
    }

    private static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopCenter => Anchor.Top,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.CenterLeft or AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.CenterRight or AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };

    private static void FillBanner(UIRect paper, HouseAd ad)
    {
        paper.AdPicture(ad, 54f).At(Anchor.Left, 8);
        var ink = Palette.Shade(ad.Color);
        // A title that ends in punctuation keeps it, and others get a colon: "Wait for it..."
        // stays as it is, while "Boing Socks" becomes "Boing Socks:". The title must not be empty,
        // since its last character is read.
        var stop = char.IsPunctuation(ad.Title[^1]) ? "" : ":";
        // Turns each channel from 0 to 1 into two hex digits for the colour tag, so 0.5 becomes
        // 127 and then 7F.
        var hex = $"{(int)(ink.R * 255):X2}{(int)(ink.G * 255):X2}{(int)(ink.B * 255):X2}";
        // The side margins clear the neighbours: the picture ends at 8 + 54 = 62, and the ad mark
        // takes 14 + 57.6 from the right.
        paper.InkLabel($"<color=#{hex}>{ad.Title}{stop}</color> {ad.Text}", 30f).Stretched(new Edges(76, 0, 84, 0));
        paper.AdMark(36f).At(Anchor.Right, -14);
    }

    private static void FillRectangle(UIRect paper, HouseAd ad)
    {
        paper.AdPicture(ad, 120f).At(Anchor.Top, 0, -12);
        paper.Paragraph(ad.Title, 32f).Sized(320, 64).At(0, -22);
        paper.Paragraph(ad.Text, 24f).Sized(320, 80).At(0, -96).Color = Palette.SoftInk;
        paper.AdMark(36f).At(Anchor.TopRight, -12, -12);
    }

    private Strip Build(InlineAd unit, HouseAd ad)
    {
        var isBanner = unit.Format == AdFormat.Banner;
        var size = isBanner ? s_bannerSize : s_rectangleSize;
        var band = canvas.Plate(unit.Background, radius: 0f, name: isBanner ? "Ad banner" : "Ad rectangle");
        var card = band.TouchArea("Card").Sized(size.X, size.Y);
        card.SceneObject.Add<UIButton>().Clicked += unit.Click;

        var paper = card.Plate(Palette.Ink, 30f).Plate(Palette.Paper, 26f, ad.Color.Lighter(0.8f)).Stretched(4f).UIRect;
        if (isBanner)
            FillBanner(paper, ad);
        else
            FillRectangle(paper, ad);
        return new Strip(band, card.UIRect, unit.Impressions);
    }

    private void Arrange()
    {
        Edges used = default;
        // With a banner and a rectangle both at the bottom, the banner's band is 72 + 12 = 84 high
        // and starts at 0, the rectangle's is 300 + 12 = 312 high and starts at 84, and 396 ends
        // up reserved.
        foreach (var (unit, strip) in _strips)
        {
            var anchor = AnchorOf(unit.Position);
            var isTop = anchor.Y == Anchor.Top.Y;
            var height = strip.Card.Size.Y + 2f * Margin;
            strip.Band.Across(anchor, height, isTop ? -used.Top : used.Bottom).Color = unit.Background;
            // The margin pushes the card inwards from its side: an anchor X of 0 gives 6, 0.5
            // gives 0 and 1 gives -6.
            strip.Card.At(anchor with { Y = Anchor.Center.Y }, Maths.Lerp(Margin, -Margin, anchor.X));
            used = isTop ? used with { Top = used.Top + height } : used with { Bottom = used.Bottom + height };
        }
        UICanvas.Reserved = used;
    }

    private readonly record struct Strip(UIImage Band, UIRect Card, int Impression);
}
