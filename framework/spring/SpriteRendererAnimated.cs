/*
 * Builds one sequence of sprite changes on first use and reuses it: enabling restarts it from the
 * first frame, disabling pauses it.
 */
namespace Kavrin;

/// <summary>Plays a list of sprites as a flip book, from its first page each time it is enabled.</summary>
public sealed class SpriteRendererAnimated : Component
{
    public Sprite[] _frames { private get; init; } = [];
    public int _fps { private get; init; } = 30;
    public int _loopCount { private get; init; }
    public LoopKind _loopType { private get; init; }

    public Sequence sequence => field ??= Build();

    protected override void OnEnable() => sequence.Restart();

    protected override void OnDisable() => sequence.Pause();

    private Sequence Build()
    {
        var spriteRenderer = FindInChildren<SpriteRenderer>()
            ?? throw new InvalidOperationException($"{this} has no sprite renderer.");
        var book = new Sequence(this);
        // The interval follows the sprite change, so the last frame is held as long as the others:
        // 12 frames at 30 per second take 0.4 seconds a pass. Each callback captures its own
        // frame.
        foreach (var frame in _frames)
            book.AppendCallback(() => spriteRenderer.Sprite = frame).AppendInterval(1f / _fps);
        return book.Loops(_loopCount, _loopType).Kept().Paused();
    }
}
