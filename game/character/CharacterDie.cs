/*
 * Hides the skin and starts an effect and a sound when the character dies, then undoes the visible
 * part when it revives. It runs on the character's events, subscribed in OnStart.
 */
namespace Game;

/// <summary>What a death looks and sounds like.</summary>
public sealed class CharacterDie : Component
{
    private Character _character = null!;
    private SceneObject? _objVfx;
    private SceneObject? _objRagdoll;
    private bool _isShowingDeath;

    public required AudioConfig _sfx { private get; init; }
    public required Template _vfx { private get; init; }

    protected override void OnStart()
    {
        _character = Get<Character>();
        _character.eventDie += Character_EventDie;
        _character.eventRevive += Character_EventRevive;
        // A skin placed during death would show up beside the effect, so the flag decides whether
        // it appears.
        _character.rendererComp.eventSkinPlaced += skin => skin.SceneObject.IsActive = !_isShowingDeath;
    }

    private void Character_EventDie()
    {
        ShowDeath(true);
        _objVfx = _vfx.Create(_character.Transform.Position + Vector3.Up, _character.Transform.Rotation);
        _sfx.PlayAt(Transform.Position);
    }

    private void Character_EventRevive()
    {
        ShowDeath(false);
        _objRagdoll?.Destroy();
        // Character raises no second death before a revive, so one field is enough to hold the
        // effect.
        _objVfx?.Destroy();
        (_objRagdoll, _objVfx) = (null, null);
    }

    private void ShowDeath(bool isDead)
    {
        _isShowingDeath = isDead;
        _character.rendererComp.skin?.SceneObject.IsActive = !isDead;
    }
}
