/*
 * A collision and a trigger contact both end in Kill, for any character.
 */
namespace Game;

/// <summary>Kills whoever touches it.</summary>
public sealed class PlatformKill : Component, ICharacterCollidable
{
    public void CollisionEnter(Character character) => character.Kill();

    public void TriggerEnter(Character character) => character.Kill();
}
