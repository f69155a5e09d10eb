using Game;

namespace Tumbletop.Content;

/// <summary>The HUD's two popups: the list of the player's items, and the offer that a pickup makes.</summary>
internal static class ItemPopups
{
    /// <summary>Above the settings button, and below the views.</summary>
    public const int Order = 20;

    private const float CellWidth = 190f;
    private const float CellHeight = 220f;

    public static Template<ItemButton> Cell { get; } = new("Item", root =>
    {
        root.Add<UIRect>();
        var face = root.CardButton("Card", Palette.Blue, 26f).Face;
        face.Glow(Color.White.WithAlpha(0.6f), 170f).At(0, 20);
        return root.Add(new ItemButton
        {
            _thumb = face.Picture().Sized(150).At(Anchor.Top, 0, -4),
            _nameTxt = face.Label("", 28f).Across(Anchor.Bottom, 44f, y: 4f, margin: 8f),
            _rewardObj = face.AdBadge().At(Anchor.TopLeft, -8, 8).SceneObject,
            _selectObj = face.Icon(Icons.Check, 56f, Palette.Green).Sized(64).At(Anchor.TopRight, 14, 14).SceneObject,
        });
    });

    public static SceneObject AddList(UICanvas canvas, out Transform cells)
    {
        var popup = canvas.Area("Item list");
        popup.Dimmer();
        var panel = popup.Panel(1030, 720, Palette.Blue);
        panel.Ribbon("My items", Palette.Blue);
        cells = panel.Well().Stretched(new Edges(50, 110, 50, 80)).ScrollTable("Items", CellWidth, CellHeight).Content.Transform;
        panel.InkLabel("Find more in the courses and towers!", 32f, Palette.SoftInk).Across(Anchor.Bottom, 50f, y: 48f, margin: 60f);

        // The key that opened the list closes it too.
        var close = panel.CloseButton().OnClick(() => Player.Instance.gui.SlapPopupClose());
        close.SceneObject.Add(new UIHotkey { Key = Key.Tab });
        return popup.Hidden().SceneObject;
    }

    public static PopupUnlockItem AddOffer(UICanvas canvas)
    {
        // The offer grows from nothing, and a dimmer this large covers the screen from its first frames.
        var popup = canvas.Area("Item offer");
        popup.Dimmer().Stretched(-8000f);
        var panel = popup.Panel(700, 660, Palette.Purple).At(0, 40);
        panel.Ribbon("New item!", Palette.Purple);
        panel.Glow(Palette.Yellow, 440f).At(0, 90);
        return canvas.SceneObject.Add(new PopupUnlockItem
        {
            _root = popup.Hidden().Transform,
            _thumb = panel.Picture().Sized(256).At(0, 100),
            _nameItemTxt = panel.InkLabel("", 56f).Sized(580, 80).At(0, -85),
            _rewardBtn = panel.Button("Get it", Palette.Green, Icons.Gift).At(0, -205).WithAdBadge().Hotkey(Key.Enter),
            _noThanksBtn = panel.TextButton("No thanks").At(0, -390).Hotkey(Key.Escape),
        });
    }
}
