/*
 * Runs a character's attack from its trigger to its target. OnUpdate starts it: by key or Tap for
 * the player, by AttackOnTimer for a bot. Slap then clears isReady, lets a bot draw whom it may
 * hit, finds someone with PickTarget and hands them to Attack if MayAttack agrees; lucky powers
 * and punches branch off before that. A delayed ResetSlap sets isReady again, and until then
 * IsAllowSlap refuses the next slap. The draw must come before MayAttack, which reads its result
 * from _typeAttack.
 */
using Game;

/// <summary>Whom a bot's slap may hit.</summary>
public enum TypeAttack
{
    /// <summary>
    /// MayAttack compares a bot's choice with Player or Bot, so this value matches no target. The
    /// values are compared by equality, not tested as bits.
    /// </summary>
    None = 0,
    Bot = 1,
    Player = 2,
    All = 3,
}

/// <summary>
/// A character's attacks. This file starts a slap and finds its target; what a hit does, and the lucky powers,
/// have files of their own.
/// </summary>
public sealed partial class SlapAttack : MonoCached
{
    private const float FirstSlapDelay = 2f;

    /// <summary>From the start of the swing to the moment it lands or lets go.</summary>
    private const float WindUpTime = 0.25f;
    private const float HighestTarget = 1f;
    private const float LavaBotAggression = 0.5f;
    /// <summary>
    /// Colliders beyond this number in one query are not considered.
    /// </summary>
    private const int MostCandidates = 32;

    /// <summary>
    /// One buffer serves the instances together, so its contents mean something only within a
    /// single PickTarget call.
    /// </summary>
    private static readonly Collider[] s_inRange = new Collider[MostCandidates];

    private static readonly (Key Key, ItemType Item)[] s_hotKeys =
    [
        (Key.Digit1, ItemType.SpringSpeed), (Key.Digit2, ItemType.Invisible), (Key.Digit3, ItemType.SlapIce),
        (Key.Digit4, ItemType.Magnet), (Key.Digit5, ItemType.Swap), (Key.Digit6, ItemType.SmallBody),
    ];

    /// <summary>
    /// Seconds a bot has spent able to attack since its last one. AttackOnTimer adds to it and sets
    /// it back to zero.
    /// </summary>
    private float _countTime;
    private TypeAttack _typeAttack;

    /// <summary>The lock-out after a hit. It sits on whoever dealt the hit, which for a rope is the one it knocked.</summary>
    private bool _isBeAttacked;

    public float range { get; set; } = 2f;
    public float power { get; set; } = 10f;
    public float powerModeSlapBattle { get; set; } = 10f;
    public float reloadTime { get; set; } = 1.5f;
    public required LayerMask enemyLayer { private get; init; }
    public required AudioConfig _sfxSpringFist { private get; init; }
    public required AudioConfig _sfxPunch { private get; init; }
    public required AudioConfig _sfxInfinityHand { private get; init; }
    public required AudioConfig _sfxTrident { private get; init; }
    public required AudioConfig _sfxShuriken { private get; init; }
    public required AudioConfig _sfxMagicWand { private get; init; }
    public required AudioConfig _sfxElectricGun { private get; init; }
    public required AudioConfig _sfxCAShield { private get; init; }
    public required AudioConfig _sfxBonk { private get; init; }
    public required AudioConfig _sfxBrainRotTungTung { private get; init; }
    public required AudioConfig _sfxBrainRotTralalero { private get; init; }
    public required AudioConfig _sfxBrainRotCapuchino { private get; init; }
    public required AudioConfig _sfxBrainRotOdindin { private get; init; }
    public required AudioConfig _sfxBrainRotBombardino { private get; init; }
    public ItemType _itemType { private get; set; }

    /// <summary>A bot's draw below this slaps nobody.</summary>
    public float percentNone { private get; set; } = 0.2f;

    /// <summary>A bot's draw below this goes for the player, and from here up for another bot.</summary>
    public float percentAttackPlayer { private get; set; } = 0.6f;

    /// <summary>
    /// Cleared when a slap starts and set again by ResetSlap. It is one of several conditions in
    /// IsAllowSlap, so true alone does not permit a slap.
    /// </summary>
    public bool isReady { get; set; } = true;

    public AudioConfig sfxPunch => _sfxPunch;

    public ItemType itemType { get => _itemType; set => _itemType = value; }

