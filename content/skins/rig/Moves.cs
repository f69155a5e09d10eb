/*
 * Poses the figure by formula: most clips are functions that write joint turns, shifts and scales
 * from the phase and the animator's parameters, while Slap and Block blend keyed poses made by
 * Swing. Limbs turns swing, spread and bend into signed angles, so left and right take the same
 * numbers. Looping clips go through Loop and take their rhythm from Wave, except that Climb
 * follows a parameter instead of the phase. Clips that leave room for gear call HoldGear after
 * posing the arms, and it reads the flags that Stance sets.
 */
using Game;
using static Tumbletop.Content.Side;

namespace Tumbletop.Content;

/// <summary>The clips of a figure.</summary>
internal static class Moves
{
    /// <summary>How far a ridden carpet floats above the ground.</summary>
    public const float CarpetHeight = 0.2f;

    public static AnimationClip Idle { get; } = Loop("Idle", 6f, (pose, phase, parameters) =>
    {
        // Three breaths to one sway, so a breath takes 2 s of the 6 s loop.
        var (breath, sway) = (Wave(phase * 3f), Wave(phase));
        // Cubing keeps the gaze near the front for most of the sway: 0.5 gives only 0.2. Beyond
        // about 0.855 the clamp holds the glance at its full turn.
        var glance = Math.Clamp(sway * sway * sway * 1.6f, -1f, 1f);
        // The legs take back the roll of the hips. At sway 1 the hips roll 2 degrees and the right
        // leg adds 3, which makes the same 5 as at sway 0, so the feet don't rock.
        pose.Stretch(1f + 0.018f * breath).Turn(Joint.Hips, 0f, 0f, 2f * sway)
            .Turn(Joint.Chest, breath, 5f * glance, -3f * sway).Turn(Joint.Head, -2f - 2f * breath, 16f * glance, 3f * sway)
            .Arm(Right, 2f, 13f + 3f * breath, 16f).Arm(Left, 2f, 13f + 3f * breath, 16f)
            .Leg(Right, 0f, 0f, 5f - 2f * sway).Leg(Left, 0f, 0f, 5f + 2f * sway);
        HoldGear(pose, parameters, 3f * breath);
    });

    public static AnimationClip Run { get; } = Loop("Run", 0.5f, (pose, phase, parameters) =>
    {
        // Even a slow run keeps nearly half of its swing: speed 0.08 gives 0.49 and speed 1 gives
        // 1. The absolute value serves running backward too.
        var effort = 0.45f + 0.55f * MathF.Abs(parameters.Float(HashDictionary.velocityZ));
        // Lift runs a quarter cycle ahead of stride, so it peaks while the right leg passes under
        // the body on its way forward.
        var (stride, lift) = (Wave(phase) * effort, Wave(phase + 0.25f) * effort);
        // Squaring makes two bounces per cycle, one for each step, with the top where the legs are
        // farthest apart.
        var bounce = Wave(phase) * Wave(phase) * effort;
        // Turns add up from hips to head, so the head takes back what the others do: at stride 1
        // the yaws -9, 20 and -9 leave about 2 degrees, and the eyes stay ahead.
        pose.Shift(Joint.Root, 0f, 0.08f * bounce - 0.02f, 0f).Stretch(0.97f + 0.06f * bounce)
            .Turn(Joint.Hips, 9f * effort, -9f * stride, 3f * lift).Turn(Joint.Chest, 5f * effort, 20f * stride)
            .Turn(Joint.Head, -12f * effort + 3f * bounce, -9f * stride, -3f * lift)
            .Arm(Right, -60f * stride, 20f, 70f - 20f * stride).Arm(Left, 60f * stride, 20f, 70f + 20f * stride)
            .Leg(Right, 16f + 55f * stride, Knee(lift, stride)).Leg(Left, 16f - 55f * stride, Knee(-lift, -stride));
        HoldGear(pose, parameters, -22f * stride);

        // At full effort the knee bends 98 degrees as the leg comes forward, 18 when it is
        // stretched out in front and 48 when it trails. The left leg passes negated values, which
        // puts it half a cycle behind.
        static float Knee(float lift, float stride) => 18f + 80f * MathF.Max(0f, lift) + 30f * MathF.Max(0f, -stride);
    });

