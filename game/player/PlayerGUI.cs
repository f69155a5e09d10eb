/*
 * Shows the state that Player pushes in, such as fuel, jump or jet pack, and carpet, and sends
 * button clicks back to Player and its character. OnStart connects the buttons and sets the
 * opening state. _isOnFlyCarpet is written both here and by Player.OnOffFlyCarpet, and has to
 * match the actual flight. The item popup is refilled from the item configs at each click of the
 * shop button.
 */
namespace Game;

/// <summary>The HUD: the on-screen controls, the slap and carpet buttons, and the item popup.</summary>
public sealed class PlayerGUI : MonoCached
{
    private bool _isOpenSlap;
    private UIJoystick? _joystickMove;
    private UIImage? _imgJetPackFuelProgress;
    private bool _isCheat;
    private bool _isOnFlyCarpet;
    private Tween? tw;

    public required SceneObject _objJump { private get; init; }
    public required SceneObject _objJetPack { private get; init; }

    /// <summary>The fuel gauge; its first child carries the fill.</summary>
    public required SceneObject _objJetPackFuel { private get; init; }
    public required SceneObject _objMove { private get; init; }
    public required SceneObject _objLook { private get; init; }
    public required SceneObject _objAction { private get; init; }
    public required SceneObject _objBlock { private get; init; }
    public required SceneObject _objSkill { private get; init; }
    public required UIButton _slapShopBtn { private get; init; }
    public required UIImage _cooldownImg { private get; init; }
    public required UIButton _slapBtn { private get; init; }
    public required UIButton _flyCarpetBtn { private get; init; }
    public required SceneObject _slapPopup { private get; init; }
    public required Transform _content { private get; init; }
    public required Template<ItemButton> _itemButtonPrefab { private get; init; }
    public required SceneObject _tutMagnet { private get; init; }
    public required SceneObject _tutSwap { private get; init; }
    public required PopupUnlockItem popupUnlockItem { get; init; }
    public required UIButton _cheatBtn { private get; init; }
    public required UIButton _cheatCheckpointBtn { private get; init; }

    public SceneObject objMove => _objMove;

    public SceneObject objLook => _objLook;

    public SceneObject objAction => _objAction;

    public SceneObject objBlock => _objBlock;

    public SceneObject objSkill => _objSkill;

    /// <summary>
    /// Looked up on first use, so other components can read it before this one has started.
    /// </summary>
    public UIJoystick joystickMove => _joystickMove ??= _objMove.Get<UIJoystick>();

    public bool isOnFlyCarpet { get => _isOnFlyCarpet; set => _isOnFlyCarpet = value; }

    public void SetJump() => ShowJetPack(false);

    public void SetJetpack() => ShowJetPack(true);

    /// <summary>
    /// Player calls this every frame, so the image is found once and kept.
    /// </summary>
    public void SetJetPackFuel(float progress) =>
        (_imgJetPackFuelProgress ??= _objJetPackFuel.Transform.Children[0].Get<UIImage>()).FillAmount = progress;

    /// <summary>
    /// The two buttons exclude each other: having the carpet hides the slap button, and losing it
    /// brings that back.
    /// </summary>
    public void OnOffButtonCarpet(bool isOn) => (_flyCarpetBtn.SceneObject.IsActive, _slapBtn.SceneObject.IsActive) = (isOn, !isOn);

    public void ShowBtnSlap(bool show) => _slapBtn.SceneObject.IsActive = show;

    public void Cooldown(float time)
    {
        _cooldownImg.FillAmount = 1f;
        // An earlier cooldown still running would go on writing to the same fill, so it is stopped
        // before the new one begins.
        tw?.Kill();
        tw = _cooldownImg.TweenFill(0f, time).Eased(Ease.Linear);
    }

    /// <summary>
    /// The flag is cleared with the popup; otherwise the next click on the shop button would only
    /// flip the flag back to closed.
    /// </summary>
    public void SlapPopupClose() => _slapPopup.IsActive = _isOpenSlap = false;

