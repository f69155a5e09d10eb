namespace Tumbletop.Content;

/// <summary>Blinks a pair of eyes, and screws them shut while the figure tumbles.</summary>
internal sealed class Eyelids(Animator animator, FigureMeshes meshes, float period) : Component
{
    private const float BlinkTime = 0.13f;

    private MeshRenderer Eyes => field ??= Get<MeshRenderer>();

    protected override void OnUpdate()
    {
        var isShut = !animator.Enabled || Maths.Wrap(Time.Now, period) > period - BlinkTime;
        Eyes.Mesh = isShut ? meshes.ShutEyes : meshes.Eyes;
    }
}
