/*
 * Builds the logo, the mascot and its face from plates and labels, as extension methods on an
 * Entity. Logo makes a scaled art area, puts SpinningTop in it if asked and then has Letters lay
 * the title out on an arch. SpinningTop ends with SmilingFace, which other toys can call on an
 * area of their own. Later siblings are drawn over earlier ones, so the order in which the parts
 * are created is part of the picture.
 */
namespace Tumbletop.Content;

/// <summary>The game's logo: a spinning top over tumbling letters.</summary>
public static class GameLogo
{
    private const string Title = "Tumbletop";
    private const float LetterSize = 250f;
    private const float LetterSpacing = 12f;
    private const float ArchHeight = 46f;
    /// <summary>
    /// Added on both sides of a band, so the ink under the 330×108 band is 346×124.
    /// </summary>
    private const float InkLine = 8f;

    private static readonly Color[] s_letterColors =
        [Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Purple, Palette.Teal, Palette.Green];

    extension(Entity parent)
    {
        /// <summary>The title, about 1400×300 at a scale of 1. The top, if wanted, stands 330 more above it.</summary>
        public UIRect Logo(float scale = 1f, bool hasTop = true)
        {
            var logo = parent.Area("Logo").Sized(1400f * scale, 300f * scale);
            // The outer rectangle takes the scaled size, while the art keeps its own units and is
            // scaled as a whole: at 0.5 the rectangle is 700×150, and an offset of 320 shows as
            // 160.
            var art = logo.Area("Art").Sized(0f);
            art.Transform.LocalScale = new Vector3(scale, scale, 1f);
            // PoppingIn sets the pivot to the centre, so Pivoted has to come after it for the top
            // to rock about its foot.
            if (hasTop)
                art.SpinningTop().At(0, 320).PoppingIn(0.6f)
                    .Pivoted(Anchor.Bottom).Swaying(new Vector2(26f, 0f), degrees: 11f, period: 1.3f);
            Letters(art);
            return logo;
        }

        /// <summary>The game's mascot, 340×320.</summary>
        public UIRect SpinningTop()
        {
            (float Width, float Height, float Y, Color Color)[] bands =
            [
                (44, 96, 116, Palette.Orange), (36, 70, -124, Palette.Grey), (110, 70, -88, Palette.Purple),
                (214, 90, -48, Palette.Yellow), (230, 90, 52, Palette.Yellow), (330, 108, 10, Palette.Red),
            ];
            var top = parent.Area("Top").Sized(340, 320);
            // All the ink goes down before any colour, so the outlines merge into one silhouette.
            // A single loop would draw ink over bands already painted.
            foreach (var band in bands)
                top.Plate(Palette.Ink).Sized(band.Width + 2f * InkLine, band.Height + 2f * InkLine).At(0, band.Y);
            foreach (var band in bands)
                top.Plate(band.Color.Lighter(0.25f), bottom: band.Color).Sized(band.Width, band.Height).At(0, band.Y);
            top.Plate(Color.White.WithAlpha(0.55f), name: "Shine").Sized(46, 14).At(-116, 42).Tilted(24f);
            top.Area("Face").Sized(0f).At(0, 14).SmilingFace();
            return top;
        }

        /// <summary>Two eyes and a grin, about 140 wide, around the middle of a toy.</summary>
        public void SmilingFace()
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var eye = parent.Plate(Color.White, name: "Eye").Sized(42, 50).At(side * 50f, 8);
                // The pupil's offset isn't multiplied by side, so both eyes look the same way.
                eye.Plate(Palette.Ink).Sized(26, 32).At(3, -1).Plate(Color.White).Sized(10f).At(4, 7);
            }
            var mouth = parent.Plate(Palette.Ink, 17f, name: "Mouth").Sized(44, 34).At(0, -22);
            // Covers the mouth's rounded upper corners, whose radius is half its height, so that
            // the grin is nearly flat on top.
            mouth.Plate(Palette.Ink, 6f).Sized(44, 18).At(Anchor.Top);
            mouth.Plate(Palette.Pink).Sized(24, 12).At(Anchor.Bottom, 0, 4);
        }
    }

    private static void Letters(UIRect art)
    {
        // All the white rims lie behind all the letters, so that together they make one sticker.
        var (rims, faces) = (art.Area("Rims"), art.Area("Letters"));
        // ToList runs the query once. Without it, Sum and the loop would each create their own set
        // of labels.
        var letters =
            Title.Select((letter, i) => faces.Label($"{letter}", LetterSize, s_letterColors[i % s_letterColors.Length])).ToList();
        var halfWidth = letters.Sum(letter => letter.PreferredSize.X + LetterSpacing) / 2f;
        var left = -halfWidth;
        foreach (var (i, letter) in letters.Index())
        {
            var width = letter.PreferredSize.X + LetterSpacing;
            // The letter's middle as a share of half the title: near -1 for the first letter, 0 at
            // the centre and near 1 for the last.
            var across = (left + width / 2f) / halfWidth;
            left += width;

            var rim = rims.Label(letter.Text, LetterSize);
            (rim.OutlineColor, rim.Outline, rim.Shadow) = (Color.White, 0.115f, 0.05f);
            (letter.Outline, letter.Shadow) = (0.07f, 0.05f);
            foreach (var layer in (ReadOnlySpan<UIText>)[rim, letter])
            {
                // The arch is a parabola, 23 up at the centre and close to 23 down at the ends.
                // Rim and letter get the same place, delay and lag, or they would drift apart as
                // they move.
                layer.Sized(LetterSize * 1.4f).At(across * halfWidth, ArchHeight * (0.5f - across * across))
                    .Tilted((i % 2 == 0 ? 4f : -4f) - across * 5f)
                    .PoppingIn(i * 0.06f).Swaying(new Vector2(0f, 8f), degrees: 2f, period: 1.8f, lag: i * 0.11f);
            }
        }
    }
}
