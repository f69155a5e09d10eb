namespace Kavrin;

/// <summary>Moves the item along a curve.</summary>
public sealed class KCollectStepActionMovePath : KCollectStepActionMove
{
    private const int BezierControls = 2;

    public PathKind _pathType { private get; init; }

    /// <summary>The control points, each as a fraction of the way on every axis.</summary>
    public Vector3[] _points { private get; init; } = [];

    public override string displayName => "Move Path";

    /// <summary>Whether there are as many points as the kind of path needs.</summary>
    public bool CheckPoints() => _pathType != PathKind.CubicBezier || _points.Length == BezierControls;

    protected override Tween GetTween(KCollectItem item)
    {
        var transform = item.Transform;
        return _journey == Journey.Return
            ? Travel(transform.Position, item.destination.position, point => transform.Position = point)
            : Travel(GetBurstStart(item), transform.LocalPosition, point => transform.LocalPosition = point);

        Tween Travel(Vector3 start, Vector3 end, Action<Vector3> place)
        {
            var controls = Array.ConvertAll(_points, fraction => start + (end - start) * fraction);
            Vector3[] points = _pathType == PathKind.CubicBezier ? [end, controls[0], controls[1]] : [.. controls, end];
            var path = new TweenPath(start, points, _pathType);
            return Tween.Value(item, 0f, 1f, _duration, share => place(path.At(share)));
        }
    }
}