    public static AnimationClip Jump { get; } = new("Jump", 0.34f, (pose, phase, parameters) =>
    {
        // The stretch is strongest at take-off and eases out: 1.24, then 1.06 halfway, then 1.
        pose.Stretch(1f + 0.24f * (1f - phase) * (1f - phase)).Turn(Joint.Chest, -5f, 12f).Turn(Joint.Head, -10f, -10f)
            .Arm(Right, -35f, 40f, 30f).Arm(Left, -10f, 135f, 25f, sweep: 25f)
            .Leg(Right, 30f + 50f * phase, 40f + 55f * phase).Leg(Left, -18f, 15f + 25f * phase);
        HoldGear(pose, parameters, 10f);
    });

    public static AnimationClip Fall { get; } = Loop("Fall", 0.5f, (pose, phase, parameters) =>
    {
        var (flap, kick) = (Wave(phase * 2f), Wave(phase));
        pose.Stretch(1.04f).Turn(Joint.Hips, 5f).Turn(Joint.Head, 8f, 0f, 3f * kick)
            .Arm(Right, 0f, 108f + 14f * flap, 20f).Arm(Left, 0f, 108f - 14f * flap, 20f).Hand(Right, 60f).Hand(Left, 60f)
            .Leg(Right, 20f + 22f * kick, 38f - 16f * kick, 12f).Leg(Left, 20f - 22f * kick, 38f + 16f * kick, 12f);
        // Only aiming steadies the arms here. Gear that is merely carried flails along with them.
        if (parameters.Bool(Stance.Aiming))
            HoldGear(pose, parameters, 0f);
    });

    public static AnimationClip Land { get; } = new("Land", 0.13f, (pose, phase, parameters) =>
    {
        // Squashed to 0.76 at the touch and back to 0.92 by the end; the rest of the way up is
        // left to the next state.
        pose.Stretch(0.76f + 0.16f * phase).Shift(Joint.Hips, 0f, -0.09f, 0f).Turn(Joint.Chest, 14f).Turn(Joint.Head, -8f)
            .Arm(Right, 10f, 48f, 30f).Arm(Left, 10f, 48f, 30f).Leg(Right, 38f, 62f, 10f).Leg(Left, 38f, 62f, 10f);
        HoldGear(pose, parameters, 0f);
    });

    public static AnimationClip Flip { get; } = new("Flip", 0.46f, (pose, phase, _) =>
    {
        // The turn starts fast and slows down: about 255 degrees are done at half time. It ends on
        // a full 360, and the tuck is 0 at both ends, so the body comes out as it went in.
        var (turn, tuck) = (360f * float.SinPi(phase / 2f), float.SinPi(phase));

        // The head is heavy, so the figure turns about its chest.
        var pivot = Vector3.Up * 0.35f;
        // Turning the hips alone would swing the body about them. This shift puts the pivot back
        // in its place: upside down, the hips must sit 0.7 higher, and at 0 and 360 degrees the
        // shift is zero. A turn about x moves nothing sideways, so only y and z are needed.
        var shift = pivot - Quaternion.Euler(turn, 0f, 0f) * pivot;
        pose.Turn(Joint.Hips, turn).Shift(Joint.Hips, 0f, shift.Y, shift.Z).Turn(Joint.Chest, 28f * tuck)
            .Turn(Joint.Head, 18f * tuck)
            .Arm(Right, 50f * tuck, 80f - 55f * tuck, 60f * tuck).Arm(Left, 50f * tuck, 80f - 55f * tuck, 60f * tuck)
            .Leg(Right, 20f + 85f * tuck, 30f + 90f * tuck, 8f).Leg(Left, 20f + 85f * tuck, 30f + 90f * tuck, 8f);
    });

