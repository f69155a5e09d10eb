namespace Tumbletop.Content;

/// <summary>The numbers of a figure's joints. A limb's left joint comes straight after its right one.</summary>
internal static class Joint
{
    /// <summary>Between the feet. It squashes, stretches and hops the whole figure.</summary>
    public const int Root = 0;
    public const int Hips = 1;
    public const int Chest = 2;
    public const int Head = 3;
    public const int Shoulder = 4;
    public const int Elbow = 6;
    public const int Wrist = 8;
    public const int Thigh = 10;
    public const int Knee = 12;
    public const int Count = 14;

    public static int[] UpperBody => [.. Enumerable.Range(Chest, Thigh - Chest)];

    public static int Of(int limbJoint, Side side) => side == Side.Right ? limbJoint : limbJoint + 1;
}

/// <summary>A figure's own right or left. The value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
