/*
 * Checks cross-fades, layers and the return from a disabled state on a figure of two joints.
 * Figure builds it with a lower layer that goes between Stand and Walk on a parameter, and an
 * upper one that rests or waves and may move only the arm. The clips shift joints by round
 * numbers, so a joint's X tells how much of each clip is in the pose.
 */
namespace Tumbletop.Tests.Engine;

public sealed class AnimatorTests
{
    /// <summary>
    /// These are indices into the joint array that Figure gives the Animator, and the mask uses
    /// them too, so all three must agree.
    /// </summary>
    private const int Leg = 0;
    private const int Arm = 1;

    private static readonly int s_walking = Animator.Hash("Walking");
    private static readonly int s_wave = Animator.Hash("Wave");

    [Fact]
    public void AConditionCrossFadesAndAnInterruptedFadeDoesNotJump() => Fresh.Engine(app =>
    {
        var (animator, leg, _) = Figure();
        app.Step();
        animator.SetBool(s_walking, true);
        app.RunFor(0.1f);
        // Half of the 0.2 s fade has passed, so the leg is halfway to the stride's shift of 1.
        Assert.Equal(0.5f, leg.LocalPosition.X, 0.01f);

        animator.SetBool(s_walking, false);
        app.Step();
        // The new fade sets out from the blended pose; a start from the full walk would put the
        // leg near 1.
        Assert.InRange(leg.LocalPosition.X, 0.45f, 0.499f);
        app.RunFor(0.2f);
        Assert.Equal(0f, leg.LocalPosition.X);
    });

    [Theory]
    [InlineData(1f, 1f, 3f)]
    [InlineData(0.5f, 1f, 2f)]
    [InlineData(1f, 0.5f, 2.3125f)]
    public void AnUpperLayerMovesItsMaskByItsWeightAndEnds(float weight, float speed, float armShift) => Fresh.Engine(app =>
    {
        var (animator, leg, arm) = Figure();
        animator.SetBool(s_walking, true);
        app.RunFor(0.5f);
        animator.Speed = speed;
        animator.SetLayerWeight(1, weight);
        animator.Play(s_wave, 1);
        app.RunFor(0.5f);

        // The wave eases from 2 to 4 over a second, so at half time the arm is at 3. Half weight
        // mixes that with the walk's 1 to give 2. Half speed reaches a quarter of the clip, where
        // smooth easing gives 2 + 2 × 0.15625 = 2.3125.
        Assert.Equal(armShift, arm.LocalPosition.X, 0.01f);
        // The wave's shift of 7 for the leg is kept out by the mask.
        Assert.Equal(1f, leg.LocalPosition.X);
        // Even at half speed this is time enough for the wave to end; the resting layer then lets
        // the walk's arm show through.
        app.RunFor(2f);
        Assert.False(animator.IsPlaying(s_wave, 1));
        Assert.Equal(1f, arm.LocalPosition.X);
    });

    [Fact]
    public void ADisabledAnimatorLeavesTheJointsAloneAndThenEasesBack() => Fresh.Engine(app =>
    {
        var (animator, leg, _) = Figure();
        animator.SetBool(s_walking, true);
        app.RunFor(0.5f);
        animator.Enabled = false;
        leg.SetPose(new Vector3(9f, 0.2f, 0f), Quaternion.Euler(80f, 0f, 0f));
        app.Step();
        Near.Equal(new Vector3(9f, 0.2f, 0f), leg.Position);

        animator.Enabled = true;
        // Rebinding also clears the walking parameter, since the leg ends up in the Stand pose
        // below.
        animator.Rebind();
        app.Step();
        // The sideways 9 is gone at once, while the height and the tilt ease back from where the
        // joint was left.
        Near.Equal(new Vector3(0f, 0.2f, 0f), leg.Position, 0.05f);
        Assert.InRange(leg.EulerAngles.X, 75f, 80f);
        app.RunFor(0.5f);
        Near.Equal(Vector3.Up, leg.Position);
        Assert.Equal(Quaternion.Identity, leg.Rotation);
    });

    private static (Animator Animator, Transform Leg, Transform Arm) Figure()
    {
        var stand = new AnimatorState("Stand") { FadeTime = 0.2f };
        var stride = new AnimationClip("Walk", 1f, (pose, _, _) => pose.Shift(Leg, 1f, 0f, 0f).Shift(Arm, 1f, 0f, 0f));
        var walk = new AnimatorState("Walk", stride) { FadeTime = 0.2f };
        stand.To(walk, parameters => parameters.Bool(s_walking));
        walk.To(stand, parameters => !parameters.Bool(s_walking));

        var rest = new AnimatorState("Rest");
        var swing = AnimationClip.Keyed("Wave", 2,
            (0f, pose => pose.Shift(Arm, 2f, 0f, 0f)), (1f, pose => pose.Shift(Arm, 4f, 0f, 0f).Shift(Leg, 7f, 0f, 0f)));
        // The upper layer goes back to Rest by time alone, with no parameter; only Play starts the
        // wave.
        var wave = new AnimatorState("Wave", swing).To(rest, after: 1f);

        var root = new SceneObject("Figure");
        var (leg, arm) = (root.Child("Leg", Vector3.Up).Transform, root.Child("Arm").Transform);
        var controller = new AnimatorController(new AnimatorLayer(stand, walk), new AnimatorLayer(rest, wave) { Mask = [Arm] });
        return (root.Add(new Animator([leg, arm], controller)), leg, arm);
    }
}
