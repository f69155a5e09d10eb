namespace Tumbletop.Content;

/// <summary>What a theme's scenery is made of. Meshes may be of any size, as <see cref="Scenery"/> scales them to fit.</summary>
internal sealed record Landscape
{
    /// <summary>The sea or land far below; there is none in space.</summary>
    public Material? Floor { get; init; }

    /// <summary>
    /// What floats beside the course and carries the props. Its top is at height 0 and reaches 1 from the middle.
    /// </summary>
    public required Mesh Island { get; init; }

    public required Mesh[] Props { get; init; }

    /// <summary>Giants that stand on the floor in the middle distance.</summary>
    public Mesh[] Landmarks { get; init; } = [];

    /// <summary>What lines the horizon.</summary>
    public Mesh[] Skyline { get; init; } = [];

    /// <summary>What drifts in the air.</summary>
    public Mesh[] Floaters { get; init; } = [];

    /// <summary>What hangs in the sky beyond the fog.</summary>
    public Mesh[] Planets { get; init; } = [];

    /// <summary>The colour of the puffy clouds, if there are any.</summary>
    public Color? Clouds { get; init; } = Color.White;
}
