namespace Game;

/// <summary>
/// The offer before a blade match: one of two swords for a rewarded ad, or a free start. Either starts the match.
/// The scene opens it, calls <see cref="Init"/> and binds its buttons.
/// </summary>
public sealed class BladeBall_WeaponSelect : Component
{
    private const int FirstOfferedId = 1;
    private const int LastOfferedId = 7;
    private const int PictureChild = 1;
    private const float PopOutSeconds = 0.5f;

    private bool _isAnswered;
    private BladeBall_Manager _manager = null!;

    public required UIPointerClick _btn_nothanks { private get; init; }

    /// <summary>The second child of each option carries the image for its sword.</summary>
    public required UIPointerClick _btn_option1 { private get; init; }
    public required UIPointerClick _btn_option2 { private get; init; }

    /// <summary>The swords' pictures by id.</summary>
    public required List<Sprite> sprites { get; init; }
    public AdsPlacement _adsPlacement { private get; init; } = AdsPlacement.BladeBall_Select_Weapon;

    /// <summary>The sword of the first option.</summary>
    public int a { get; private set; }

    /// <summary>The sword of the second option.</summary>
    public int b { get; private set; }

    public void Init()
    {
        a = Rng.Range(FirstOfferedId, LastOfferedId + 1);
        do
            b = Rng.Range(FirstOfferedId, LastOfferedId + 1);
        while (b == a);

        _btn_option1.Transform.Children[PictureChild].Get<UIImage>().Sprite = sprites[a];
        _btn_option2.Transform.Children[PictureChild].Get<UIImage>().Sprite = sprites[b];
    }

    public void SelectOption1() => Select(a);

    public void SelectOption2() => Select(b);

    public void NoThankClick()
    {
        if (!Answer())
            return;

        PopOut();
        _manager.StartGame();
        AdsHelper.ShowInterstitial(AdsPlacement.BladeBall_Select_Weapon_Cancel);
    }

    public void PopOut()
    {
        Shrink(_btn_nothanks);
        Shrink(_btn_option1);
        Shrink(_btn_option2).OnComplete(() => SceneObject.IsActive = false);

        static Tween Shrink(Component button) => button.Transform.TweenScale(0f, PopOutSeconds).Eased(Ease.InBack);
    }

    protected override void OnAwake() => _manager = Scenes.Find<BladeBall_Manager>()!;

    /// <summary>A failed or skipped ad leaves the offer open.</summary>
    private void Select(int swordId)
    {
        if (!_isAnswered)
            AdsHelper.ShowRewarded(AdsHelper.IfEarned(this, Take), _adsPlacement);

        void Take()
        {
            if (!Answer())
                return;

            StaticBus<Event_BladeBall_SelectWeapon>.Post(new(swordId));
            _manager.StartGame();
            PopOut();
        }
    }

    /// <summary>The buttons can still be tapped while they shrink away, and only the first answer counts.</summary>
    private bool Answer()
    {
        if (_isAnswered)
            return false;

        _isAnswered = true;
        return true;
    }
}
