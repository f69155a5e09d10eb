namespace Tumbletop.Platform;

/// <summary>One row of a <see cref="DebugPage"/>.</summary>
public abstract record DebugRow(string Text)
{
    public sealed record Switch(string Text, bool IsOn, Action<bool> Changed) : DebugRow(Text);

    public sealed record Button(string Text, Action Clicked) : DebugRow(Text);

    public sealed record Link(DebugPage Page) : DebugRow(Page.Title);

    /// <summary>A figure that is read again and again while its page is up.</summary>
    public sealed record Value(string Text, Func<FormattableString> Read) : DebugRow(Text);

    public sealed record Line(LogEntry Entry) : DebugRow(Entry.Message);
}
