namespace Tumbletop.Engine;

/// <summary>The look of a surface. Renderers share one; a change shows on all of them.</summary>
public sealed class Material(Color color)
{
    private const float DefaultPatternContrast = 0.16f;

    private Color? _secondColor;

    public Material() : this(Color.White)
    {
    }

    /// <summary>Shows a mesh in its own vertex colours. Never change it.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's vertex colours. An alpha below 1 makes the material transparent.</summary>
    public Color Color { get; set; } = color;

    /// <summary>The pattern's colour, and by its alpha the pattern's strength. Left alone, it is a paler first colour.</summary>
    public Color SecondColor
    {
        get => _secondColor ?? Color.Lighter(DefaultPatternContrast).WithAlpha(1f);
        set => _secondColor = value;
    }

    public Pattern Pattern { get; set; }

    /// <summary>The side of one cell of the pattern, in world units.</summary>
    public float PatternScale { get; set; } = 1f;

    /// <summary>Shifts the pattern, in cells. As y falls, the pattern on a top face travels toward +z.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How much the surface shines by itself, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>Shows the plain colour, without light or shade.</summary>
    public bool IsUnlit { get; set; }

    /// <summary>Whether it is blended over what lies behind. Set it for a mesh whose vertex colours have alpha.</summary>
    public bool IsTransparent { get => field || Color.A < 1f || IsAdditive || Pattern == Pattern.Soft; set; }

    /// <summary>Adds its light to what lies behind, as fire does.</summary>
    public bool IsAdditive { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>How much of the fog it takes on, from 0 to 1. Planets and moons take little.</summary>
    public float FogShare { get; set; } = 1f;

    public Material Copy() => (Material)MemberwiseClone();
}
