namespace Game;

/// <summary>The camera moves that open a level: a swing to a viewpoint and back, or a flight along a path.</summary>
public sealed class CameraTutorial : Component
{
    private const float FlightDelay = 1f;
    private const float FlightLookAhead = 0.01f;

    private Sequence? _sequence;

    public required Camera _camera { private get; init; }

    /// <summary>Switched off while a move plays: the orbit rig, which would otherwise hold the camera.</summary>
    public required SceneObject _objDeactiveWhenPlay { private get; init; }
    public float _inDuration { private get; init; } = 2f;
    public Ease _inEase { private get; init; } = Ease.OutSine;
    public float _stopDuration { private get; init; } = 1f;
    public float _outDuration { private get; init; } = 1f;
    public Ease _outEase { private get; init; } = Ease.OutSine;

    public Sequence Play(Transform target) => Play(target.Position, target.EulerAngles);

    /// <summary>Swings to a pose and back. The caller may add to the end of the returned move.</summary>
    public Sequence Play(Vector3 position, Vector3 eulerAngles)
    {
        _sequence?.Kill();
        var camera = _camera.Transform;
        var (startPosition, startAngles) = (camera.Position, camera.EulerAngles);
        _objDeactiveWhenPlay.IsActive = false;

        return _sequence = new Sequence(this)
            .Append(camera.TweenPosition(position, _inDuration).Eased(_inEase))
            .Join(camera.TweenRotation(eulerAngles, _inDuration).Eased(_inEase))
            .AppendInterval(_stopDuration)
            .Append(camera.TweenPosition(startPosition, _outDuration).Eased(_outEase))
            .Join(camera.TweenRotation(startAngles, _outDuration).Eased(_outEase))
            .AppendCallback(() => _objDeactiveWhenPlay.IsActive = true);
    }

    /// <summary>Flies through two or more points, a second for each, and then starts the climb.</summary>
    public void PlayCam(Vector3[] points)
    {
        _objDeactiveWhenPlay.IsActive = false;
        Player.Instance.SetEnabledUI(false);

        var camera = _camera.Transform;
        camera.Position = points[0];
        camera.LookAt(points[1]);
        camera.TweenPath(points, duration: points.Length, PathKind.CatmullRom, lookAhead: FlightLookAhead)
            .Eased(Ease.Linear)
            .After(FlightDelay)
            .OnComplete(EndFlight);
    }

    private void EndFlight()
    {
        _objDeactiveWhenPlay.IsActive = true;
        Player.Instance.SetEnabledUI(true);
        Scenes.Find<TowerOfHell_Master>()?.StartGame();
        Scenes.Find<TheFloorIsLava_AI_Manager>()?.InitAI();
    }
}
