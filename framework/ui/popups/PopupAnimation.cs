namespace Kavrin;

/// <summary>One part of a popup's opening; the closing plays it backward.</summary>
public abstract class PopupAnimation
{
    private const float ShortestDuration = 0.01f;

    /// <summary>The shares of the opening at which this part starts (x) and ends (y).</summary>
    public Vector2 _durationRange { private get; init; } = new(0f, 1f);

    public abstract string displayName { get; }

    public void Apply(Popup popup, Sequence sequence)
    {
        var start = popup.openDuration * _durationRange.X;
        var tween = GetTween(popup, MathF.Max(popup.openDuration * (_durationRange.Y - _durationRange.X), ShortestDuration));
        if (start > 0f)
            sequence.Insert(start, tween);
        else
            sequence.Join(tween);
    }

    protected abstract Tween GetTween(Popup popup, float duration);
}

/// <summary>Fades the popup in.</summary>
public sealed class PopupAnimationFade : PopupAnimation
{
    public override string displayName => "Fade";

    protected override Tween GetTween(Popup popup, float duration) => popup.canvasGroup.TweenAlpha(1f, duration).From(0f);
}

/// <summary>Grows the popup, or a part of it, into place.</summary>
public sealed class PopupAnimationScale : PopupAnimation
{
    public Transform? _target { private get; init; }
    public float _scaleStart { private get; init; } = 0.3f;
    public float _scaleEnd { private get; init; } = 1f;
    public Ease _ease { private get; init; } = Ease.OutBack;

    public override string displayName => "Scale";

    protected override Tween GetTween(Popup popup, float duration) =>
        (_target ?? popup.Transform).TweenScale(_scaleEnd, duration).From(_scaleStart).Eased(_ease);
}
