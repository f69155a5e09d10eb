namespace Game;

/// <summary>Loads a character's skin. For a moment during each load there is none.</summary>
public sealed class CharacterRenderer : Component
{
    private const float PlacementDelay = 0.2f;
    private const float EasyObbyPlainSlapDelay = 10f;

    private CharacterSkin? _skin;
    private CharacterSkinConfig? _skinConfig;

    /// <summary>The skin's object from the moment it exists, which is before it is placed.</summary>
    private SceneObject? _instance;
    private int _latestLoad;

    /// <summary>Raised when a skin is in place, for the parts that have to bring it up to date.</summary>
    public event Action<CharacterSkin>? eventSkinPlaced;

    public CharacterSkin? skin => _skin;

    public CharacterSkinConfig? skinConfig => _skinConfig;

    private Character _character => field ??= Get<Character>();

    /// <summary>Starts to change the skin. Of loads that overlap, only the latest is placed.</summary>
    public void LoadSkin(CharacterSkinConfig config, Action? onPlaced = null) => LoadSkinAsync(config, onPlaced).Forget();

    protected override void OnAwake() => _character.eventBoosterUpdate += Character_EventBoosterUpdate;

    protected override void OnDestroy() => ReleaseSkin();

    private async Task LoadSkinAsync(CharacterSkinConfig config, Action? onPlaced)
    {
        var load = ++_latestLoad;
        ReleaseSkin();
        _skinConfig = config;

        var instance = await config.prefab.InstantiateAsync(Transform, Lifetime);
        if (load != _latestLoad)
        {
            instance.Destroy();
            return;
        }

        _instance = instance;
        if (_character.isPlayer && !HoldsCreatureItem())
            Player.Instance.characterSkinConfigCurrent = config;

        await Wait.UnscaledSeconds(PlacementDelay, Lifetime);
        if (load != _latestLoad)
            return;

        Place(instance);
        onPlaced?.Invoke();
    }

    private void Place(SceneObject instance)
    {
        // The player's template may bring a stand-in skin as its first child.
        if (_character.isPlayer && Transform.Children is [var first, _, ..] && first != instance.Transform)
            first.Find<CharacterSkin>()?.SceneObject.Destroy();

        _skin = instance.Get<CharacterSkin>();
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        eventSkinPlaced?.Invoke(_skin);
        Character_EventBoosterUpdate();
    }

    private void ReleaseSkin()
    {
        _instance?.Destroy();
        (_instance, _skin) = (null, null);
    }

    private void Character_EventBoosterUpdate()
    {
        _skin?.ShowBoosters(_character.boosterJetpackEnabled, _character.boosterShoesEnabled);
        if (_character.isPlayer && _character.IsActiveAndEnabled && !HoldsCreatureItem())
            _character.Equip(DataItem.itemEquip);

        if (!FactoryMiniGame.IsCurrent(SceneNames.EasyObby))
            return;
        Tween.UnscaledDelay(this, EasyObbyPlainSlapDelay, () =>
        {
            _character.slap?.itemType = ItemType.SlapNormal;
            _character.Equip(ItemType.SlapNormal);
        });
    }

    private static bool HoldsCreatureItem() => ItemManager.Instance.GetItemConfigByType(DataItem.itemEquip) is { itemBrainRot: true };
}
