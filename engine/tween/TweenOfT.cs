namespace Tumbletop.Engine;

/// <summary>A tween of one value. The start is read when the tween first begins, and holds for every replay.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T? _start;

    internal Tween(Entity owner, Func<T> get, T end, float duration, Action<T> set, Func<T, T, float, T> blend)
        : base(owner, duration) => (_get, _end, _set, _blend) = (get, end, set, blend);

    /// <summary>Fixes the start, and leaves the target alone until the tween begins.</summary>
    public Tween<T> StartingAt(T start)
    {
        _start = start;
        return this;
    }

    /// <summary>Fixes the start, and puts the target there now.</summary>
    public Tween<T> From(T start)
    {
        if (IsActive)
            _set(start);
        return StartingAt(start);
    }

    private protected override void Show(float time, bool isQuiet) =>
        _set(_blend(_start ??= _get(), _end, Laps + Progress(time)));
}
