namespace Game;

/// <summary>Makes every scene start at normal speed, whatever the last one left behind.</summary>
public static class TimeManager
{
    /// <summary>The start-up hook, run once the first scene has loaded.</summary>
    public static void InitOnStartup() => MonoCallback.Instance.EventActiveSceneChanged += (_, _) => Resume();

    public static void Pause() => Time.Scale = 0f;

    public static void Resume() => Time.Scale = 1f;
}