    /// <summary>Shows or hides the hint of the magnet or the swap. Showing one hides the other.</summary>
    public void ShowTut(bool show, ItemType itemType)
    {
        if (itemType is not (ItemType.Magnet or ItemType.Swap))
            return;

        var (hint, other) = itemType == ItemType.Magnet ? (_tutMagnet, _tutSwap) : (_tutSwap, _tutMagnet);
        hint.IsActive = show;
        // Hiding one hint leaves the other alone, so a late hide for the magnet can't remove the
        // swap's.
        if (show)
            other.IsActive = false;
    }

    protected override void OnStart()
    {
        _slapShopBtn.Clicked += SlapShopBtn_OnClick;
        _slapBtn.Clicked += () => Player.Instance.character.slap?.Slap();
        _flyCarpetBtn.Clicked += FlyCarpetBtn_OnClick;
        _cheatCheckpointBtn.Clicked += CheatCheckpointBtn_OnClick;

        SetJump();
        SlapPopupClose();

        // A HUD that an intro hid starts late, by when the player may be sitting on the carpet already.
        OnOffButtonCarpet(_isOnFlyCarpet);

        _isCheat = true;
        _cheatBtn.Clicked += CheatBtn_OnClick;

        // Whatever follows this return runs in LuckyBlock only; elsewhere the saved item data is
        // left untouched.
        if (!FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock))
            return;
        DataItem.datas[ItemType.LuckyBox] = false;
        DataItem.Save();
    }

    /// <summary>
    /// LuckyBlock offers lucky items and the fly carpet; other scenes offer whatever isn't lucky.
    /// </summary>
    private static bool BelongsToScene(ItemConfig item) =>
        FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock) ? item.itemLucky || item.itemType == ItemType.FlyCarpet : !item.itemLucky;

    private static void CheatCheckpointBtn_OnClick()
    {
        if (MiniGameStatic.IsPlaying(MiniGameType.TowerOfHell))
            Scenes.Find<TowerOfHell_Master>()?.GUI_EventSkip();
    }

    /// <summary>
    /// The gauge goes with the jet pack's button, and the jump button is shown exactly when both
    /// are hidden.
    /// </summary>
    private void ShowJetPack(bool show) => (_objJump.IsActive, _objJetPack.IsActive, _objJetPackFuel.IsActive) = (!show, show, show);

    private void SlapShopBtn_OnClick()
    {
        // The popup can't be opened or closed while the spin is running.
        if (FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock) && Player.Instance.spin.isSpining)
            return;

        _slapPopup.IsActive = _isOpenSlap = !_isOpenSlap;
        // Emptied on every click, closing ones included, since the loop below adds a cell for each
        // item and would otherwise pile up duplicates.
        _content.DestroyChildren();
        foreach (var item in ItemManager.Instance.configs.Where(item => BelongsToScene(item) && !item.IsStillLocked()))
        {
            var cell = _itemButtonPrefab.Create(_content);
            cell.Transform.SetScale(1f);
            cell.Init(item);
        }
    }

    private void FlyCarpetBtn_OnClick()
    {
        // Flipped first, because the skin and the flight both take the new value. The carpet
        // button stays visible, so the next click can switch the carpet back.
        _isOnFlyCarpet = !_isOnFlyCarpet;
        Player.Instance.character.rendererComp.skin?.OnOffCarpet(_isOnFlyCarpet);
        Player.Instance.OnOffFlyCarpet(_isOnFlyCarpet);
    }

    private void CheatBtn_OnClick()
    {
        _isCheat = !_isCheat;
        // Toggles the first child of the HUD and of GameInit's object, so the order of their
        // children matters. An owner without children is skipped.
        foreach (var owner in (Transform[])[transformCached, GameInit.Instance.Transform])
        {
            if (owner.Children is [var first, ..])
                first.SceneObject.IsActive = _isCheat;
        }
    }
}
