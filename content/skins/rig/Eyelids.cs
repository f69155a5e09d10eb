namespace Tumbletop.Content;

/// <summary>Blinks a pair of eyes, and screws them shut while the figure tumbles.</summary>
internal sealed class Eyelids(Animator animator, float period) : Component
{
    private const float BlinkTime = 0.13f;
    private const float Shut = 0.14f;

    protected override void OnUpdate()
    {
        var isShut = !animator.Enabled || Maths.Wrap(Time.Now, period) > period - BlinkTime;
        Transform.LocalScale = Vector3.One with { Y = isShut ? Shut : 1f };
    }
}
