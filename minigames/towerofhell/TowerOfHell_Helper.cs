namespace Game;

public static class TowerOfHell_Helper
{
    /// <summary>Every tower's ground floor is at height 0; whoever is this low has missed it.</summary>
    private const float BelowGround = -0.3f;

    /// <summary>The share of the checkpoints that have been reached.</summary>
    public static float GetProgress() =>
        Maths.InverseLerp(0f, FactoryTowerOfHell.checkpointCount, DataTowerOfHell.checkpointIndex.value + 1);

    public static bool IsBelowGround(Vector3 position) => position.Y <= BelowGround;
}
