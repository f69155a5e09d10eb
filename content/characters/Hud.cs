/*
 * Builds the HUD's tree of controls on a canvas and wires it to the components that run it.
 * PlayerRig calls Build while it assembles the player and keeps both results, the PlayerGUI and
 * the size slider's PlayerGUIScale, in Player. Build makes the shared parts first, because the
 * object initializer at its end passes references to them on to PlayerGUI. Controls that can be
 * hidden together sit under one area, while popups and developer buttons hang from the canvas
 * itself.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>The on-screen controls. They keep to the sides and the bottom, and leave the top to each mini-game.</summary>
internal static class Hud
{
    private const float Margin = 56f;

    public static PlayerGUI Build(UICanvas canvas, RigOptions options, out PlayerGUIScale sizeSlider)
    {
        // The developer's button hides the first child, for clean screenshots.
        var controls = canvas.Area("Controls");
        var look = controls.LookPad();
        look.SceneObject.Add<UIPointerDrag>();
        var move = controls.Joystick().At(Anchor.BottomLeft, Margin + 20f, Margin);
        controls.Label($"{Icons.Eye} Drag or use the arrow keys to look", 26f).Sized(520, 40).At(Anchor.Bottom, 0, 14);

        // The icon is empty because the face gets two looks further down, the jump arrow and the
        // rocket, which PlayerGUI receives as separate objects.
        var action = Control(controls, "Jump", "", Palette.Green, Key.Space, 210f).At(Anchor.BottomRight, -Margin, Margin + 10f);
        var slap = Control(controls, "Slap", Icons.Slap, Palette.Orange, Key.F, 150f).At(Anchor.BottomRight, -300, Margin + 10f);
        // Takes the same place, size and key as the slap button, so the two are alternatives: with
        // both active, one would cover the other.
        var carpet = Control(controls, "Carpet", Icons.Wind, Palette.Purple, Key.F, 150f).At(Anchor.BottomRight, -300, Margin + 10f);
        carpet.Label("Drag up or down to\nclimb or dive", 26f).Sized(300, 70).At(0, 130);
        // Made without Control, so it keeps its click sound. Tab closes the list as well, through
        // the hotkey on the list's close button.
        var items = controls.RoundButton("Items", Icons.Backpack, Palette.Blue, 120f).At(Anchor.BottomRight, -Margin - 45f, 370).Hotkey(Key.Tab);

        var block = Control(controls, "Block", Icons.Shield, Palette.Teal, Key.E, 170f).At(Anchor.BottomRight, -490, Margin + 10f);
        var skill = Control(controls, "Skill", Icons.Lightning, Palette.Pink, Key.LeftShift, 130f).At(Anchor.BottomRight, -240, 290);
        skill.Face.Sweep().SceneObject.Add<BladeBall_UI_SkillButton>();
        // Both buttons are built for every rig and only switched off here, so PlayerGUI's
        // references to them are set either way.
        block.SceneObject.IsActive = skill.SceneObject.IsActive = options.HasBladeButtons;

        BoosterButtons.AddTo(controls.Area("Boosters").Sized(130, 310).At(Anchor.TopRight, -Margin + 5f, -170), options);
        sizeSlider = SizeSlider(controls);

        var popups = canvas.Canvas(ItemPopups.Order, "Popups");
        var itemList = ItemPopups.AddList(popups, out var itemCells);
        // Stands beside "Controls" and not in it, so hiding the controls leaves these buttons on
        // screen.
        var developer = canvas.Column(12f, "Developer").Sized(90, 200).At(Anchor.TopLeft, Margin, -190);
        developer.SceneObject.IsActive = App.IsDeveloper;

        return canvas.SceneObject.Add(new PlayerGUI
        {
            _objJump = action.Face.Icon(Icons.Up, 120f).Named("Jump look").SceneObject,
            _objJetPack = action.Face.Icon(Icons.Rocket, 110f).Named("Jet pack look").SceneObject,
            _objJetPackFuel = FuelGauge(action),
            _objMove = move.SceneObject,
            _objLook = look.SceneObject,
            _objAction = action.SceneObject,
            _objBlock = block.SceneObject,
            _objSkill = skill.SceneObject,
            _slapShopBtn = items,
            _cooldownImg = slap.Face.Sweep(),
            _slapBtn = slap,
            _flyCarpetBtn = carpet,
            _slapPopup = itemList,
            _content = itemCells,
            _itemButtonPrefab = ItemPopups.Cell,
            _tutMagnet = Hint(controls, $"{Icons.Magnet} Click a player to pull them to you!"),
            _tutSwap = Hint(controls, $"{Icons.Swap} Click a player to swap places!"),
            popupUnlockItem = ItemPopups.AddOffer(popups),
            _cheatBtn = developer.RoundButton("Hide HUD", Icons.Eye, Palette.Grey, 80f),
            _cheatCheckpointBtn = developer.RoundButton("Next checkpoint", Icons.Skip, Palette.Grey, 80f),
        });
    }

    /// <summary>A button of play. It has no click of its own, since what it does makes a sound.</summary>
    private static UIButton Control(UIRect parent, string name, string icon, Color color, Key key, float size)
    {
        var button = parent.RoundButton(name, icon, color, size).Hotkey(key);
        button.Find<UIButtonSfx>()?.DestroyNow();
        button.SceneObject.Add<UIPointerClick>();
        return button;
    }

    private static SceneObject FuelGauge(UIButton action)
    {
        var gauge = action.Plate(Palette.Ink, name: "Fuel").Sized(200, 36).At(0, 136);
        // Only the gauge is returned, so the fill is reached as its child. An inset of 6 leaves a
        // bar of 188 by 24 inside 200 by 36.
        gauge.Plate(Palette.Yellow, bottom: Palette.Orange, name: "Fill").Stretched(6f).Mode = ImageMode.FilledHorizontal;
        return gauge.SceneObject;
    }

    private static SceneObject Hint(UIRect parent, string text)
    {
        // Both hints get this same spot and start hidden, so they are to be shown one at a time.
        var hint = parent.Plate(Palette.Ink.WithAlpha(0.6f), name: "Hint").Sized(820, 84).At(Anchor.Bottom, 0, 250);
        hint.Label(text, 40f).Stretched(new Edges(24, 4, 24, 4));
        return hint.Hidden().SceneObject;
    }

    private static PlayerGUIScale SizeSlider(UIRect parent)
    {
        var slider = parent.Slider("Size", Palette.Pink, Axis.Vertical, wheelStep: 0.08f).Sized(84, 380).At(Anchor.Left, Margin + 40f, 90);
        // The slider reaches 190 up and down from its centre, so this icon of 90, centred at 235,
        // starts right at its upper end.
        slider.Icon(Icons.Player, 76f).Sized(90).At(0, 235);
        slider.Icon(Icons.Player, 36f).Sized(50).At(0, -212);
        slider.Icon(Icons.Wheel, 44f).Sized(60).At(-66, 0);
        slider.SceneObject.IsActive = false;
        // The component goes on the parent, so it stays active while the slider itself is switched
        // off.
        return parent.SceneObject.Add(new PlayerGUIScale
        {
            _slider = slider,
            _sliderKnob = slider.Handle!.Transform,
            _objTutorialUp = SizeHint(slider, $"{Icons.Up} Grow! Scroll up", 110f),
            _objTutorialDown = SizeHint(slider, $"{Icons.Down} Shrink! Scroll down", -110f),
        });
    }

    private static SceneObject SizeHint(UISlider slider, string text, float height)
    {
        // A child of the slider, so it disappears with it. Its left edge is at 290 - 225 = 65,
        // clear of the slider's right edge at 42.
        var hint = slider.Area("Size hint").Sized(450, 96).At(290, height);
        hint.Card(Palette.Yellow).Label(text, 40f).Stretched(new Edges(20, 4, 20, 4));
        return hint.Hidden().SceneObject;
    }
}
