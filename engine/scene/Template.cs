namespace Tumbletop.Engine;

/// <summary>A recipe for an object tree. The whole tree is built and placed before any of it wakes.</summary>
public class Template(string name, Action<SceneObject> build)
{
    /// <summary>
    /// The switched-off object that trees are built under, which keeps them asleep and leaves the root's own switch to
    /// the recipe. It belongs to no scene, and it is shared, since a build leaves it as it found it.
    /// </summary>
    private static SceneObject? s_holder;

    public string Name => name;

    /// <summary>Builds the tree where the recipe puts it, taken as relative to the parent unless the world pose is kept.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool keepWorldPose = false) =>
        Build(parent, keepWorldPose, pose: null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Build(parent, keepWorldPose: false, (position, rotation));

    private SceneObject Build(Transform? parent, bool keepWorldPose, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var holder = s_holder ??= Holder();

        // A recipe may build other templates, so the holder goes by the name of the one that is building.
        var outer = holder.Name;
        holder.Name = name;
        var root = holder.Child(name);
        try
        {
            build(root);

            var isActive = root.IsActive;
            root.IsActive = false;
            root.Transform.SetParent(parent, keepWorldPose);
            if (pose is var (position, rotation))
                root.Transform.SetPose(position, rotation);
            root.IsActive = isActive;
            return root;
        }
        catch
        {
            if (root.Transform.Parent == holder.Transform)
                root.DestroyNow();
            throw;
        }
        finally
        {
            holder.Name = outer;
        }
    }

    private static SceneObject Holder()
    {
        var holder = new SceneObject("", isActive: false);
        holder.Transform.Detach();
        return holder;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>: the recipe has to return it.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)) where T : Component;
