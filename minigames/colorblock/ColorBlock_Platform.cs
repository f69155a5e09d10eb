namespace Game;

/// <summary>A tile of the floor. It is gone for the end of a round unless it has the colour that was called.</summary>
public sealed class ColorBlock_Platform : MonoCached
{
    private MeshRenderer _meshRenderer = null!;

    public ColorBlock_ColorConfig? colorConfig { get; private set; }

    public void Construct(ColorBlock_ColorConfig config)
    {
        colorConfig = config;
        _meshRenderer.Material = config.material;
    }

    protected override void OnAwake()
    {
        _meshRenderer = FindInChildren<MeshRenderer>()!;
        this.Hear<Event_ColorBlock_PlatformHide>(message => SceneObject.IsActive = message.colorConfig == colorConfig);
        this.Hear<Event_ColorBlock_PlatformRestore>(_ => SceneObject.IsActive = true);
    }
}
