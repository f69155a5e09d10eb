using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Fights an arena match through the on-screen controls, as a fair but not perfect player: it keeps near the middle,
/// slaps whoever comes close, and once a human's moment has passed after the warning, turns to meet the ball and presses
/// block at a distance of its own choosing each time, which is sometimes too early for a fast ball.
/// </summary>
internal sealed class ArenaPilot(Playthrough app, Func<float, float, bool> isFloor)
{
    /// <summary>From how far off it dashes at a ball that comes straight at it, so that the dash ends at the ball.</summary>
    private const float NearestDash = 4.5f;
    private const float FurthestDash = 6.5f;
    private const float DashCone = 20f;
    private const float DashLength = 4f;

    /// <summary>A key that is tapped again at once is still held, so a press waits for the one before to be let go.</summary>
    private const int PressFrames = 2;

    /// <summary>A ball that a bot this near returns is back before anyone could turn, so a careful player keeps off.</summary>
    private const float Elbowroom = 3.5f;

    /// <summary>
    /// The seconds before the ball arrives at which it presses, as a player judges it by eye: the soonest is outside
    /// the reach of a fast ball, and then the block's cooldown may not be over in time for a second press.
    /// </summary>
    private const float EarliestLead = 0.4f;
    private const float LatestLead = 0.06f;

    /// <summary>How near the ball is when it strikes.</summary>
    private const float StrikeDistance = 0.6f;
    private const float SlapReach = 1.8f;
    private const float HomeShare = 0.35f;
    private const float StepAhead = 1.2f;

    /// <summary>How long a player takes to take in the warning and act on it.</summary>
    private const float ReactionSeconds = 0.3f;


    private readonly Controls _controls = new();
    private float _pressAt = float.NaN;
    private long _pressFrame;
    private float _warnedAt = float.NaN;

    public int Blocks { get; private set; }

    public int Slaps { get; private set; }

    public int Dashes { get; private set; }

    /// <summary>The warning that the player had of each ball that got them, in seconds of game time.</summary>
    public List<float> FatalWarnings { get; } = [];

    /// <summary>The seconds before the ball's arrival at which it presses at the soonest.</summary>
    public float Haste { get; init; } = EarliestLead;

    /// <summary>Whether it keeps away from the bots, where the slap arena's player goes for them.</summary>
    public bool IsCareful { get; init; }

    /// <summary>Whether it uses the sword's dash on a ball that comes straight at it.</summary>
    public bool UsesDash { get; init; }

    /// <summary>Whether it does nothing but stand, which the ball finds out soon enough.</summary>
    public bool IsIdle { get; init; }

    private static Character Me => Player.Instance.character;

    private static BladeBall_Ball Ball => BladeBall_Ball.InScene;

    /// <summary>Plays frames until a condition holds or the game time runs out.</summary>
    public void Fight(Func<bool> isOver, Vector3 home, float timeout)
    {
        var deadline = Time.Now + timeout;
        while (!isOver())
        {
            if (Time.Now > deadline)
                throw new RunFailedException($"The match is still on after {timeout} s.");
            if (App.IsSuspended)
            {
                _controls.LetGo();
                app.CloseAd();
                continue;
            }
            Frame(home * HomeShare);
            app.Step();
            Watch();
        }
        _controls.LetGo();
    }

    private void Frame(Vector3 home)
    {
        if (Me.state != Character.State.Normal || IsIdle)
        {
            _controls.LetGo();
            return;
        }

        var position = Me.Transform.Position;
        if (Ball.IsChasing(Me.Transform) && Time.Now - _warnedAt >= ReactionSeconds)
        {
            Meet(position);
            return;
        }

        _pressAt = float.NaN;
        var bot = Scenes.FindAll<AI>().Select(ai => ai.character)
            .Where(fighter => fighter.state == Character.State.Normal)
            .MinBy(fighter => Vector3.Distance(fighter.Transform.Position, position));
        if (bot is not null && IsCareful && Vector3.Distance(bot.Transform.Position, position) < Elbowroom)
        {
            Walk((position - bot.Transform.Position).Flat());
            return;
        }
        if (bot is not null && !IsCareful && Vector3.Distance(bot.Transform.Position, position) < SlapReach * 2f)
        {
            Walk((bot.Transform.Position - position).Flat());
            if (Vector3.Distance(bot.Transform.Position, position) < SlapReach && Me.slap is { isReady: true })
            {
                Controls.Tap(Key.F);
                Slaps++;
            }
            return;
        }
        Walk((home - position).Flat() is { } way && way.Length() > 1f ? way : Vector3.Zero);
    }

    /// <summary>Notes when the ball turns on the player, and what warning it gave when it got them.</summary>
    private void Watch()
    {
        var isComing = Ball.IsChasing(Me.Transform);
        if (isComing && float.IsNaN(_warnedAt))
            _warnedAt = Time.Now;
        if (Me.state == Character.State.Die && !float.IsNaN(_warnedAt) && Ball.target == Me.Transform)
            FatalWarnings.Add(Time.Now - _warnedAt);
        if (!isComing)
            _warnedAt = float.NaN;
    }

    /// <summary>Faces the ball, and blocks once it is as near as this time's choice.</summary>
    private void Meet(Vector3 position)
    {
        if (float.IsNaN(_pressAt))
            _pressAt = Rng.Range(LatestLead, Haste);

        var way = (Ball.Transform.Position - position).Flat();
        Walk(way.Length() > 0.5f ? way : Vector3.Zero);
        var blade = Me.Get<BladeBall_Player>();
        if (UsesDash && blade.skillTime <= 0f && way.Length() is > NearestDash and < FurthestDash
            && Vector3.Angle(Me.Transform.Forward, way) < DashCone
            && (position + Me.Transform.Forward * DashLength) is var end && ArenaPaths.IsSafe(isFloor, end.X, end.Z))
        {
            Controls.Tap(Key.LeftShift);
            Dashes++;
            return;
        }
        // It turns by stepping toward the ball, which then comes all the sooner.
        var closing = Ball.speed + Me.motor.Velocity.Flat().Length();
        if ((Ball.DistanceTo(Me.Transform) - StrikeDistance) / closing <= _pressAt && blade.clickTime <= 0f && Time.FrameCount - _pressFrame > PressFrames)
        {
            _pressFrame = Time.FrameCount;
            Controls.Tap(Key.E);
            Blocks++;
        }
    }

    /// <summary>Steps along a direction while that keeps the player on the floor; else turns on the spot.</summary>
    private void Walk(Vector3 direction)
    {
        var ahead = Me.Transform.Position + direction.Normalized() * StepAhead;
        var isSafe = direction != Vector3.Zero && ArenaPaths.IsSafe(isFloor, ahead.X, ahead.Z);
        _controls.Steer(isSafe ? direction.Normalized() : Vector3.Zero);
    }
}