    private Character _character => field ??= Get<Character>();

    private Vector3 Position => transformCached.Position;

    /// <summary>
    /// Null for an item with no swing sound of its own here, such as SlapNormal.
    /// </summary>
    private AudioConfig? SwingSound => _itemType switch
    {
        ItemType.SpringFist => _sfxSpringFist,
        ItemType.InfinityGauntlet => _sfxInfinityHand,
        ItemType.CaptainAmericaShield => _sfxCAShield,
        ItemType.Shuriken => _sfxShuriken,
        ItemType.Trident or ItemType.MagicBroom => _sfxTrident,
        ItemType.ElectricGun => _sfxElectricGun,
        ItemType.MagicWand => _sfxMagicWand,
        ItemType.Bonk => _sfxBonk,
        ItemType.BrainRotTungTung => _sfxBrainRotTungTung,
        ItemType.BrainRotBombardino => _sfxBrainRotBombardino,
        ItemType.BrainRotCapuchino => _sfxBrainRotCapuchino,
        ItemType.BrainRotOdindin => _sfxBrainRotOdindin,
        ItemType.BrainRotTralalero => _sfxBrainRotTralalero,
        _ => null,
    };

    public bool IsItemSlap() => _itemType.IsSlap;

    public bool IsItemThrust() => _itemType.IsThrust;

    public bool IsItemThrow() => _itemType.IsThrown;

    public bool IsItemPunch() => _itemType.IsPunching;

    public bool IsAllowSlap() =>
        !_isBeAttacked && isReady && _character.state == Character.State.Normal
        && _character.controller.stateCurrent == CharacterKC.State.Default;

    /// <summary>Takes on an item's type and fighting values.</summary>
    public void Arm(ItemConfig item) => (_itemType, range, power, powerModeSlapBattle, reloadTime) =
        (item.itemType, item.range, item.power, item.powerModeSlapBattle, item.timeReload);

    public void ResetSlap() => isReady = true;

    /// <summary>One attack with the held item.</summary>
    public void Slap()
    {
        // This comes before the IsAllowSlap check, so a lucky power is neither held back by
        // isReady here nor clears it here.
        if (IsLuckyScene && _itemType is not (ItemType.SlapNormal or ItemType.SlapIce or ItemType.LuckyBox))
        {
            UseLuckyPower();
            return;
        }
        if (!IsAllowSlap())
            return;

        isReady = false;
        if (_character.isPlayer)
        {
            // The player's swing shows and the cooldown starts even if nobody turns out to be in
            // reach.
            SetAnim(_character);
            ShowCooldown();
        }
        else
        {
            ChooseBotAttack();
        }

        // A punch leaves here, so neither the target search nor the ResetSlap call at the end of
        // this method runs for it.
        if (IsItemPunch())
        {
            Punch();
            return;
        }

        // A player's throw needs no target and flies without one. A bot's throw without a target
        // has already been made in ChooseBotAttack.
        var target = PickTarget();
        if (target is null && _character.isPlayer && IsItemThrow())
            ThrowItem(null, _itemType);
        else if (target is not null && MayAttack(target))
            Attack(target);
        // The reload runs from the start of the swing, hit or miss.
        Invoke(ResetSlap, reloadTime);
    }

    /// <summary>The slap pose and the held item's swing sound.</summary>
    public void SetAnim(Character character)
    {
        if (_itemType == ItemType.SlapIce || IsItemSlap() || IsItemThrow() || IsItemThrust())
            character.animator.AnimSlap();
        // The sound comes from this object's position, even if the pose was given to another
        // character.
        SwingSound.PlayAt(Position);
    }

    public void HotKey()
    {
        foreach (var (key, item) in s_hotKeys)
        {
            if (DevKeys.WasPressed(key) && Player.HasInstance)
                Player.Instance.character.Equip(item);
        }
    }

    protected override void OnStart()
    {
        isReady = false;
        // Blocks slaps for the first two seconds. A bot's timer counts only after that, so with a
        // reload of 1.5 its first ordinary slap comes after about 3.5 seconds.
        Invoke(ResetSlap, FirstSlapDelay);
        if (IsLuckyScene)
            Tween.UnscaledDelay(this, FirstLuckyDelay, () => (isReadyLucky, _countTime) = (true, reloadTime));
    }

