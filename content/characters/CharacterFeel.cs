using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// What makes moving feel good without changing how it plays: a stretch at take-off, a squash and dust on landing,
/// and the jet pack's flame and roar.
/// </summary>
internal sealed class CharacterFeel : Component
{
    private const float TakeOffStretch = 0.22f;
    private const float SquashPerSpeed = 0.018f;
    private const float MostSquash = 0.32f;
    private const float SettleSharpness = 11f;

    /// <summary>The vertical speed from which leaving the ground is a jump, and meeting it a landing.</summary>
    private const float NoticeableSpeed = 5f;

    private float _stretch;
    private float _airSpeed;
    private bool _wasGrounded = true;
    private AudioScript? _roar;

    public required Character Character { private get; init; }

    protected override void OnUpdate()
    {
        if (Character.rendererComp.skin is not { } skin)
            return;

        if (Character.motor.Enabled)
            WatchFeet(Character.motor);
        Deform(skin);
        Burn(skin, Character is { boosterJetpackEnabled: true, controller.isThrusting: true, motor.Enabled: true });

        // The camera follows this point during a knock-back, and must not tumble with the ragdoll.
        if (skin.isRagdoll)
            skin.pos.Rotation = Transform.Rotation;
    }

    protected override void OnDisable() => Burn(Character.rendererComp.skin, isBurning: false);

    private void WatchFeet(CharacterMotor motor)
    {
        var speed = Vector3.Dot(motor.BaseVelocity, motor.Up);
        if (!motor.IsOnStableGround && speed - _airSpeed > NoticeableSpeed && speed > NoticeableSpeed)
        {
            _stretch = TakeOffStretch;
        }
        else if (motor.IsOnStableGround && !_wasGrounded && _airSpeed < -NoticeableSpeed)
        {
            _stretch = -MathF.Min(MostSquash, -_airSpeed * SquashPerSpeed);
            Effects.LandingDust.Create(Transform.Position, Transform.Rotation);
            Sfx.Land.PlayAt(Transform.Position);
        }

        // The step that lands has already stopped the fall, so the speed before it is the one that counts.
        _airSpeed = motor.IsOnStableGround ? 0f : speed == 0f ? _airSpeed : speed;
        _wasGrounded = motor.IsOnStableGround;
    }

    private void Deform(CharacterSkin skin)
    {
        _stretch = skin.isRagdoll || MathF.Abs(_stretch) < 0.002f ? 0f : _stretch * (1f - Maths.Smoothing(SettleSharpness, Time.Delta));
        var girth = 1f / MathF.Sqrt(1f + _stretch);
        skin.Transform.LocalScale = new Vector3(girth, 1f + _stretch, girth) * Character.scale.scaleCurrent;
    }

    private void Burn(CharacterSkin? skin, bool isBurning)
    {
        if (isBurning)
            _roar?.Transform.Position = Transform.Position;
        if (isBurning == _roar is not null)
            return;

        _roar?.Stop();
        _roar = isBurning ? AudioManager.Play(Sfx.JetPack, loop: true) : null;
        foreach (var flame in skin?.objJetPack.FindAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
            flame.SceneObject.IsActive = isBurning;
    }
}
