namespace Kavrin;

/// <summary>
/// A component whose frame work is driven by <see cref="MonoCallback"/>, in the order the components were enabled.
/// </summary>
public abstract class MonoBase : Component
{
    public Transform TransformCached => Transform;

    public SceneObject GameObjectCached => SceneObject;

    protected override void OnEnable()
    {
        if (MonoCallback.Instance is not { } hub)
            return;

        hub.EventUpdate += Tick;
        hub.EventLateUpdate += LateTick;
        hub.EventFixedUpdate += FixedTick;
    }

    protected override void OnDisable()
    {
        if (MonoCallback.IsDestroyed || MonoCallback.Instance is not { } hub)
            return;

        hub.EventUpdate -= Tick;
        hub.EventLateUpdate -= LateTick;
        hub.EventFixedUpdate -= FixedTick;
    }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void FixedTick() { }
}
