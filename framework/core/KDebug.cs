/*
 * Builds marked-up text in the GetLog overloads and passes it to the engine's log as info, warning
 * or error. A header goes in brackets, in the caller's colour or in one that GetHeaderColor picks
 * and stores under the header's text. The generic forms use the type's full name as the header.
 */
using EngineLog = Tumbletop.Engine.Log;

namespace Kavrin;

/// <summary>Log lines with colour markup. A header without a colour of its own gets one, and keeps it for the run.</summary>
public static class KDebug
{
    private static readonly float s_headerColorStepStart = 0.5f;
    private static readonly float s_headerColorStep = 0.075f;
    private static int s_headerColorCount;
    private static readonly Dictionary<string, Color> s_headerColorDict = [];

    public static void Log(object? message, Color? color = null) => EngineLog.Info(GetLog(message, color));

    public static void LogWarning(object? message, Color? color = null) => EngineLog.Warning(GetLog(message, color));

    public static void LogError(object? message, Color? color = null) => EngineLog.Error(GetLog(message, color));

    public static void Log(object header, object? message, Color? headerColor = null) =>
        EngineLog.Info(GetLog(header, message, headerColor));

    public static void LogWarning(object header, object? message, Color? headerColor = null) =>
        EngineLog.Warning(GetLog(header, message, headerColor));

    public static void LogError(object header, object? message, Color? headerColor = null) =>
        EngineLog.Error(GetLog(header, message, headerColor));

    public static void Log<T>(object? message, Color? headerColor = null) => Log(typeof(T).FullName!, message, headerColor);

    public static void LogWarning<T>(object? message, Color? headerColor = null) =>
        LogWarning(typeof(T).FullName!, message, headerColor);

    public static void LogError<T>(object? message, Color? headerColor = null) =>
        LogError(typeof(T).FullName!, message, headerColor);

    public static string GetLog(object? message, Color? color = null) =>
        color is { } c ? $"<color=#{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}>{message}</color>" : $"{message}";

    /// <summary>
    /// A colour given by the caller skips the lookup, so it is neither stored nor counted.
    /// </summary>
    public static string GetLog(object header, object? message, Color? headerColor = null) =>
        $"[{GetLog(header, headerColor ?? GetHeaderColor($"{header}"))}] {message}";

    private static Color GetHeaderColor(string header)
    {
        if (s_headerColorDict.TryGetValue(header, out var color))
            return color;

        // The step wraps at 2 and is folded into a hue that climbs to 1 and comes back down. The
        // first header gets step 0.5 and hue 0.5, the second 0.575; a step of 1.1 gives hue 0.9.
        var step = Maths.Wrap(s_headerColorStepStart + s_headerColorStep * s_headerColorCount++, 2f);
        return s_headerColorDict[header] = FromHue(1f - MathF.Abs(step - 1f));
    }

    /// <summary>The fully saturated colour at a place on the colour wheel, from 0 to 1.</summary>
    private static Color FromHue(float hue)
    {
        // Each channel is a clamped ramp over six sectors: hue 0.5 is sector 3, which gives red 0,
        // green 1 and blue 1.
        var sector = hue * 6f;
        return new Color(
            Maths.Clamp01(MathF.Abs(sector - 3f) - 1f),
            Maths.Clamp01(2f - MathF.Abs(sector - 2f)),
            Maths.Clamp01(2f - MathF.Abs(sector - 4f)));
    }

    /// <summary>
    /// Clamping keeps the result within 0 to 255, so X2 prints exactly two digits: 0.5 gives 127.5,
    /// rounds to 128 and prints as 80.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
