using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// When the ball reaches a bot, the bot swings: it returns the ball while it has returns left, and is out after that.
/// And whoever the ball picks, by a return, a block or at the start of a round, gets a fair moment to see it coming:
/// when they stand too near, the ball first flies out and up, away from them, and only then turns and comes.
/// </summary>
internal sealed class BallReturns : Component
{
    /// <summary>A sword's swing: more than the ball's tightest turn, so that it can't circle a bot out of reach.</summary>
    public const float Reach = 2.5f;

    /// <summary>The least time from a return to the ball's arrival: enough to take in the warning, turn and block.</summary>
    private const float FairWarning = 0.8f;

    /// <summary>How near the ball is to a fighter when it strikes.</summary>
    private const float StrikeDistance = 0.8f;

    /// <summary>How steeply the ball flies out, in degrees: low enough that it comes back within a block's cone.</summary>
    private const float SwingOutPitch = 30f;

    private BladeBall_Ball _ball = null!;
    private Body _body = null!;
    private Transform? _chased;
    private Transform? _swingOutFor;
    private float _swingOutUntil;
    private Quaternion _swingOut;

    protected override void OnStart() => (_ball, _body) = (BladeBall_Ball.InScene, BladeBall_Ball.InScene.Get<Body>());

    protected override void OnFixedUpdate()
    {
        if (_ball is not { canMove: true, target: { } target })
        {
            _chased = null;
            return;
        }

        if (target != _chased)
        {
            _chased = target;
            SwingOut(target);
        }
        if (target == _swingOutFor && Time.Now < _swingOutUntil)
        {
            _body.MoveRotation(_swingOut);
            return;
        }

        if (target.Find<BladeBall_AI_Character>() is not { } bot || _ball.DistanceTo(target) > Reach)
            return;

        if (bot.hit <= 0)
        {
            target.Get<Character>().Kill();
            return;
        }

        bot._vfxSlash?.Create(target).Transform.LocalPosition = BladeBall_Ball.ChestOffset;
        bot._slash.PlayAt(target.Position);
        bot._atkSfx.PlayAt(target.Position);
        bot.PostEventByType();
    }

    /// <summary>
    /// Flies the ball away from its receiver for half of the time that it would arrive too soon by, so that it takes the
    /// other half to come back.
    /// </summary>
    private void SwingOut(Transform receiver)
    {
        var arrival = (_ball.DistanceTo(receiver) - StrikeDistance) / _ball.speed;
        if (arrival >= FairWarning)
            return;

        var away = (_body.Position - receiver.Position).Flat();
        if (away == Vector3.Zero)
            away = (_body.Rotation * Vector3.Back).Flat();
        var (rise, outward) = MathF.SinCos(SwingOutPitch * Maths.DegToRad);
        _swingOut = Quaternion.Look(away.Normalized() * outward + Vector3.Up * rise);
        (_swingOutFor, _swingOutUntil) = (receiver, Time.Now + (FairWarning - arrival) / 2f);
        _body.MoveRotation(_swingOut);
    }
}
