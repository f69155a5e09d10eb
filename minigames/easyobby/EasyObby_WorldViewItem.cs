namespace Game;

/// <summary>A world's button in the list, with the best progress made in it.</summary>
public sealed class EasyObby_WorldViewItem : UIButtonBase
{
    private int _worldIndex;

    public required UIImage _imgThumbnail { private get; init; }
    public required UIImage _imgThumbnailBG { private get; init; }
    public required UIText _txtTitle { private get; init; }

    /// <summary>Its parent is hidden while there is no progress.</summary>
    public UIText? _txtProgress { private get; init; }
    public UIImage? _imgProgress { private get; init; }
    public SceneObject? _objLocked { private get; init; }

    /// <summary>A view that carries an <see cref="EasyObby_WorldUnlockView"/>.</summary>
    public required AssetRef _unlockView { private get; init; }

    private EasyObby_WorldConfig Config => FactoryEasyObby.WorldConfigs[_worldIndex];

    public void Construct(int worldIndex)
    {
        _worldIndex = worldIndex;
        _imgThumbnail.Sprite = Config.Thumbnail;
        _imgThumbnailBG.Sprite = Config.ThumbnailBG;
        _txtTitle.Text = Config.Title;
        _objLocked?.IsActive = false;
        if (_imgProgress is null || _txtProgress is null)
            return;

        var progress = Maths.Clamp01((float)Config.Data.CheckpointIndexBest / Config.StageCount);
        _imgProgress.FillAmount = progress;
        _txtProgress.Transform.Parent!.SceneObject.IsActive = progress > 0f;
        _txtProgress.Text = $"{(int)MathF.Round(progress * 100f)}%";
    }

    /// <summary>Offers to unlock this world for a rewarded ad.</summary>
    public async Task ShowUnlockView()
    {
        var offer = await this.OpenAsync<EasyObby_WorldUnlockView>(_unlockView);
        offer.EventUnlock += () =>
        {
            Config.Data.Unlock();
            Construct(_worldIndex);
        };
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        DataEasyObby.WorldIndex = _worldIndex;
        LogHelper.EasyObby_StartGame(_worldIndex);
        SceneLoaderHelper.Load(SceneNames.EasyObby);
    }
}