    /// <summary>Driven by the height on the ladder, so the hands stop when the climber does.</summary>
    public static AnimationClip Climb { get; } = Loop("Climb", 1f, (pose, _, parameters) =>
    {
        // One unit of climbY is one full cycle of both hands. At 0.25 the right arm is up at 144
        // degrees and the left is down at 72, with the legs the opposite way.
        var reach = Wave(parameters.Float(HashDictionary.climbY));
        pose.Turn(Joint.Hips, 4f, 0f, 5f * reach).Turn(Joint.Chest, 0f, 0f, 4f * reach).Turn(Joint.Head, -22f, 0f, -7f * reach)
            .Arm(Right, 108f + 36f * reach, 32f, 28f - 22f * reach).Arm(Left, 108f - 36f * reach, 32f, 28f + 22f * reach)
            .Hand(Right, 0f, 80f).Hand(Left, 0f, 80f)
            .Leg(Right, 50f - 36f * reach, 62f - 40f * reach, 10f).Leg(Left, 50f + 36f * reach, 62f + 40f * reach, 10f);
    });

    public static AnimationClip Ride { get; } = Loop("Ride", 1.8f, (pose, phase, parameters) =>
    {
        var sway = Wave(phase);
        // The float goes on the root, so the whole figure rises and sinks between 0.16 and 0.24.
        // The hips stand sideways at 48 degrees, and chest and head turn back by 12 and 34, so the
        // rider looks ahead.
        pose.Shift(Joint.Root, 0f, CarpetHeight + 0.04f * Wave(phase + 0.25f), 0f).Turn(Joint.Root, 0f, 0f, 4f * sway)
            .Shift(Joint.Hips, 0f, -0.07f, 0f).Turn(Joint.Hips, 0f, 48f).Turn(Joint.Chest, 10f, -12f, -5f * sway)
            .Turn(Joint.Head, -8f, -34f)
            .Arm(Right, 0f, 74f + 10f * sway, 22f).Arm(Left, 0f, 74f - 10f * sway, 22f)
            .Leg(Right, 26f, 44f, 20f).Leg(Left, 26f, 44f, 20f);
    });

    public static AnimationClip Victory { get; } = Loop("Win", 1.1f, (pose, phase, _) =>
    {
        // The absolute value gives two hops per loop, while lean keeps its sign and so picks the
        // side and the knee that bends.
        var (hop, lean) = (MathF.Abs(Wave(phase)), Wave(phase));
        pose.Shift(Joint.Root, 0f, 0.32f * hop, 0f).Stretch(0.86f + 0.22f * MathF.Sqrt(hop))
            .Turn(Joint.Hips, 0f, 14f * lean, 5f * lean).Turn(Joint.Head, -12f * hop, 0f, 8f * lean)
            .Arm(Right, 0f, 75f + 55f * hop, 70f - 60f * hop, 15f).Arm(Left, 0f, 75f + 55f * hop, 70f - 60f * hop, 15f)
            .Hand(Right, 75f).Hand(Left, 75f)
            .Leg(Right, 0f, 70f * MathF.Max(0f, lean), 6f + 16f * hop).Leg(Left, 0f, 70f * MathF.Max(0f, -lean), 6f + 16f * hop);
    });

    /// <summary>A wave to the player, for menus and pictures.</summary>
    public static AnimationClip Hello { get; } = Loop("Hello", 1.6f, (pose, phase, _) =>
    {
        var (wave, bounce) = (Wave(phase * 3f), Wave(phase * 2f));
        // Arm leaves the right elbow straight, and the extra turn about z then waves the forearm
        // between 13 and 57 degrees. A plain bend would move it forward instead.
        pose.Stretch(1f + 0.015f * bounce).Turn(Joint.Hips, 0f, 0f, -3f).Turn(Joint.Chest, -2f, 0f, 8f)
            .Turn(Joint.Head, -3f, 0f, 5f + 2f * bounce)
            .Arm(Right, 0f, 100f + 6f * wave, 0f, sweep: 22f).Turn(Joint.Elbow, 0f, 0f, 35f + 22f * wave).Arm(Left, -8f, 30f, 55f)
            .Leg(Right, 0f, 0f, 13f).Leg(Left, 0f, 0f, 2f);
    });

