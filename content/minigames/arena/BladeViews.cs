using Game;

namespace Tumbletop.Content;

/// <summary>The blade arena's two screens: the offer of swords before the fight, and the lesson of the first block.</summary>
internal static class BladeViews
{
    private const float OptionWidth = 420f;
    private const float OptionHeight = 420f;

    /// <summary>
    /// The offer, open from the start with its two swords drawn. Its options show the swords' pictures on their second child.
    /// </summary>
    public static BladeBall_WeaponSelect AddOffer(UICanvas canvas)
    {
        var root = canvas.Area("Sword offer");
        root.Dimmer();
        var panel = root.Panel(1200, 820, Palette.Purple).At(0, -10);
        panel.Ribbon("Pick a sword!", Palette.Pink, width: 600);
        panel.InkLabel("A sword of legend for a short ad, or the trusty wooden one for free.", 38f).Sized(1060, 60).At(0, 260);
        var option1 = Option(panel, "First sword", -250f, Key.Digit1);
        var option2 = Option(panel, "Second sword", 250f, Key.Digit2);

        // The key stands beside the words, clear of them, as on paper there is no button face to hang it from.
        var free = panel.Area("No thanks").Sized(560, 90).At(Anchor.Bottom, 0, 70);
        free.SceneObject.Add(new UIImage { Color = Color.Clear });
        free.InkLabel("Play with wood", 44f).Stretched(new Edges(0, 0, 100, 0));
        free.SceneObject.Add(new UIHotkey { Key = Key.Enter });
        free.KeyCap("Enter").At(Anchor.Right);
        var noThanks = free.SceneObject.Add<UIPointerClick>();
        var offer = root.SceneObject.Add(new BladeBall_WeaponSelect
        {
            _btn_nothanks = noThanks,
            _btn_option1 = option1,
            _btn_option2 = option2,
            sprites = Swords.Sprites,
        });
        option1.eventUp += offer.SelectOption1;
        option2.eventUp += offer.SelectOption2;
        noThanks.eventUp += offer.NoThankClick;
        offer.Init();
        return offer;
    }

    /// <summary>Lies hidden over everything until the lesson stops time with the ball in reach; then any tap blocks.</summary>
    public static void AddLesson(UICanvas canvas, BladeBall_Player player)
    {
        var overlay = canvas.TouchArea("Block lesson");
        overlay.Color = Palette.Ink.WithAlpha(0.35f);
        var sign = overlay.Card(Palette.Teal, 40f, "Sign").Sized(900, 230).At(0, 250);
        sign.Label($"{Icons.Shield} Block it!", 96f).Across(Anchor.Top, 120, -10);
        sign.Label("Tap anywhere or press E when the ball is red and close", 34f).Across(Anchor.Bottom, 70, 20, 20f);
        overlay.Icon(Icons.Tap, 150f, Palette.Yellow).At(Anchor.BottomRight, -430, 190).Swaying(new Vector2(0f, 16f), 0f, 0.8f);
        overlay.SceneObject.Add(new UIHotkey { Key = Key.E });
        var tutorial = canvas.SceneObject.Add(new BladeBall_Tutorial
        {
            _player = player,
            _canvas = overlay.Transform,
            _click = overlay.SceneObject.Add<UIPointerClick>(),
        });
        overlay.SceneObject.IsActive = false;
        canvas.SceneObject.Add(new BlockLesson { _tutorial = tutorial, _player = player, _overlay = overlay.SceneObject });
    }

    private static UIPointerClick Option(UIRect panel, string name, float x, Key key)
    {
        var option = panel.TouchArea(name).Sized(OptionWidth, OptionHeight).At(x, -20);
        option.Card(Palette.Yellow, 40f, "Card");
        var picture = option.Picture().Sized(300).At(0, 30);
        picture.PreserveAspect = true;
        option.InkLabel($"{Icons.Play} Watch ad", 40f).Across(Anchor.Bottom, 70, 20, 20f);
        option.AdBadge().At(Anchor.TopRight, 10, 16).Tilted(-8f);
        option.SceneObject.Add(new UIHotkey { Key = key });
        option.KeyCap(key == Key.Digit1 ? "1" : "2").At(Anchor.TopLeft, 40, 30);
        return option.SceneObject.Add<UIPointerClick>();
    }
}
