namespace Tumbletop.Engine;

/// <summary>The backdrop of a scene, and the light and haze that go with it. As it comes, it is a clear summer's day.</summary>
public sealed record Sky
{
    private static Sky? s_active;
    private static int s_activeScene;

    public static Sky Default { get; } = new();

    /// <summary>The sky of the active scene. Each scene begins with the default.</summary>
    public static Sky Active
    {
        get => s_activeScene == Scenes.LoadCount ? s_active ?? Default : Default;
        set => (s_active, s_activeScene) = (value, Scenes.LoadCount);
    }

    public Color Zenith { get; init; } = Color.Hex(0x2F8CF0);

    public Color Horizon { get; init; } = Color.Hex(0xC9EEFF);

    /// <summary>The colour straight down.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x62B4F2);

    /// <summary>The direction toward the sun.</summary>
    public Vector3 SunDirection { get; init => field = value.Normalized(); } = new Vector3(0.45f, 0.8f, -0.4f).Normalized();

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sunlight { get; init; } = new(0.36f, 0.3f, 0.15f);

    /// <summary>The light from above, which is all that a floor gets in the shade.</summary>
    public Color SkyLight { get; init; } = new(0.7f, 0.75f, 0.88f);

    /// <summary>The light from below.</summary>
    public Color GroundLight { get; init; } = new(0.72f, 0.68f, 0.72f);

    /// <summary>The sun's disc and the halo around it.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFF4CE);

    /// <summary>The high, thin clouds; the alpha is how much they show.</summary>
    public Color Clouds { get; init; } = Color.White.WithAlpha(0.7f);

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The distance at which things begin to fade into the sky.</summary>
    public float FogStart { get; init; } = 25f;

    /// <summary>The distance at which nothing is left of them.</summary>
    public float FogEnd { get; init; } = 520f;
}