    /// <summary>The hand is straight ahead at 0.25 s, which is when a slap lands and a thrown item leaves.</summary>
    public static AnimationClip Slap { get; } = AnimationClip.Keyed("Slap", Joint.Count,
        (0f, pose => Swing(pose, Right, twist: 20f, spread: 70f, sweep: 0f, bend: 50f, size: 1f)),
        (0.16f, pose => Swing(pose, Right, twist: 60f, spread: 108f, sweep: -30f, bend: 25f, size: 1.15f)),
        (0.25f, pose => Swing(pose, Right, twist: -28f, spread: 103f, sweep: 68f, bend: 0f, size: 1.35f)),
        (0.36f, pose => Swing(pose, Right, twist: -58f, spread: 92f, sweep: 92f, bend: 25f, size: 1.1f)),
        (0.48f, pose => Swing(pose, Right, twist: -35f, spread: 72f, sweep: 70f, bend: 35f, size: 1f)));

    /// <summary>
    /// The sweep from -10 to 92 degrees falls between 0.05 and 0.17 s; the keys after that let the
    /// arm settle.
    /// </summary>
    public static AnimationClip Block { get; } = AnimationClip.Keyed("SlashEnd", Joint.Count,
        (0f, pose => Swing(pose, Left, twist: 45f, spread: 120f, sweep: -10f, bend: 20f, size: 1f)),
        (0.05f, pose => Swing(pose, Left, twist: 50f, spread: 120f, sweep: -10f, bend: 20f, size: 1.1f)),
        (0.17f, pose => Swing(pose, Left, twist: -45f, spread: 88f, sweep: 92f, bend: 10f, size: 1.2f)),
        (0.36f, pose => Swing(pose, Left, twist: -25f, spread: 70f, sweep: 70f, bend: 35f, size: 1f).Hand(Left, 20f, 60f)));

    private static AnimationClip Loop(string name, float length, PoseWriter write) =>
        new(name, length, write) { IsLooping = true };

    /// <summary>
    /// Takes whole cycles, not radians: 0.25 gives 1 and 0.75 gives -1. In a loop, multiply the
    /// phase by whole numbers only, or the pose jumps at the seam.
    /// </summary>
    private static float Wave(float cycles) => float.SinPi(2f * cycles);

    /// <summary>A sideways swing of one arm, with the chest twisting that arm back and the eyes staying ahead.</summary>
    private static Pose Swing(Pose pose, Side side, float twist, float spread, float sweep, float bend, float size) => pose
        .Turn(Joint.Chest, -twist / 10f, twist * (int)side).Turn(Joint.Head, 0f, -0.7f * twist * (int)side)
        .Arm(side, 0f, spread, bend, sweep).Hand(side, 80f, 0f, size)
        .Arm(side == Right ? Left : Right, twist * 0.7f, 35f, 60f);

    /// <summary>Holds what is in the hands out to the side, where it clears the big head and shows from behind.</summary>
    private static void HoldGear(Pose pose, AnimatorParameters parameters, float bob)
    {
        // Aiming wins over carrying, as both use the right arm. The left arm is decided
        // separately, so a figure can hold something on each side.
        if (parameters.Bool(Stance.Aiming))
            pose.Arm(Right, 38f + bob / 4f, 58f, 55f, sweep: -8f).Hand(Right, 0f);
        else if (parameters.Bool(Stance.Carrying))
            Carry(Right);
        if (parameters.Bool(Stance.Fencing))
            Carry(Left);

        // The sign sets the arms against each other: a bob of -22 swings the right to -14 and the
        // left to 30, which suits a stride with the right leg in front.
        void Carry(Side side) => pose.Arm(side, 8f + bob * (int)side, 26f, 66f, sweep: -28f).Hand(side, 0f, 42f);
    }
}
