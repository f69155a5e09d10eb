namespace Game;

/// <summary>A level object that reacts to characters. A touch on any collider on or below it reaches it.</summary>
public interface ICharacterCollidable
{
    void CollisionEnter(Character character) { }

    void CollisionExit(Character character) { }

    void TriggerEnter(Character character) { }

    void TriggerExit(Character character) { }
}
