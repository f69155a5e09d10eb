namespace Tumbletop.Engine;

/// <summary>Moves the tweens on in the order they were made, and discards those that are done.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    public static void Add(Tween tween) => s_tweens.Add(tween);

    public static void Advance(UpdateKind kind)
    {
        // Tweens that callbacks make wait for the next round, so a delay of 0 that renews itself can't hang the frame.
        var count = s_tweens.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = s_tweens[i];
            if (tween.IsNested)
                continue;

            if (tween.UpdateKind == kind && tween.IsActive)
                tween.AdvanceWithFrame();
            if (tween.IsActive)
                s_tweens[kept++] = tween;
            else
                tween.Kill();
        }
        s_tweens.RemoveRange(kept, count - kept);
    }
}
