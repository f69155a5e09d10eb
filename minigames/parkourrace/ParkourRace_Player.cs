namespace Game;

/// <summary>Holds the scene's player on the start line until the race begins. It shares its object with the master.</summary>
public sealed class ParkourRace_Player : Component
{
    private static readonly Vector3 s_startOffset = new(0f, 0.5f, 0f);

    protected override void OnAwake()
    {
        this.Hear<Event_ParkourRace_Construct_Complete>(StaticBus_ParkourRace_Construct_Complete);
        this.Hear<Event_ParkourRace_Gameplay_Start>(_ => Player.Instance.character.SetEnabled(true));
    }

    private void StaticBus_ParkourRace_Construct_Complete(Event_ParkourRace_Construct_Complete _)
    {
        var character = Player.Instance.character;
        Get<ParkourRace_Master>().gui.progress.Add(ParkourRace_Character.Enter(character, s_startOffset));
        character.SetEnabled(false);
        character.eventDie += () => AdsHelper.ShowInterstitialBreak(AdsPlacement.ParkourRace_Die);
    }
}
