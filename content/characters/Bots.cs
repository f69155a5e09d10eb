using Game;

namespace Tumbletop.Content;

public static class Bots
{
    /// <summary>A bot with no orders yet. Its root stays where it is made; the character, its first child, does the walking.</summary>
    public static Template<AI> Template { get; } = new("Bot", Build);

    /// <summary>The same with better manners, for narrow ways: it mostly keeps its hands to itself, and seldom slaps the player.</summary>
    public static Template<AI> Gentle { get; } = new("Bot", root =>
    {
        var bot = Build(root);
        (bot.character.slap!.percentNone, bot.character.slap.percentAttackPlayer) = (0.75f, 0.78f);
        return bot;
    });

    /// <summary>One that never slaps, for a fight in which only the ball knocks anybody out, or for a race.</summary>
    public static Template<AI> Unarmed { get; } = new("Bot", root =>
    {
        var bot = Build(root);
        bot.character.slap!.Enabled = false;
        return bot;
    });

    /// <summary>
    /// An unarmed bot that goes where its mini-game sends it, and still comes back after a fall: the character's revival
    /// of bots needs a waypoint follower, so it carries one that stays switched off.
    /// </summary>
    public static Template<AI> Resting { get; } = new("Bot", root =>
    {
        var bot = Build(root);
        bot.character.slap!.Enabled = false;
        root.Add(new AIFollowWaypoint { Enabled = false });
        return bot;
    });

    private static AI Build(SceneObject root)
    {
        var character = CharacterBody.AddTo(root, isPlayer: false);
        root.Add(new AIAvoidance { _layerMaskCharacter = LayerMask.Of(Layers.Character), _layerMaskObstacle = Layers.Ground });
        return root.Add(new AI { _character = character, _characterFoward = character.SceneObject.Child("Probe frame").Transform });
    }
}
