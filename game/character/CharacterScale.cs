namespace Game;

/// <summary>Makes a character larger or smaller, and with it its stride, its jump and the pace of its animation.</summary>
public sealed class CharacterScale : Component
{
    private Character _character = null!;
    private float _originCapsuleRadius;
    private float _originCapsuleHeight;
    private float _originCapsuleYOffset;
    private float _originStableMoveSpeedMax;
    private float _originAirMoveSpeedMax;
    private float _originJumpUpSpeed;
    private Vector3 _originGravity;
    private float _scaleCurrent = 1f;

    public event Action<float>? eventScaleChanged;

    public float _originFallThreshold { get; private set; }

    public float scaleCurrent => _scaleCurrent;

    /// <summary>Changes the size, unless the character would grow into a ceiling.</summary>
    public void SetScale(float scale)
    {
        if (scale > _scaleCurrent
            && Physics.Raycast(Transform.Position, Vector3.Up, _originCapsuleHeight * scale, FactoryConfig.layerMaskDefault, out _))
        {
            return;
        }

        _scaleCurrent = scale;
        _character.motor.SetCapsule(_originCapsuleRadius * scale, _originCapsuleHeight * scale, _originCapsuleYOffset * scale);

        var controller = _character.controller;
        var movement = Factor(FactoryCharacter.scaleMovementMin, FactoryCharacter.scaleMovementMax);
        controller.stableMoveSpeedMax = _originStableMoveSpeedMax * movement;
        controller.airMoveSpeedMax = _originAirMoveSpeedMax * movement;

        var jump = Factor(FactoryCharacter.scaleJumpMin, FactoryCharacter.scaleJumpMax);
        controller.jumpUpSpeed = _originJumpUpSpeed * jump;
        controller.gravity = _originGravity * jump;

        FitSkin(_character.rendererComp.skin);
        eventScaleChanged?.Invoke(scale);
    }

    // Recorded on waking rather than at the start, because a course may set the size in the frame that it builds the player.
    protected override void OnAwake()
    {
        _character = Get<Character>();
        var (motor, controller) = (_character.motor, _character.controller);
        (_originCapsuleRadius, _originCapsuleHeight, _originCapsuleYOffset) = (motor.Radius, motor.Height, motor.CenterHeight);
        (_originStableMoveSpeedMax, _originAirMoveSpeedMax) = (controller.stableMoveSpeedMax, controller.airMoveSpeedMax);
        (_originJumpUpSpeed, _originGravity) = (controller.jumpUpSpeed, controller.gravity);
        _originFallThreshold = _character.fallDetector.threshold;
        _character.rendererComp.eventSkinPlaced += FitSkin;
    }

    private void FitSkin(CharacterSkin? skin)
    {
        skin?.Transform.SetScale(_scaleCurrent);
        _character.animator.SetSpeed(Factor(FactoryCharacter.scaleAnimatorSpeedMin, FactoryCharacter.scaleAnimatorSpeedMax));
    }

    /// <summary>A factor that is 1 at normal size and runs to its two ends at the smallest and the largest.</summary>
    private float Factor(float atSmallest, float atLargest) => _scaleCurrent >= 1f
        ? Maths.Lerp(1f, atLargest, Maths.InverseLerp(1f, FactoryCharacter.scaleMax, _scaleCurrent))
        : Maths.Lerp(atSmallest, 1f, Maths.InverseLerp(FactoryCharacter.scaleMin, 1f, _scaleCurrent));
}
