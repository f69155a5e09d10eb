/*
 * Reports any character that enters the trigger, bot or player, and keeps no record of earlier
 * visits. GrowObby_Character hears the message and decides whether it counts as progress.
 */
using Kavrin.Vibration;

namespace Game;

/// <summary>A checkpoint of the GrowObby course.</summary>
public sealed class GrowObby_Checkpoint : CourseCheckpoint, ICharacterCollidable
{
    public required SceneObject _objTrigger { private get; init; }

    /// <summary>
    /// GrowObby_StageManager passes the place in its array.
    /// </summary>
    public void Construct(int position)
    {
        SetIndex(position);
        _objTrigger.IsActive = true;
    }

    public override void PlayFX()
    {
        base.PlayFX();
        Vibration.Vibrate(VibrationType.Success);
    }

    public Vector3 GetRandomPosition() => RandomPointOnTop(FactoryGrowObby.checkpointSize);

    public void TriggerEnter(Character character) => StaticBus<Event_GrowObby_Checkpoint>.Post(new(this, character));
}
