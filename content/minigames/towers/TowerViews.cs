/*
 * Describes the two screens that Tower.BuildScene hands to TowerOfHell_Master. Each builds its
 * widgets first and then adds the game component that drives them, because the component takes
 * references to those widgets.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The towers' two screens: the progress bar, and the offer to return after a big drop.</summary>
internal static class TowerViews
{
    private const float RingSize = 300f;
    private const float RingWidth = 36f;

    public static AssetRef HeadsUp { get; } = HudParts.View("Tower progress", (root, body) =>
    {
        var bar = body.CourseBar(Palette.Green, Icons.Tower, Palette.Blue, iconSize: 76f, iconGap: 84f, iconLift: 2f);
        root.Add(new TowerOfHell_GUI { _progressBar = bar, _btnSkipStage = body.SkipStage(Palette.Purple) });
    });

    public static AssetRef Return { get; } = new Template("Return offer", root =>
    {
        var panel = root.Dialog().Body.Panel(1000, 760, Palette.Teal).At(0, -40);
        panel.Ribbon("What a tumble!", width: 680);
        panel.InkLabel("Go back up to your checkpoint?", 50f).Sized(860, 70).At(0, -100);

        var dial = panel.Area("Dial").Sized(RingSize).At(0, 110).PopsIn(0.3f);
        dial.Plate(Palette.Sand, name: "Track");
        var ring = dial.Plate(Palette.Yellow, bottom: Palette.Orange, name: "Ring");
        // A radial fill lets the countdown show part of the ring. The track beneath shows where it
        // is unfilled, and the face, inset by RingWidth, covers its middle, so the order of the
        // plates matters.
        ring.Mode = ImageMode.FilledRadial;
        dial.Plate(Palette.Blue.Lighter(0.3f), bottom: Palette.Blue, name: "Face").Stretched(RingWidth);
        dial.Icon(Icons.Flag, 130f, Palette.Teal).At(-300, 0).Tilted(12f).Swaying(new Vector2(0f, 12f), 5f);
        dial.Icon(Icons.Tower, 130f, Palette.Purple).At(300, 0).Tilted(-12f).Swaying(new Vector2(0f, 12f), 5f, lag: 0.5f);

        // The label starts empty and is added after the face, so that the number lies on top of
        // it.
        root.Add(new TowerOfHell_Revive_Countdown { _txtCountdown = dial.Label("", 160f).Sized(200), _imgCountdown = ring });
        root.Add(new TowerOfHell_Revive
        {
            _btnRevive = panel.Button("Go back", Palette.Green, Icons.Up).At(Anchor.Bottom, 218, 78).Hotkey(Key.Enter).WithAdBadge(),
            _btnCancel = panel.Button("No thanks", Palette.Grey).At(Anchor.Bottom, -218, 78).Hotkey(Key.Escape),
        });
    });
}
