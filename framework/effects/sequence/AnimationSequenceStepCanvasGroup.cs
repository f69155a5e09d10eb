/*
 * Builds the tween that fades a group's alpha, reading the present alpha when the sequence is
 * built, not when the step's turn comes.
 */
namespace Kavrin;

/// <summary>Fades a UI group.</summary>
public sealed class AnimationSequenceStepCanvasGroup : AnimationSequenceStepAction<UIGroup>
{
    public float _alphaStart { private get; init; }
    public float _alpha { private get; init; } = 1f;

    protected override string Kind => "Fade";

    protected override Tween GetTween(AnimationSequence animationSequence)
    {
        var group = GetTarget(animationSequence);
        var start = _changeStartValue ? _alphaStart : group.Alpha;
        // _relative shifts the end but not _alphaStart: at alpha 0.25 with _alpha 0.5 the fade
        // ends at 0.75 when relative and at 0.5 otherwise.
        return Fade(group, start, _relative ? group.Alpha + _alpha : _alpha, GetDuration(_alpha - group.Alpha));
    }

    protected override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var group = GetTarget(animationSequence);
        return Fade(group, group.Alpha, group.Alpha, 0f);
    }

    private static Tween Fade(UIGroup group, float start, float end, float duration) =>
        group.TweenAlpha(end, duration).StartingAt(start);
}
