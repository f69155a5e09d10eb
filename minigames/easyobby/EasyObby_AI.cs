/*
 * Ties the bots to the loading of worlds: they are switched off when a load starts, and switched
 * on and revived near the player's checkpoint when it ends. They are created once, at the first
 * load end, and reused in later worlds.
 */
namespace Game;

/// <summary>Makes the bots that keep the player company, and places them in each new world.</summary>
public sealed class EasyObby_AI : Component
{
    private EasyObby_CharacterAI[]? _aiCharacters;

    public required Template<AI> _aiPrefab { private get; init; }
    public int _count { private get; init; } = 5;
    public Vector2 _idleDurationRange { private get; init; } = new(0f, 1f);

    protected override void OnAwake()
    {
        this.Hear<Event_EasyObby_LoadWorldStart>(StaticBus_EasyObby_LoadWorldStart);
        this.Hear<Event_EasyObby_LoadWorldEnd>(StaticBus_EasyObby_LoadWorldEnd);
    }

    private void StaticBus_EasyObby_LoadWorldStart(Event_EasyObby_LoadWorldStart message)
    {
        // The first load starts before any bot exists, hence the empty fallback. The brain sits on
        // the character, so its parent is switched to take the whole bot along.
        foreach (var brain in _aiCharacters ?? [])
            brain.Transform.Parent!.SceneObject.IsActive = false;
    }

    private void StaticBus_EasyObby_LoadWorldEnd(Event_EasyObby_LoadWorldEnd _)
    {
        foreach (var brain in _aiCharacters ??= InitCharacters())
        {
            brain.Transform.Parent!.SceneObject.IsActive = true;
            brain.ReviveAtCheckpointNearPlayer();
        }
    }

    private EasyObby_CharacterAI[] InitCharacters()
    {
        var brains = new EasyObby_CharacterAI[_count];
        for (var i = 0; i < brains.Length; i++)
        {
            var bot = _aiPrefab.Create();
            // EasyObby_Character has to be added first, because the brain looks it up on the same
            // object in OnAwake.
            bot.character.SceneObject.Add<EasyObby_Character>();
            brains[i] = bot.character.SceneObject.Add<EasyObby_CharacterAI>();
            bot.DrawIdleTime(_idleDurationRange);
        }
        return brains;
    }
}
