namespace Game;

/// <summary>A pickup in a level. It is there only while its item is locked, and offers to unlock it.</summary>
public sealed class ItemMap : MonoCached, ICharacterCollidable
{
    public required ItemType itemType { get; init; }
    public required Transform _model { private get; init; }
    public bool _isConfigSize { private get; init; }
    public float _size { private get; init; } = 1f;

    public void TriggerEnter(Character character)
    {
        if (character.isPlayer)
            Player.Instance.gui.popupUnlockItem.Show(itemType);
    }

    protected override void OnStart()
    {
        if (ItemManager.Instance.GetItemConfigByType(itemType) is not { } config || !config.IsStillLocked())
        {
            SceneObject.Destroy();
            return;
        }

        _model.DestroyChildren();
        var shown = config.model.Create(_model).Transform;
        shown.LocalPosition = Vector3.Zero;
        if (_isConfigSize)
            shown.SetScale(_size);
    }
}
