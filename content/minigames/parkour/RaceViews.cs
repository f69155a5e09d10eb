using Game;

namespace Tumbletop.Content;

/// <summary>The race's heads-up view: the level's number, the count-down and the strip of runners.</summary>
internal static class RaceViews
{
    private const float StripWidth = 860f;
    private const float StripHeight = 26f;
    private const float AvatarSize = 92f;

    public static AssetRef HeadsUp { get; } = HudParts.View("Race", (root, body) =>
    {
        var track = body.Area("Track").Sized(StripWidth, AvatarSize + 40f).At(Anchor.Top, 0, -58);
        // A white rim keeps the strip readable over a bright sky or the banner of an arch.
        track.Plate(Color.White, name: "Rim").Sized(StripWidth + 12f, StripHeight + 12f);
        var strip = track.Plate(Palette.Ink, name: "Strip").Sized(StripWidth, StripHeight);
        strip.Plate(Palette.Yellow.WithAlpha(0.5f), name: "Line").Sized(StripWidth - 20f, 6f);
        track.Icon(Icons.Flag, 64f, Palette.Green).At(Anchor.Left, -56, 0);
        track.Icon(Icons.Finish, 64f, Palette.Yellow).At(Anchor.Right, 56, 0);

        var level = body.Chip("Level 1", Anchor.Top, 0, -176, width: 240f, height: 64f);
        root.Add(new ParkourRace_GUI
        {
            _txtLevel = level,
            _announcementCountdown = body.Countdown(),
            _progress = root.Add(new ParkourRace_GUI_Progress { _root = strip.UIRect, _itemPrefab = Runner }),
        });
    });

    /// <summary>A runner's face in a ring. It hangs on the strip's left end until it is moved along.</summary>
    private static Template<ParkourRace_GUI_Progress_Item> Runner => new("Runner", root =>
    {
        root.Sized(AvatarSize).At(Anchor.Left);
        var ring = root.Plate(Color.White, name: "Ring");
        ring.Plate(Palette.Ink, name: "Back").Stretched(new Edges(7, 7, 7, 7));
        var face = root.Picture(cornerRadius: AvatarSize / 2f).Stretched(new Edges(10, 10, 10, 10));
        root.Add(new RunnerRing { _ring = ring });
        return root.Add(new ParkourRace_GUI_Progress_Item { _imgAvatar = face });
    });
}
