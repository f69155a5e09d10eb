namespace Tumbletop.Platform;

/// <summary>A page of the in-game debug menu: a title and a list of rows. The application decides how rows look.</summary>
public abstract class DebugPage
{
    private readonly List<DebugRow> _rows = [];

    /// <summary>Raised when the rows have to be shown anew.</summary>
    public event Action? Reloaded;

    public abstract string Title { get; }

    public IReadOnlyList<DebugRow> Rows => _rows;

    /// <summary>Fills the page afresh. The menu calls it each time that the page comes up.</summary>
    public void Open()
    {
        _rows.Clear();
        Initialize();
    }

    protected abstract void Initialize();

    protected void AddSwitch(string text, bool isOn, Action<bool> changed) => _rows.Add(new DebugRow.Switch(text, isOn, changed));

    protected void AddButton(string text, Action clicked) => _rows.Add(new DebugRow.Button(text, clicked));

    protected void AddPageLink(DebugPage page) => _rows.Add(new DebugRow.Link(page));

    protected void AddValue(string text, Func<FormattableString> read) => _rows.Add(new DebugRow.Value(text, read));

    protected void AddLine(LogEntry entry) => _rows.Add(new DebugRow.Line(entry));

    protected void Reload() => Reloaded?.Invoke();
}
