namespace Tumbletop.Engine;

/// <summary>What a looping tween does at the end of a pass.</summary>
/// <remarks>A byte, as every tween holds one.</remarks>
public enum LoopKind : byte
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Turns round; the way back counts as a pass.</summary>
    Yoyo,

    /// <summary>Goes on from the end by the same amount again.</summary>
    Incremental,
}

/// <summary>The part of the frame that moves a tween on.</summary>
/// <remarks>A byte, as every tween holds one.</remarks>
public enum UpdateKind : byte
{
    Normal,
    Late,
    Fixed,

    /// <summary>None: the tween moves only by <see cref="Tween.Advance"/>.</summary>
    Manual,
}

/// <summary>How a turn reads its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>As the goal, reached the shorter way round each axis.</summary>
    Shortest,

    /// <summary>As the goal, with any whole turns that it holds.</summary>
    Beyond360,

    /// <summary>As an amount to turn by, about the axes of the world or the parent.</summary>
    AddWorld,

    /// <summary>As an amount to turn by, about the object's own axes.</summary>
    AddLocal,
}

/// <summary>How a path joins its points.</summary>
public enum PathKind
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>The points come in threes: a waypoint, then the two controls of the curve that leads to it.</summary>
    CubicBezier,
}
