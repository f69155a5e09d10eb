/*
 * Joins the character to the camera, HUD and controls, mostly through events. OnAwake subscribes
 * to revival, death, scale changes and boosters; OnStart settles the equipped item and then
 * dresses the character to match. A scale chosen in _guiScale goes to the character, whose change
 * event sets the camera's zoom and reports back to _guiScale. The carpet and the jet pack share
 * the controller's jetPackEnable and jetPackFuel, and OnUpdate shows that fuel on the HUD.
 */
using Kavrin.Vibration;

namespace Game;

/// <summary>The player's rig in a mini-game: ties the character to its camera, HUD and controls.</summary>
public sealed class Player : MonoSingleton<Player>
{
    private const float CarpetFuel = 100f;
    private const float EasyObbyEquipDelay = 3f;

    private CharacterSkinConfig? _characterSkinConfigCurrent;

    public required Character _character { private get; init; }
    public required CameraManager _cameraManager { private get; init; }
    public required PlayerGUI _gui { private get; init; }
    public required PlayerGUIScale _guiScale { private get; init; }
    public required PlayerControl _control { private get; init; }
    public required PlayerSpin _spin { private get; init; }

    public Character character => _character;

    public CameraManager cameraManager => _cameraManager;

    public PlayerGUI gui => _gui;

    public PlayerGUIScale guiScale => _guiScale;

    public PlayerControl control => _control;

    public PlayerSpin spin => _spin;

    /// <summary>The last skin worn that was not an item's own.</summary>
    public CharacterSkinConfig? characterSkinConfigCurrent { get => _characterSkinConfigCurrent; set => _characterSkinConfigCurrent = value; }

    protected override bool _dontDestroyOnLoad => false;

    public void SetEnabled(bool enabled)
    {
        _character.SceneObject.IsActive = enabled;
        // Done when disabling too: it undoes the zero scale left by SetEnabledUI(false), which
        // would keep a re-enabled character invisible.
        _character.Transform.SetScale(1f);
        SetEnabledUIControl(enabled);
    }

    /// <summary>Shows or hides the player while its character goes on running, as during an intro.</summary>
    public void SetEnabledUI(bool enabled)
    {
        SetEnabledUIControl(enabled);
        _character.Transform.SetScale(enabled ? 1f : 0f);
    }

    public void SetEnabledUIControl(bool enabled)
    {
        _gui.SceneObject.IsActive = enabled;
        _control.SetEnabled(enabled);
    }

    public void SetEnabledScale(bool enabled) => _guiScale.SetEnabled(enabled);

    /// <summary>
    /// The HUD's carpet button toggles from its own flag, so the flag has to change together with
    /// the flight, or the next click would go the wrong way.
    /// </summary>
    public void OnOffFlyCarpet(bool isOn)
    {
        _gui.isOnFlyCarpet = isOn;
        SetJetPack(isOn);
    }

    /// <summary>Gives the player the carpet, already flying, or takes it away and brings the slap button back.</summary>
    public void GiveFlyCarpet(bool hasCarpet)
    {
        if (hasCarpet)
            _character.rendererComp.skin?.OnOffCarpet(true);
        else
            _character.rendererComp.skin?.OffCarpet();
        OnOffFlyCarpet(hasCarpet);
        _gui.OnOffButtonCarpet(hasCarpet);
    }

    /// <summary>Equips an item that brings its own skin: the player becomes its creature and fights like it.</summary>
    public void BecomeCreature(ItemConfig item)
    {
        // An item with no skin of its own leaves the player in the current saved skin.
        _character.rendererComp.LoadSkin(item.characterSkinConfig ?? FactoryCharacter.GetSkinCurrent());
        GiveFlyCarpet(false);
        _character.slap?.Arm(item);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Hear<Event_Booster>(StaticBus_Booster);

        // From the first moment, because a course may place the player in the frame that it builds the rig.
        _character.eventRevive += () => StaticBus<Event_Player_Revive>.Post(new Event_Player_Revive(_character));
        _character.eventDie += Character_EventDie;
        _character.scale.eventScaleChanged += CharacterScale_EventScaleChanged;
    }

    protected override void OnStart()
    {
        // itemEquip is static and outlives the scene, so a lucky item still equipped elsewhere is
        // swapped for the normal slap. This has to come before WearSavedSkin, which picks the skin
        // by itemEquip.
        if (FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock))
            DataItem.itemEquip = ItemType.LuckyBox;
        else if (ItemManager.Instance.GetItemConfigByType(DataItem.itemEquip) is { itemLucky: true })
            DataItem.itemEquip = ItemType.SlapNormal;

        WearSavedSkin();
        _guiScale.eventValueChanged += _character.scale.SetScale;
    }

    protected override void OnUpdate()
    {
        _gui.SetJetPackFuel(_character.controller.jetPackFuel);
        if (DevKeys.IsHeld(Key.B))
            SetJetPack(true);
        if (DevKeys.IsHeld(Key.V))
            SetJetPack(false);
    }

    private void WearSavedSkin()
    {
        var items = ItemManager.Instance;
        if (items.IsItemBrainRot(DataItem.itemEquip) && items.GetItemConfigByType(DataItem.itemEquip) is { } item)
        {
            // BecomeCreature loads the skin and arms the item itself; going on would load the
            // saved skin over the creature's.
            BecomeCreature(item);
            return;
        }

        _character.rendererComp.LoadSkin(FactoryCharacter.GetSkinCurrent());
        // Unscaled time, so a slowed or stopped game clock doesn't hold the slap back.
        if (FactoryMiniGame.IsCurrent(SceneNames.EasyObby))
            Tween.UnscaledDelay(this, EasyObbyEquipDelay, () => _character.Equip(ItemType.SlapNormal));
    }

    /// <summary>
    /// Both values move together: on gives true and 100, off gives false and 0, so no fuel is left
    /// over after a flight.
    /// </summary>
    private void SetJetPack(bool isOn) => (_character.controller.jetPackEnable, _character.controller.jetPackFuel) = (isOn, isOn ? CarpetFuel : 0f);

    private void Character_EventDie()
    {
        StaticBus<Event_Player_Die>.Post(new Event_Player_Die(_character));
        Vibration.Vibrate(VibrationType.ImpactMedium);
    }

    private void CharacterScale_EventScaleChanged(float scale)
    {
        // Zoom multiplies the orbits saved at the camera's start, so a scale of 2 doubles their
        // height and radius, and repeated calls don't add up. Before that start it does nothing.
        _cameraManager.cameraThirdPerson.Zoom(scale);
        _guiScale.SetValue(scale);
    }

    private void StaticBus_Booster(Event_Booster message)
    {
        if (!message.isActive)
        {
            _gui.SetJump();
            _character.DeactiveBooster();
            return;
        }

        _character.ActiveBooster(message.config.type);
        // Shoes keep the jump button; any other active booster type goes on to the jet pack's
        // button and gauge.
        if (message.config.type == BoosterType.Shoes)
        {
            _gui.SetJump();
            return;
        }

        _gui.SetJetpack();
        // Raises the fuel to at least 1 without taking any away: 0 becomes 1, while a carpet's 100
        // stays 100.
        _character.controller.jetPackFuel = MathF.Max(_character.controller.jetPackFuel, 1f);
    }
}
