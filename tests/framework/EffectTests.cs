/*
 * Checks timed effects: animation sequences, sprite flip books, self-destruct timers, and items
 * that fly to a shared destination. The tests set up components through their fields, let time run
 * with RunFor and compare the end state, with tolerances where frame timing matters. The
 * collecting tests share the Coins configuration, and a Halton point sequence is checked by exact
 * fractions.
 */
using Kavrin;

namespace Tumbletop.Tests.Framework;

public sealed class EffectTests
{
    [Fact]
    public void StepsTakeTheirLengthsAndEndsFromTheTargetsAtBuildTime() => Fresh.Engine(app =>
    {
        // Starts at scale 2 and alpha 0.2, so that lengths and ends worked out from the target
        // differ from those worked out from defaults.
        var target = new SceneObject("target") { Transform = { LocalScale = new Vector3(2f) } };
        var (group, image) = (target.Add(new UIGroup { Alpha = 0.2f }), target.Add<UIImage>());
        var calledAt = 0f;
        var animation = target.Add(new AnimationSequence
        {
            _steps =
            [
                new AnimationSequenceStepTransformMove { _value = new Vector3(3f, 0f, 0f), _isSpeedBased = true, _duration = 2f },
                new AnimationSequenceStepTransformScale { _value = Vector3.One, _addType = AnimationSequenceStep.AddType.Join },
                new AnimationSequenceStepCanvasGroup { _relative = false, _isSpeedBased = true, _duration = 2f },
                new AnimationSequenceStepCallback { _callback = () => calledAt = Time.Now },
                new AnimationSequenceStepInterval { _duration = 0.1f },
                new AnimationSequenceStepGraphicColor { _value = Color.Black, _relative = false, _isSpeedBased = true },
            ],
        });
        animation.Play();
        app.Step(10);
        // The frames after Play have not moved the target yet, so the start time is read only now.
        Assert.Equal(Vector3.Zero, target.Transform.Position);

        var start = Time.Now;
        // Speed-based steps last distance / speed: 3 / 2 = 1.5 s for the move and (1 - 0.2) / 2 =
        // 0.4 s for the fade. The joined scale step adds nothing, the pause adds 0.1 s and the
        // colour 3 s, 5 s in all.
        Assert.Equal(1.5f + 0.4f + 0.1f + 3f, animation.sequence.Duration, 1e-4f);
        app.RunFor(5.1f);
        // The callback sits after the move and the fade, at 1.5 + 0.4 s.
        Assert.Equal(1.9f, calledAt - start, 0.02f);
        // The scale step is relative: 2 plus 1 gives 3.
        Assert.Equal((3f, new Vector3(3f)), (target.Transform.Position.X, target.Transform.LocalScale));
        Assert.Equal((1f, Color.Black), (group.Alpha, image.Color));
    });

    /// <summary>
    /// The last number is the distance covered per run. Complete alone jumps to the end of the
    /// move, Complete with Restart plays it and gets halfway in 0.5 s, and under Manual nothing
    /// advances it.
    /// </summary>
    [Theory]
    [InlineData(AnimationSequence.ActionOnEnable.Complete | AnimationSequence.ActionOnEnable.Restart, UpdateKind.Normal, 0.5f)]
    [InlineData(AnimationSequence.ActionOnEnable.Complete, UpdateKind.Normal, 1f)]
    [InlineData(AnimationSequence.ActionOnEnable.PlayBackwards, UpdateKind.Normal, 0f)]
    [InlineData(AnimationSequence.ActionOnEnable.Restart, UpdateKind.Manual, 0f)]
    public void EachEnablingGoesOnFromTheLast(AnimationSequence.ActionOnEnable action, UpdateKind update, float moved) =>
        Fresh.Engine(app =>
        {
            var animation = new SceneObject("target").Add(new AnimationSequence
            {
                _steps = [new AnimationSequenceStepTransformMove { _value = Vector3.Up }],
                _actionOnEnable = action,
                _actionOnDisable = AnimationSequence.ActionOnDisable.Kill,
                _updateType = update,
            });
            for (var run = 1; run <= 2; run++)
            {
                animation.Enabled = true;
                app.RunFor(0.5f);
                animation.Enabled = false;
                app.RunFor(0.5f);
                // Checked after half a second disabled, so a killed animation must stay where it
                // was. The second run builds on that place: 0.5 becomes 1, and 1 becomes 2.
                Near.Equal(Vector3.Up * moved * run, animation.Transform.Position);
            }
        });

