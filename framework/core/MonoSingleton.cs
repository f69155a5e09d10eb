namespace Kavrin;

/// <summary>
/// A component that exists once: found or made on first use, and kept across scenes unless its class says
/// otherwise.
/// </summary>
public abstract class MonoSingleton<T> : MonoBase where T : MonoSingleton<T>
{
    private static T? s_instance;
    private static bool s_applicationIsQuitting;
    private static bool s_isDestroyed;

    /// <summary>
    /// The one instance. It is null once the app quits, and from the instance's destruction until another one wakes;
    /// code that can run at those times asks <see cref="HasInstance"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (s_applicationIsQuitting || s_isDestroyed)
                return null!;

            if (!HasInstance)
            {
                s_instance = Scenes.Find<T>();
                Instantiate();
            }
            return s_instance!;
        }
    }

    public static bool HasInstance => s_instance.IsAlive();

    public static bool IsDestroyed => s_isDestroyed;

    protected virtual bool _dontDestroyOnLoad => true;

    /// <summary>Makes the instance on an object of its own, unless there is one already.</summary>
    public static void Instantiate()
    {
        // A new() constraint would shut out every singleton that has required wires.
        if (!HasInstance)
            s_instance = new SceneObject(typeof(T).FullName!).Add(Activator.CreateInstance<T>());
    }

    protected override void OnAwake()
    {
        if (HasInstance && s_instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        s_isDestroyed = false;
        s_instance = (T)this;
        if (_dontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (s_instance != this)
            return;

        s_instance = null;
        s_isDestroyed = true;
    }

    protected override void OnQuit()
    {
        s_instance = null;
        s_isDestroyed = s_applicationIsQuitting = true;
    }
}
