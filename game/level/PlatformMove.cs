namespace Game;

/// <summary>
/// A platform that follows an animation sequence and carries its riders. It switches itself off at the start, and stays
/// still until the scene switches its physics mover on.
/// </summary>
public sealed class PlatformMove : MonoBase, IMoverController
{
    private AnimationSequence _animationSequence = null!;

    /// <summary>Raised once the platform has switched itself off, which is the earliest that it can be set going.</summary>
    public event Action? eventReady;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        // The sequence only says where to go. The mover has to make the move itself, or riders would be left behind.
        var (position, rotation) = (TransformCached.Position, TransformCached.Rotation);
        _animationSequence.sequence.Advance(deltaTime);
        (goalPosition, goalRotation) = (TransformCached.Position, TransformCached.Rotation);
        TransformCached.SetPose(position, rotation);
    }

    protected override void OnStart()
    {
        _animationSequence = FindInChildren<AnimationSequence>() ?? throw new InvalidOperationException($"{this} has no sequence.");
        var mover = Get<PhysicsMover>();
        mover.Controller = this;
        mover.Enabled = false;
        _animationSequence.Enabled = false;
        Enabled = false;
        eventReady?.Invoke();
    }
}
