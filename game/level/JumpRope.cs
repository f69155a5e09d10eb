/*
 * Turns the rope every frame by a speed that callers, or the K and L keys, move in steps of one.
 * Changes go through SetSpeed, which keeps the speed in range and the text in step with it.
 */
namespace Game;

/// <summary>A giant skipping rope. Its speed is in degrees per frame.</summary>
public sealed class JumpRope : MonoCached
{
    private const float SlowestSpeed = 1f;
    private const float FastestSpeed = 10f;

    private float _speedCurrent;

    public required Transform _rope { private get; init; }
    public required UIText _speedTxt { private get; init; }
    public float _speedDefault { private get; init; } = 1f;

    public float speedCurrent => _speedCurrent;

    public void SetSpeedIncrease() => SetSpeed(_speedCurrent + 1f);

    public void SetSpeedReduce() => SetSpeed(_speedCurrent - 1f);

    public void SetSpeedNormal() => SetSpeed(_speedDefault);

    protected override void OnStart() => SetSpeedNormal();

    protected override void OnUpdate()
    {
        // Frame time plays no part: at speed 1 a full turn takes 360 frames, at speed 10 only 36.
        _rope.Rotate(Vector3.Left, _speedCurrent);
        if (DevKeys.WasPressed(Key.K))
            SetSpeedIncrease();
        if (DevKeys.WasPressed(Key.L))
            SetSpeedReduce();
    }

    private void SetSpeed(float speed)
    {
        _speedCurrent = Math.Clamp(speed, SlowestSpeed, FastestSpeed);
        _speedTxt.Format($"{_speedCurrent}");
    }
}
