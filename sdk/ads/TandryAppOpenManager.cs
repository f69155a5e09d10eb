namespace Tandry;

/// <summary>Asks for an app-open ad whenever the app comes back to the foreground.</summary>
public sealed class TandryAppOpenManager : Component
{
    public static TandryAppOpenManager? INSTANCE { get; private set; }

    /// <summary>True until an app-open ad has loaded for the first time.</summary>
    public static bool needShowAppOpenFirst { get; private set; } = true;

    public void CheckShowAppOpenFirst() => needShowAppOpenFirst = false;

    protected override void OnAwake()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            TandryAdsSdk.ShowAppOpen(null);
    }
}
