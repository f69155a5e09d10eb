namespace Tumbletop.Content;

/// <summary>
/// Fades scenery out while the camera comes close to it or looks at the runner through it, and in again afterwards. It
/// is for what nobody bumps into and the camera therefore does not keep out of, such as the banner of an arch that
/// runners pass under, so that a camera that follows them never shows its inside or loses them behind it.
/// </summary>
internal sealed class CameraFade(MeshRenderer renderer, UIGroup? label) : Component
{
    /// <summary>Gone while the camera is this near, in metres.</summary>
    private const float GoneWithin = 1.2f;

    /// <summary>Whole again from this far.</summary>
    private const float WholeFrom = 3f;

    /// <summary>Gone while the line from the camera to whom it follows passes this near, and whole from the second.</summary>
    private const float SightGoneWithin = 0.1f;
    private const float SightWholeFrom = 0.6f;

    /// <summary>How finely the line of sight is walked.</summary>
    private const float SightStep = 0.1f;
    private const int MostSightSteps = 100;

    /// <summary>How often a scene without a camera rig is searched for one, in seconds.</summary>
    private const float SearchInterval = 1f;

    private OrbitRig? _rig;
    private float _nextSearch;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var (bounds, eye) = (renderer.Bounds, camera.Transform.Position);
        var opacity = Maths.InverseLerp(GoneWithin, WholeFrom, DistanceTo(bounds, eye));
        if (!_rig.IsAlive() && Time.UnscaledNow >= _nextSearch)
            (_rig, _nextSearch) = (Scenes.Find<OrbitRig>(), Time.UnscaledNow + SearchInterval);
        if (_rig.IsAlive() && (_rig.LookAt ?? _rig.Follow) is { } target)
            opacity = MathF.Min(opacity, Maths.InverseLerp(SightGoneWithin, SightWholeFrom, DistanceTo(bounds, eye, target.Position)));

        renderer.Opacity = opacity;
        label?.Alpha = opacity;
    }

    private static float DistanceTo(in Bounds bounds, Vector3 point) => Vector3.Distance(Vector3.Clamp(point, bounds.Min, bounds.Max), point);

    /// <summary>How near a line comes to the bounds, to within half a step.</summary>
    private static float DistanceTo(in Bounds bounds, Vector3 from, Vector3 to)
    {
        var steps = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, to) / SightStep), 1, MostSightSteps);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i <= steps; i++)
            nearest = MathF.Min(nearest, DistanceTo(bounds, Vector3.Lerp(from, to, (float)i / steps)));
        return nearest;
    }
}
