namespace Tumbletop.Platform;

/// <summary>The way to a phone's haptics. A desktop has none.</summary>
public interface IVibratorBridge
{
    /// <summary>The version of the phone's system, which decides what its vibrator can do.</summary>
    int ReadApiLevel();

    /// <summary>The vibrator service; null when the app has no screen of its own to ask through.</summary>
    IVibrator? FindVibrator();

    /// <summary>Only for systems that know effects.</summary>
    IVibrationEffects FindEffects();

    /// <summary>The device's one plain buzz.</summary>
    void VibrateDefault();
}

/// <summary>A phone's vibrator service.</summary>
public interface IVibrator
{
    /// <summary>Whether there is hardware behind the service.</summary>
    bool IsPresent { get; }

    bool HasAmplitudeControl { get; }

    void Vibrate(long milliseconds);

    void Vibrate(long[] pattern, int repeat);

    void Vibrate(IVibrationEffect effect);

    void Cancel();
}

/// <summary>Makes the effects that newer systems play.</summary>
public interface IVibrationEffects
{
    int DefaultAmplitude { get; }

    IVibrationEffect OneShot(long milliseconds, int amplitude);

    IVibrationEffect Waveform(long[] pattern, int repeat);

    IVibrationEffect Waveform(long[] pattern, int[] amplitudes, int repeat);

    IVibrationEffect Predefined(int effectId);
}

/// <summary>An effect that the system holds until it is disposed.</summary>
public interface IVibrationEffect : IDisposable;
