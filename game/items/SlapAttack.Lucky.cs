using Game;

public sealed partial class SlapAttack
{
    private const float FirstLuckyDelay = 2.5f;
    private const float InvisibleTime = 10f;
    private const float SmallBodyTime = 20f;

    /// <summary>The shrunk body takes a moment to grow back before its power returns.</summary>
    private const float SmallBodyEndTime = 20.25f;
    private const float MagnetPullTime = 0.5f;
    private const float SwapDelay = 1f;

    /// <summary>The pending end of Invisible.</summary>
    private Tween? t1;

    /// <summary>The pending end of SmallBody.</summary>
    private Tween? t2;

    public required LayerMask _layerMaskCharacter { private get; init; }
    public float percentAttackPlayerModeLucky { private get; init; } = 0.2f;

    public bool isReadyLucky { get; set; } = true;

    private static bool IsLuckyScene => FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock);

    private CharacterSkin? Skin => _character.rendererComp.skin;

    public bool IsAllowSlapModeLucky() => !_isBeAttacked && isReadyLucky && _character.state == Character.State.Normal;

    public void ResetLucky() => isReadyLucky = true;

    /// <summary>Calls off the pending ends of Invisible and SmallBody. Nothing else would bring an invisible body back.</summary>
    public void StopAction()
    {
        if (t1 is { IsActive: true })
            Skin?.Stealth(true);
        t1?.Kill();
        t2?.Kill();
    }

    /// <summary>Uses the magnet or the swap on whoever the player has just tapped.</summary>
    public void Tap()
    {
        if (PointerPick.Tapped<Character>(_layerMaskCharacter) is { state: Character.State.Normal } tapped
            && tapped != _character && _character.state == Character.State.Normal)
        {
            UseOn(tapped);
        }
    }

    /// <summary>Pulls a character to this one.</summary>
    public void Magnet(Character character)
    {
        if (!TakeAim(character, "Out of magnet range!"))
            return;

        character.LockControl(true);
        Spawn(_vfxThunder, Skin?.itemModelManager.Transform.Position ?? Position);
        character.Transform.TweenPosition(Position, MagnetPullTime).Eased(Ease.Linear).OnComplete(() =>
        {
            character.controller.stateCurrent = CharacterKC.State.Default;
            ReleaseAt(character, Position);
        });
        Spend(ItemType.Magnet, DataItem.isTutMagnet);
    }

    /// <summary>Trades places with a character.</summary>
    public void Swap(Character character)
    {
        if (!TakeAim(character, "Out of swap range!"))
            return;

        var (here, there) = (Position, character.Transform.Position);
        Spawn(_vfxThunder, here);
        Spawn(_vfxThunder, there);
        _character.LockControl(true);
        character.LockControl(true);
        Tween.UnscaledDelay(this, SwapDelay, () =>
        {
            ReleaseAt(_character, there);
            ReleaseAt(character, here);
            Spend(ItemType.Swap, DataItem.isTutSwap);
        });
    }

    /// <summary>A bot's target for a lucky power: the first bot in range, or with some luck the player.</summary>
    public Character? FindNearbyCharacter()
    {
        Character? player = null;
        Character? firstBot = null;
        foreach (var other in Scenes.FindAll<Character>().Where(other => other != _character))
        {
            if (IsInRange(other) && other.isPlayer)
                player = other;
            else if (IsInRange(other))
                firstBot ??= other;

            if (player is not null && (Rng.Value < percentAttackPlayerModeLucky || firstBot is null))
                return player;
        }
        return firstBot;
    }

    /// <summary>Thaws a character at a place. One that has been revived meanwhile is free already, and stays where it is.</summary>
    private static void ReleaseAt(Character character, Vector3 position)
    {
        if (!character.IsAlive() || !character.isFrozen)
            return;

        character.LockControl(false);
        character.motor.Teleport(position, Quaternion.Identity);
    }

    private bool IsInRange(Character other) => Vector3.Distance(Position, other.Transform.Position) <= range;

    private void UseLuckyPower()
    {
        if (!IsAllowSlapModeLucky())
            return;

        if (_itemType == ItemType.SmallBody)
        {
            _character.Equip(ItemType.SlapNormal);
            Skin?.SmallBody(true, SmallBodyTime);
            t2?.Kill();
            t2 = Tween.UnscaledDelay(this, SmallBodyEndTime, EndSmallBody);
        }
        else if (_itemType == ItemType.Invisible)
        {
            _character.Equip(ItemType.SlapNormal);
            Skin?.Stealth(false);
            t1?.Kill();
            t1 = Tween.UnscaledDelay(this, InvisibleTime, EndInvisible);
        }
        else if (!_character.isPlayer && _itemType is ItemType.Magnet or ItemType.Swap && FindNearbyCharacter() is { } target)
        {
            UseOn(target);
        }
    }

    private void UseOn(Character target)
    {
        if (_itemType == ItemType.Magnet)
            Magnet(target);
        else if (_itemType == ItemType.Swap)
            Swap(target);
    }

    private void EndInvisible()
    {
        Skin?.Stealth(true);
        _character.Equip(ItemType.Invisible, isReadyLucky: false);
        Recharge();
    }

    private void EndSmallBody()
    {
        Skin?.SmallBody(false, 0f);
        _character.Equip(ItemType.SmallBody, isReadyLucky: false);
        Recharge();
    }

    /// <summary>Commits the power to a target in range; otherwise says so and keeps it ready.</summary>
    private bool TakeAim(Character target, string outOfRange)
    {
        if (!IsInRange(target))
        {
            UINotificationText.Push(outOfRange);
            return false;
        }

        isReadyLucky = false;
        return true;
    }

    private void Spend(ItemType luckyPower, KValue<bool> isHintSeen)
    {
        if (_character.isPlayer && !isHintSeen.value)
        {
            isHintSeen.value = true;
            DataItem.Save();
            Player.Instance.gui.ShowTut(false, luckyPower);
        }
        Recharge();
    }

    private void Recharge()
    {
        Invoke(ResetLucky, reloadTime);
        ShowCooldown();
    }
}
