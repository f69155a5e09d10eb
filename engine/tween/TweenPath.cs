namespace Tumbletop.Engine;

/// <summary>A curve from a start through a list of points, measured so that it can be travelled at an even speed.</summary>
public sealed class TweenPath
{
    private const int SamplesPerLeg = 32;

    /// <summary>Every kind of path is held as cubic Bezier legs: a point, two controls, the next point, and so on.</summary>
    private readonly List<Vector3> _knots;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, Vector3[] points, PathKind kind)
    {
        _knots = [start];
        if (kind == PathKind.CubicBezier)
        {
            for (var i = 0; i + 2 < points.Length; i += 3)
                _knots.AddRange(points[i + 1], points[i + 2], points[i]);
        }
        else
        {
            var startsAtFirst = points.Length > 0 && Vector3.Distance(points[0], start) <= VectorMaths.Epsilon;
            AddLegsThrough(startsAtFirst ? points : [start, .. points], isSmooth: kind == PathKind.CatmullRom);
        }

        _distances = new float[Legs * SamplesPerLeg + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    private int Legs => _knots.Count / 3;

    /// <summary>The point after a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        if (Legs == 0)
            return _knots[0];

        var distance = Maths.Clamp01(share) * _distances[^1];
        var found = _distances.AsSpan().BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Length - 1);
        return AtSample(next - 1 + Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }

    private void AddLegsThrough(Vector3[] points, bool isSmooth)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var before = isSmooth && i > 0 ? points[i - 1] : 2f * from - to;
            var after = isSmooth && i + 2 < points.Length ? points[i + 2] : 2f * to - from;
            _knots.AddRange(Control(before, from, to), Control(after, to, from), to);
        }
    }

    /// <summary>The control on a leg's side of a point. It shrinks with the leg, so that a short leg never loops.</summary>
    private static Vector3 Control(Vector3 behind, Vector3 point, Vector3 ahead)
    {
        var leg = Vector3.Distance(point, ahead);
        return point + (ahead - behind) * Maths.InverseLerp(0f, leg + Vector3.Distance(behind, point), leg) / 3f;
    }

    private Vector3 AtSample(float sample)
    {
        var leg = Math.Min((int)(sample / SamplesPerLeg), Legs - 1);
        var t = sample / SamplesPerLeg - leg;
        var (s, k) = (1f - t, leg * 3);
        return s * s * s * _knots[k] + 3f * s * t * (s * _knots[k + 1] + t * _knots[k + 2]) + t * t * t * _knots[k + 3];
    }
}
