namespace Tumbletop.Engine;

/// <summary>A recipe for an object tree. The whole tree is built and placed before any of it wakes.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree where the recipe puts it, taken as relative to the parent unless the world pose is kept.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool keepWorldPose = false) =>
        Build(root => root.Transform.SetParent(parent, keepWorldPose));

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Build(root =>
    {
        root.Transform.SetParent(parent, keepWorldPose: false);
        root.Transform.SetPose(position, rotation);
    });

    private SceneObject Build(Action<SceneObject> place)
    {
        // The switched-off holder keeps the tree asleep, and leaves the root's own switch to the recipe.
        var holder = new SceneObject(name, isActive: false);
        try
        {
            var root = holder.Child(name);
            build(root);

            var isActive = root.IsActive;
            root.IsActive = false;
            place(root);
            root.IsActive = isActive;
            return root;
        }
        finally
        {
            holder.DestroyNow();
        }
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>: the recipe has to return it.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)) where T : Component;
