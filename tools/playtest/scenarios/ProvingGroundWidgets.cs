/*
 * Builds two screens out of the theme's widgets and then operates them as a player would. Menu
 * works on an otherwise empty scene, while Hud lies over the small 3D scene from BuildSigns. Both
 * follow the same order: widgets are made and wired to local state, such as a status text, a fill
 * amount or a counter, then input is sent by pointer or key, and the checks read that state. The
 * names given to widgets are also how the clicks and drags find them, so renaming one means
 * changing both places.
 */
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Works each kind of widget, by pointer and by key, on screens made with the theme.</summary>
internal sealed class ProvingGroundWidgets() : Scenario("proving-ground")
{
    private static readonly Color[] s_colors = [Palette.Pink, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Blue];
    private static readonly string[] s_icons =
        [Icons.Rocket, Icons.Crown, Icons.Slap, Icons.Shoe, Icons.Gift, Icons.Tower, Icons.Magnet];

    /// <summary>
    /// Hills fill the part below a sine wave around 0.3, and the sky blends from pink to blue with
    /// height. The sun is centred on (0.6, 0.5): InverseLerp gives 1 at a distance of 0.24 and 0 at
    /// 0.25, which leaves a thin soft rim. Scaling x by 1.5, the picture's 192 to 128, keeps the
    /// disc round.
    /// </summary>
    private static readonly Sprite s_sunrise = new(Texture.Generate(192, 128, at =>
        at.Y < 0.3f + 0.08f * MathF.Sin(at.X * 9f) ? Palette.Green
        : Color.Lerp(Color.Lerp(Palette.Pink.Lighter(0.5f), Palette.Blue, at.Y), Palette.Yellow,
            Maths.InverseLerp(0.25f, 0.24f, ((at - new Vector2(0.6f, 0.5f)) * new Vector2(1.5f, 1f)).Length()))));

    public override IEnumerable<Run> Runs => [new("menu-widgets", Menu), new("play-widgets", Hud)];

    private static void Menu(Playthrough app)
    {
        app.Start(_ => { });
        var canvas = new SceneObject("Menu").Canvas();
        canvas.Backdrop();
        canvas.Label("Proving <color=#FFC526>Ground</color>", 96).At(Anchor.Top, 0, -16);
        canvas.RoundButton("Home", Icons.Home, Palette.Blue).At(Anchor.TopLeft, 36, -30);
        var status = canvas.Chip($"{Icons.Star} Ready", Anchor.TopRight, -36, -44, width: 320);

        var options = canvas.Panel(760, 800).At(-450, -80);
        options.Ribbon("Options", width: 460);
        options.CloseButton().OnClick(() => options.Hidden());
        options.InkLabel($"{Icons.Music} Music").Aligned(Anchor.Left).Sized(240, 70).At(-190, 250);
        var slider = options.Slider("Music slider", Palette.Pink).Sized(400, 72).At(120, 250);
        options.InkLabel($"{Icons.Vibrate} Shake").Aligned(Anchor.Left).Sized(240, 70).At(-190, 160);
        var toggle = options.Toggle("Shake switch").At(235, 160);
        options.Picture(s_sunrise, cornerRadius: 24).Sized(240, 160).At(-190, 10);
        options.Paragraph("Long words wrap to the next line, and <color=#E0383F>shrink</color> if they must.")
            .Sized(360, 160).At(135, 10);
        options.ProgressBar(Palette.Yellow, out var fill).Sized(620, 48).At(0, -130);
        // The bar has no value of its own, so checking its fill after the drag also proves that
        // the slider reports its changes.
        slider.ValueChanged += value => fill.FillAmount = value;
        var choices = options.Row().At(0, -260);
        choices.Button("Revive", Palette.Yellow, Icons.Heart).Sized(310, 120).WithAdBadge();
        choices.Button("Play", Palette.Green, Icons.Play).Sized(290, 120).Hotkey(Key.Enter)
            .OnClick(() => status.Text = "Playing");

        var toys = canvas.Panel(860, 800, Palette.Purple).At(420, -80);
        toys.Ribbon("Toy box", Palette.Pink, 460);
        var list = toys.Well().Stretched(new Edges(50, 64, 50, 90)).ScrollTable("Toys", 210, 230);
        for (var i = 1; i <= 30; i++)
        {
            // Declared inside the loop, so each card's click handler keeps its own name instead of
            // sharing the last one.
            var name = $"Toy {i}";
            // Colours repeat every 5 toys and icons every 7, so a pairing returns only after 35
            // and the 30 cards all look different. Toy 5 takes the first colour and Toy 7 the
            // first icon.
            var card = list.Content.CardButton(name, s_colors[i % s_colors.Length]).OnClick(() => status.Text = $"Got {name}");
            card.Face.Glow(Color.White.WithAlpha(0.6f), 190).At(0, 24);
            card.Face.Icon(s_icons[i % s_icons.Length], 104).At(0, 28);
            card.Face.Label(name, 38).Across(Anchor.Bottom, 56, y: 10, margin: 10);
        }

        app.Click("Shake switch");
        app.Check(toggle.IsOn);
        // The distance is a fifth of the slider's width on screen, so the drag means the same at
        // any size.
        app.Drag("Music slider", new Vector2(slider.UIRect.WorldRect.Width / 5f, 0f));
        app.Check(fill.FillAmount is > 0.7f and < 0.8f);
        app.Shot("widgets-menu");
        app.Press(Key.Enter);
        app.Check(app.Sees("Playing"));
        // The second to last of 30 cards lies far down the table, so reaching it exercises the
        // scrolling as well as the click.
        app.Click("Toy 29");
        app.Check(app.Sees("Got Toy 29"));
        // Escape comes last because it closes the panel that holds the switch, the slider and the
        // Play button used above.
        app.Press(Key.Escape);
        app.Check(!app.IsShown("Options"));
    }

