/*
 * Starts its audio once and from then on changes only the volume. When the player enters or
 * leaves, the result of ZoneMusic.Switch is stored, and OnUpdate copies it to the source; other
 * characters change nothing.
 */
namespace Game;

/// <summary>A zone with music of its own.</summary>
public sealed class Mingle : MonoCached, ICharacterCollidable
{
    private float _volume;

    public required AudioSource audioSource { private get; init; }
    public bool _isGreen { private get; init; }

    public bool isGreen => _isGreen;

    public void TriggerEnter(Character character) => SetInside(character, true);

    public void TriggerExit(Character character) => SetInside(character, false);

    protected override void OnStart() => audioSource.Play();

    protected override void OnUpdate() => audioSource.Volume = _volume;

    private void SetInside(Character character, bool isInside)
    {
        if (character.isPlayer)
            _volume = ZoneMusic.Switch(isInside);
    }
}
