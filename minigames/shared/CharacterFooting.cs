namespace Game;

internal static class CharacterFooting
{
    private const float ProbeHeight = 0.3f;

    /// <summary>
    /// Whether a character stands where it could be put back later. A stopped motor still reports the ground that it last
    /// had, which may be the very thing that killed. Nor will it do to hang on an edge by the heels, or to stand on what
    /// will have moved away or broken by then.
    /// </summary>
    public static bool StandsSafely(this Character character) =>
        character.motor is { IsActiveAndEnabled: true, IsOnStableGround: true, Up: var up }
        && Physics.Raycast(
            character.Transform.Position + up * ProbeHeight, -up, 2f * ProbeHeight, FactoryConfig.layerMaskDefault, out var ground)
        && ground.Collider.FindInParents<PhysicsMover>() is null
        && ground.Collider.FindInParents<PlatformBreakable>() is null;
}
