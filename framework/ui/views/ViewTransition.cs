namespace Kavrin;

/// <summary>How one property of a view's part changes as the view opens.</summary>
public abstract class ViewTransition
{
    public abstract string displayName { get; }

    public virtual Tween? GetTween(ViewTransitionEntity entity, float duration) => null;
}