    [Fact]
    public void AFlipBookAndATimerBothStartAfreshWhenEnabled() => Fresh.Engine(app =>
    {
        Sprite[] frames = [new(null), new(null), new(null)];
        var puff = new SceneObject("puff");
        var renderer = puff.Add<SpriteRenderer>();
        puff.Add(new SpriteRendererAnimated { _frames = frames, _fps = 10, _loopCount = -1 });
        var ends = 0;
        puff.Add(new GameObjectAutoDestruct { _delay = 0.45f, _deactiveOnly = true }).eventDestruct += _ => ends++;

        for (var run = 1; run <= 2; run++)
        {
            puff.IsActive = true;
            app.Step();
            // Without a fresh start, the second run would show the frame at which the first one
            // stopped.
            Assert.Same(frames[0], renderer.Sprite);
            app.RunFor(1f);
            // In 0.45 s at 10 frames per second the book advances 4 times, and 4 modulo 3 is frame
            // 1. The timer then switches the object off, which freezes that frame.
            Assert.Equal((frames[1], false, run), (renderer.Sprite, puff.IsActive, ends));
        }
    });

    /// <summary>
    /// Amounts between two inputs are interpolated and rounded: 5 lies 4/9 of the way from 1 to 10,
    /// so 1 + 4 * 4/9 = 2.8 gives 3, and 55 gives 7.5, so 8. Zero gives no items, and amounts above
    /// 100 stay at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(55, 8)]
    [InlineData(1000, 10)]
    public void AnAmountMapsToANumberOfItems(int amount, int items) => Assert.Equal(items, Coins().GetSpawnCount(amount));

    [Fact]
    public void EffectsToOneDestinationShareItsProgress() => Fresh.Engine(app =>
    {
        var (coins, completed) = (Coins(), 0);
        KCollectHelper.Spawn(coins, 5, Vector3.Zero, () => completed++);
        // No destination exists yet, so the effect has nowhere to go and must report completion at
        // once.
        Assert.Equal(1, completed);

        var destination = new SceneObject("screen").Child("counter", Vector3.One)
            .Add(new KCollectDestination { _config = coins });
        List<float> progress = [];
        destination.eventReturn += share =>
        {
            progress.Add(share);
            // Each share must be reported when an item has reached the counter, not when it sets
            // off.
            Assert.Contains(
                Scenes.FindAll<KCollectItem>(), item => Vector3.Distance(item.Transform.Position, Vector3.One) < 1e-3f);
        };
        // Amounts 5, 1 and 0 give 3, 1 and 0 items. The four items count towards one progress,
        // hence steps of a quarter below.
        foreach (var amount in new[] { 5, 1, 0 })
            KCollectHelper.Spawn(coins, amount, Vector3.Zero, () => completed++);
        app.RunFor(3f);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], progress);
        // One from the spawn without a destination and three from the loop; the amount 0 completes
        // as well.
        Assert.Equal(4, completed);
        Assert.Null(Scenes.Find<KCollect>());
    });

    [Fact]
    public void HaltonPointsAreTheIndexMirroredInEachBase() => Fresh.Engine(_ =>
    {
        for (var i = 0; i < 3; i++)
            KUtilsHaltonSequence.Increment();
        // Index 3 is 11 in base 2, 10 in base 3 and 3 in base 5. Mirrored behind the point, that
        // is 1/2 + 1/4, 1/9 and 3/5.
        Near.Equal(new Vector3(0.75f, 1f / 9f, 0.6f), KUtilsHaltonSequence.currentPosition);

        while (KUtilsHaltonSequence.Increment() < 25)
            continue;
        // Index 25 is 11001, 221 and 100 in the three bases, which mirror to 19/32, 17/27 and
        // 1/125.
        Near.Equal(new Vector3(19f / 32f, 17f / 27f, 1f / 125f), KUtilsHaltonSequence.currentPosition);
    });

    /// <summary>
    /// Builds a new configuration on each call, so a test that needs spawner and destination to
    /// agree must keep one and hand it to both. The input and output arrays pair up by position.
    /// </summary>
    private static KCollectConfig Coins() => new()
    {
        _spawnPrefab = new("coin", root =>
        {
            root.Add<UIRect>();
            return root.Add<KCollectItem>();
        }),
        _spawnSamplePositions = [Vector3.Up, Vector3.Down],
        _spawnCountInput = [1, 10, 100],
        _spawnCountOutput = [1, 5, 10],
        _steps =
        [
            new KCollectStepActionMovePath { _pathType = PathKind.CatmullRom, _points = [new(0.5f)], _duration = 0.2f },
            new KCollectStepActionMove { _journey = KCollectStepActionMove.Journey.Return },
        ],
    };
}
