/*
 * Fills the card from the map config given to Init and, on a click, hands that config to the
 * manager, which ignores it once a map has been picked.
 */
namespace Game;

/// <summary>A map's card in the chooser. Its object carries the button.</summary>
public sealed class SlapBattle_ChooseMapItem : MonoCached
{
    private SlapBattle_MapConfig? _config;

    public required UIText _titleTxt { private get; init; }
    public required UIImage _thumbnail { private get; init; }
    public required UIText _modeTxt { private get; init; }

    public void Init(SlapBattle_MapConfig config)
    {
        _config = config;
        _titleTxt.Text = config.title;
        _thumbnail.Sprite = config.thumbnail;
        _modeTxt.Text = config.mode == ModeMap.BattleRoyale ? "Battle royale" : "Normal";
    }

    protected override void OnStart() => Get<UIButton>().Clicked += Button_OnClick;

    private void Button_OnClick()
    {
        // A click that comes before Init has no map to pick and does nothing.
        if (_config is not null)
            SlapBattle_Manager.Instance.SelectMap(_config);
    }
}
