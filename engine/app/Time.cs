namespace Tumbletop.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, which caps the fixed steps that must catch up after a hitch.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Absorbs the rounding of summed frame times, so that a wait of whole frames does not end one late.</summary>
    internal const float Tolerance = 1e-4f;

    private static double s_now;
    private static double s_unscaledNow;
    private static double s_realNow;
    private static float s_frameDelta;
    private static float s_unstepped;

    /// <summary>The speed of game time. At 0, fixed steps and scaled waits stop while frames go on.</summary>
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>The game time that this frame covers; inside a fixed step, the step's length.</summary>
    public static float Delta => InFixedStep ? FixedDelta : s_frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)s_now;

    /// <summary>Time since the start whatever the scale, not counting suspensions.</summary>
    public static float UnscaledNow => (float)s_unscaledNow;

    /// <summary>Time since the start whatever the scale, suspensions included.</summary>
    public static float RealNow => (float)s_realNow;

    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    public static long FrameCount { get; private set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01(s_unstepped / FixedDelta);

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(elapsed, 0f, MaxDelta);
        s_frameDelta = App.IsSuspended ? 0f : UnscaledDelta * Scale;
        s_now += s_frameDelta;
        s_unscaledNow += App.IsSuspended ? 0f : UnscaledDelta;
        s_realNow += UnscaledDelta;
        s_unstepped += s_frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (s_unstepped < FixedDelta - Tolerance)
            return false;
        s_unstepped -= FixedDelta;
        return true;
    }
}
