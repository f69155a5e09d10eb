namespace Game;

/// <summary>
/// Sits on a character from the hit that floors it until it is back on its feet. It belongs to the one who was hit,
/// so the recovery comes even if the attacker has gone.
/// </summary>
public sealed class KnockDown : Component
{
    private Character _character = null!;

    /// <summary>Floors a character, or shoves one that is down already without keeping it there any longer.</summary>
    public static void Apply(Character character, Vector3 impulse, float recoveryTime)
    {
        if (character.Find<KnockDown>() is null)
        {
            var knockDown = character.SceneObject.Add(new KnockDown { _character = character });
            character.eventRevive += knockDown.End;
            Tween.UnscaledDelay(knockDown, recoveryTime, knockDown.Recover);
        }

        character.animator.SetVelocityZ(0f);
        character.motor.Enabled = false;
        if (character.rendererComp.skin is not { } skin)
            return;

        if (character.isPlayer)
            Player.Instance.cameraManager.cameraThirdPerson.SetTarget(skin.pos);
        skin.ActivateRagdoll(impulse, character.Transform.Position);
    }

    private void Recover()
    {
        _character.controller.stateCurrent = CharacterKC.State.Default;
        if ((_character.state == Character.State.Normal || _character.isFrozen) && _character.rendererComp.skin is { isRagdoll: true } skin)
            skin.SetPos(_character);

        // The dead stay put, and the frozen get their motor back when they thaw.
        _character.motor.Enabled = _character.state == Character.State.Normal;
        End();
    }

    /// <summary>Puts the ragdoll away. A revival comes straight here, so the character stays where it was revived.</summary>
    private void End()
    {
        _character.eventRevive -= End;
        _character.rendererComp.skin?.SetRagdollActive(false);
        _character.animator.Rebind();
        if (_character.isPlayer)
            Player.Instance.cameraManager.cameraThirdPerson.SetTarget(_character.Transform);
        DestroyNow();
    }
}
