namespace Game;

/// <summary>A zone in which the size slider hints to grow or to shrink.</summary>
public sealed class GrowObby_Tutorial : Component, ICharacterCollidable
{
    public bool _isUp { private get; init; }

    public void TriggerEnter(Character character) => Hint(character, isEnabled: true);

    public void TriggerExit(Character character) => Hint(character, isEnabled: false);

    private void Hint(Character character, bool isEnabled)
    {
        if (character.isPlayer)
            StaticBus<Event_GrowObby_Tutorial>.Post(new(_isUp, isEnabled));
    }
}
