namespace Game;

/// <summary>The business end of a punching item. It knocks over whoever it touches, and stops at anything.</summary>
public sealed class Fist : Component, ICharacterCollidable, IContactListener
{
    public ItemModel itemModel { get; set; } = null!;

    private Character? Owner => itemModel.FindInParents<Character>();

    public override Component Copy() => new Fist { itemModel = itemModel };

    public void TriggerEnter(Character character)
    {
        if (character == Owner)
            return;

        Owner?.slap?.OnHit(character, rope: false);
        itemModel.Pull();
    }

    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<Character>() != Owner)
            itemModel.Pull();
    }
}
