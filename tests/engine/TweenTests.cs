/*
 * Runs tweens, sequences, delays and callbacks and compares their values, callback order and
 * allocations with what is expected. Apart from the ease curves, the tests run inside
 * Fresh.Engine, which hands them an app driver. Time moves in two ways: app.Step and app.RunFor
 * play frames, while Advance moves one tween by a number of seconds. Results are read from a
 * transform or from variables and lists that the callbacks write to.
 */
namespace Tumbletop.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f, $"{ease} jumps.");
        }
        Assert.Equal(1.1f, Ease.OutBack.Evaluate(0.58f), 0.001f);
    }

    /// <summary>
    /// A pass lasts 1 s and runs from 0 to 10. Yoyo at 1.25 s is a quarter into its way back, hence
    /// 7.5. Incremental goes on from where the last pass ended: at 7.5 s, seven passes give 70 and
    /// the eighth adds 5. A count of 0 still plays once.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 3, 1.25f, 2.5f, 1)]
    [InlineData(LoopKind.Restart, 0, 1.25f, 10f, 1)]
    [InlineData(LoopKind.Yoyo, 2, 1.25f, 7.5f, 1)]
    [InlineData(LoopKind.Yoyo, 2, 9f, 0f, 2)]
    [InlineData(LoopKind.Incremental, 3, 9f, 30f, 3)]
    [InlineData(LoopKind.Incremental, -1, 7.5f, 75f, 7)]
    public void LoopsEndUpInTheSamePlaceAloneAndAsASequence(LoopKind kind, int loops, float time, float expected, int passes) =>
        Fresh.Engine(app =>
        {
            var owner = new SceneObject("a");
            var (alone, nested, steps) = (0f, 0f, 0);
            Tween[] tweens =
            [
                Tween.Value(owner, 0f, 10f, 1f, value => alone = value).Eased(Ease.Linear),
                new Sequence(owner).Append(Tween.Value(owner, 0f, 10f, 1f, value => nested = value).Eased(Ease.Linear)),
            ];
            foreach (var tween in tweens)
                tween.Loops(loops, kind).UpdatedIn(UpdateKind.Manual).OnStepComplete(() => steps++);
            app.Step(5);
            foreach (var tween in tweens)
                tween.Advance(time);

            Assert.Equal(expected, alone, 0.001f);
            Assert.Equal(expected, nested, 0.001f);
            Assert.Equal(2 * passes, steps);
        });

    /// <summary>
    /// The timeline is 3 s long: move and scale from 0, a pause from 1 to 2, then the second move.
    /// That move is given no start and picks up at (2, 0, 0), so 2.5 s finds the box at (2, 2, 0).
    /// </summary>
    [Fact]
    public void ASequenceHandsAValueOnAndPlaysBackToItsStart() => Fresh.Engine(app =>
    {
        var box = new SceneObject("a").Transform;
        List<string> calls = [];
        var sequence = new Sequence(box)
            .AppendCallback(() => calls.Add("begin"))
            .Append(box.TweenPosition(new Vector3(2, 0, 0), 1f))
            .Join(box.TweenScale(3f, 0.5f))
            .AppendInterval(1f)
            .Append(box.TweenPosition(new Vector3(2, 4, 0), 1f).Eased(Ease.Linear))
            .InsertCallback(1.5f, () => calls.Add("middle"))
            .OnStepComplete(() => calls.Add("pass"))
            .OnComplete(() => calls.Add("done"))
            .Kept();

        app.RunFor(2.5f);
        Near.Equal(new Vector3(2, 2, 0), box.Position);
        app.RunFor(0.5f);
        Assert.True(sequence is { IsComplete: true, IsPlaying: false, IsActive: true });

        // At three times the speed, the 3 s play back in 1 s. Callbacks fire in reverse and the
        // pass is reported, but OnComplete stays silent.
        sequence.TimeScale = 3f;
        sequence.PlayBackward();
        app.RunFor(1f);
        Assert.Equal((Vector3.Zero, Vector3.One, false), (box.Position, box.LocalScale, sequence.IsPlaying));
        Assert.Equal(["begin", "middle", "pass", "done", "middle", "begin", "pass"], calls);

        calls.Clear();
        // Complete jumps from the start to the end and skips the callbacks in between. Restart
        // puts the box back without a frame being run.
        sequence.Complete();
        Near.Equal(new Vector3(2, 4, 0), box.Position);
        sequence.Restart();
        Assert.Equal(Vector3.Zero, box.Position);
        Assert.Equal(["pass", "done"], calls);
    });

    /// <summary>
    /// A length of 0 leaves no fraction of the way to compute, so one frame must land on the end
    /// value, or on the From value when played backward.
    /// </summary>
    [Fact]
    public void ATweenOfNoLengthLandsAtOnceInEitherDirection() => Fresh.Engine(app =>
    {
        var box = new SceneObject("a").Transform;
        var tween = box.TweenScale(2f, 0f).From(1f).Kept();
        app.Step();
        Assert.Equal(2f, box.LocalScale.X);
        tween.PlayBackward();
        app.Step();
        Assert.Equal(1f, box.LocalScale.X);
    });

    [Fact]
    public void DelaysFollowTheirOwnClocksAndDieWithTheirOwners() => Fresh.Engine(app =>
    {
        List<string> calls = [];
        var (owner, doomed) = (new SceneObject("a"), new SceneObject("b"));
        Tween.Delay(owner, 0.5f, () => calls.Add("scaled"));
        Tween.UnscaledDelay(owner, 0.25f, () => calls.Add("unscaled")).After(0.25f);
        Tween.UnscaledDelay(doomed, 0.5f, () => calls.Add("orphan"));
        Tween.Delay(new SceneObject("c") { IgnoresSuspension = true }, 0.5f, () => calls.Add("overlay"));
        doomed.Destroy();

        App.Suspend();
        app.RunFor(1f);
        Assert.Equal(["overlay"], calls);

        App.Resume();
        // A scale of 0 holds the scaled delay while the unscaled one runs on. Had suspension or
        // this pause counted towards it, "scaled" would be in the list too.
        Time.Scale = 0f;
        app.Step(29);
        Assert.Single(calls);
        app.RunFor(1f);
        Assert.Equal(["overlay", "unscaled"], calls);

        Time.Scale = 1f;
        app.Step(30);
        Assert.Equal(["overlay", "unscaled", "scaled"], calls);
    });

    [Fact]
    public void CallbacksMayFailKillAndRestart() => Fresh.Engine(app =>
    {
        var owner = new SceneObject("a");
        var (rounds, isLateCallMade) = (0, false);
        var sequence = new Sequence(owner).AppendCallback(() => throw new InvalidOperationException("boom"));
        sequence.AppendCallback(sequence.Kill).AppendCallback(() => isLateCallMade = true);
        var timer = Tween.Delay(owner, 0f, null);
        timer.OnComplete(() =>
        {
            if (++rounds < 3)
                timer.Restart();
        });
        var wait = timer.WaitAsync(CancellationToken.None);

        // The exception is reported as an error and does not keep the timer from running in the
        // same step. A Restart from within OnComplete waits for a later frame, so one step counts
        // one round.
        Assert.Contains("boom", app.ExpectError(() => app.Step()));
        Assert.Equal(1, rounds);
        app.Step(5);
        timer.Restart();
        app.Step();
        Assert.Equal((3, false, false, true), (rounds, isLateCallMade, timer.IsActive, wait.IsCompletedSuccessfully));
    });

    /// <summary>
    /// From a yaw of 10, the shortest way to 350 is 20 degrees back, halfway 0. Beyond360 turns 340
    /// forward, halfway 180. AddLocal adds 360 to the start, halfway 190.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 350f, 0f)]
    [InlineData(RotateMode.Beyond360, 350f, 180f)]
    [InlineData(RotateMode.AddLocal, 360f, 190f)]
    public void TurnsReadTheirAnglesByMode(RotateMode mode, float yaw, float halfway) => Fresh.Engine(_ =>
    {
        var box = new SceneObject("a") { Transform = { EulerAngles = new Vector3(0, 10, 0) } }.Transform;
        box.TweenRotation(new Vector3(0, yaw, 0), 1f, mode).Eased(Ease.Linear).Advance(0.5f);
        Near.Equal(Quaternion.Euler(0, halfway, 0) * Vector3.Forward, box.Forward);
    });

    /// <summary>
    /// The legs of the linear path are about 9.06, 1.41 and 8.06 long. Equal time per leg would
    /// drop the stride ratio to about 0.16, so time has to be shared out by distance. The Bezier
    /// curve ends at the first point, x = 1.
    /// </summary>
    [Theory]
    [InlineData(PathKind.Linear, 9f)]
    [InlineData(PathKind.CatmullRom, 9f)]
    [InlineData(PathKind.CubicBezier, 1f)]
    public void PathsAreTravelledAtAnEvenSpeed(PathKind kind, float endX) => Fresh.Engine(app =>
    {
        var box = new SceneObject("a").Transform;
        box.TweenPath([new(1, 0, 9), new(2, 0, 10), new(9, 0, 14)], 4f, kind, lookAhead: 0.001f).Eased(Ease.Linear);
        List<float> strides = [];
        for (var i = 0; i < 240; i++)
        {
            var (position, heading) = (box.Position, box.Forward);
            app.Step();
            strides.Add(Vector3.Distance(position, box.Position));
            Assert.True(Vector3.Angle(heading, box.Position - position) < 45f);
        }

        Assert.InRange(strides.Min() / strides.Max(), 0.7f, 1f);
        Assert.Equal(endX, box.Position.X, 0.001f);
    });

    [Fact]
    public void RunningTweensAllocateNothing() => Fresh.Engine(app =>
    {
        var box = new SceneObject("a").Transform;
        box.TweenPath([Vector3.One, Vector3.Up], 0.3f, PathKind.CatmullRom, 0.01f).Loops(-1);
        new Sequence(box).Append(box.TweenJump(Vector3.One, 2f, 2, 0.2f)).AppendCallback(() => { }).Loops(-1, LoopKind.Yoyo);
        // Both loops finish several passes first, so that one-time allocations are over before
        // counting starts.
        app.RunFor(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.RunFor(1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
