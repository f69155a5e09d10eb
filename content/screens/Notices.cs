/*
 * Holds the templates for four overlays that are not tied to one scene. The toast and the ad break
 * are light signs laid over the play, while the rating and the lost connection are built as
 * dialogs. The toast and the rating pass their parts to a component that runs them; the ad break
 * is only a picture, and the connection dialog closes itself.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The small screens that any scene may bring up: the toast, the ad break, the rating and the lost connection.</summary>
public static class Notices
{
    /// <summary>
    /// An odd count gives the arch of stars a middle one.
    /// </summary>
    private const int StarCount = 5;

    public static Template<UINotificationText> Toast { get; } = new("Toast", root =>
    {
        // Lets taps through to whatever lies under the toast.
        root.Stretched().Add(new UIGroup { BlocksPointer = false });
        // The pivot in the middle lets the pill grow evenly to all sides as it scales up.
        var pill = root.Plate(Color.White, name: "Content").Sized(1180, 112).At(Anchor.Bottom).Pivoted(Anchor.Center);
        // The dark plate is inset by the line's width, which leaves the white one showing as an
        // outline.
        var text = pill.Plate(Palette.Ink).Stretched(Surfaces.Line).Label("", 48f).Stretched(new Edges(40, 0, 40, 0));
        return root.Add(new UINotificationText
        {
            _txtMain = text,
            _scaleEase = Ease.OutBack,
            _moveEase = Ease.OutCubic,
            _fadeInDuration = 0.15f,
            _fadeOutDelay = 1.6f,
            _fadeOutDuration = 0.4f,
        });
    });

    /// <summary>Play goes on during the warning, so it covers little and leaves the controls in reach.</summary>
    public static AssetRef AdBreak { get; } = new Template("Ad break", root =>
    {
        var sign = root.Page().Body.Card(Palette.Purple, 44f).Sized(760, 170).At(Anchor.Top, 0, -230).PopsIn(0f);
        sign.Icon(Icons.Ad, 100f, Palette.Yellow).At(Anchor.Left, 46, 6).Swaying(degrees: 8f, period: 0.7f);
        sign.Label("Ad break", 64f).Sized(540, 80).At(70, 32);
        sign.Label("Your game will wait for you!", 36f).Sized(540, 50).At(70, -30);
    });

    public static AssetRef Rating { get; } = new Template("Rating", root =>
    {
        var panel = root.Dialog().Body.Panel(1000, 640, Palette.Pink);
        panel.Ribbon("Having fun?", Palette.Purple, 620);
        for (var i = 0; i < StarCount; i++)
        {
            var across = i - StarCount / 2;
            // Stars shrink and sink away from the middle. The middle one is 150 wide at height
            // 140; the outermost, two steps away, are 114 wide at 320 to either side and height
            // 104. They pop in from left to right, at 0.3 to 0.7 seconds.
            panel.Icon(Icons.Star, 150f - Math.Abs(across) * 18f, Palette.Yellow).At(across * 160f, 140f - across * across * 9f)
                .PopsIn(0.3f + i * 0.1f).Swaying(new Vector2(0f, 8f), degrees: 6f, lag: i * 0.15f);
        }
        panel.Paragraph("If you like Tumbletop,\nplease give it some stars!", 46f).Sized(860, 130).At(0, -30);
        root.Add(new Rating
        {
            _btnRateBad = panel.Button("Not now", Palette.Grey).At(Anchor.Bottom, -215, 76).Hotkey(Key.Escape),
            _btnRateGood = panel.Button("Love it!", Palette.Green, Icons.Heart).At(Anchor.Bottom, 215, 76).Hotkey(Key.Enter),
        });
    });

    public static AssetRef NoInternet { get; } = new Template("No internet", root =>
    {
        var view = root.Dialog();
        var panel = view.Body.Panel(960, 660);
        panel.Ribbon("No internet", width: 620);
        var cloud = panel.Icon(Icons.Cloud, 230f, Palette.Blue.Lighter(0.55f)).At(0, 140)
            .Swaying(new Vector2(14f, 0f), period: 3f);
        // A child of the cloud, so that it sways along with it.
        cloud.Icon(Icons.Warning, 96f, Palette.Yellow).At(96, -52);
        panel.Paragraph("Please check your connection,\nthen try again.", 46f).Sized(820, 130).At(0, -42);
        panel.Button("Try again", Palette.Green, Icons.Retry).At(Anchor.Bottom, 0, 76).Hotkey(Key.Enter).OnClick(view.Close);
    });
}
