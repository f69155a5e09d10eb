namespace Kavrin;

/// <summary>
/// A component with short ways to its own object and transform, which the engine holds from the moment it is
/// attached.
/// </summary>
public abstract class MonoCached : Component
{
    public Transform transformCached => Transform;

    public SceneObject gameObjectCached => SceneObject;
}
