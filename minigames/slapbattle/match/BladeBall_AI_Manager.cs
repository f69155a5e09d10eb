namespace Game;

/// <summary>
/// Spawns a match's bots, and enters them with the ball and with the <see cref="BladeBall_Manager"/> on its object.
/// </summary>
public sealed class BladeBall_AI_Manager : Component
{
    public required Template<AI> _aiPrefab { private get; init; }
    public Vector2 _aiIdleDurationRange { private get; init; } = new(0f, 0.5f);

    /// <summary>The swing, the hit and the flash of a bot's return.</summary>
    public AudioConfig? _slash { private get; init; }
    public AudioConfig? _atkSfx { private get; init; }
    public Template? _vfxSlash { private get; init; }

    protected override void OnAwake() => this.Hear<Event_BladeBall_LevelConstructed>(StaticBus_BladeBall_LevelConstructed);

    private void StaticBus_BladeBall_LevelConstructed(Event_BladeBall_LevelConstructed message)
    {
        var match = Get<BladeBall_Manager>();
        foreach (var (index, level) in message.ais.Index())
        {
            var bot = _aiPrefab.Create();
            bot.AddRestingFollower();
            bot.character.SceneObject
                .Add(new BladeBall_AI_Character { aiType = level, _slash = _slash, _atkSfx = _atkSfx, _vfxSlash = _vfxSlash })
                .SetHit();
            bot.DrawIdleTime(_aiIdleDurationRange);
            BladeBall_Ball.InScene.AddTarget(bot.character.Transform);
            match.enem.Add(bot.character.Transform);
            bot.ReviveFacingOut(match.map.AiStartPosition[index].Position);
        }
    }
}
