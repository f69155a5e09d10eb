namespace Tumbletop.Engine;

/// <summary>Shows a sprite in the world, flat in its object's x and y, unlit and visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly List<SpriteRenderer> s_active = [];

    public static IReadOnlyList<SpriteRenderer> Active => s_active;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The world size that any sprite is fitted into; null to use the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        (Size is { } size ? new Bounds(default, new Vector3(size / 2f, 0f)) : Sprite?.Bounds ?? default)
            .Transformed(Transform.Matrix);

    public override Component Copy() =>
        new SpriteRenderer { Sprite = Sprite, Color = Color, Size = Size, FacesCamera = FacesCamera };

    protected override void OnEnable()
    {
        base.OnEnable();
        s_active.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_active.Remove(this);
    }
}
