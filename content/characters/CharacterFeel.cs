using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>What makes moving feel good without changing how it plays: dust and a thud on landing, and the jet pack's roar.</summary>
internal sealed class CharacterFeel : Component
{
    /// <summary>A slower fall than this lands without a sign.</summary>
    private const float LandingSpeed = 5f;

    private float _fastestFall;
    private AudioScript? _roar;

    public required Character Character { private get; init; }

    protected override void OnUpdate()
    {
        WatchFeet(Character.motor);
        Roar(Character is { boosterJetpackEnabled: true, controller.isThrusting: true, motor.Enabled: true });

        // The camera follows this point during a knock-back, and must not tumble with the ragdoll.
        if (Character.rendererComp.skin is { isRagdoll: true } skin)
            skin.pos.Rotation = Transform.Rotation;
    }

    protected override void OnDisable() => Roar(false);

    private void WatchFeet(CharacterMotor motor)
    {
        if (motor is { Enabled: true, IsOnStableGround: false })
        {
            _fastestFall = MathF.Max(_fastestFall, -Vector3.Dot(motor.BaseVelocity, motor.Up));
            return;
        }

        if (motor.Enabled && _fastestFall > LandingSpeed)
        {
            Effects.LandingDust.Create(Transform.Position, Transform.Rotation);
            Sfx.Land.PlayAt(Transform.Position);
        }
        _fastestFall = 0f;
    }

    private void Roar(bool isBurning)
    {
        if (isBurning)
        {
            _roar ??= AudioManager.Play(Sfx.JetPack, loop: true);
            _roar?.Transform.Position = Transform.Position;
        }
        else
        {
            _roar?.Stop();
            _roar = null;
        }
    }
}
