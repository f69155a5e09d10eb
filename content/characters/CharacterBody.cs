/*
 * Assembles the character's components on a child of the given object, in one recipe for player
 * and bots that differs by tag and turning speed. AddTo makes the motor first, because the
 * controller and the Character both need that same instance, and adds the parts that depend on the
 * finished Character last. Callers such as Bots then adjust the result, for instance its slap.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The recipe for the body that the player and the bots share.</summary>
internal static class CharacterBody
{
    /// <summary>
    /// Shared with BlobShadow, which starts its ray this far above the feet, and with the ladder
    /// padding below.
    /// </summary>
    public const float Radius = 0.35f;

    /// <summary>Bots feel for edges along their facing, so they have to turn faster than the player needs to.</summary>
    private const float BotTurnSharpness = 30f;
    private const float PlayerTurnSharpness = 16f;

    /// <summary>Long enough to forgive a late press, and too short to jump from thin air.</summary>
    private const float LateJumpGrace = 0.2f;
    /// <summary>
    /// A press this long before touching down still counts as a jump on landing.
    /// </summary>
    private const float EarlyJumpGrace = 0.25f;

    public static Character AddTo(SceneObject parent, bool isPlayer)
    {
        // The body is a child so that it can walk off while the parent stays where it was made.
        var body = parent.Child("Character");
        (body.Layer, body.Tag) = (Layers.Character, isPlayer ? Constant.tagPlayer : null);

        // What stops the body: ground, ladders and other characters. Ragdolls, debris, balls and
        // lucky boxes are not in the mask.
        var motor = body.Add(new CharacterMotor { CollisionMask = LayerMask.Of(Layers.Default, Layers.Ladder, Layers.Character) });
        // The parts in this initializer are added to the body before the Character itself, since
        // the argument is completed before the outer Add runs.
        var character = body.Add(new Character
        {
            _isPlayer = isPlayer,
            _motor = motor,
            _controller = body.Add(new CharacterKC
            {
                _motor = motor,
                _orientationSharpness = isPlayer ? PlayerTurnSharpness : BotTurnSharpness,
                _jumpPostGroundingGraceTime = LateJumpGrace,
                _jumpPreGroundingGraceTime = EarlyJumpGrace,
                _ladderClimbPadding = Radius,
                _vfx = Effects.DoubleJumpRing,
            }),
            _renderer = body.Add<CharacterRenderer>(),
            _animator = body.Add<CharacterAnimator>(),
            _scale = body.Add<CharacterScale>(),
            _fallDetector = body.Add<CharacterFallDetector>(),
        });
        body.Add(new CharacterSfx { _sfxFootsteps = Sfx.Footsteps, _sfxJump = Sfx.Jump, _sfxJumpSpring = Sfx.JumpSpring });
        body.Add(new CharacterDie { _sfx = Sfx.Die, _vfx = Effects.Death });
        // Each body gets an attack, the player's and the bots' alike; an unarmed bot has it
        // switched off afterwards, not left out.
        body.Add(Slap());
        body.Add(new CharacterFeel { Character = character });
        BlobShadow.AddTo(character);
        return character;
    }

    /// <summary>
    /// Makes a new attack at each call, so that Bots can change the odds of one bot without
    /// touching the others. The creature cries are taken by position, so Sfx.CreatureCries needs at
    /// least five entries, and reordering them would swap the voices.
    /// </summary>
    private static SlapAttack Slap() => new()
    {
        enemyLayer = LayerMask.Of(Layers.Character),
        _layerMaskCharacter = LayerMask.Of(Layers.Character),
        _vfxSlap = Effects.SlapStar,
        _vfxBomb = Effects.Explosion,
        _vfxThunder = Effects.Thunder,
        _vfxIce = Effects.IceBlock,
        _sfxSlaps = [.. Sfx.Slaps],
        _sfxOofSlaps = [.. Sfx.Oofs],
        _sfxBomb = Sfx.Bomb,
        _sfxSpringFist = Sfx.SpringFist,
        _sfxPunch = Sfx.Punch,
        _sfxHammer = Sfx.Hammer,
        _sfxInfinityHand = Sfx.InfinityHand,
        _sfxTrident = Sfx.Trident,
        _sfxShuriken = Sfx.Shuriken,
        _sfxMjolnir = Sfx.Mjolnir,
        _sfxMagicWand = Sfx.MagicWand,
        _sfxElectricGun = Sfx.ElectricGun,
        _sfxCAShield = Sfx.Shield,
        _sfxBonk = Sfx.Bonk,
        _sfxBrainRotTungTung = Sfx.CreatureCries[0],
        _sfxBrainRotTralalero = Sfx.CreatureCries[1],
        _sfxBrainRotCapuchino = Sfx.CreatureCries[2],
        _sfxBrainRotOdindin = Sfx.CreatureCries[3],
        _sfxBrainRotBombardino = Sfx.CreatureCries[4],
    };
}
