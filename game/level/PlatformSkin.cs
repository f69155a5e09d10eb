namespace Game;

/// <summary>A pedestal that shows a skin, and puts it on the player who steps up.</summary>
public sealed class PlatformSkin : Component, ICharacterCollidable
{
    private const float DisplayDelay = 2f;
    private const float DisplayHeight = 0.15f;

    public required CharacterSkinConfig? _config { private get; init; }
    public required ParticleEmitter _vfx { private get; init; }

    /// <summary>Shows the skin as the pedestal's second child, in place of any that is there.</summary>
    public void InitSkin()
    {
        if (_config is null)
            return;

        if (Transform.Children is [_, var shown, ..])
            shown.Destroy();
        DisplayAsync(_config).Forget();
    }

    public void TriggerEnter(Character character)
    {
        if (!character.isPlayer || _config is null)
            return;

        _vfx.Play();
        character.rendererComp.LoadSkin(_config, onPlaced: () =>
        {
            character.Equip(DataItem.itemEquip.IsCreature ? ItemType.SlapNormal : DataItem.itemEquip);
            Player.Instance.GiveFlyCarpet(false);
        });
    }

    protected override void OnStart() => InitSkin();

    private async Task DisplayAsync(CharacterSkinConfig config)
    {
        var display = await config.prefab.InstantiateAsync(Transform, Lifetime);
        display.Transform.LocalPosition = Vector3.Up * DisplayHeight;
        await Wait.UnscaledSeconds(DisplayDelay, Lifetime);
        display.RemoveComponent<CharacterSkin>();
    }
}
