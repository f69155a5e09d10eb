namespace Tumbletop.Content;

/// <summary>A small bright hall: four delay lines that feed each other.</summary>
internal sealed class Reverb
{
    private const int LineLength = 4096;
    private const int Wrap = LineLength - 1;
    private const float Feedback = 0.72f;
    private const float Wetness = 0.13f;
    private const float TailTime = 1.5f;

    /// <summary>One-pole filters: the first dulls each reflection, the second keeps the bass out, which would boom.</summary>
    private const float Brightness = 0.45f, BassCut = 0.05f;

    /// <summary>In samples. They are primes, so that no two reflections fall together.</summary>
    private const int DelayX = 1531, DelayY = 1973, DelayZ = 2539, DelayW = 3163;

    private readonly Vector4[] _lines = new Vector4[LineLength];
    private Vector4 _dulled;
    private float _bass;
    private int _at;

    /// <summary>Adds the hall to a loop, whose start already holds the reflections of its end.</summary>
    public static void AddTo(Span<Vector2> loop)
    {
        var hall = new Reverb();
        foreach (var frame in loop[^Synth.Frames(TailTime)..])
            hall.Reflect(frame);
        foreach (ref var frame in loop)
            frame += hall.Reflect(frame);
    }

    private Vector2 Reflect(Vector2 frame)
    {
        var input = frame.X + frame.Y;
        _bass += BassCut * (input - _bass);
        var heard = new Vector4(
            _lines[(_at - DelayX) & Wrap].X, _lines[(_at - DelayY) & Wrap].Y,
            _lines[(_at - DelayZ) & Wrap].Z, _lines[(_at - DelayW) & Wrap].W);
        _dulled += Brightness * (heard - _dulled);

        // Taking half the sum from each line spreads every echo over all four without adding energy.
        _lines[_at++ & Wrap] = Feedback * (_dulled - new Vector4(0.5f * Vector4.Sum(_dulled))) + new Vector4(input - _bass);
        return Wetness * new Vector2(_dulled.X - _dulled.Z, _dulled.Y - _dulled.W);
    }
}
