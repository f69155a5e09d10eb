namespace Game;

/// <summary>A damaged file can load without error and hold any number. These keep such numbers from doing harm.</summary>
internal static class SavedCount
{
    public const int NoCheckpoint = -1;

    /// <summary>More than anybody will play, and far from overflowing when counted on.</summary>
    private const int Most = 1_000_000;

    /// <summary>How far a saved rotation may be from unit length, which is far more than rounding ever takes it.</summary>
    private const float RotationTolerance = 0.01f;

    public static int Sound(int saved) => saved is >= 0 and <= Most ? saved : 0;

    public static KValue<int> CheckpointOrNone(KValue<int>? saved) =>
        saved is { value: >= NoCheckpoint and <= Most } ? saved : new KValue<int>(NoCheckpoint);

    /// <summary>
    /// Forgets a pose that no character could take: one that is not a number, or turned by anything but a rotation.
    /// A pose that was never saved is all zero, and stays so.
    /// </summary>
    public static void MendPose(ref Vector3 position, ref Quaternion rotation)
    {
        var isRotation = rotation == default || MathF.Abs(rotation.Length() - 1f) < RotationTolerance;
        if (!position.IsFinite() || !isRotation)
            (position, rotation) = (Vector3.Zero, default);
    }
}
