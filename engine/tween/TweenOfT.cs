namespace Tumbletop.Engine;

/// <summary>A tween of one value. The start is read when the tween first begins, and holds for every replay.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T? _start;

    private protected Tween(Entity owner, T end, float duration, Func<T, T, float, T> blend)
        : base(owner, duration) => (_end, _blend) = (end, blend);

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
            Write(start);
        return StartingAt(start);
    }

    /// <summary>The target's value as it stands, which becomes the start.</summary>
    private protected abstract T Read();

    private protected abstract void Write(T value);

    private protected override void Show(float time, bool isQuiet) =>
        Write(_blend(_start ??= Read(), _end, Laps + Progress(time)));
}

/// <summary>A tween that reads and writes its value through calls. Without a call to read, its start is fixed.</summary>
internal sealed class ValueTween<T>(Entity owner, Func<T>? get, T end, float duration, Action<T> set, Func<T, T, float, T> blend)
    : Tween<T>(owner, end, duration, blend) where T : struct
{
    private protected override T Read() => get!();

    private protected override void Write(T value) => set(value);
}

/// <summary>
/// A tween of a value of its owner. The calls that read and write it are given the owner, so that they need capture
/// nothing, and one such call serves every tween of that value.
/// </summary>
internal sealed class PropertyTween<TOwner, T>(
    TOwner owner, Func<TOwner, T> get, T end, float duration, Action<TOwner, T> set, Func<T, T, float, T> blend)
    : Tween<T>(owner, end, duration, blend) where TOwner : Entity where T : struct
{
    private protected override T Read() => get((TOwner)Owner);

    private protected override void Write(T value) => set((TOwner)Owner, value);
}
