namespace Tumbletop.Content;

/// <summary>Keeps a punching item pointing the way its holder faces, however the arm bobs.</summary>
internal sealed class SteadyAim(Figure figure, Quaternion turn) : Component
{
    protected override void OnEnable() => Aim();

    protected override void OnLateUpdate()
    {
        if (figure.Animator.Enabled)
            Aim();
    }

    private void Aim() => Transform.Rotation = figure.Body.Transform.Rotation * turn;
}
