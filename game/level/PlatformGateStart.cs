namespace Game;

/// <summary>The gate that takes the player from the arena's lobby to the choice of a map.</summary>
public sealed class PlatformGateStart : Component, ICharacterCollidable
{
    public void TriggerEnter(Character character)
    {
        if (character.isPlayer)
            SlapBattle_Manager.Instance.OnGateStart();
    }
}
