namespace Tumbletop.Engine;

/// <summary>A scene on its way in. It replaces the active one at the start of a frame, once it is allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;
}
