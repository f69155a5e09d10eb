namespace Game;

/// <summary>A solid platform that counts a runner who touches it.</summary>
public sealed class ParkourRace_Checkpoint : CourseCheckpoint, ICharacterCollidable
{
    public void CollisionEnter(Character character) => StaticBus<Event_ParkourRace_Checkpoint>.Post(new(this, character));
}
