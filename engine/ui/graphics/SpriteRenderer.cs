namespace Tumbletop.Engine;

/// <summary>Shows a sprite in the world, flat in its object's x and y, unlit and visible from both sides.</summary>
public sealed class SpriteRenderer : Component
{
    private static readonly List<SpriteRenderer> s_active = [];

    public static IReadOnlyList<SpriteRenderer> Active => s_active;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The world size that any sprite is fitted into; null to use the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    public override Component Copy() =>
        new SpriteRenderer { Sprite = Sprite, Color = Color, Size = Size, FacesCamera = FacesCamera };

    protected override void OnEnable() => s_active.Add(this);

    protected override void OnDisable() => s_active.Remove(this);
}
