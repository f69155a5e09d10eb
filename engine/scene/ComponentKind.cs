using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbletop.Engine;

/// <summary>A component's callbacks, each named as its method without "On". The per-frame ones come first.</summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    Awake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
}

[InlineArray(Count)]
internal struct CallbackSlots
{
    public const int Count = (int)Callback.LateUpdate + 1;

    private int _slot;
}

/// <summary>What the engine knows about one component class: the callbacks it overrides and its living instances.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> s_byType = [];
    private static readonly List<ComponentKind> s_all = [];

    private readonly int _overridden;
    private Component? _newest;

    private ComponentKind(Type type)
    {
        Type = type;
        foreach (var callback in Enum.GetValues<Callback>())
        {
            Type[] parameters = callback is Callback.Pause or Callback.Focus ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters)!;
            if (method.DeclaringType != typeof(Component))
                _overridden |= 1 << (int)callback;
        }
    }

    /// <summary>Every class met so far, in the order they were met.</summary>
    public static List<ComponentKind> All => s_all;

    public Type Type { get; }

    /// <summary>The oldest living instance. Each links to the next one, so that joining makes nothing new.</summary>
    public Component? Oldest { get; private set; }

    /// <summary>The living instances, oldest first. Searches that run every frame follow the chain instead.</summary>
    public IEnumerable<Component> Instances
    {
        get
        {
            for (var instance = Oldest; instance is not null; instance = instance.NextOfKind)
                yield return instance;
        }
    }

    public static ComponentKind Of(Type type)
    {
        if (!s_byType.TryGetValue(type, out var kind))
            s_all.Add(s_byType[type] = kind = new ComponentKind(type));
        return kind;
    }

    public bool Overrides(Callback callback) => (_overridden & 1 << (int)callback) != 0;

    public void Join(Component instance)
    {
        instance.PreviousOfKind = _newest;
        if (_newest is null)
            Oldest = instance;
        else
            _newest.NextOfKind = instance;
        _newest = instance;
    }

    public void Leave(Component instance)
    {
        var (previous, next) = (instance.PreviousOfKind, instance.NextOfKind);
        if (previous is null)
            Oldest = next;
        else
            previous.NextOfKind = next;
        if (next is null)
            _newest = previous;
        else
            next.PreviousOfKind = previous;
        instance.PreviousOfKind = instance.NextOfKind = null;
    }
}
