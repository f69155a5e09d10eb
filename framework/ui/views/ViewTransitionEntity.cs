namespace Kavrin;

/// <summary>A part of a view that moves as the view opens. Its times are shares of the view's opening.</summary>
public sealed class ViewTransitionEntity : MonoCached
{
    public float _duration { private get; init; } = 1f;
    public float _insertTime { private get; init; }
    public ViewTransition[] _transitions { private get; init; } = [];

    public UIRect rectTransform => field ??= Get<UIRect>();

    public void Apply(View view)
    {
        foreach (var transition in _transitions)
        {
            var tween = transition.GetTween(this, _duration);
            if (_insertTime > 0f)
                view.sequence?.Insert(_insertTime, tween);
            else
                view.sequence?.Join(tween);
        }
    }
}
