namespace Tumbletop.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one time line, played as a single tween. What it holds runs on the sequence's clock,
/// and a null tween adds nothing. Callbacks come whenever play crosses them, in either direction.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>In order of their starts, so that of two tweens of one value the later has the last word.</summary>
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _shownTime = BeforeStart;

    public Sequence(Entity owner) : base(owner, 0f) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        if (tween == this || tween.IsNested)
            throw new InvalidOperationException("A tween can be in only one sequence.");

        tween.IsNested = true;
        _lastStart = MathF.Max(0f, time);
        return Add(new Entry(_lastStart + tween.StartDelay, tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action? callback) => Add(new Entry(MathF.Max(0f, time), 0f, null, callback));

    private protected override void Show(float time, bool isQuiet)
    {
        if (Ease != Ease.Linear && time > 0f && float.IsFinite(Duration))
            time = Maths.Clamp01(Progress(time)) * Duration;

        var (previous, revision) = (_shownTime, Revision);
        var (earlier, later) = (MathF.Min(previous, time), MathF.Max(previous, time));
        _shownTime = time;
        for (var i = 0; i < _entries.Count && revision == Revision; i++)
        {
            var entry = _entries[time >= previous ? i : _entries.Count - 1 - i];
            if (!IsReached(entry.Start, later) || IsReached(entry.Start + entry.Length, earlier))
                continue;

            if (entry.Tween is { } tween)
                tween.Seek(TimeWithin(entry, time), isQuiet, Laps);
            else if (!isQuiet)
                Raise(entry.Callback);
        }
    }

    private static bool IsReached(float mark, float time) => time >= mark - Time.Tolerance;

    private static float TimeWithin(Entry entry, float time) =>
        IsReached(entry.Start + entry.Length, time) ? entry.Length
        : IsReached(entry.Start, time) ? MathF.Max(0f, time - entry.Start)
        : BeforeStart;

    private Sequence Add(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.Start + entry.Length);
        return this;
    }

    private readonly record struct Entry(float Start, float Length, Tween? Tween, Action? Callback);
}
