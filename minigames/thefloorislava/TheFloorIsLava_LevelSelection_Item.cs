namespace Game;

/// <summary>A card of the roulette. It can't be chosen until the strip has stopped on it.</summary>
public sealed class TheFloorIsLava_LevelSelection_Item : UIButtonBase
{
    private const float UnequipDelay = 1f;

    private Action<TheFloorIsLava_LevelConfig>? _onStart;

    public required UIImage _imgThumbnail { private get; init; }
    public required SceneObject _objAds { private get; init; }
    public required SceneObject _objCompleted { private get; init; }
    public required UIText _txtTitle { private get; init; }

    public TheFloorIsLava_LevelConfig config { get; private set; } = null!;

    public void Construct(TheFloorIsLava_LevelConfig level)
    {
        config = level;
        _imgThumbnail.Sprite = level.thumbnail;
        _txtTitle.Text = level.title;
    }

    /// <param name="isAds">Whether the level costs a rewarded ad.</param>
    public void ConstructStart(Action<TheFloorIsLava_LevelConfig> onStart, bool isAds)
    {
        _onStart = onStart;
        _objAds.IsActive = isAds;
        _objCompleted.IsActive = config.data.isCompleted;
        FindInChildren<AnimationSequence>()?.Enabled = true;
        Button.Interactable = true;
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        if (_objAds.IsActive)
        {
            AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, StartLevel), AdsPlacement.TheFloorIsLava_Start_Button);
            return;
        }

        AdsHelper.ShowInterstitial(AdsPlacement.TheFloorIsLava_Start_Button);
        StartLevel();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _objAds.IsActive = _objCompleted.IsActive = false;
        Button.Interactable = false;
    }

    private static void PutCreatureAway()
    {
        if (ItemManager.Instance.IsItemBrainRot(DataItem.itemEquip))
            Player.Instance.character.Equip(ItemType.SlapNormal);
    }

    private void StartLevel()
    {
        _onStart?.Invoke(config);

        // The card goes with its view before the delay is over, so the player owns the call.
        Tween.UnscaledDelay(Player.Instance, UnequipDelay, PutCreatureAway);
    }
}
