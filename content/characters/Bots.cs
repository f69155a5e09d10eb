using Game;

namespace Tumbletop.Content;

public static class Bots
{
    /// <summary>A bot with no orders yet. Its root stays where it is made; the character, its first child, does the walking.</summary>
    public static Template<AI> Template { get; } = new("Bot", root =>
    {
        var character = CharacterBody.AddTo(root, isPlayer: false);
        root.Add(new AIAvoidance { _layerMaskCharacter = LayerMask.Of(Layers.Character), _layerMaskObstacle = Layers.Ground });
        return root.Add(new AI { _character = character, _characterFoward = character.SceneObject.Child("Probe frame").Transform });
    });
}
