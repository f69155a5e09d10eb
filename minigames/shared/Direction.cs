namespace Game;

/// <summary>Which way a course turns at a checkpoint.</summary>
public enum Direction
{
    Foward = 0,
    Left = 1,
    Right = 2,
    Back = 3,
}
