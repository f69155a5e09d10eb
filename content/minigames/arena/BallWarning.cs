/*
 * Asks the ball each late update whether it is chasing a player in the normal state, and sets
 * ring, sign and trail to match. The ball and its trail are looked up once, at the start, so both
 * must exist by then.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>Makes it plain when the ball has picked the player: its trail burns, a ring pulses underfoot, a sign goes up.</summary>
internal sealed class BallWarning : Component
{
    private const float PulseSpeed = 9f;
    private const float PulseDepth = 0.18f;

    private BladeBall_Ball _ball = null!;
    private TrailRenderer _trail = null!;

    public required SceneObject _ring { private get; init; }
    public required SceneObject _sign { private get; init; }
    public required Color _calm { private get; init; }
    public required Color _hot { private get; init; }

    protected override void OnStart()
    {
        _ball = BladeBall_Ball.InScene;
        _trail = _ball.Get<TrailRenderer>();
        Show(false);
    }

    protected override void OnLateUpdate()
    {
        var player = Player.Instance.character;
        var isComing = _ball.IsChasing(player.Transform) && player.state == Character.State.Normal;
        Show(isComing);
        _trail.Color = isComing ? _hot : _calm;
        if (!isComing)
            return;

        _ring.Transform.Position = player.Transform.Position;
        // Swings the scale between 0.82 and 1.18, about every 0.7 seconds, on unscaled time so
        // that slow motion doesn't slow it.
        _ring.Transform.LocalScale = new Vector3(1f + MathF.Sin(Time.UnscaledNow * PulseSpeed) * PulseDepth);
    }

    /// <summary>
    /// The ring's state stands for both, so the two must be switched together.
    /// </summary>
    private void Show(bool isShown)
    {
        if (_ring.IsActive != isShown)
            (_ring.IsActive, _sign.IsActive) = (isShown, isShown);
    }
}
