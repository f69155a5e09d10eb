/*
 * Moves the saved checkpoint index when the player touches the platform, backwards only while a
 * penalty is pending.
 */
namespace Game;

/// <summary>A solid platform that records the player's climb when they touch it.</summary>
public sealed class TowerOfHell_Checkpoint : CourseCheckpoint, ICharacterCollidable
{
    public void CollisionEnter(Character character)
    {
        // The && binds first: with 4 saved, touching 3 counts only under a penalty, and then
        // lowers the record to 3.
        if (!character.isPlayer || DataTowerOfHell.checkpointIndex.value >= index && !DataTowerOfHell.checkpointPenalty)
            return;

        DataTowerOfHell.checkpointIndex.value = index;
        PlayFX();
        UINotificationText.Push("New checkpoint reached!");
        DataTowerOfHell.checkpointPenalty = false;
        AdsHelper.ShowInterstitialBreak(AdsPlacement.TowerOfHell_Checkpoint);
        LogHelper.TowerOfHell_Checkpoint(FactoryMiniGame.GetCurrent(), index);
    }
}
