/*
 * Sets, shifts, scales and turns a transform one or more axes at a time, and sorts, switches,
 * destroys or walks its children. Single-axis changes read the whole vector, alter a copy and
 * assign it back, because the transform exposes its vectors as properties. Operations on children
 * first copy the child collection, so an action may reorder or remove children while the loop
 * runs. Destroying and switching go through one backward loop over direct children, whereas the
 * recursive walk reaches the whole hierarchy.
 */
namespace Kavrin;

/// <summary>Changes to single axes of a transform, and operations on its children.</summary>
public static class ExtensionsTransform
{
    extension(Transform transform)
    {
        // The with expression yields a changed copy of the vector, and the assignment is what
        // moves the transform; the axes not named keep the values just read.
        public void SetX(float x) => transform.Position = transform.Position with { X = x };
        public void SetY(float y) => transform.Position = transform.Position with { Y = y };
        public void SetZ(float z) => transform.Position = transform.Position with { Z = z };
        public void SetXY(float x, float y) => transform.Position = transform.Position with { X = x, Y = y };
        public void SetXZ(float x, float z) => transform.Position = transform.Position with { X = x, Z = z };
        public void SetYZ(float y, float z) => transform.Position = transform.Position with { Y = y, Z = z };
        public void SetXYZ(float x, float y, float z) => transform.Position = new Vector3(x, y, z);

