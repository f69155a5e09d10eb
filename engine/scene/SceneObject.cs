namespace Tumbletop.Engine;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed class SceneObject : Entity
{
    /// <summary>The room that a second component makes.</summary>
    private const int MoreRoom = 4;

    /// <summary>Components whose object was just switched. Callbacks may switch more, so each call works on its own tail.</summary>
    private static readonly List<Component> s_switched = [];

    /// <summary>What releases go through. Each call works on its own tail.</summary>
    private static readonly List<Entity> s_released = [];

    /// <summary>The component while it is the only one, as on most objects, which then need no room made for it.</summary>
    private Component _only = null!;

    /// <summary>The components in order once a second has come, and room for more.</summary>
    private Component[]? _components;
    private int _componentCount;
    private bool _isActive;
    private bool _isBeingDestroyed;

    /// <summary>Makes an object under a parent or, without one, at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null, bool isActive = true)
    {
        Name = name;
        SceneObject = this;
        _isActive = isActive;
        Transform = new Transform(this, parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The layer number, from 0 to 31. A new object starts on its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this object is switched on, whatever its parents are.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether this object, and all below it, keeps running while the game is suspended.</summary>
    public bool IgnoresSuspension { get => field || Transform.Parent?.SceneObject.IgnoresSuspension == true; set; }

    public ReadOnlySpan<Component> Components =>
        _components is null ? new ReadOnlySpan<Component>(ref _only)[.._componentCount] : _components.AsSpan(0, _componentCount);

    internal bool IsKept { get; private set; }

    private bool ShouldBeActive => _isActive && !_isBeingDestroyed && Transform.Parent?.SceneObject.IsActiveInHierarchy != false;

    /// <summary>Attaches a component whose settings are already in place. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, Name);
        if (_componentCount == 0 && _components is null)
            _only = component;
        else
            Room()[_componentCount] = component;
        _componentCount++;
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default) => new(name, Transform) { Transform = { LocalPosition = position } };

    /// <summary>Moves this object to the top of the hierarchy and lets it survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>
    /// Copies a live model as it stands: its hierarchy and the components that offer a <see cref="Component.Copy"/>.
    /// The copy has no parent and the original's place and size in the world.
    /// </summary>
    public SceneObject CopyModel()
    {
        var copy = CopyUnder(null);
        copy.Transform.SetPose(Transform.Position, Transform.Rotation);
        copy.Transform.LocalScale = Transform.WorldScale;
        copy.IsActive = IsActive;
        return copy;
    }

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();
        Release();
        Transform.Detach();
    }

    internal void Remove(Component component)
    {
        var index = Components.IndexOf(component);
        if (index < 0)
            return;

        _componentCount--;
        if (_components is null)
        {
            _only = null!;
            return;
        }
        Array.Copy(_components, index + 1, _components, index, _componentCount - index);
        _components[_componentCount] = null!;
    }

    internal void RefreshActivity()
    {
        var start = s_switched.Count;
        PropagateActivity();
        for (int i = start, end = s_switched.Count; i < end; i++)
            s_switched[i].Refresh();
        s_switched.RemoveRange(start, s_switched.Count - start);
    }

    /// <summary>Releases the components or children that are there now. Callbacks may add, move or destroy more.</summary>
    private static void ReleaseEach<T>(ReadOnlySpan<T> entities) where T : Entity
    {
        var start = s_released.Count;
        foreach (var entity in entities)
            s_released.Add(entity);
        for (int i = start, end = s_released.Count; i < end; i++)
        {
            if (s_released[i] is Component component)
                component.Release();
            else
                s_released[i].SceneObject.Release();
        }
        s_released.RemoveRange(start, s_released.Count - start);
    }

    /// <summary>The list of components with room for one more, into which the only one moves when a second comes.</summary>
    private Component[] Room()
    {
        if (_components is null)
        {
            _components = new Component[MoreRoom];
            (_components[0], _only) = (_only, null!);
        }
        else if (_componentCount == _components.Length)
            Array.Resize(ref _components, _componentCount * 2);
        return _components;
    }

    private void PropagateActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = ShouldBeActive;
        s_switched.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.PropagateActivity();
    }

    private void Release()
    {
        _isBeingDestroyed = true;
        ReleaseEach(Components);
        ReleaseEach(Transform.Children);
        IsDestroyed = Transform.IsDestroyed = true;
    }

    private SceneObject CopyUnder(Transform? parent)
    {
        var copy = new SceneObject(Name, parent, IsActive && parent is not null) { Tag = Tag, Layer = Layer };
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        foreach (var component in Components)
        {
            if (component.Copy() is not { } twin)
                continue;
            twin.Enabled = component.Enabled;
            copy.Add(twin);
        }
        foreach (var child in Transform.Children)
            child.SceneObject.CopyUnder(copy.Transform);
        return copy;
    }
}
