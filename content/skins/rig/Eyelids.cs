namespace Tumbletop.Content;

/// <summary>Blinks a pair of eyes, and screws them shut while the figure tumbles.</summary>
internal sealed class Eyelids(Animator animator, FigureMeshes meshes, float period) : Component
{
    private const float BlinkTime = 0.13f;

    private float _sinceBlink;

    private MeshRenderer Eyes => field ??= Get<MeshRenderer>();

    protected override void OnUpdate()
    {
        _sinceBlink = Maths.Wrap(_sinceBlink + Time.Delta, period);
        var isShut = !animator.Enabled || _sinceBlink > period - BlinkTime;
        Eyes.Mesh = isShut ? meshes.ShutEyes : meshes.Eyes;
    }
}
