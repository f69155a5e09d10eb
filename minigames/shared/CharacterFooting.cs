namespace Game;

internal static class CharacterFooting
{
    /// <summary>
    /// Whether a character stands where it could be put back later. A stopped motor still reports the ground that it last
    /// had, which may be the very thing that killed.
    /// </summary>
    public static bool StandsSafely(this Character character) =>
        character.motor is { IsActiveAndEnabled: true, IsOnStableGround: true };
}
