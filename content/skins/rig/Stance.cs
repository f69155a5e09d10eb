namespace Tumbletop.Content;

/// <summary>Sits on a piece of gear and, while that shows, has the figure stand or hold its arm to suit.</summary>
internal sealed class Stance(Animator animator, int parameter) : Component
{
    public static readonly int Carrying = Animator.Hash("Carrying");
    public static readonly int Aiming = Animator.Hash("Aiming");
    public static readonly int Fencing = Animator.Hash("Fencing");
    public static readonly int Riding = Animator.Hash("Riding");

    protected override void OnEnable() => animator.SetBool(parameter, true);

    // A rebind forgets every parameter.
    protected override void OnUpdate() => animator.SetBool(parameter, true);

    protected override void OnDisable() => animator.SetBool(parameter, false);
}
