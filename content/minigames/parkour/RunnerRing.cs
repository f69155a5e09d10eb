using Game;

namespace Tumbletop.Content;

/// <summary>Rings the player's face on the strip in gold and draws it over the bots', so it is found at a glance.</summary>
internal sealed class RunnerRing : Component
{
    public required UIImage _ring { private get; init; }

    protected override void OnUpdate()
    {
        if (Get<ParkourRace_GUI_Progress_Item>().character is not { } runner || !runner.IsAlive())
            return;

        Enabled = false;
        if (!runner.character.isPlayer)
            return;

        _ring.Color = Palette.Yellow;
        Transform.SiblingIndex = Transform.Parent!.Children.Length - 1;
        Transform.LocalScale = new Vector3(1.15f);
    }
}
