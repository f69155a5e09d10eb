namespace Kavrin;

/// <summary>Fades a part's group. An end that is kept is the alpha that the part was built with.</summary>
public sealed class ViewTransitionCanvasGroup : ViewTransition
{
    public Ease _ease { private get; init; }
    public bool _keepEnd { private get; init; } = true;
    public float _alphaEnd { private get; init; }
    public bool _keepStart { private get; init; }
    public float _alphaStart { private get; init; }

    public override string displayName => "Canvas Group";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration)
    {
        if (entity.Find<UIGroup>() is not { } group)
            return null;

        var (start, end) = (_keepStart ? group.Alpha : _alphaStart, _keepEnd ? group.Alpha : _alphaEnd);
        return group.TweenAlpha(end, duration).StartingAt(start).Eased(_ease);
    }
}
