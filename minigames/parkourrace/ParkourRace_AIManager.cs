namespace Game;

/// <summary>Lines two rivals up beside the player and lets them go at the start. It shares its object with the master.</summary>
public sealed class ParkourRace_AIManager : Component
{
    private static readonly Vector3[] s_startOffsets = [new(-1f, 1f, 0f), new(1f, 1f, 0f)];

    private AI[] _ai = [];

    public required Template<AI> _aiPrefab { private get; init; }
    public Vector2 _idleDurationRange { private get; init; } = new(0.1f, 0.5f);

    protected override void OnAwake()
    {
        this.Hear<Event_ParkourRace_Construct_Complete>(StaticBus_ParkourRace_Construct_Complete);
        this.Hear<Event_ParkourRace_Gameplay_Start>(StaticBus_ParkourRace_Gameplay_Start);
        _ai = Array.ConvertAll(s_startOffsets, _ => _aiPrefab.Create());
        foreach (var bot in _ai)
            bot.SetIdleDurationRange(_idleDurationRange.X, _idleDurationRange.Y);
    }

    private void StaticBus_ParkourRace_Construct_Complete(Event_ParkourRace_Construct_Complete _)
    {
        if (ParkourRace_Static.level.botIdleDurationRange is { } pause)
        {
            foreach (var bot in _ai)
                bot.SetIdleDurationRange(pause.X, pause.Y);
        }

        foreach (var (bot, offset) in _ai.Zip(s_startOffsets))
        {
            Get<ParkourRace_Master>().gui.progress.Add(ParkourRace_Character.Enter(bot.character, offset));

            // A revived bot rests on its way to its last goal, and a new one's is the origin, behind the start line
            // in most levels: it waits on its mark instead, until its follower gives it the first waypoint.
            bot.Stop();
        }
    }

    private void StaticBus_ParkourRace_Gameplay_Start(Event_ParkourRace_Gameplay_Start _)
    {
        foreach (var bot in _ai)
            bot.SceneObject.Add<AIFollowWaypoint>();
    }
}
