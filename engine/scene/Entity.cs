using System.Diagnostics.CodeAnalysis;

namespace Tumbletop.Engine;

/// <summary>Anything that lives in a scene and can be destroyed: an object, its transform or one of its components.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    internal bool IsDestroyed { get; set; }

    /// <summary>The object's first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this object or below it, in hierarchy order.</summary>
    /// <param name="includeInactive">Whether to look inside descendants that are switched off.</param>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.IsActive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of a type on this object and below it, in hierarchy order.</summary>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="FindAllInChildren"/> finds to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Destroys this at the end of the frame. Destroying a transform destroys its object.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Destroys this after a span of game time.</summary>
    public void Destroy(float delay) => Invocation.Begin(this, action: null, Pause.Seconds(delay));

    public abstract void DestroyNow();

    /// <summary>Calls an action after a span of game time, unless this has been destroyed by then.</summary>
    public void Invoke(Action action, float delay) => Invocation.Begin(this, action, Pause.Seconds(delay));

    /// <summary>The object's path in the hierarchy.</summary>
    public override string ToString() =>
        Transform?.Parent is { } parent ? $"{parent}/{SceneObject.Name}" : SceneObject?.Name ?? GetType().Name;
}

public static class EntityLiveness
{
    /// <summary>The one way to ask whether a reference may still be used: it is set, and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
