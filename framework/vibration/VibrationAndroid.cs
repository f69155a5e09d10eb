/*
 * Turns a haptic type, a single buzz or a timed pattern into calls on the platform's vibrator. The
 * public methods that play through the vibrator found by Init start with Prepare, which runs Init
 * on demand and yields null when there is nothing to play on. From API level 26 they build an
 * effect and hand it to Play; below that they use the plain timed calls, which take no amplitude.
 * The state is static, so the vibrator, API level and effects found once serve later calls.
 */
using Tumbletop.Platform;

namespace Kavrin.Vibration;

/// <summary>
/// Plays the haptic patterns on a phone's vibrator, as well as its system's version allows. Elsewhere it does
/// nothing.
/// </summary>
public static class VibrationAndroid
{
    private const int FirstApiLevelWithEffects = 26;
    private const int MinAmplitude = 1;
    private const int MaxAmplitude = 255;
    private const int NoRepeat = -1;

    private const long _lightDuration = 20;
    private const long _mediumDuration = 40;
    private const long _heavyDuration = 80;
    private const int _lightAmplitude = 40;
    private const int _mediumAmplitude = 120;
    private const int _heavyAmplitude = 255;

    // A pattern is milliseconds of rest and of buzz in turn.
    private static readonly long[] _successPattern = [0, 20, 20, 80];
    /// <summary>
    /// Needs one entry per step of its pattern, because a different length makes Vibrate drop the
    /// amplitudes.
    /// </summary>
    private static readonly int[] _successPatternAmplitude = [0, 40, 0, 255];
    private static readonly long[] _warningPattern = [0, 80, 20, 40];
    private static readonly int[] _warningPatternAmplitude = [0, 255, 0, 120];
    /// <summary>
    /// The leading 0 is an empty rest, so the buzz starts at once; the whole pattern lasts 240 ms.
    /// </summary>
    private static readonly long[] _failurePattern = [0, 40, 20, 40, 20, 80, 20, 20];
    private static readonly int[] _failurePatternAmplitude = [0, 120, 0, 120, 0, 255, 0, 40];

    private static bool _isInitialized;
    private static IVibrator? _vibrator;
    private static IVibrationEffects? _vibrationEffectClass;
    private static int _defaultAmplitude = MaxAmplitude;
    /// <summary>
    /// Starts below 26, so nothing touches _vibrationEffectClass before Init has filled it.
    /// </summary>
    private static int _apiLevel = 1;

    private static bool _isSupportVibrationEffect => _apiLevel >= FirstApiLevelWithEffects;

    public static void Init()
    {
        // While there is no vibrator service, _isInitialized stays false and the next call tries
        // again.
        if (_isInitialized || Services.Vibrator is not { } bridge)
            return;

        _apiLevel = bridge.ReadApiLevel();
        _vibrator = bridge.FindVibrator();
        if (_isSupportVibrationEffect)
        {
            _vibrationEffectClass = bridge.FindEffects();
            _defaultAmplitude = Math.Clamp(_vibrationEffectClass.DefaultAmplitude, MinAmplitude, MaxAmplitude);
        }
        // Set last, so that an exception in the steps above leaves Init free to run again.
        _isInitialized = true;
    }

    public static bool HasVibrator() => _vibrator is { IsPresent: true };

    /// <summary>
    /// The order matters: HasVibrator rules out a null _vibrator before it is read.
    /// </summary>
    public static bool HasAmplitudeControl() => HasVibrator() && _isSupportVibrationEffect && _vibrator!.HasAmplitudeControl;

    public static void Cancel()
    {
        if (HasVibrator())
            _vibrator!.Cancel();
    }

    public static void Vibrate(VibrationType type)
    {
        // A value without a case plays nothing.
        switch (type)
        {
            // Goes straight to the service, without Prepare, so it needs neither Init nor a
            // vibrator found by it.
            case VibrationType.Default: Services.Vibrator?.VibrateDefault(); break;
            case VibrationType.ImpactLight: Vibrate(_lightDuration, _lightAmplitude); break;
            case VibrationType.ImpactMedium: Vibrate(_mediumDuration, _mediumAmplitude); break;
            case VibrationType.ImpactHeavy: Vibrate(_heavyDuration, _heavyAmplitude); break;
            case VibrationType.Success: Vibrate(_successPattern, _successPatternAmplitude); break;
            case VibrationType.Failure: Vibrate(_failurePattern, _failurePatternAmplitude); break;
            case VibrationType.Warning: Vibrate(_warningPattern, _warningPatternAmplitude); break;
        }
    }

    /// <param name="amplitude">From 1 to 255; 0 for the system's default, and below that for full strength.</param>
    public static void Vibrate(long milliseconds, int amplitude, bool cancel = false)
    {
        if (Prepare(cancel) is not { } vibrator)
            return;

        // The older call takes only a length, so the amplitude has no effect here.
        if (!_isSupportVibrationEffect)
        {
            vibrator.Vibrate(milliseconds);
            return;
        }

        // With amplitude control, -1 gives 255, 0 gives _defaultAmplitude, 40 stays 40 and 300 is
        // cut to 255. Without it the strength is 255 whatever was asked.
        var strength = amplitude < 0 || !HasAmplitudeControl() ? MaxAmplitude
            : amplitude == 0 ? _defaultAmplitude
            : Math.Min(amplitude, MaxAmplitude);
        Play(vibrator, _vibrationEffectClass!.OneShot(milliseconds, strength));
    }

    /// <param name="amplitudes">One per step, or they are dropped. Those that are used are limited to 1..255 in place.</param>
    /// <param name="repeat">The step to go on from at the end, or -1.</param>
    public static void Vibrate(long[] pattern, int[]? amplitudes, int repeat = NoRepeat, bool cancel = false)
    {
        if (Prepare(cancel) is not { } vibrator)
            return;

        if (!_isSupportVibrationEffect)
        {
            vibrator.Vibrate(pattern, repeat);
        }
        else if (amplitudes?.Length == pattern.Length && HasAmplitudeControl())
        {
            foreach (ref var amplitude in amplitudes.AsSpan())
                amplitude = Math.Clamp(amplitude, MinAmplitude, MaxAmplitude);
            Play(vibrator, _vibrationEffectClass!.Waveform(pattern, amplitudes, repeat));
        }
        else
        {
            // Reached when the amplitudes are null or differ in length from the pattern, or when
            // the device can't control amplitude; the timing is kept.
            Play(vibrator, _vibrationEffectClass!.Waveform(pattern, repeat));
        }
    }

    /// <summary>Plays one of the system's own effects, where it has any.</summary>
    public static void VibrateEffectPredefined(int effectId)
    {
        // Prepare has to come first, because its Init sets the API level that the second test
        // reads.
        if (Prepare(cancel: false) is { } vibrator && _isSupportVibrationEffect)
            Play(vibrator, _vibrationEffectClass!.Predefined(effectId));
    }

    /// <summary>The vibrator, ready for a new vibration; null when there is none.</summary>
    private static IVibrator? Prepare(bool cancel)
    {
        // Comes before the cancel, which does nothing until the vibrator has been found.
        Init();
        if (cancel)
            Cancel();
        return HasVibrator() ? _vibrator : null;
    }

    private static void Play(IVibrator vibrator, IVibrationEffect effect)
    {
        // The effect is disposed once it has been handed over, even if the call throws, so callers
        // must pass a fresh one each time.
        using (effect)
            vibrator.Vibrate(effect);
    }
}
