/*
 * Takes the lucky box through its cycle of roll, reveal, hand-over and cooldown. Open leads to
 * Spin, directly or by way of an ad; Spin starts the Roll routine, which picks the prize and
 * passes it to SpinDone. SpinDone shows the prize, then gives it to the player and calls Cooldown.
 * From then on OnUpdate counts down until EndCooldown makes the next roll free. The start of the
 * cooldown is kept in the preferences, so the time goes on between sessions.
 */
using System.Globalization;
using Tandry;

namespace Game;

/// <summary>
/// The lucky box that floats over the player in its own scene. A tap, or its key, rolls a lucky item: for free every
/// five minutes of real time, and otherwise for a rewarded ad.
/// </summary>
public sealed class PlayerSpin : MonoCached
{
    private const string CooldownKey = "BoxCooldownStart";
    private const string Placement = "spin_luckybox";
    private const float FloatHeight = 2f;
    private const int RollSteps = 10;
    private const float RollStepTime = 0.2f;
    private const float RevealDelay = 0.2f;
    private const float RevealScale = 0.5f;
    private const float RevealTime = 0.25f;
    private const float HandOverDelay = 1.25f;

    private DateTime cooldownStartTime;
    private bool _isCooldown;
    private bool _isSpin;
    private bool _isSpining;
    /// <summary>
    /// No real count of seconds is -1, so the first countdown frame writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    public required Transform _root { private get; init; }
    public required SpriteRenderer _renderSelected { private get; init; }
    public required UIText _timerTxt { private get; init; }
    public required SceneObject _objItemSelect { private get; init; }
    public required SceneObject _objSpinOn { private get; init; }
    public required SceneObject _objSpinOff { private get; init; }
    public required SceneObject _objSpinTxt { private get; init; }
    public required SpriteRenderer _renderSpin { private get; init; }
    public required LayerMask _layerMaskSpin { private get; init; }

    /// <summary>The length of the cooldown in seconds.</summary>
    public float _timeRemaining { private get; init; } = 300f;

    /// <summary>The patch of the screen over the box that its key presses, since a key works only what a pointer could reach.</summary>
    public required UIButton _btnKey { private get; init; }

    /// <summary>Whether the next roll is free.</summary>
    public bool isSpin => _isSpin;

    public bool isSpining => _isSpining;

    private static Character Owner => Player.Instance.character;

    private Collider _collider => field ??= Get<Collider>();

    /// <summary>
    /// Worked out from the clock on each read, so no timer has to be kept running. A start 100 s
    /// ago with a length of 300 s leaves 200; zero or less means that the cooldown is over.
    /// </summary>
    private double SecondsLeft => _timeRemaining - (Time.UtcNow - cooldownStartTime).TotalSeconds;

    public void ShowLuckyBox(bool show)
    {
        // The collider goes on and off with the visuals, so a hidden box can't be hit by the
        // raycast behind Tap.
        _collider.Enabled = _root.SceneObject.IsActive = show;
        var skin = Owner.rendererComp.skin;
        skin?.ShowLuckyBox(show);
        Player.Instance.gui.ShowBtnSlap(false);
        if (show)
        {
            skin?.Stealth(true);
            skin?.SmallBody(false, 0f);
            Owner.slap?.StopAction();
        }

        _objSpinTxt.IsActive = true;
        _renderSpin.SceneObject.IsActive = false;
        // The box looks either available or cooling, by whether a free roll is waiting. This also
        // puts away a prize left on show.
        ShowLooks(available: _isSpin, cooling: !_isSpin);
    }

    public void HideUISpin() => ShowLooks(available: false, cooling: false);

    public void Tap()
    {
        if (PointerPick.Tapped<PlayerSpin>(_layerMaskSpin) is not null)
            Open();
    }

    /// <summary>What a tap on the box does: a free roll, or one for an ad.</summary>
    public void Open()
    {
        if (_isSpin)
            Spin();
        else
            TandryAdsSdk.ShowRewarded(AdsHelper.IfEarned(this, Spin), Placement, []);
    }

    public void Spin()
    {
        // The box itself is left out, so it can't be its own prize. FindAll builds a new list,
        // which Roll may shuffle without changing the order of the configs.
        var items = ItemManager.Instance.configs.FindAll(item => item.itemLucky && item.itemType != ItemType.LuckyBox);
        // Leaves before any state has changed, so an empty choice doesn't use up the free roll.
        if (items.Count == 0)
            return;

        // The free roll is spent as soon as the roll starts. The collider goes off so that taps on
        // the box miss while it rolls; ShowLuckyBox(true) turns it on again.
        _collider.Enabled = _isSpin = false;
        _isSpining = true;
        ShowLooks(available: true, cooling: false);
        StartRoutine(Roll(items));
    }

    public void SpinDone(ItemConfig config)
    {
        _renderSelected.Sprite = config.thumb;
        _objSpinOn.IsActive = false;
        _objItemSelect.IsActive = true;
        // The prize starts at nothing, so the tween makes it pop up from 0 to half size.
        _objItemSelect.Transform.SetScale(0f);
        _objItemSelect.Transform.TweenScale(RevealScale, RevealTime).Eased(Ease.OutBack);

        // The wait starts together with the pop-up: of its 1.25 s, 0.25 s go to the growth and 1 s
        // is left to look at the prize. It is unscaled, so it also runs out while the game's time
        // stands still.
        Tween.UnscaledDelay(this, HandOverDelay, () =>
        {
            Cooldown();
            Owner.Equip(config.itemType);
            // False marks the item as no longer locked. PopupUnlockItem offers its ad only while
            // this entry is true, and clears it in the same way.
            DataItem.datas[config.itemType] = false;
            DataItem.Save();
            // Cleared last, so isSpining stays true until the prize has been equipped and saved.
            _isSpining = false;
        });
    }

