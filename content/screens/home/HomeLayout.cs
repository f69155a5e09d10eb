/*
 * Arranges the four parts of the home screen by the window's shape, which OnUpdate checks each
 * frame. Work is done only when the shape crosses the limit, and both arrangements place all four
 * parts, so nothing is left over from the other one.
 */
namespace Tumbletop.Content;

/// <summary>Puts the logo and the figure beside the cards in a wide window, and above them in a squarer one.</summary>
internal sealed class HomeLayout : UIElement
{
    private const float LeastWideAspect = 1.3f;
    private const float Margin = 24f;
    private const float SideWidth = 616f;
    private const float TopHeight = 780f;

    /// <summary>
    /// Null before the first update, which equals neither answer and so forces a first layout.
    /// </summary>
    private bool? _isWide;

    public required UIRect Logo { private get; init; }

    /// <summary>The room that is left for the island.</summary>
    public required UIRect Stage { private get; init; }

    public required UIRect Skins { private get; init; }
    public required UIRect Tray { private get; init; }

    protected override void OnUpdate()
    {
        // At a height of 1000, a width of 1300 is wide and 1299 is not.
        var isWide = Screen.Width >= Screen.Height * LeastWideAspect;
        if (isWide == _isWide)
            return;

        _isWide = isWide;
        if (isWide)
            ArrangeBeside();
        else
            ArrangeAbove();
    }

    private static void Place(UIRect part, Vector2 anchor, float x, float y, float scale)
    {
        // With the pivot in the middle, the position set next is that of the part's centre.
        part.At(anchor).Pivot = Anchor.Center;
        part.AnchoredPosition = new Vector2(x, y);
        part.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void ArrangeBeside()
    {
        Place(Logo, Anchor.TopLeft, SideWidth / 2f, -240f, scale: 0.42f);
        Place(Skins, Anchor.BottomLeft, SideWidth / 2f, 92f, scale: 1f);
        // Moving the right anchor to the left edge turns the inset of -616 into a width: the stage
        // runs from 0 to 616.
        Stage.Stretched(new Edges(0, 130, -SideWidth, 300)).AnchorMax = Anchor.TopLeft;
        Tray.Stretched(new Edges(SideWidth, Margin, Margin, Margin));
    }

    private void ArrangeAbove()
    {
        Place(Logo, Anchor.Top, -350f, -410f, scale: 0.72f);
        Place(Skins, Anchor.Top, -350f, -650f, scale: 1.25f);
        // A square as tall as the strip that the tray leaves free above it.
        Stage.Sized(TopHeight).At(Anchor.Top, 520f);
        Tray.Stretched(new Edges(Margin * 3f, Margin, Margin * 3f, TopHeight));
    }
}
