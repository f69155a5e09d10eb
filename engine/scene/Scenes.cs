namespace Tumbletop.Engine;

/// <summary>The active scene, the loading of others, and searches through everything that is loaded.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> s_loads = [];

    /// <summary>Raised with the previous and the new scene, after the new one has woken and before it starts.</summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    public static Scene Active { get; private set; } = null!;

    /// <summary>How many scenes have been loaded in this run, reloads included.</summary>
    public static int LoadCount { get; private set; }

    internal static List<Transform> Roots { get; } = [];

    /// <summary>Begins to load a scene by its number; null when there is no such scene.</summary>
    public static SceneLoad? Load(int index) => Begin(App.Definition.Scenes.ElementAtOrDefault(index));

    /// <summary>Begins to load a scene by its name; null when there is no such scene.</summary>
    public static SceneLoad? Load(string name) => Begin(App.Definition.Scenes.FirstOrDefault(scene => scene.Name == name));

    /// <summary>Frees what the last scene or world left behind, at a moment when a pause won't be seen. It takes a frame.</summary>
    public static Task ReleaseUnusedAsync(CancellationToken token)
    {
        // Compacted, and handed back to the system, while the loading screen hides the pause. The sound device plays on
        // from what was mixed ahead.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Wait.NextFrame(token);
    }

    /// <summary>A component of a type on an active object, the oldest of its class; null when there is none.</summary>
    public static T? Find<T>() where T : class => Search<T>(null);

    /// <summary>Every component of a type on an active object.</summary>
    /// <param name="into">A list to refill, for searches that run every frame.</param>
    public static List<T> FindAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        into.Clear();
        Search(into);
        return into;
    }

    internal static void AdvanceLoad()
    {
        if (!s_loads.TryPeek(out var load))
            return;

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;

        s_loads.Dequeue();
        Switch(load.Scene);
        load.Progress = 1f;
    }

    internal static void Switch(Scene scene)
    {
        // Tear-down code may leave new objects behind; those belong to the old scene too.
        while (Roots.Find(root => !root.SceneObject.IsKept) is { } old)
            old.DestroyNow();

        // The spare drafts have grown to the largest mesh of the scene that was left, which the next may never need.
        MeshDraft.DropSpares();

        var previous = Active;
        Active = scene;
        LoadCount++;
        try
        {
            scene.Content.Instantiate();
            ActiveChanged?.Invoke(previous, scene);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private static SceneLoad? Begin(Scene? scene)
    {
        if (scene is null)
            return null;

        var load = new SceneLoad(scene);
        s_loads.Enqueue(load);
        return load;
    }

    private static T? Search<T>(List<T>? all) where T : class
    {
        foreach (var kind in ComponentKind.All)
        {
            if (kind.Oldest is not T)
                continue;

            for (var component = kind.Oldest; component is not null; component = component.NextOfKind)
            {
                if (!component.SceneObject.IsActiveInHierarchy || component is not T match)
                    continue;
                if (all is null)
                    return match;
                all.Add(match);
            }
        }
        return null;
    }
}