    public void Cooldown()
    {
        ShowLooks(available: false, cooling: true);
        // Each finished roll restarts the full cooldown from now, also one that was paid for with
        // an ad while the last cooldown was still running.
        cooldownStartTime = Time.UtcNow;
        // The "O" format keeps the full precision and the UTC mark, and the invariant culture
        // makes the text independent of the device's language. ReadCooldownStart parses exactly
        // this format, so the two must change together.
        Preferences.SetString(CooldownKey, cooldownStartTime.ToString("O", CultureInfo.InvariantCulture));
        Preferences.Save();
        _isCooldown = true;
    }

    public void CheckCooldown()
    {
        // Settles a saved cooldown at the start of the scene. With a length of 300 s, a start 120
        // s ago leaves 180 and the countdown goes on; a start 400 s ago gives -100, so the roll is
        // free and the box is shown.
        _isCooldown = SecondsLeft > 0;
        if (_isCooldown)
            return;

        EndCooldown();
        ShowLuckyBox(true);
    }

    protected override void OnStart()
    {
        _btnKey.Clicked += Open;
        if (!FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock))
        {
            // The box is of use only in the lucky block game; elsewhere it switches itself off.
            SceneObject.IsActive = false;
        }
        else if (Preferences.Has(CooldownKey))
        {
            // An unreadable or future start comes back as DateTime.MinValue, which makes
            // SecondsLeft hugely negative, so the check below ends the cooldown.
            cooldownStartTime = ReadCooldownStart();
            CheckCooldown();
        }
        else
        {
            (_isCooldown, _isSpin) = (false, true);
        }
    }

    protected override void OnUpdate()
    {
        // Copying the camera's rotation keeps the box flat to the screen from wherever it is seen.
        if (Camera.Main is { } camera)
            transformCached.Rotation = camera.Transform.Rotation;
        Tap();
        if (_isCooldown)
            CountDown();
    }

    /// <summary>
    /// Placed in the late update, after the frame's ordinary updates, so the box doesn't trail
    /// behind a player that moved in them.
    /// </summary>
    protected override void OnLateUpdate() => transformCached.Position = Owner.Transform.Position + Vector3.Up * FloatHeight;

    /// <summary>A start that can't be read, or that lies in the future, counts as long ago.</summary>
    private static DateTime ReadCooldownStart() =>
        DateTime.TryParseExact(Preferences.GetString(CooldownKey), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start)
        && start <= Time.UtcNow
            ? start
            : DateTime.MinValue;

    private IEnumerable<Pause> Roll(List<ItemConfig> items)
    {
        // One shuffle sets the order of the pictures for the whole roll. Ten steps of 0.2 s each
        // make it last about 2 s.
        items.Shuffle();
        _objSpinTxt.IsActive = false;
        _renderSpin.SceneObject.IsActive = true;
        for (var i = 0; i < RollSteps; i++)
        {
            _renderSpin.Sprite = items.GetLoop(i).thumb;
            yield return Pause.Seconds(RollStepTime);
        }

        // The prize is drawn separately from the pictures, so the last one flicked past says
        // nothing about it.
        var result = items.GetRandom();
        // The very first roll gives a fixed item, or the random one if that item has no config.
        // Clearing and saving the flag makes this happen once.
        if (DataItem.isFirstSpin.value)
        {
            result = ItemManager.Instance.GetItemConfigByType(ItemType.SlapIce) ?? result;
            DataItem.isFirstSpin.value = false;
            DataItem.Save();
        }
        _renderSpin.Sprite = result.thumb;
        // Leaves the prize's picture in the rolling slot for a moment before SpinDone swaps it for
        // the reveal.
        Tween.UnscaledDelay(this, RevealDelay, () => SpinDone(result));
    }

    private void CountDown()
    {
        var left = TimeSpan.FromSeconds(SecondsLeft);
        if (left <= TimeSpan.Zero)
        {
            EndCooldown();
            ShowLooks(available: true, cooling: false);
        }
        else if ((int)left.TotalSeconds != _shownSeconds)
        {
            // The text is rebuilt only when the whole second changes, not in each frame. With
            // 187.4 s left it keeps 187 and shows "03:07s". Minutes leaves out full hours, so the
            // display suits cooldowns of less than an hour.
            _shownSeconds = (int)left.TotalSeconds;
            _timerTxt.Text = $"{left.Minutes:D2}:{left.Seconds:D2}s";
        }
    }

    private void EndCooldown()
    {
        // Without the key, the next start of the scene goes straight to the free roll.
        Preferences.Delete(CooldownKey);
        (_isCooldown, _isSpin) = (false, true);
    }

    private void ShowLooks(bool available, bool cooling) =>
        (_objItemSelect.IsActive, _objSpinOn.IsActive, _objSpinOff.IsActive) = (false, available, cooling);
}
