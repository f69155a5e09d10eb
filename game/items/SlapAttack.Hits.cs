/*
 * Carries out attacks: throws, punches, and the hit they lead to. ThrowItem and Punch clear
 * isReady and have ResetSlap called after reloadTime, while the hit comes later, from the landing
 * in LetFly or from the touch of a Fist. OnHit then works out the impulse, leaves the fall and
 * recovery to KnockDown, and picks the effects by the current item.
 */
using Game;

public sealed partial class SlapAttack
{
    private const float RecoveryTime = 2.5f;
    private const float SlapLift = 5f;
    private const float RopePower = 15f;
    private const float RopeLift = 2f;
    private const float FreezeTime = 5f;
    private const float ThrowSpeed = 15f;
    private const float ChestHeight = 0.8f;
    private const float BombArcHeight = 1.5f;
    private const float BombFlightTime = 0.5f;

    private static readonly Vector3 s_thrownAngles = new(90f, -90f, 0f);

    public required Template _vfxSlap { private get; init; }
    public required Template _vfxBomb { private get; init; }
    public required Template _vfxThunder { private get; init; }
    public required Template _vfxIce { private get; init; }
    public required List<AudioConfig> _sfxSlaps { private get; init; }
    public required List<AudioConfig> _sfxOofSlaps { private get; init; }
    public required AudioConfig _sfxBomb { private get; init; }
    public required AudioConfig _sfxHammer { private get; init; }
    public required AudioConfig _sfxMjolnir { private get; init; }

    /// <summary>Knocks a character over: along this one's facing or, for a rope, along <paramref name="dir"/>.</summary>
    public void OnHit(Character character, bool rope, Vector3 dir = default)
    {
        if (!character.IsAlive() || character.state == Character.State.Die || _isBeAttacked
            || character.controller.stateCurrent == CharacterKC.State.Climbing)
        {
            return;
        }

        var isArena = MiniGameStatic.IsPlaying(MiniGameType.SlapBattle);
        if (isArena)
            character.RememberHitBy(_character);

        // Despite its name, the flag is set on the one who hits. Until it clears, further OnHit
        // calls on this attacker return at once, and IsAllowSlapModeLucky refuses its lucky
        // powers.
        _isBeAttacked = true;
        Tween.UnscaledDelay(this, RecoveryTime, () => _isBeAttacked = false);
        // With a power of 10, a slap pushes 10 forward and 5 up. A rope ignores power and pushes
        // 15 along a unit dir and 2 up; with dir left out, only the lift remains.
        var impulse = rope
            ? dir * RopePower + Vector3.Up * RopeLift
            : transformCached.Forward * (isArena ? powerModeSlapBattle : power) + Vector3.Up * SlapLift;
        KnockDown.Apply(character, impulse, RecoveryTime);

        if (!rope)
            ShowHit(character.Transform.Position);
        _sfxOofSlaps.GetRandom().PlayAt(character.Transform.Position);
    }

    /// <summary>Throws a copy of a held model at a character or, without one, straight ahead.</summary>
    public void ThrowItem(Character? character, ItemType itemType)
    {
        isReady = false;
        // The reload counts from the start of the wind-up, not from the moment the item leaves the
        // hand.
        Invoke(ResetSlap, reloadTime);
        Tween.UnscaledDelay(this, WindUpTime, () => LetFly(character, itemType));
    }

    public void Punch()
    {
        isReady = false;
        Invoke(ResetSlap, reloadTime);
        // Only starts the motion. The knock-down comes when the fist touches a character and calls
        // OnHit on its owner's SlapAttack.
        _character.rendererComp.skin?.itemModelManager.GetItemModel(_itemType)?.Action(range);
    }

    public void VfxSlap(Vector3 p) => Spawn(_vfxSlap, p + Vector3.Up);

    public void VfxExplosion(Vector3 p) => Spawn(_vfxBomb, p + Vector3.Up);

    private static SceneObject Spawn(Template effect, Vector3 position) => effect.Create(position, Quaternion.Identity);

    private void Freeze(Character target)
    {
        if (!target.IsAlive() || target.state == Character.State.Die)
            return;

        target.Ice(FreezeTime);
        // The ice lasts exactly as long as the freeze passed to Ice.
        Spawn(_vfxIce, target.Transform.Position).Destroy(FreezeTime);
    }

    /// <summary>
    /// The visual appears at the victim but the sound comes from the attacker. An item that fits no
    /// branch adds nothing here.
    /// </summary>
    private void ShowHit(Vector3 at)
    {
        if (_itemType.IsPlainSlap || _itemType.IsCreature || _itemType == ItemType.InfinityGauntlet)
        {
            VfxSlap(at);
            _sfxSlaps.GetRandom().PlayAt(Position);
        }
        else if (_itemType == ItemType.Hammer)
        {
            VfxExplosion(at);
            _sfxHammer.PlayAt(Position);
        }
        else if (_itemType == ItemType.Mjolnir)
        {
            Spawn(_vfxThunder, at + Vector3.Up);
            _sfxMjolnir.PlayAt(Position);
        }
        else if (IsItemPunch() || IsItemThrust() || _itemType == ItemType.Bonk)
        {
            VfxExplosion(at);
        }
    }

    private void LetFly(Character? target, ItemType type)
    {
        if (_character.rendererComp.skin?.itemModelManager.GetObject(type) is not { } held)
            return;

        // The held model is hidden while an earlier throw is in the air, so the copy has to be switched on.
        var thrown = held.CopyModel();
        thrown.Transform.LocalEulerAngles = s_thrownAngles;
        (thrown.IsActive, held.IsActive) = (true, false);

        var isBomb = type == ItemType.Bomb;
        // The end point is fixed at release, so the throw does not follow a moving target. A bomb
        // lands at ground height, other items 0.8 above it.
        var end = target.IsAlive() ? target.Transform.Position : Position + transformCached.Forward * range;
        end += Vector3.Up * (isBomb ? 0f : ChestHeight);
        // A distance of 6 takes 6 / 15 = 0.4.
        var flightTime = Vector3.Distance(thrown.Transform.Position, end) / ThrowSpeed;
        // The held model comes back only if the same item is still equipped by then.
        Tween.UnscaledDelay(held, flightTime, () => held.IsActive = _itemType == type);

        thrown.Get<ItemModel>().isRotate = !isBomb;
        // A bomb takes 0.5 over any distance, in an arc; the rest fly straight at ThrowSpeed.
        thrown.Transform.TweenJump(end, isBomb ? BombArcHeight : 0f, jumps: 1, isBomb ? BombFlightTime : flightTime)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Spawn(_vfxBomb, end);
                if (isBomb)
                    _sfxBomb.PlayAt(end);
                thrown.Destroy();
                // The thrower may be gone by the time of landing. Distance is not checked again,
                // so a target that has stepped aside is still hit, subject to OnHit's own checks.
                if (target is not null && this.IsAlive())
                    OnHit(target, rope: false);
            });
    }
}
