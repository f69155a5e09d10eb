namespace Kavrin;

/// <summary>Something that comes and goes with a view without being one of its children.</summary>
public abstract class ViewExtra
{
    public abstract string displayName { get; }

    public void Apply(View view) => view.sequence?.Join(GetTween(view, 1f));

    protected virtual Tween? GetTween(View view, float duration) => null;
}
