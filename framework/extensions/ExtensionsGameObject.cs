namespace Kavrin;

/// <summary>The one way to clone a template or a live model, and operations on an object's whole hierarchy.</summary>
public static class ExtensionsGameObject
{
    extension(Template template)
    {
        public SceneObject Create(Transform? parent = null, bool worldPositionStays = false) =>
            template.Instantiate(parent, worldPositionStays);

        public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            template.Instantiate(position, rotation, parent);
    }

    extension<T>(Template<T> template) where T : Component
    {
        public T Create(Transform? parent = null, bool worldPositionStays = false) =>
            template.Instantiate(parent, worldPositionStays).Get<T>();

        public T Create(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            template.Instantiate(position, rotation, parent).Get<T>();
    }

    extension<T>(T original) where T : Entity
    {
        /// <summary>
        /// Copies a live model, in place or under a parent, and returns the copy's counterpart of the original.
        /// </summary>
        public T Create(Transform? parent = null, bool worldPositionStays = false)
        {
            var copy = original.SceneObject.CopyModel();
            copy.Transform.SetParent(parent, worldPositionStays);
            if (parent is not null && !worldPositionStays)
            {
                copy.Transform.LocalPosition = original.Transform.LocalPosition;
                copy.Transform.LocalRotation = original.Transform.LocalRotation;
                copy.Transform.LocalScale = original.Transform.LocalScale;
            }
            return copy as T ?? copy.Transform as T ?? copy.Get<T>();
        }

        public T Create(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var copy = original.Create(parent);
            copy.Transform.SetPose(position, rotation);
            return copy;
        }
    }

    extension(SceneObject target)
    {
        public void RemoveComponent<T>() where T : Component => target.Find<T>()?.Destroy();

        public void DestroyChildren() => target.Transform.DestroyChildren();

        public void DestroyChildrenImmediate() => target.Transform.DestroyChildrenImmediate();

        public void SetActiveChildren(bool isActive) => target.Transform.SetActiveChildren(isActive);

        /// <summary>
        /// The box around everything that the object and its active descendants draw; empty at the origin for
        /// nothing.
        /// </summary>
        public Bounds GetRendererBounds()
        {
            Bounds? union = null;
            foreach (var renderer in target.FindAllInChildren<Renderer>())
                union = union?.Union(renderer.Bounds) ?? renderer.Bounds;
            return union ?? default;
        }

        /// <summary>Moves the object and its active descendants to a layer.</summary>
        public void SetLayerRecursively(int layer)
        {
            target.Layer = layer;
            foreach (var child in target.Transform.Children)
            {
                if (child.SceneObject.IsActive)
                    child.SceneObject.SetLayerRecursively(layer);
            }
        }
    }
}
