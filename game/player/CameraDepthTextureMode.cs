namespace Game;

/// <summary>Sets the depth-texture mode of the camera on its object.</summary>
public sealed class CameraDepthTextureMode : Component
{
    public DepthTextureMode depthTextureMode { get; init; }

    protected override void OnAwake() => Get<Camera>().DepthTextureMode = depthTextureMode;
}
