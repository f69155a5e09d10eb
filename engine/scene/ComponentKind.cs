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

    public LinkedList<Component> Instances { get; } = [];

    public static ComponentKind Of(Type type)
    {
        if (!s_byType.TryGetValue(type, out var kind))
            s_all.Add(s_byType[type] = kind = new ComponentKind(type));
        return kind;
    }

    public bool Overrides(Callback callback) => (_overridden & 1 << (int)callback) != 0;
}
