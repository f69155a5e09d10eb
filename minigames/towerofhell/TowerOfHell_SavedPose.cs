/*
 * Maps the current minigame's scene to its own position and rotation in DataTowerOfHell, so that
 * progress in one tower doesn't overwrite another's. TowerOfHell_Master reads the pose to resume a
 * climb and writes it on each frame that the player stands on stable ground. A stored position of
 * zero makes it use the start point instead.
 */
namespace Game;

/// <summary>The one of the seven saved poses that belongs to the active scene.</summary>
internal static class TowerOfHell_SavedPose
{
    /// <summary>
    /// Looked up on each call. Without a current minigame it is null, which matches no tower in
    /// either method.
    /// </summary>
    private static string? SceneName => FactoryMiniGame.GetCurrent()?.SceneName;

    /// <summary>Null in a scene that is none of the seven towers.</summary>
    public static (Vector3 Position, Quaternion Rotation)? Read() => SceneName switch
    {
        SceneNames.SquidGame => (DataTowerOfHell.playerPositionSquid, DataTowerOfHell.playerRotationSquid),
        SceneNames.TowerOfHell2 => (DataTowerOfHell.playerPositionBrainRot, DataTowerOfHell.playerRotationBrainRot),
        SceneNames.TowerOfHell1 => (DataTowerOfHell.playerPositionSlap, DataTowerOfHell.playerRotationSlap),
        SceneNames.TowerMinecraft => (DataTowerOfHell.playerPositionCraftTower, DataTowerOfHell.playerRotationCraftTower),
        SceneNames.SquidCraft => (DataTowerOfHell.playerPositionCraftSquid, DataTowerOfHell.playerRotationCraftSquid),
        SceneNames.DoubleJump => (DataTowerOfHell.playerPositionDoubleJump, DataTowerOfHell.playerRotationDoubleJump),
        SceneNames.LuckyBlock => (DataTowerOfHell.playerPositionLuckyBlock, DataTowerOfHell.playerRotationLuckyBlock),
        _ => null,
    };

    /// <summary>
    /// Outside the seven towers this stores nothing. The old pose is lost here, so
    /// TowerOfHell_Master measures a drop against Read before it writes.
    /// </summary>
    public static void Write(Vector3 position, Quaternion rotation)
    {
        // Each scene must use the same pair of properties as in Read, or a climb would resume from
        // a pose that is never updated.
        switch (SceneName)
        {
            case SceneNames.SquidGame:
                (DataTowerOfHell.playerPositionSquid, DataTowerOfHell.playerRotationSquid) = (position, rotation);
                break;
            // The scene's number is no guide to the property: TowerOfHell2 goes with BrainRot and
            // TowerOfHell1 with Slap.
            case SceneNames.TowerOfHell2:
                (DataTowerOfHell.playerPositionBrainRot, DataTowerOfHell.playerRotationBrainRot) = (position, rotation);
                break;
            case SceneNames.TowerOfHell1:
                (DataTowerOfHell.playerPositionSlap, DataTowerOfHell.playerRotationSlap) = (position, rotation);
                break;
            case SceneNames.TowerMinecraft:
                (DataTowerOfHell.playerPositionCraftTower, DataTowerOfHell.playerRotationCraftTower) = (position, rotation);
                break;
            case SceneNames.SquidCraft:
                (DataTowerOfHell.playerPositionCraftSquid, DataTowerOfHell.playerRotationCraftSquid) = (position, rotation);
                break;
            case SceneNames.DoubleJump:
                (DataTowerOfHell.playerPositionDoubleJump, DataTowerOfHell.playerRotationDoubleJump) = (position, rotation);
                break;
            case SceneNames.LuckyBlock:
                (DataTowerOfHell.playerPositionLuckyBlock, DataTowerOfHell.playerRotationLuckyBlock) = (position, rotation);
                break;
        }
    }
}
