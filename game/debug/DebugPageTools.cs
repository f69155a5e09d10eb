using Tumbletop.Platform;

namespace Game;

/// <summary>The debug page that leads to the monitor, the log console and the information pages.</summary>
public sealed class DebugPageTools(PerformanceMonitor monitor, LogConsole console) : DebugPage
{
    public override string Title => "Tools";

    protected override void Initialize()
    {
        AddPageLink(monitor.Page);
        AddPageLink(console.Page);
        foreach (var page in InfoPage.Stock)
            AddPageLink(page);
        Reload();
    }
}
