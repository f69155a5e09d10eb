namespace Tumbletop.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object first becomes active; is then enabled;
/// and starts just before its first frame. Only the callbacks that a class overrides are ever scheduled.
/// </summary>
public abstract class Component : Entity
{
    private CancellationTokenSource? _lifetime;
    private ComponentKind? _kind;
    private bool _isAwake;
    private bool _isReleased;

    /// <summary>The component's own switch. It runs only while its object is active as well.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the component is destroyed. Waits take it so that a flow ends with its owner.</summary>
    public CancellationToken Lifetime => _isReleased ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    internal ComponentKind Kind => _kind!;

    internal bool HasStarted { get; set; }

    /// <summary>Where the component stands in the list of each per-frame callback.</summary>
    internal CallbackSlots Slots;

    /// <summary>The instance of the same class that was attached before this one, among those still living.</summary>
    internal Component? PreviousOfKind { get; set; }

    /// <summary>The instance of the same class that was attached after this one, among those still living.</summary>
    internal Component? NextOfKind { get; set; }

    /// <summary>Runs a routine's first step now, and each later one after the pause that the last one yielded.</summary>
    public Routine StartRoutine(IEnumerable<Pause> steps) => new(this, steps.GetEnumerator());

    /// <summary>An unattached twin for <see cref="SceneObject.CopyModel"/>, or null for a component that copies leave out.</summary>
    public virtual Component? Copy() => null;

    public sealed override void DestroyNow()
    {
        Release();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{base.ToString()} ({GetType().Name})";

    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, tasks and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>
    /// The world pose has changed. This comes once until the pose is next read, in the middle of the change,
    /// so only note it here and read the pose later.
    /// </summary>
    private protected virtual void OnMoved() { }

    /// <summary>The component has joined its object, which may still be asleep.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>The object has a new parent. This comes whether or not it is active.</summary>
    private protected virtual void OnParentChanged(bool keptWorldPose) { }

    internal void NotifyParentChanged(bool keptWorldPose) => OnParentChanged(keptWorldPose);

    internal void NotifyMoved()
    {
        if (IsActiveAndEnabled)
            OnMoved();
    }

    internal void Attach(SceneObject owner)
    {
        if (_kind is not null)
            throw new InvalidOperationException($"{this} is already on an object.");

        (SceneObject, Transform, _kind) = (owner, owner.Transform, ComponentKind.Of(GetType()));
        _kind.Join(this);
        OnAttached();
        Refresh();
    }

    /// <summary>Catches up with the switches. Callbacks may flip them again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (_kind is null)
            return;

        if (!_isAwake && !_isReleased && SceneObject.IsActiveInHierarchy)
        {
            _isAwake = true;
            Call(Callback.Awake);
        }

        var shouldRun = Enabled && !_isReleased && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Lifecycle.Schedule(this);
        else
            Lifecycle.Unschedule(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Release()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        Refresh();
        _lifetime?.Cancel();
        if (_isAwake)
            Call(Callback.Destroy);
        Kind.Leave(this);
        IsDestroyed = true;
    }

    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Awake: OnAwake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(flag); break;
                case Callback.Focus: OnFocus(flag); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
