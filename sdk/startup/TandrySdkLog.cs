namespace Tandry;

/// <summary>A marker that outlives scene loads, for a scene that wants the SDK to have an object of its own.</summary>
public sealed class TandrySdkLog : Component
{
    public static TandrySdkLog? INSTANCE { get; private set; }

    protected override void OnAwake()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }
}
