namespace Game;

/// <summary>The end of a world. It takes the player on to the next, and a bot out of the way until then.</summary>
public sealed class EasyObby_Portal : Component, ICharacterCollidable
{
    private bool _isUsed;

    public void TriggerEnter(Character character)
    {
        if (!character.isPlayer)
        {
            character.Transform.Parent!.SceneObject.IsActive = false;
        }
        else if (!_isUsed)
        {
            _isUsed = true;
            EasyObby_Static.GoToNextWorld();
        }
    }
}
