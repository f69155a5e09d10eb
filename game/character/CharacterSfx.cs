/*
 * Plays a sound for a jump on request, and keeps one looping footstep source, started in OnStart,
 * which OnUpdate moves along with the character and switches on or off by the motor's footing and
 * speed.
 */
namespace Game;

/// <summary>A character's footsteps and jumps.</summary>
public sealed class CharacterSfx : MonoCached
{
    private CharacterKC _kinematicController = null!;
    private AudioScript? _asFootsteps;

    public required AudioConfig _sfxFootsteps { private get; init; }
    public required AudioConfig _sfxJump { private get; init; }
    public required AudioConfig _sfxJumpSpring { private get; init; }
    public float _footstepThreshold { private get; init; } = 0.5f;

    /// <summary>
    /// Without a SlapAttack the comparison is false, which picks the ordinary sound.
    /// </summary>
    public void PlayJump() =>
        (Find<SlapAttack>()?.itemType == ItemType.Spring ? _sfxJumpSpring : _sfxJump).PlayAt(transformCached.Position);

    protected override void OnStart()
    {
        _asFootsteps = AudioManager.Play(_sfxFootsteps, loop: true);
        _asFootsteps?.audioSource.Enabled = false;
        _kinematicController = Get<CharacterKC>();
    }

    protected override void OnUpdate()
    {
        if (!_asFootsteps.IsAlive())
            return;

        var motor = _kinematicController.motor;
        _asFootsteps.Transform.Position = transformCached.Position;
        // Silent in the air, on ground too steep to stand on, and at speeds up to 0.5 by default.
        _asFootsteps.audioSource.Enabled = motor.IsOnStableGround && motor.BaseVelocity.Length() > _footstepThreshold;
    }

    /// <summary>
    /// OnUpdate does not run on a disabled component, so the loop has to be silenced here.
    /// </summary>
    protected override void OnDisable() => _asFootsteps?.audioSource.Enabled = false;

    protected override void OnDestroy()
    {
        if (!_asFootsteps.IsAlive())
            return;

        // The pool's next user expects the source to be on.
        _asFootsteps.audioSource.Enabled = true;
        _asFootsteps.Stop();
    }
}
