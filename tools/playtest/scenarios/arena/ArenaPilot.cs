using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Fights an arena match through the on-screen controls, as a fair but not perfect player: it keeps near the middle,
/// slaps whoever comes close, turns to meet the ball when it comes, and presses block at a distance of its own choosing
/// each time, which is sometimes too early for a fast ball.
/// </summary>
internal sealed class ArenaPilot(Playthrough app, Func<float, float, bool> isFloor)
{
    /// <summary>The share of the block's reach at which it presses: more than 1 is too soon, and a fast ball punishes that.</summary>
    private const float EarliestShare = 1.3f;
    private const float LatestShare = 0.55f;
    private const float SlapReach = 1.8f;
    private const float HomeShare = 0.35f;
    private const float StepAhead = 1.2f;

    private readonly Controls _controls = new();
    private float _pressAt = float.NaN;

    public int Blocks { get; private set; }

    public int Slaps { get; private set; }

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
        }
        _controls.LetGo();
    }

    private void Frame(Vector3 home)
    {
        if (Me.state != Character.State.Normal)
        {
            _controls.LetGo();
            return;
        }

        var position = Me.Transform.Position;
        if (Ball.IsChasing(Me.Transform))
        {
            Meet(position);
            return;
        }

        _pressAt = float.NaN;
        var bot = Scenes.FindAll<AI>().Select(ai => ai.character)
            .Where(fighter => fighter.state == Character.State.Normal)
            .MinBy(fighter => Vector3.Distance(fighter.Transform.Position, position));
        if (bot is not null && Vector3.Distance(bot.Transform.Position, position) < SlapReach * 2f)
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

    /// <summary>Faces the ball, and blocks once it is as near as this time's choice.</summary>
    private void Meet(Vector3 position)
    {
        if (float.IsNaN(_pressAt))
            _pressAt = Rng.Range(LatestShare, EarliestShare) * SlapArena.BlockReach;

        var way = (Ball.Transform.Position - position).Flat();
        Walk(way.Length() > 0.5f ? way : Vector3.Zero);
        if (Ball.DistanceTo(Me.Transform) <= _pressAt && Me.Get<BladeBall_Player>().clickTime <= 0f)
        {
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
