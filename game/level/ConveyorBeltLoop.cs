/// <summary>Scrolls the texture of its object's renderer.</summary>
public sealed class ConveyorBeltLoop : Component
{
    private MeshRenderer? _renderer;
    private Material? _mat;
    private Vector2 _offset;

    /// <summary>Texture units per second.</summary>
    public float speed { get; init; } = 1f;

    protected override void OnEnable()
    {
        _renderer = Find<MeshRenderer>();
        _mat = _renderer?.OwnMaterial;
        _offset = _mat?.TextureOffset ?? _offset;
    }

    protected override void OnUpdate()
    {
        // With a speed of 1, a frame of 0.02 seconds lowers Y by 0.02. X stays as OnEnable read
        // it.
        _offset.Y -= speed * Time.Delta;
        _mat?.TextureOffset = _offset;
    }

    /// <summary>
    /// OnEnable reads this zero back, so scrolling starts over instead of resuming.
    /// </summary>
    protected override void OnDisable() => _mat?.TextureOffset = Vector2.Zero;
}
