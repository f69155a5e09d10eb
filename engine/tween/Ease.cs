namespace Tumbletop.Engine;

/// <summary>How a motion gathers and loses speed. Back and elastic curves overshoot their ends.</summary>
/// <remarks>A byte, as every tween holds one.</remarks>
public enum Ease : byte
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class EaseCurves
{
    /// <summary>Makes a back curve overshoot by a tenth of the way.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutElastic => Spring(t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    private static float BothEnds(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2f * t) / 2f : 1f - easeIn.Evaluate(2f - 2f * t) / 2f;

    private static float Spring(float t)
    {
        const float Swings = 3.25f, Decay = 7f;
        return 1f - MathF.Exp(-Decay * t) * MathF.Cos(t * Swings * MathF.Tau);
    }

    /// <summary>A fall and three hops, each half as long as the last. Time is counted in lengths of the fall.</summary>
    private static float Bounce(float t)
    {
        const float Falls = 2.75f;
        var sinceApex = t * Falls;
        var halfHop = 1f;
        while (sinceApex > halfHop)
        {
            sinceApex -= halfHop * 1.5f;
            halfHop /= 2f;
        }
        return 1f - halfHop * halfHop + sinceApex * sinceApex;
    }
}
