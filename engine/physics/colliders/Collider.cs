namespace Tumbletop.Engine;

/// <summary>A solid or a trigger volume that follows its object's pose and scale. One that stays put costs nothing.</summary>
public abstract class Collider : Component
{
    private static int s_lastId;

    private ColliderPart[] _parts = [];
    private bool _hasChanged;
    private bool _knowsOwners;

    private protected Collider()
    {
    }

    /// <summary>Whether things pass through it and are only reported.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    internal int Id { get; } = ++s_lastId;

    /// <summary>The nearest body on this object or above it.</summary>
    internal Body? Body { get; private set; }

    /// <summary>The nearest mover on this object or above it.</summary>
    internal PhysicsMover? Mover { get; private set; }

    /// <summary>The motor whose capsule this is.</summary>
    internal CharacterMotor? Motor { get; init; }

    internal ReadOnlySpan<ColliderPart> Parts => _parts;

    internal abstract Bounds LocalBounds { get; }

    private protected virtual int PartCount => 1;

    /// <summary>A body or a mover has come or gone at an object, so the colliders below it look for theirs again.</summary>
    internal static void RebindBelow(Component owner)
    {
        foreach (var collider in owner.FindAllInChildren<Collider>())
            collider.Rebind();
    }

    internal void NoteChange()
    {
        if (_hasChanged || !IsActiveAndEnabled)
            return;
        _hasChanged = true;
        ColliderTree.NoteChange(this);
    }

    internal void CatchUp()
    {
        _hasChanged = false;
        if (!IsActiveAndEnabled)
            return;

        if (!_knowsOwners)
            FindOwners();
        if (_parts.Length != PartCount)
        {
            LeaveTree();
            _parts = new ColliderPart[PartCount];
        }
        for (var i = 0; i < _parts.Length; i++)
            ColliderTree.Place(_parts[i] ??= new ColliderPart(this), WorldShape(i));
    }

    protected sealed override void OnEnable() => Rebind();

    protected sealed override void OnDisable()
    {
        LeaveTree();
        SetBody(null);
    }

    /// <summary>A part as it stands in the world. This must read the transform, or the next move goes unnoticed.</summary>
    private protected abstract Convex WorldShape(int part);

    private protected sealed override void OnMoved() => NoteChange();

    private protected sealed override void OnParentChanged(bool keptWorldPose) => RebindBelow(this);

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        NoteChange();
    }

    private void Rebind()
    {
        _knowsOwners = false;
        NoteChange();
    }

    private void FindOwners()
    {
        _knowsOwners = true;
        Mover = FindInParents<PhysicsMover>();
        SetBody(Motor is null && FindInParents<Body>() is { IsActiveAndEnabled: true } body ? body : null);
        if (Motor is not null || Body is not null)
            Contacts.Watch(this);
    }

    private void SetBody(Body? body)
    {
        if (Motor is not null || Body is not null)
            Contacts.Unwatch(this);
        Body = body;
    }

    private void LeaveTree()
    {
        foreach (var part in _parts)
            ColliderTree.Remove(part);
    }
}