        // The same pattern on the position relative to the parent, so a later move of the parent
        // carries the result along.
        public void SetLocalX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };
        public void SetLocalY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
        public void SetLocalZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };
        public void SetLocalXY(float x, float y) => transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };
        public void SetLocalXZ(float x, float z) => transform.LocalPosition = transform.LocalPosition with { X = x, Z = z };
        public void SetLocalYZ(float y, float z) => transform.LocalPosition = transform.LocalPosition with { Y = y, Z = z };
        public void SetLocalXYZ(float x, float y, float z) => transform.LocalPosition = new Vector3(x, y, z);

        // The step is added along the world axes, so the transform's own rotation does not turn
        // it: x of 2 moves a position of (1, 5, 0) to (3, 5, 0).
        public void TranslateX(float x) => transform.Position += new Vector3(x, 0f, 0f);
        public void TranslateY(float y) => transform.Position += new Vector3(0f, y, 0f);
        public void TranslateZ(float z) => transform.Position += new Vector3(0f, 0f, z);
        public void TranslateXY(float x, float y) => transform.Position += new Vector3(x, y, 0f);
        public void TranslateXZ(float x, float z) => transform.Position += new Vector3(x, 0f, z);
        public void TranslateYZ(float y, float z) => transform.Position += new Vector3(0f, y, z);
        public void TranslateXYZ(float x, float y, float z) => transform.Position += new Vector3(x, y, z);

        // The step is added in the parent's space, so it follows the parent's rotation and scale
        // but not the transform's own rotation.
        public void TranslateLocalX(float x) => transform.LocalPosition += new Vector3(x, 0f, 0f);
        public void TranslateLocalY(float y) => transform.LocalPosition += new Vector3(0f, y, 0f);
        public void TranslateLocalZ(float z) => transform.LocalPosition += new Vector3(0f, 0f, z);
        public void TranslateLocalXY(float x, float y) => transform.LocalPosition += new Vector3(x, y, 0f);
        public void TranslateLocalXZ(float x, float z) => transform.LocalPosition += new Vector3(x, 0f, z);
        public void TranslateLocalYZ(float y, float z) => transform.LocalPosition += new Vector3(0f, y, z);
        public void TranslateLocalXYZ(float x, float y, float z) => transform.LocalPosition += new Vector3(x, y, z);

        // Replaces the local scale on the named axis, whatever it was before, so repeated calls
        // with one value change nothing further.
        public void SetScaleX(float x) => transform.LocalScale = transform.LocalScale with { X = x };
        public void SetScaleY(float y) => transform.LocalScale = transform.LocalScale with { Y = y };
        public void SetScaleZ(float z) => transform.LocalScale = transform.LocalScale with { Z = z };
        public void SetScaleXY(float x, float y) => transform.LocalScale = transform.LocalScale with { X = x, Y = y };
        public void SetScaleXZ(float x, float z) => transform.LocalScale = transform.LocalScale with { X = x, Z = z };
        public void SetScaleYZ(float y, float z) => transform.LocalScale = transform.LocalScale with { Y = y, Z = z };
        // One value serves both axes, and z keeps its scale, unlike the uniform SetScale below.
        public void SetScaleXY(float xy) => transform.SetScaleXY(xy, xy);
        public void SetScale(float x, float y, float z) => transform.LocalScale = new Vector3(x, y, z);
        public void SetScale(float scale) => transform.LocalScale = new Vector3(scale);

        // Multiplies the current scale, with 1 for the axes to be kept. Calls compound: from a
        // scale of 2, a factor of 3 gives 6, and a second call gives 18. After a factor of 0 no
        // later factor can bring the axis back.
        public void ScaleByX(float x) => transform.LocalScale *= new Vector3(x, 1f, 1f);
        public void ScaleByY(float y) => transform.LocalScale *= new Vector3(1f, y, 1f);
        public void ScaleByZ(float z) => transform.LocalScale *= new Vector3(1f, 1f, z);
        public void ScaleByXY(float x, float y) => transform.LocalScale *= new Vector3(x, y, 1f);
        public void ScaleByXZ(float x, float z) => transform.LocalScale *= new Vector3(x, 1f, z);
        public void ScaleByYZ(float y, float z) => transform.LocalScale *= new Vector3(1f, y, z);
        public void ScaleByXY(float r) => transform.ScaleByXY(r, r);
        public void ScaleByXZ(float r) => transform.ScaleByXZ(r, r);
        public void ScaleByYZ(float r) => transform.ScaleByYZ(r, r);

        /// <summary>Sets the scale; unlike its siblings, it does not multiply.</summary>
        public void ScaleByXYZ(float x, float y, float z) => transform.SetScale(x, y, z);
        /// <summary>Sets the scale; unlike its siblings, it does not multiply.</summary>
        public void ScaleByXYZ(float r) => transform.SetScale(r);

        public void RotateAroundX(float angle) => transform.Rotate(Vector3.UnitX, angle);
        public void RotateAroundY(float angle) => transform.Rotate(Vector3.UnitY, angle);
        public void RotateAroundZ(float angle) => transform.Rotate(Vector3.UnitZ, angle);

        // All three world angles are read back and reassigned with one replaced, so the result
        // depends on the angles the transform reports at that moment.
        public void SetRotationX(float x) => transform.EulerAngles = transform.EulerAngles with { X = x };
        public void SetRotationY(float y) => transform.EulerAngles = transform.EulerAngles with { Y = y };
        public void SetRotationZ(float z) => transform.EulerAngles = transform.EulerAngles with { Z = z };

        // Works like the world version, but on the angles relative to the parent.
        public void SetLocalRotationX(float x) => transform.LocalEulerAngles = transform.LocalEulerAngles with { X = x };
        public void SetLocalRotationY(float y) => transform.LocalEulerAngles = transform.LocalEulerAngles with { Y = y };
        public void SetLocalRotationZ(float z) => transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = z };

        // Builds a new list on each call. Changing the list does not alter the hierarchy, and
        // later changes to the hierarchy do not show in it.
        public List<Transform> GetChildren() => [.. transform.Children];

        /// <summary>Orders the children by a key. Children with equal keys keep their order.</summary>
        public void Sort<TKey>(Func<Transform, TKey> sortFunction)
        {
            // Each child in ascending order goes to the end, so after the last move the whole row
            // is sorted. Keys 3, 1, 2 become 3, 2, 1, then 3, 1, 2, then 1, 2, 3. OrderBy is
            // stable, which is what keeps equal keys in order.
            foreach (var child in transform.GetChildren().OrderBy(sortFunction))
                child.SetAsLastSibling();
        }

        // Strings compare by the current culture here, so the order of the same names can differ
        // between language settings.
        public void SortAlphabetically() => transform.Sort(static child => child.SceneObject.Name);

        // Passes on the direct children only, last to first; the transform's own object stays.
        public void DestroyChildren() => ForEachChildBackward(transform, static child => child.Destroy());

        public void DestroyChildrenImmediate() => ForEachChildBackward(transform, static child => child.DestroyNow());

        // Sets the flag on direct children only; deeper descendants keep their own flags. The
        // lambda captures the argument, so it cannot be static like its neighbours.
        public void SetActiveChildren(bool isActive) => ForEachChildBackward(transform, child => child.IsActive = isActive);

        /// <summary>Visits the transform and all below it, each before its own children.</summary>
        public void RecursiveAction(Action<Transform> action)
        {
            // The action runs before the children are read, so children that it adds to this
            // transform are visited too. Each level is then walked from its own copy: a child that
            // the action detaches from this parent midway is still visited.
            action(transform);
            foreach (var child in transform.GetChildren())
                child.RecursiveAction(action);
        }

        /// <summary>The same walk, with each object's first component of a type or null.</summary>
        public void RecursiveAction<T>(Action<T?> action) where T : class =>
            transform.RecursiveAction(each => action(each.Find<T>()));
    }

    /// <summary>
    /// Shared by the destroying and switching methods, and does nothing for a parent without
    /// children.
    /// </summary>
    private static void ForEachChildBackward(Transform parent, Action<SceneObject> action)
    {
        // The copy fixes the set of children before the first call, so an action that removes a
        // child cannot shift the indices or make the loop skip one.
        var children = parent.Children.ToArray();
        for (var i = children.Length - 1; i >= 0; i--)
            action(children[i].SceneObject);
    }
}
