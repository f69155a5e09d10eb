namespace Tumbletop.Engine;

/// <summary>
/// What a material draws in its second colour. A pattern is centred on its mesh, moves with it, and keeps its size in
/// world units however the object is scaled.
/// </summary>
public enum Pattern
{
    None,
    Dots,
    Tiles,
    Checker,
    Stripes,
    Planks,
    Bricks,

    /// <summary>Arrowheads that point along +z.</summary>
    Chevrons,
    Pixels,
    Waves,
    Speckles,

    /// <summary>Flows by itself.</summary>
    Lava,

    /// <summary>Ripples by itself.</summary>
    Water,

    /// <summary>Fades a flat mesh of side 1 toward its rim, whatever its scale: a puff, a halo or a blob shadow.</summary>
    Soft,

    // Symbols, one to a cell, which tell surfaces apart without their colour.
    Circle,
    Square,
    Triangle,
    Diamond,
    Star,
    Heart,
    Cross,
    Ring,
    Moon,
    Flower,
}
