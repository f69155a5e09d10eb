/*
 * Keeps a stack of debug pages and draws the top one as a sheet at the right edge of the screen.
 * AddTo hangs the menu on its own canvas with a contents page as its root. F1 opens that page or
 * empties the stack, link rows push a page, and the back button or Esc pops one. Each change ends
 * in Show, which destroys the old sheet and builds a new one from the page's rows. Between
 * rebuilds, RefreshValues rereads the value rows that AddRow collected.
 */
using System.Globalization;
using Game;
using Tumbletop.Platform;

namespace Tumbletop.Content;

/// <summary>The developer's menu. F1 brings it up at the side of the running game, and Esc goes back a page.</summary>
internal sealed class DebugMenu(DebugPage firstPage) : Component
{
    private const int SortOrder = 300;
    private const float RowWidth = 680f;
    private const float PanelWidth = RowWidth + 110f;
    private const float Margin = 30f;
    private const float RowHeight = 76f;
    private const float RefreshInterval = 0.25f;
    private const int LongestLine = 600;

    /// <summary>
    /// The top is the page on show. An empty stack means that the menu is closed.
    /// </summary>
    private readonly Stack<DebugPage> _pages = [];
    /// <summary>
    /// Belongs to the current sheet and is cleared with it, or RefreshValues would write to texts
    /// that are already destroyed.
    /// </summary>
    private readonly List<(UIText Text, DebugRow.Value Row)> _values = [];
    private SceneObject? _sheet;
    private float _refreshTime;

    public static void AddTo(SceneObject parent)
    {
        var tools = new DebugPageTools(parent.Add<PerformanceMonitor>(), parent.Add<LogConsole>());
        parent.Canvas(SortOrder, "Debug menu").SceneObject.Add(new DebugMenu(new Contents(new DebugPageAds(), tools)));
    }

    protected override void OnUpdate()
    {
        if (DevKeys.WasPressed(Key.F1))
            Toggle();
        // Unscaled time keeps the figures moving while the game is paused.
        if (Time.UnscaledNow >= _refreshTime)
            RefreshValues();
    }

    private void Toggle()
    {
        if (_pages.Count == 0)
        {
            Enter(firstPage);
            return;
        }

        // Pages are popped one by one, not cleared, so that each loses its Reloaded handler. With
        // three pages open, two lower sheets are built and dropped on the way.
        while (_pages.Count > 0)
            Back();
    }

    private void Enter(DebugPage page)
    {
        _pages.Push(page);
        page.Open();
        // Subscribing after Open means that a reload raised inside Open draws nothing, and the
        // sheet is built once, below. Pages further down stay subscribed, but their reloads redraw
        // the top page.
        page.Reloaded += Show;
        Show();
    }

    /// <summary>
    /// Needs a page on the stack, as Pop throws on an empty one. Toggle checks the count, and the
    /// back button exists only on a page's sheet.
    /// </summary>
    private void Back()
    {
        _pages.Pop().Reloaded -= Show;
        Show();
    }

    private void Show()
    {
        _sheet?.Destroy();
        _sheet = null;
        _values.Clear();
        if (!_pages.TryPeek(out var page))
            return;

        _sheet = new Template(page.Title, root => Build(root, page)).Instantiate(Transform);
        // Value texts are built empty, so they are filled now and not up to a quarter of a second
        // later.
        RefreshValues();
    }

    private void Build(SceneObject root, DebugPage page)
    {
        // As tall as the window, so that a square or upright one shows more of the log.
        var panel = root.Stretched().Panel(PanelWidth, 0f, Palette.Grey);
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        (panel.AnchoredPosition, panel.SizeDelta) = (new Vector2(-Margin, 0f), new Vector2(PanelWidth, -2f * Margin));
        panel.InkLabel(page.Title, 52f).Sized(520, 80).At(Anchor.Top, 0, -40);
        panel.RoundButton("Back", Icons.Left, Palette.Blue, 80f).At(Anchor.TopLeft, 44, -38)
            .Hotkey(Key.Escape, showsKey: false).OnClick(Back);
        // The 130 at the top keeps the rows below the title, which ends 120 units down.
        var rows = panel.ScrollList("Rows", spacing: 10f).Stretched(new Edges(26, 44, 26, 130)).Content;
        foreach (var row in page.Rows)
            AddRow(rows, row);
    }

    private void AddRow(UIRect rows, DebugRow row)
    {
        switch (row)
        {
            case DebugRow.Button button:
                rows.Button(row.Text, Palette.Orange).Sized(RowWidth, RowHeight).OnClick(button.Clicked)
                    .Caption.FontSize = 36f;
                break;
            case DebugRow.Link link:
                rows.Button(row.Text, Palette.Blue).Sized(RowWidth, RowHeight).OnClick(() => Enter(link.Page))
                    .Caption.FontSize = 36f;
                break;
            case DebugRow.Switch choice:
                Strip(rows, row).Toggle(row.Text, choice.IsOn).At(Anchor.Right, -8).Flipped += choice.Changed;
                break;
            case DebugRow.Value value:
                // The row's name ends at 20 + 296 = 316, so a value that starts at 320 stays clear
                // of it.
                var text = Strip(rows, row).InkLabel("", 32f, Palette.SoftInk).Aligned(Anchor.Right)
                    .Stretched(new Edges(320, 0, 20, 0));
                _values.Add((text, value));
                break;
            case DebugRow.Line line:
                // A line of 700 characters keeps its first 600 and gains three dots; one of
                // exactly 600 is left whole.
                var words = row.Text.Length > LongestLine ? row.Text[..LongestLine] + "..." : row.Text;
                var paragraph = rows.Paragraph(words, 26f).Aligned(Anchor.Left).Fitted().Sized(RowWidth, 0);
                (paragraph.Color, paragraph.ShrinksToFit) = (ColorOf(line.Entry.Level), false);
                break;
        }
    }

    private static UIImage Strip(UIRect rows, DebugRow row)
    {
        var strip = rows.Plate(Palette.Sand, 20f, name: "Row").Sized(RowWidth, RowHeight);
        strip.InkLabel(row.Text, 32f).Aligned(Anchor.Left).Sized(296, RowHeight).At(Anchor.Left, 20);
        return strip;
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Palette.Shade(Palette.Red),
        LogLevel.Warning => Palette.Shade(Palette.Orange),
        _ => Palette.Ink,
    };

    private void RefreshValues()
    {
        _refreshTime = Time.UnscaledNow + RefreshInterval;
        foreach (var (text, row) in _values)
            text.Text = row.Read().ToString(CultureInfo.InvariantCulture);
    }

    private sealed class Contents(params DebugPage[] pages) : DebugPage
    {
        public override string Title => "Debug";

        protected override void Initialize() => Array.ForEach(pages, AddPageLink);
    }
}
