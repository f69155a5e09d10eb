/*
 * Computes the animator name hashes once, when the class is first used, so that callers pass ready
 * integers instead of hashing a string each time. Each string must match the animator's spelling
 * exactly.
 */
namespace Game;

/// <summary>The parameters and states that every skin's animator has.</summary>
public static class HashDictionary
{
    public static readonly int velocityX = Animator.Hash("VelocityX");
    public static readonly int velocityZ = Animator.Hash("VelocityZ");
    public static readonly int climbY = Animator.Hash("ClimbY");
    public static readonly int jumping = Animator.Hash("Jumping");
    public static readonly int jumpingDouble = Animator.Hash("JumpingDouble");
    public static readonly int climbing = Animator.Hash("Climbing");
    public static readonly int win = Animator.Hash("Win");
    /// <summary>
    /// The field name and the animator name differ here: block stands for SlashEnd.
    /// </summary>
    public static readonly int block = Animator.Hash("SlashEnd");
    public static readonly int slap = Animator.Hash("Slap");
    public static readonly int fall = Animator.Hash("Fall");
}