    private static void Hud(Playthrough app)
    {
        app.Start(BuildSigns);
        var canvas = new SceneObject("HUD").Canvas();
        canvas.LookPad();
        var stick = canvas.Joystick().At(Anchor.BottomLeft, 70, 70);
        var jump = canvas.RoundButton("Jump", Icons.Up, Palette.Green, 190).At(Anchor.BottomRight, -70, 80).Hotkey(Key.Space);
        var slap = canvas.RoundButton("Slap", Icons.Slap, Palette.Orange, 140).At(Anchor.BottomRight, -300, 80).Hotkey(Key.F);
        var cooldown = slap.Face.Sweep();
        // Stands in for an ability's cooldown: the sweep is empty of meaning until a click sets
        // it, which lets the check below tell that the slap arrived.
        slap.OnClick(() => cooldown.FillAmount = 0.35f);
        var size = canvas.Slider("Size", Palette.Teal, Axis.Vertical, wheelStep: 0.1f).At(Anchor.Right, -60, 100);
        canvas.RoundButton("Settings", Icons.Settings, Palette.Blue).At(Anchor.TopRight, -36, -30).Hotkey(Key.Escape);
        canvas.Button("Skip", Palette.Yellow, Icons.Skip).Sized(280, 104).At(Anchor.TopLeft, 36, -40).WithAdBadge();
        canvas.Chip($"{Icons.Timer} 0:42", Anchor.Top, 0, -36);
        var frame = canvas.Plate(Color.White, radius: 0f).Sized(420, 128).At(Anchor.Bottom, 0, 60);
        (frame.Sprite, frame.Mode) = (new Sprite(s_sunrise.Texture) { Border = new Edges(10, 10, 160, 10) }, ImageMode.Sliced);
        var jumps = 0;
        jump.OnClick(() => jumps++);

        // Gives the new widgets a frame to take their places before input is sent.
        app.Step();
        // Never released in this run, so the key is still down when the stick is checked again
        // under the dimmer.
        Input.PostKey(Key.W, isDown: true);
        Input.PostWheel(4f);
        app.Press(Key.Space);
        app.Click("Slap");
        app.RunFor(0.2f);
        // Four wheel notches of 0.1 should bring the slider to about 0.4; comparing with 0.39
        // leaves room for rounding.
        app.Check(stick.Vertical == 1f && jumps == 1 && size.Value > 0.39f && cooldown.FillAmount > 0f);
        app.Shot("widgets-play");

        UICanvas.Reserved = new Edges(Bottom: 110f);
        canvas.Dimmer();
        canvas.Label("Paused", 160).At(0, 60);
        canvas.TextButton("No thanks").At(0, -120);
        // One frame for the cover to take effect, so that the key press after it meets a screen
        // that is already blocked.
        app.Step();
        app.Press(Key.Space);
        // With the dimmer on top, the held W no longer moves the stick and Space no longer reaches
        // the jump button, so the count stays at 1.
        app.Check(stick.Vertical == 0f && jumps == 1);
        app.Shot("widgets-covered");
    }

    private static void BuildSigns(SceneObject root)
    {
        root.Child("Camera", new Vector3(0f, 1f, -6f)).Add<Camera>();
        root.WorldCanvas(new Vector3(-2f, 2f, 0f)).Label($"{Icons.Flag} Stage 7", 64);
        // Stands nearer to the camera than the poster behind it, so the picture shows whether the
        // sprite and the solid box are sorted by depth.
        root.Child("Post", new Vector3(2f, 0f, -2f))
            .Add(new MeshRenderer(Shapes.Box(new(1f, 2f, 1f)), new Material(Palette.Pink)));
        var poster = root.Child("Poster", new Vector3(2f, 1f, 0f));
        poster.Transform.LocalEulerAngles = new Vector3(0f, 40f, 0f);
        poster.Add(new SpriteRenderer { Sprite = s_sunrise });
    }
}
