using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>An object's pose and its place in the hierarchy. The world pose is worked out when it is next read.</summary>
public sealed class Transform : Entity
{
    /// <summary>Made with the first child, since most objects have none.</summary>
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        (SceneObject, Transform, Parent) = (owner, this, parent);
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Copy them before a loop that adds, moves or at once destroys any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value.Normalized()); }

    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    public Vector3 LocalEulerAngles { get => _localRotation.ToEuler(); set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Quaternion.Euler(value); }

    /// <summary>The size along the object's own axes, with its parents' scales applied.</summary>
    public Vector3 WorldScale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Look(value); }

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Resolve();
            return ref _matrix;
        }
    }

    private List<Transform> Siblings => Parent is null ? Scenes.Roots : Parent._children ??= [];

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, localAxis);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A world point in this object's frame. An axis scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    /// <summary>Makes this the last child of another transform or, with null, a top object of the active scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} can't be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        foreach (var component in SceneObject.Components)
            component.NotifyParentChanged(keepWorldPose);
        SceneObject.RefreshActivity();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override void DestroyNow() => SceneObject.DestroyNow();

    internal void Detach() => Siblings.Remove(this);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Reading a pose resolves all above it, so everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var component in SceneObject.Components)
            component.NotifyMoved();
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!_isStale)
            return;

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _localRotation;
        }
        _isStale = false;
    }
}
