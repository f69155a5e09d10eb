/*
 * Describes the splash scene as a builder that fills a root with a SplashScene component and a
 * canvas. The canvas is painted from back to front: sky, clouds, hills, stars, logo and course, so
 * moving a call changes what covers what. Cloud, Hills and Stars only place parts and let Swaying
 * and PoppingIn move them, while Course also drives its hopper with a tween sequence over the
 * points in s_pads.
 */
using Tandry;

namespace Tumbletop.Content;

/// <summary>The first scene: the logo in a summer sky, while a toy block hops across a little course.</summary>
public static class SplashScreen
{
    /// <summary>
    /// The hopper needs 0.34 + 6 × (0.34 + 0.06) = 2.74 seconds to reach the last pad, which fits
    /// in this. Check the sum again when changing the pads or HopTime.
    /// </summary>
    private const float Duration = 3f;
    private const float HopTime = 0.34f;
    private const float HopHeight = 80f;
    private const float HopperSize = 104f;

    /// <summary>
    /// Middles of the pads' upper edges, measured from the bottom centre of the canvas, in the
    /// order in which they are hopped on.
    /// </summary>
    private static readonly Vector2[] s_pads =
        [new(-690, 170), new(-460, 200), new(-230, 165), new(0, 205), new(230, 170), new(460, 205), new(690, 180)];
    private static readonly Color[] s_padColors = [Palette.Pink, Palette.Purple, Palette.Orange, Palette.Teal];

    /// <summary>
    /// Static fields are set in the order they are written, so the tables above are ready whenever
    /// the builder runs.
    /// </summary>
    public static Scene Scene { get; } = new("Splash", root =>
    {
        root.Add(new SplashScene { timeLoading = Duration });

        var canvas = root.Canvas();
        canvas.Backdrop();
        canvas.Glow(Color.White.WithAlpha(0.5f), 1300f).At(0, 120);
        Cloud(canvas, Anchor.TopLeft, 90, -110, 1.15f);
        Cloud(canvas, Anchor.TopRight, -130, -80, 0.9f);
        Cloud(canvas, Anchor.Left, -60, -150, 0.75f);
        Cloud(canvas, Anchor.Right, 50, -90, 1f);
        Hills(canvas);
        Stars(canvas);
        canvas.Logo().At(0, 20);
        Course(canvas.Area("Course").Sized(0f).At(Anchor.Bottom));
    });

    private static void Cloud(Entity sky, Vector2 anchor, float x, float y, float size)
    {
        // The period grows with the size, so big clouds drift more slowly: 10.35 seconds at 1.15,
        // but 6.75 at 0.75.
        var cloud = sky.Area("Cloud").Sized(360, 180).At(anchor, x, y)
            .Swaying(new Vector2(40f, 0f), period: 9f * size, lag: size);
        cloud.Transform.LocalScale = new Vector3(size, size, 1f);
        cloud.Plate(Color.Hex(0xD3ECFF)).Sized(360, 100).At(0, -50);
        cloud.Plate(Color.White).Sized(352, 92).At(0, -38);
        cloud.Plate(Color.White).Sized(160f).At(-40, 10);
        cloud.Plate(Color.White).Sized(116f).At(68, 0);
    }

    private static void Hills(Entity canvas)
    {
        const int Count = 7;
        (Color, float, float)[] ranges = [(Color.Hex(0x7FE3B4), 190f, 0.5f), (Palette.Green, 110f, 0f)];
        foreach (var (color, peak, shift) in ranges)
        {
            for (var i = 0; i < Count; i++)
            {
                var hill = canvas.Plate(color.Lighter(0.15f), bottom: Palette.Shade(color), name: "Hill").Sized(820f);
                // The pivot is at the hill's foot, so taking off its height of 820 leaves the top
                // at peak - i % 3 * 22 above the canvas's lower edge: 190, 168 and 146 in the back
                // range. The back range is shifted by half a step, so its hills show between the
                // front ones.
                hill.At(new Vector2((i - shift) / (Count - 1.5f), 0f), 0, peak - i % 3 * 22f - 820f).UIRect.Pivot = Anchor.Bottom;
            }
        }
    }

    private static void Stars(Entity canvas)
    {
        Vector2[] places = [new(-420, 330), new(400, 360), new(-760, 170), new(770, 190), new(-270, 430), new(290, 250)];
        foreach (var (i, place) in places.Index())
        {
            // The delays start at 0.7, after the last letter's 0.48 and the top's 0.6, so the
            // stars come last.
            canvas.Icon(Icons.Star, 84f - i * 7f, Palette.Yellow).At(place.X, place.Y)
                .PoppingIn(0.7f + i * 0.08f).Swaying(new Vector2(0f, 10f), degrees: 14f, period: 2.4f, lag: i * 0.37f);
        }
    }

    private static void Course(UIRect course)
    {
        // A card is 64 high and placed by its middle, so 32 less puts its upper edge at pad.Y.
        foreach (var (i, pad) in s_pads.Index())
            course.Card(s_padColors[i % s_padColors.Length], 22f, "Pad")
                .Sized(168, 64).At(pad.X, pad.Y - 32f).PoppingIn(i * 0.04f);
        course.Icon(Icons.Finish, 110f).At(s_pads[^1].X + 96f, s_pads[^1].Y + 48f).Swaying(degrees: 5f, period: 1f);

        var hopper = course.Card(Palette.Yellow, 26f, "Hopper").Sized(HopperSize).At(s_pads[0].X, s_pads[0].Y + HopperSize / 2f);
        var face = hopper.Area("Face").Sized(0f).At(0, 8);
        face.Transform.LocalScale = new Vector3(0.56f, 0.56f, 1f);
        face.SmilingFace();

        var hops = new Sequence(hopper).AppendInterval(HopTime);
        foreach (var (i, pad) in s_pads.Index().Skip(1))
        {
            // Index comes before Skip, so i starts at 1 and i - 1 is the pad being left. These
            // locals are new on each pass, so each tween keeps its own pair.
            var (from, to) = (s_pads[i - 1], pad);
            hops.Append(Tween.Value(hopper, 0f, 1f, HopTime, share =>
            {
                // 4 × share × (1 - share) is 0 at both ends and 1 halfway, so the middle of the
                // hopper is 52 above the line between the pads at take-off and landing, and 132 at
                // the peak. The linear ease keeps this curve even in time.
                var lift = HopperSize / 2f + HopHeight * 4f * share * (1f - share);
                hopper.AnchoredPosition = Vector2.Lerp(from, to, share) + Vector2.UnitY * lift;
                // Every second hop makes one full turn. It ends at -360, which looks the same as
                // the 0 the next hop starts from, so nothing jumps.
                hopper.Transform.LocalEulerAngles = new Vector3(0f, 0f, i % 2 == 0 ? -360f * share : 0f);
            }).Eased(Ease.Linear)).AppendInterval(0.06f);
        }
    }
}
