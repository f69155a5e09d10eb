using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Jumps at edges, at steps, over what kills, and a second time where the scene allows it and the first falls short.</summary>
public sealed class JumpReflex : IReflex
{
    private const float EdgeLookAhead = 0.2f;
    private const float WallLookAhead = 1.1f;
    private const float StepHeight = 0.4f;
    private const float AnkleHeight = 0.1f;
    private const float WalkableDrop = 0.7f;

    /// <summary>The height of a surface's normal below which it is a wall.</summary>
    private const float WallNormal = 0.6f;

    /// <summary>A goal nearer than this is walked to, whatever lies beyond it.</summary>
    private const float NoJumpDistance = 0.6f;

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        if (intent.Direction == Vector3.Zero || me.controller.stateCurrent == CharacterKC.State.Climbing)
            return;

        var way = goal - me.Transform.Position;
        var (distance, rise) = (way.ProjectOnPlane(me.motor.Up).Length(), Vector3.Dot(way, me.motor.Up));
        intent.Jump |= me.motor.IsOnStableGround ? MustTakeOff(me, intent.Direction, distance, rise) : MustJumpAgain(me, distance, rise);
    }

    private static bool MustTakeOff(Character me, Vector3 ahead, float distance, float rise)
    {
        var (feet, up, size) = (me.Transform.Position, me.motor.Up, me.scale.scaleCurrent);
        var reach = MathF.Min(WallLookAhead * size, distance);
        if (Physics.Raycast(feet + up * StepHeight, ahead, WallLookAhead + 1f, LayerMask.Of(Layers.Ladder), out _))
            return false;

        // A ledge that floats overhead can't be felt with the feet.
        if (rise > StepHeight * 1.5f * size && distance < 2.2f * size && rise > distance * 0.6f)
            return true;
        if (distance < NoJumpDistance)
            return false;

        var isEdge = !Physics.Raycast(feet + ahead * EdgeLookAhead + up * StepHeight, -up, StepHeight + WalkableDrop, Layers.Ground, out _);
        var isWall = Physics.Raycast(feet + up * StepHeight * size, ahead, reach, Layers.Ground, out var wall)
            && Vector3.Dot(wall.Normal, up) < WallNormal && !IsPassing(wall);
        var isDeadlyBar = Physics.Raycast(feet + up * AnkleHeight, ahead, reach, Layers.Ground, out var bar) && Kills(bar);
        var isDeadlyFloor = Physics.Raycast(feet + ahead * (me.motor.Radius + 0.3f) + up * StepHeight, -up, 1f, Layers.Ground, out var floor)
            && Kills(floor);
        return isEdge || isWall || isDeadlyBar || isDeadlyFloor;
    }

    private static bool MustJumpAgain(Character me, float distance, float rise)
    {
        var (climb, gravity) = (me.motor.BaseVelocity.Y, me.controller.gravity.Length());
        if (!FactoryMiniGame.IsCurrent(SceneNames.DoubleJump) || climb > 0f)
            return false;

        // For height the second jump goes at the top of the first; for distance, as late as it can.
        var timeLeft = rise > 0f ? 0f : (climb + MathF.Sqrt(climb * climb - 2f * gravity * rise)) / gravity;
        return rise > -0.8f && distance > timeLeft * me.controller.airMoveSpeedMax + NoJumpDistance || rise > StepHeight;
    }

    private static bool Kills(RayHit hit) => hit.Collider.SceneObject.Tag == GameConstants.tagKill && !IsPassing(hit);

    /// <summary>What moves in and out of the way is for <see cref="DodgeReflex"/> to time.</summary>
    private static bool IsPassing(RayHit hit) => hit.Collider.FindInParents<Clockwork>() is not null;
}
