namespace Game;

/// <summary>The race's heads-up view: the level's number, the count-down and the progress strip.</summary>
public sealed class ParkourRace_GUI : Component
{
    public required UIText _txtLevel { private get; init; }
    public required Announcement_Coundown _announcementCountdown { private get; init; }
    public required ParkourRace_GUI_Progress _progress { private get; init; }

    public Announcement_Coundown announcementCountdown => _announcementCountdown;

    public ParkourRace_GUI_Progress progress => _progress;

    protected override void OnStart() => _txtLevel.Text = $"Level {DataParkourRace.levelIndex + 1}";
}
