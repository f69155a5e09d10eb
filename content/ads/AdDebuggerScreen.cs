/*
 * Shows a table of the ad units in a panel over a dimmed screen, with one row for each unit. The
 * heads and the rows go through the same Cells method and column table, which is what lines them
 * up. The values are read once, while the screen is built, so an open table does not follow later
 * loads or impressions. Both buttons end in the local Close.
 */
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>The mediation debugger: how each ad unit stands.</summary>
internal static class AdDebuggerScreen
{
    private const float RowHeight = 76f;

    /// <summary>
    /// Centre and width of each column, measured from the middle of the row. The first spans -640
    /// to -300 and the last 465 to 635, so they fit a row 1312 wide, which reaches 656 to either
    /// side.
    /// </summary>
    private static readonly (float X, float Width)[] s_columns = [(-470, 340), (-110, 360), (190, 200), (380, 150), (550, 170)];

    public static void Build(UICanvas canvas, IReadOnlyList<AdUnit> units, Action onClosed)
    {
        canvas.Dimmer();
        var panel = canvas.Panel(1480, 900).At(0, -20).PoppingIn();
        panel.Ribbon("Mediation debugger", width: 800f);
        panel.InkLabel($"Network: {AdService.NetworkName}. Offline, and earns nothing.", 36f, Palette.SoftInk)
            .Sized(1200, 50).At(0, 330);
        Cells(
            panel.Area("Heads").Sized(1340, RowHeight).At(0, 256), Palette.SoftInk, "Format", "Unit", "State", "Shown", "Failed");

        var list = panel.Well().Sized(1360, 480).At(0, -24).ScrollList("Units", spacing: 12f).Content;
        foreach (var unit in units)
        {
            var row = list.Plate(Palette.Paper, 20f, name: "Unit").Sized(1312, RowHeight);
            Cells(row, Palette.Ink, NameOf(unit.Format), unit.Id, StateOf(unit), $"{unit.Impressions}", $"{unit.FailedLoads}");
        }

        panel.Button("Done", Palette.Green).Sized(320, 100).At(0, -328).Hotkey(Key.Enter).OnClick(Close);
        panel.CloseButton().OnClick(Close);

        void Close()
        {
            // The canvas is told to go before the caller hears of it, so the callback must not use
            // this screen.
            canvas.SceneObject.Destroy();
            onClosed();
        }
    }

    private static string NameOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => "App open",
        AdFormat.MediumRectangle => "Medium rectangle",
        _ => format.ToString(),
    };

    /// <summary>
    /// The first match wins, so the order matters: an inline ad that is both loaded and visible
    /// reads "Showing", not "Ready".
    /// </summary>
    private static string StateOf(AdUnit unit) => unit switch
    {
        { Id: "" } => "Off",
        InlineAd { IsVisible: true } => "Showing",
        { IsLoaded: true } => "Ready",
        _ => "No ad",
    };

    private static void Cells(Entity row, Color color, params string[] texts)
    {
        // Zip stops at the shorter side, so a sixth text would vanish silently unless s_columns
        // gets a sixth entry.
        foreach (var (text, column) in texts.Zip(s_columns))
            row.InkLabel(text, 36f, color).Sized(column.Width, RowHeight).At(column.X, 0).Aligned(Anchor.Left);
    }
}
