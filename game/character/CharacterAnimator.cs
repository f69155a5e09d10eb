/*
 * Forwards a character's movement, climbing and fighting poses to an Animator found among its
 * children. The calls go through Current, which keeps the animator it found and looks for another
 * once that one is gone. Callers can therefore ignore skin changes, though parameters set on the
 * old animator aren't carried over.
 */
namespace Game;

/// <summary>Speaks to the animator of whichever skin is worn. Without a skin, nothing happens.</summary>
public sealed class CharacterAnimator : Component
{
    private const int BladeLayer = 1;
    private const float SlapPoseTime = 0.5f;
    private const float ClimbCyclesPerUnit = 0.5f;

    private Animator? _animator;

    /// <summary>
    /// While no animator is found, null is stored and the next call searches again.
    /// </summary>
    private Animator? Current => _animator.IsAlive() ? _animator : _animator = FindInChildren<Animator>();

    public void SetSpeed(float speed) => Current?.Speed = speed;

    public void SetJumping(bool isJumping) => Current?.SetBool(HashDictionary.jumping, isJumping);

    public void SetJumpingDouble(bool isJumping) => Current?.SetBool(HashDictionary.jumpingDouble, isJumping);

    public void SetClimbing(bool isClimbing) => Current?.SetBool(HashDictionary.climbing, isClimbing);

    public void SetFall(bool isFalling) => Current?.SetBool(HashDictionary.fall, isFalling);

    public void SetClimbY(float y) => Current?.SetFloat(HashDictionary.climbY, y * ClimbCyclesPerUnit);

    public void SetVelocityZ(float z) => Current?.SetFloat(HashDictionary.velocityZ, z);

    public void PlayWin() => Current?.Play(HashDictionary.win);

    public void PlayBlock() => Current?.Play(HashDictionary.block, BladeLayer);

    /// <summary>
    /// The callback reads Current afresh after half a second of unscaled time, so it doesn't touch
    /// an animator destroyed in the meantime.
    /// </summary>
    public void AnimSlap()
    {
        Current?.SetBool(HashDictionary.slap, true);
        Tween.UnscaledDelay(this, SlapPoseTime, () => Current?.SetBool(HashDictionary.slap, false));
    }

    public void TurnOnBladeBallLayer() => Current?.SetLayerWeight(BladeLayer, 1f);

    public void SetAnimator(AnimatorController controller) => Current?.Controller = controller;

    /// <summary>Returns the animator to its first state, as after a ragdoll.</summary>
    public void Rebind() => Current?.Rebind();
}
