namespace Game;

/// <summary>A stretch of the jump rope. It knocks over whoever it catches.</summary>
public sealed class PlatformRope : Component, ICharacterCollidable
{
    public void TriggerEnter(Character character) => character.slap?.OnHit(character, rope: true, Transform.Right);
}
