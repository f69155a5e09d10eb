namespace Tumbletop.Content;

/// <summary>Keeps a decoration bobbing and rocking about the pose that it starts in, whatever the time scale.</summary>
public sealed class Sway : UIElement
{
    private Vector2 _restPosition;
    private float _restAngle;

    public Vector2 Travel { get; init; }

    public float Degrees { get; init; }

    public float Period { get; init; } = 2f;

    /// <summary>The share of a period by which it lags, so that neighbours move as a wave.</summary>
    public float Lag { get; init; }

    protected override void OnStart() => (_restPosition, _restAngle) = (UIRect.AnchoredPosition, Transform.LocalEulerAngles.Z);

    protected override void OnUpdate()
    {
        var (sine, cosine) = MathF.SinCos((Time.RealNow / Period - Lag) * MathF.Tau);
        UIRect.AnchoredPosition = _restPosition + Travel * sine;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, _restAngle + Degrees * cosine);
    }
}
