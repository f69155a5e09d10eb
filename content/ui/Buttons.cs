using Game;

namespace Tumbletop.Content;

/// <summary>The theme's buttons. Each is named after its text, which is how a playtest finds it.</summary>
public static class Buttons
{
    private const float Depth = 12f;
    private const float Radius = 36f;
    private const int MiddleCard = 1;
    private const float CardCapScale = 1.3f;

    extension(Entity parent)
    {
        /// <summary>A fat button with a text and, before it, one of the <see cref="Icons"/>.</summary>
        public UIButton Button(string text, Color color, string? icon = null)
        {
            var button = parent.CardButton(text, color, Radius).Sized(400, 120);
            Surfaces.Gloss(button.Face, Radius - 12f);
            button.Face.Label(icon is null ? text : $"{icon} {text}", 52f).Stretched(new Edges(24, 4, 24, 0));
            return button;
        }

        public UIButton RoundButton(string name, string icon, Color color, float size = 112f)
        {
            var button = parent.CardButton(name, color, UIImage.Round).Sized(size, size + Depth / 2f);
            button.Face.Plate(Color.White.WithAlpha(0.38f), bottom: Color.Clear, name: "Gloss").Stretched(size * 0.06f);

            // The cross is a letter, and sits smaller and lower than the icons do.
            var (scale, lift) = icon == Icons.Close ? (0.85f, 0.07f) : (0.52f, 0.02f);
            button.Face.Icon(icon, size * scale).At(0, size * lift);
            return button;
        }

        /// <summary>The red cross on a panel's corner, which Esc presses too.</summary>
        public UIButton CloseButton() => parent
            .RoundButton("Close", Icons.Close, Palette.Red, 100f).At(Anchor.TopRight, 26, 26).Hotkey(Key.Escape, showsKey: false);

        /// <summary>A quiet choice with no slab under it, such as "No thanks".</summary>
        public UIButton TextButton(string text)
        {
            var button = parent.BareButton(text).Sized(360, 80);
            button.Face.Label(text, 42f).Stretched();
            return button;
        }

        /// <summary>
        /// A blank raised button that fills its parent until it is given a size. Put its content on its <c>Face</c>.
        /// </summary>
        public UIButton CardButton(string name, Color color, float radius = 32f) => Pressable(
            parent.TouchArea(name).SceneObject, Depth * 0.7f, body => Surfaces.Block(body, color, radius, Depth).UIRect);

        /// <summary>A button that reacts like the others, but shows only what is put on its <c>Face</c>.</summary>
        public UIButton BareButton(string name) => parent.Area(name).AsBareButton();

        /// <summary>Makes the object itself a bare button, for a template whose root has to be one.</summary>
        public UIButton AsBareButton() => Pressable(
            parent.SceneObject.Add(new UIImage { Color = Color.Clear }).SceneObject, depth: 0f, body => body.Area("Face"));
    }

    extension(UIButton button)
    {
        /// <summary>What moves when the button is pressed.</summary>
        public UIRect Face => button.Get<ButtonLook>().Face;

        /// <summary>The first text on the button.</summary>
        public UIText Caption => button.Face.FindAllInChildren<UIText>(includeInactive: true)[0];

        public UIButton OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        /// <summary>Lets a key press the button, and shows the key's cap on its lower edge.</summary>
        public UIButton Hotkey(Key key, bool showsKey = true)
        {
            button.SceneObject.Add(new UIHotkey { Key = key });
            if (showsKey)
                button.Get<ButtonLook>().Body.KeyCap(NameOf(key)).At(Anchor.Bottom, 0, -24);
            return button;
        }

        /// <summary>
        /// Lets one of three cards in a row answer to its number, 1 to 3 from left to right, and the middle one to Enter
        /// too, with the caps on the card's upper left. The caps are drawn a little larger than a button's, since the cards
        /// are big and seen from afar.
        /// </summary>
        public UIButton CardKeys(int slot)
        {
            button.Hotkey(Key.Digit1 + slot, showsKey: false);
            CardCap(button.Face, $"{slot + 1}", 50f);
            if (slot == MiddleCard)
            {
                button.Hotkey(Key.Enter, showsKey: false);
                CardCap(button.Face, "Enter", 126f);
            }
            return button;
        }

        /// <summary>Marks a button whose reward costs an ad.</summary>
        public UIButton WithAdBadge()
        {
            button.Get<ButtonLook>().Body.AdBadge().At(Anchor.TopRight, 18, 24).Tilted(-8f);
            return button;
        }
    }

    extension(Entity parent)
    {
        /// <summary>A small picture of a key.</summary>
        public UIRect KeyCap(string name)
        {
            var cap = parent.Plate(Palette.Ink, 13f, name: "Key");
            cap.Plate(Color.Hex(0xB4BCDD), 10f).Stretched(3f);
            var text = cap.Plate(Color.White, 10f).Stretched(new Edges(3, 8, 3, 3)).InkLabel(name, 25f).Stretched();
            return cap.Sized(MathF.Max(44f, text.PreferredSize.X + 28f), 44f).UIRect;
        }

        public UIRect AdBadge()
        {
            var badge = parent.Plate(Palette.Ink, 18f, name: "Ad badge").Sized(104, 52);
            badge.Plate(Palette.Purple.Lighter(0.2f), 14f, Palette.Purple).Stretched(4f)
                .InkLabel($"{Icons.Play} AD", 28f, Color.White).Stretched();
            return badge.UIRect;
        }
    }

    private static void CardCap(UIRect face, string name, float x) =>
        face.KeyCap(name).At(Anchor.TopLeft, x, -40f).Transform.LocalScale = new Vector3(CardCapScale);

    /// <summary>Every button of the theme is made here, so what all of them do is added here.</summary>
    private static UIButton Pressable(SceneObject root, float depth, Func<UIGroup, UIRect> buildFace)
    {
        var body = root.Area("Body").SceneObject.Add<UIGroup>();
        root.Add(new ButtonLook { Body = body, Face = buildFace(body), Depth = depth });

        // Tools and tests use the theme without the game's assets.
        if (FactoryAudio.instance is not null)
            root.Add<UIButtonSfx>();
        return root.Add<UIButton>();
    }

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        >= Key.Digit1 and <= Key.Digit6 => $"{key - Key.Digit1 + 1}",
        _ => key.ToString(),
    };
}
