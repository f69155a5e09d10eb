/*
 * Fills a home card from its catalogue entry and answers taps on it. MiniGameSelection creates the
 * card and calls Construct at once, which stores the entry that both ShowProgress and a later tap
 * rely on. Progress is worked out here as a share and drawn by the MiniGameSelectionItemProgress
 * on the same object.
 */
namespace Game;

/// <summary>One card of the home list.</summary>
public sealed class MiniGameSelectionItem : UIButtonBase
{
    private MiniGameConfig _config = null!;

    public required UIText _txtTitle { private get; init; }
    public required UIImage _imgThumbnail { private get; init; }
    public required UIText _txtOnline { private get; init; }
    public required SceneObject _objMostPlayed { private get; init; }
    public required SceneObject _objComingSoon { private get; init; }
    public required SceneObject _objStatus { private get; init; }

    public void Construct(MiniGameConfig config)
    {
        _config = config;
        _txtTitle.Text = config.Title;
        _imgThumbnail.Sprite = config.Thumbnail;
        _objMostPlayed.IsActive = config.IsMostPlayed;

        // Decoration: nobody is counted.
        var online = config.IsMostPlayed ? Rng.Range(1000, 5000) : Rng.Range(100, 900);
        // Both ranges lie below the 10000 at which UtilsNumber.Format starts to shorten, so the
        // number appears in full.
        _txtOnline.Text = UtilsNumber.Format(online) + " Online";

        _objComingSoon.IsActive = config.IsComingSoon;
        _objStatus.IsActive = !config.IsComingSoon;
        ShowProgress();
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        // Goes by the badge that Construct switched, so hiding the badge elsewhere would make the
        // card playable.
        if (_objComingSoon.IsActiveInHierarchy)
            UINotificationText.Push("This game is coming soon!");
        else
            MiniGameHelper.Choose(_config);
    }

    private void ShowProgress()
    {
        var widget = Get<MiniGameSelectionItemProgress>();
        switch (_config.Type)
        {
            case MiniGameType.TheFloorIsLava:
                widget.Construct(TheFloorIsLava_Helper.GetProgress(), decimalPlace: 0);
                break;
            case MiniGameType.TowerOfHell:
                widget.Construct(TowerOfHell_Helper.GetProgress(), decimalPlace: 0);
                break;
            case MiniGameType.SlapBattle:
                // SlapBattle keeps its progress under the BladeBall names. Level index 3 of 10
                // gives 0.3, and the card counts as complete once the index reaches the number of
                // levels.
                widget.Construct(Share(DataBladeBall.levelIndex, FactoryBladeBall.levelConfigs.Length), decimalPlace: 0);
                break;
            case MiniGameType.ParkourRace:
                widget.Construct(Share(DataParkourRace.levelIndex, FactoryParkourRace.levels.Length), decimalPlace: 0);
                break;
            case MiniGameType.GrowObby:
                // Dividing by the count less one makes the last index, counted from 0, a full
                // share. With 401 checkpoints, index 1 gives 1/400, shown as 0.25%; without the
                // two decimals it would read 0%.
                widget.Construct(Share(DataGrowObby.checkpointIndex.value, FactoryGrowObby.checkpointCount - 1), decimalPlace: 2);
                break;
            // These leave the widget as the card's template has it, whereas the default case hides
            // it.
            case MiniGameType.EasyObby or MiniGameType.HorrorObby or MiniGameType.LavaObby or MiniGameType.NoelObby:
                break;
            default:
                widget.Hide();
                break;
        }
    }

    /// <summary>How much of a whole is done. A mini-game with nothing to do has none of it done.</summary>
    private static float Share(int done, int whole) => whole > 0 ? (float)done / whole : 0f;
}
