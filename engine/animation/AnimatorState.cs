namespace Tumbletop.Engine;

/// <summary>A clip and the ways out of it. A state without a clip lets the layers below show through.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    private const float DefaultFadeTime = 0.12f;

    private readonly List<Transition> _transitions = [];

    public int Id { get; } = Animator.Hash(name);

    public AnimationClip? Clip => clip;

    /// <summary>How many seconds the cross-fade into this state takes.</summary>
    public float FadeTime { get; init; } = DefaultFadeTime;

    /// <summary>Multiplies the clip's speed.</summary>
    public Func<AnimatorParameters, float>? Pace { get; init; }

    /// <summary>Adds a way out. Of those that are open, the one that was added first is taken.</summary>
    /// <param name="when">The condition; null for none.</param>
    /// <param name="after">How many passes through the clip have to be over.</param>
    public AnimatorState To(AnimatorState next, Func<AnimatorParameters, bool>? when = null, float after = 0f)
    {
        _transitions.Add(new Transition(next, when, after));
        return this;
    }

    internal AnimatorState? NextState(AnimatorParameters parameters, float passes)
    {
        foreach (var (next, when, after) in _transitions)
        {
            if (passes >= after && when?.Invoke(parameters) != false)
                return next;
        }
        return null;
    }

    private readonly record struct Transition(AnimatorState Next, Func<AnimatorParameters, bool>? When, float After);
}
