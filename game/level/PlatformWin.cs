using Tandry;

namespace Game;

/// <summary>The goal of a course that has no result screen. It reports the player's arrival.</summary>
public sealed class PlatformWin : Component, ICharacterCollidable
{
    public void CollisionEnter(Character character)
    {
        if (character.isPlayer && FactoryMiniGame.GetCurrent() is { } miniGame)
            TandrySdk.LogEvent("win_minigame", ["minigame", miniGame.Title]);
    }
}