    protected override void OnUpdate()
    {
        if (DevKeys.WasPressed(Key.C) && IsAllowSlap() && _character.isPlayer)
            Slap();

        if (!_character.isPlayer)
            AttackOnTimer();
        else if (IsLuckyScene && IsAllowSlapModeLucky())
            Tap();
        HotKey();
    }

    private void AttackOnTimer()
    {
        // Time spent blocked is not counted. After an ordinary slap with a reload of 1.5, a bot
        // waits 1.5 seconds for isReady and then counts another 1.5, so its slaps are about 3
        // seconds apart.
        if (!(IsLuckyScene ? IsAllowSlapModeLucky() : IsAllowSlap()))
            return;

        _countTime += Time.Delta;
        if (_countTime < reloadTime)
            return;
        _countTime = 0f;
        Slap();
    }

    private void ChooseBotAttack()
    {
        var draw = Rng.Value;
        // With the default thresholds of 0.2 and 0.6, a draw of 0.1 gives None, 0.4 gives Player
        // and 0.8 gives Bot. The mini-games and SlapIce below may replace this result, so their
        // order matters.
        _typeAttack = draw < percentNone ? TypeAttack.None : draw < percentAttackPlayer ? TypeAttack.Player : TypeAttack.Bot;
        if (MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
        {
            _typeAttack = TypeAttack.All;
            SetAnim(_character);
        }
        else if (MiniGameStatic.IsPlaying(MiniGameType.TheFloorIsLava))
        {
            // A fresh draw decides between another bot and nobody, so the player is spared here
            // unless SlapIce widens the choice below.
            _typeAttack = Rng.Value >= LavaBotAggression ? TypeAttack.Bot : TypeAttack.None;
        }

        if (_itemType == ItemType.SlapIce)
            _typeAttack = TypeAttack.All;
        if (_typeAttack != TypeAttack.None && IsItemThrow())
            ThrowItem(null, _itemType);
    }

    /// <summary>One of the characters in range that are in front and not much higher.</summary>
    private Character? PickTarget()
    {
        var candidates = 0;
        // Matches are packed to the front of the buffer being read. The write index never passes
        // the read index, so no unread collider is overwritten.
        foreach (var collider in s_inRange.AsSpan(0, Physics.OverlapSphere(Position, range, enemyLayer, s_inRange)))
        {
            var way = collider.Transform.Position - Position;
            // A positive dot product means less than 90 degrees from straight ahead. With forward
            // (0, 0, 1), a collider at an offset of (0, 0.5, 1.5) passes, while one at (0, 1.2,
            // 1.5) is too high. Lower targets are limited only by range.
            if (Vector3.Dot(way.Normalized(), transformCached.Forward) > 0f && way.Y <= HighestTarget)
                s_inRange[candidates++] = collider;
        }

        // The draw is among colliders, so a character with several in range is likelier to be
        // picked. A collider that leads to no Character gives null, which Slap treats as no
        // target.
        var target = candidates == 0 ? null : s_inRange[Rng.Range(0, candidates)].Find<Character>();
        // The static buffer would otherwise keep references to these colliders until a later query
        // overwrote them.
        Array.Clear(s_inRange);
        return target;
    }

    /// <summary>
    /// The player may hit whoever was picked; only a bot is bound by its draw.
    /// </summary>
    private bool MayAttack(Character target) =>
        _character.isPlayer || _typeAttack == TypeAttack.All || _typeAttack == (target.isPlayer ? TypeAttack.Player : TypeAttack.Bot);

    private void Attack(Character target)
    {
        if (_itemType == ItemType.SlapIce)
        {
            _character.animator.AnimSlap();
            // Death is checked as the swing starts, not again here when the freeze lands.
            if (target.state != Character.State.Die)
                Tween.UnscaledDelay(this, WindUpTime, () => Freeze(target));
        }
        else if (IsItemSlap() || IsItemThrust())
        {
            _character.animator.AnimSlap();
            // The target is fixed now and hit after the wind-up; its distance is not measured
            // again before OnHit is called.
            Tween.UnscaledDelay(this, WindUpTime, () => OnHit(target, rope: false));
        }
        else if (IsItemThrow())
        {
            ThrowItem(target, _itemType);
        }
        ShowCooldown();
    }

    private void ShowCooldown()
    {
        if (_character.isPlayer)
            Player.Instance.gui.Cooldown(reloadTime);
    }
}
