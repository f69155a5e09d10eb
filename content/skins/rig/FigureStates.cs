/*
 * Builds the state graph that the figures' animators run on. Controller is made once from
 * WholeBody and UpperBody, which each create their states first and then link them with To, since
 * a link needs its target to exist. The conditions at the bottom read an animator's parameters and
 * store nothing, so figures can share the one controller. A few states have no link leading in and
 * must be played by name.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>When a figure makes which move: the whole body on layer 0, and swings of the upper body on layer 1.</summary>
public static class FigureStates
{
    /// <summary>Below this share of the top speed, a figure stands.</summary>
    private const float SlowestRun = 0.08f;
    private const float SnapTime = 0.04f;

    public static AnimatorController Controller { get; } = new(WholeBody(), UpperBody());

    private static AnimatorLayer WholeBody()
    {
        var idle = new AnimatorState("Idle", Moves.Idle) { FadeTime = 0.16f };
        // RunningPace averages the speed with its own sign: 1 gives 1, 0.08 gives 0.54 and -0.5
        // gives -0.75, so slow steps don't crawl.
        var run = new AnimatorState("Run", Moves.Run) { FadeTime = 0.1f, Pace = RunningPace };
        var jump = new AnimatorState("Jump", Moves.Jump) { FadeTime = 0.07f };
        var fall = new AnimatorState("Fall", Moves.Fall) { FadeTime = 0.25f };
        var flip = new AnimatorState("Flip", Moves.Flip) { FadeTime = SnapTime };
        var land = new AnimatorState("Land", Moves.Land) { FadeTime = SnapTime };
        var climb = new AnimatorState("Climb", Moves.Climb);
        var ride = new AnimatorState("Ride", Moves.Ride) { FadeTime = 0.2f };
        // No link leads to Win or Hello, so they have to be played by name. Hello then returns to
        // Idle, while Win has no link out.
        var win = new AnimatorState("Win", Moves.Victory);
        var hello = new AnimatorState("Hello", Moves.Hello).To(idle, after: 1f);

        // The double jump's flag stays up until the landing, so this fall has no way back to the flip.
        var fallAfterFlip = new AnimatorState("FallAfterFlip", Moves.Fall);

        foreach (var state in (AnimatorState[])[idle, run, jump, fall, flip, fallAfterFlip, land])
            state.To(climb, IsClimbing).To(ride, IsRiding);
        foreach (var state in (AnimatorState[])[idle, run, land])
            state.To(jump, IsJumping).To(fall, IsAirborne);
        // Landing needs both flags down, so a jump whose fall flag isn't up yet doesn't count as
        // landed.
        foreach (var state in (AnimatorState[])[jump, fall, flip, fallAfterFlip])
            state.To(land, p => !IsAirborne(p));

        idle.To(run, IsMoving);
        run.To(idle, p => !IsMoving(p));
        land.To(run, IsMoving, after: 0.6f).To(idle, after: 1f);
        jump.To(flip, IsFlipping).To(fall, after: 1f);
        fall.To(flip, IsFlipping);
        flip.To(fallAfterFlip, after: 1f);
        // A climber who jumps off goes to Jump; otherwise the climb ends in Idle, from which
        // IsAirborne can lead on to Fall.
        climb.To(jump, p => !IsClimbing(p) && IsJumping(p)).To(idle, p => !IsClimbing(p));
        ride.To(climb, IsClimbing).To(idle, p => !IsRiding(p));
        return new AnimatorLayer(idle, run, jump, fall, flip, fallAfterFlip, land, climb, ride, win, hello);
    }

    private static AnimatorLayer UpperBody()
    {
        var free = new AnimatorState("Free") { FadeTime = 0.18f };
        var slap = new AnimatorState("Slap", Moves.Slap) { FadeTime = 0.07f };
        var block = new AnimatorState("SlashEnd", Moves.Block) { FadeTime = SnapTime };

        free.To(slap, p => p.Bool(HashDictionary.slap));
        // Free waits for the flag to drop, so a flag left up can't set off a second slap.
        slap.To(free, p => !p.Bool(HashDictionary.slap), after: 1f);
        block.To(free, after: 1f);
        // The mask covers joints 2 to 9, chest to wrists, and leaves the root, hips and legs to
        // layer 0.
        return new AnimatorLayer(free, slap, block) { Mask = Joint.UpperBody };
    }

    /// <summary>Never much below half pace, and backward for a figure that backs away.</summary>
    private static float RunningPace(AnimatorParameters p) =>
        (p.Float(HashDictionary.velocityZ) + MathF.CopySign(1f, p.Float(HashDictionary.velocityZ))) / 2f;

    private static bool IsMoving(AnimatorParameters p) => MathF.Abs(p.Float(HashDictionary.velocityZ)) > SlowestRun;

    private static bool IsJumping(AnimatorParameters p) => p.Bool(HashDictionary.jumping);

    private static bool IsAirborne(AnimatorParameters p) => IsJumping(p) || p.Bool(HashDictionary.fall);

    private static bool IsFlipping(AnimatorParameters p) => p.Bool(HashDictionary.jumpingDouble);

    private static bool IsClimbing(AnimatorParameters p) => p.Bool(HashDictionary.climbing);

    private static bool IsRiding(AnimatorParameters p) => p.Bool(Stance.Riding);
}
