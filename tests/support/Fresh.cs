using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tumbletop.Tests;

/// <summary>
/// Gives a test an application of its own. Much of the game's state is static, so the test's body runs in a new load
/// context with new copies of our assemblies. What the body captured is copied in; nothing is copied back.
/// </summary>
public static class Fresh
{
    /// <summary>Runs a body in an engine that has been started with one empty scene.</summary>
    public static void Engine(Action<AppDriver> body) => Launch(app =>
    {
        app.Start();
        body(app);
    });

    /// <summary>Runs a body that starts the application itself. Two launches on one folder are a quit and a relaunch.</summary>
    public static void Launch(Action<AppDriver> body, string? dataDirectory = null)
    {
        using var temporary = dataDirectory is null ? new TempFolder() : null;
        var directory = dataDirectory ?? temporary!.Path;
        new FreshContext().Adopt<Action>(() =>
        {
            using var app = new AppDriver(directory);
            body(app);
            app.FailOnErrors();
        })();
    }

    /// <summary>Never unloaded: a collectible context has no quick compilation, which makes a test four times as slow.</summary>
    private sealed class FreshContext : AssemblyLoadContext
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private static readonly string[] s_reloaded = ["Tumbletop", "Kavrin", "Tandry", "Game", "Jitter2"];

        private readonly Dictionary<object, object> _adopted = new(ReferenceEqualityComparer.Instance);

        public T Adopt<T>(T value) => (T)AdoptObject(value)!;

        protected override Assembly? Load(AssemblyName name) =>
            IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private static bool IsReloaded(AssemblyName name) => s_reloaded.Contains(name.Name!.Split('.')[0]);

        private object? AdoptObject(object? value)
        {
            if (value is null)
                return null;
            if (_adopted.TryGetValue(value, out var known))
                return known;

            var type = Twin(value.GetType());
            return value switch
            {
                Delegate call => AdoptDelegate(call, type),
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, value),
                Array array => AdoptArray(array, type),
                _ => AdoptFields(value, type),
            };
        }

        private Delegate AdoptDelegate(Delegate call, Type type)
        {
            var method = (MethodInfo)Twin(call.Method.DeclaringType!)
                .GetMembers(Fields | BindingFlags.Static)
                .Single(member => member.MetadataToken == call.Method.MetadataToken);
            return method.CreateDelegate(type, AdoptObject(call.Target));
        }

        private Array AdoptArray(Array array, Type type)
        {
            var twin = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
                twin.SetValue(AdoptObject(array.GetValue(i)), i);
            return twin;
        }

        private object AdoptFields(object value, Type type)
        {
            var twin = _adopted[value] = RuntimeHelpers.GetUninitializedObject(type);
            for (var level = value.GetType(); level is not null; level = level.BaseType)
            {
                foreach (var field in level.GetFields(Fields))
                    Twin(level).GetField(field.Name, Fields)!.SetValue(twin, AdoptObject(field.GetValue(value)));
            }
            return twin;
        }

        private Type Twin(Type type) => type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when IsReloaded(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
            _ => type,
        };
    }
}
