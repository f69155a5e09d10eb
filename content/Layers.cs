namespace Tumbletop.Content;

/// <summary>The game's layer numbers, and the masks made of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Character = 1;
    public const int Ladder = 2;
    public const int Ragdoll = 3;
    public const int Debris = 4;
    public const int Ball = 5;
    public const int LuckyBox = 6;

    /// <summary>What can be stood on, and what stops the camera.</summary>
    public static LayerMask Ground => LayerMask.Of(Default);
}
