namespace Tumbletop.Engine;

/// <summary>A template that is loaded by reference. A load completes in a later frame, and lasts until it is released.</summary>
public sealed class AssetRef(Template template)
{
    /// <summary>How many loads and instances have not been released yet.</summary>
    public int UseCount { get; private set; }

    public static implicit operator AssetRef(Template template) => new(template);

    public async Task<Template> LoadAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        UseCount++;
        return template;
    }

    public void Release() => UseCount = Math.Max(0, UseCount - 1);

    /// <summary>
    /// Builds an instance under a parent; destroying the instance releases it. The load is cancelled if the parent,
    /// or for a top object the scene, is gone by then.
    /// </summary>
    public async Task<SceneObject> InstantiateAsync(Transform? parent, CancellationToken token)
    {
        var scene = Scenes.LoadCount;
        await Wait.NextFrame(token);
        if (parent is null ? scene != Scenes.LoadCount : !parent.IsAlive())
            throw new OperationCanceledException();

        var instance = template.Instantiate(parent);
        UseCount++;
        instance.Add<Use>().Lifetime.Register(Release);
        return instance;
    }

    private sealed class Use : Component;
}
