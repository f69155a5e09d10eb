/*
 * Steps the speed of the JumpRope among its parents whenever a character enters, and lowers its
 * button until one leaves.
 */
namespace Game;

/// <summary>A floor button that makes the jump rope above it faster or slower.</summary>
public sealed class PlatformButtonJumpRope : Component, ICharacterCollidable
{
    private const float PressedHeight = 0.01f;
    private const float MoveTime = 0.15f;

    private JumpRope? jumpRope;
    private float _y;

    public required bool _isIncrease { private get; init; }
    public required Transform _btn { private get; init; }

    public void TriggerEnter(Character character)
    {
        // Each entry counts, so a second character arriving while the first still stands here
        // steps the speed again.
        if (_isIncrease)
            jumpRope?.SetSpeedIncrease();
        else
            jumpRope?.SetSpeedReduce();
        MoveButtonTo(PressedHeight);
    }

    public void TriggerExit(Character character) => MoveButtonTo(_y);

    /// <summary>
    /// The resting height must be read before a press moves the button.
    /// </summary>
    protected override void OnStart() => (jumpRope, _y) = (FindInParents<JumpRope>(), _btn.LocalPosition.Y);

    private void MoveButtonTo(float height) => _btn.TweenLocalPosition(_btn.LocalPosition with { Y = height }, MoveTime).Eased(Ease.Linear);
}
