/*
 * Each value selects a case in VibrationAndroid.Vibrate, which decides what is played.
 */
namespace Kavrin.Vibration;

/// <summary>The haptic patterns.</summary>
public enum VibrationType
{
    Default,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Failure,
    Warning,
}
