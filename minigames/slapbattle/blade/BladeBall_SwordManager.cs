namespace Game;

/// <summary>A fighter's swords and their effects, all indexed by sword id. It hides itself outside the blade scene.</summary>
public sealed class BladeBall_SwordManager : Component
{
    public required List<SceneObject> swordModels { get; init; }
    public required List<Template> _slashVfx { private get; init; }
    public required List<Template> _explosionVfx { private get; init; }

    /// <summary>0 is the sword that everybody starts with.</summary>
    public int currentSwordId { get; set; }

    public void Wield(int swordId)
    {
        currentSwordId = swordId;
        PlayerSword();
    }

    /// <summary>Shows the current sword and no other.</summary>
    public void PlayerSword()
    {
        foreach (var (id, model) in swordModels.Index())
            model.IsActive = id == currentSwordId;
    }

    /// <summary>Takes any sword.</summary>
    public void SelectSword() => Wield(Rng.Range(0, swordModels.Count));

    public Template SetSlashById() => _slashVfx[currentSwordId];

    public Template SetExplosionById() => _explosionVfx[currentSwordId];

    protected override void OnAwake()
    {
        PlayerSword();
        SceneObject.IsActive = Scenes.Active.Name == SceneNames.BladeBall;
    }
}
