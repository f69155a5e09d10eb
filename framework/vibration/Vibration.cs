namespace Kavrin.Vibration;

/// <summary>Short vibrations that mark game events, on devices that have a vibrator.</summary>
public static class Vibration
{
    public static bool Enabled { get; set; } = true;

    public static void Init() => VibrationAndroid.Init();

    public static void Vibrate(VibrationType type)
    {
        if (Enabled)
            VibrationAndroid.Vibrate(type);
    }

    public static bool HasVibrator() => VibrationAndroid.HasVibrator();
}
