namespace Tumbletop.Content;

/// <summary>
/// What the parts of a screen stand on: backdrops, panels, cards and ribbons. Add to any of them as to a parent.
/// </summary>
public static class Surfaces
{
    /// <summary>The width of the ink line around everything.</summary>
    public const float Line = 5f;

    private const float PanelRadius = 56f;
    private const float PanelFrame = 18f;
    private const float PanelDepth = 14f;
    private const float PatternTile = 240f;

    private static readonly Sprite s_pattern = new(Texture.Generate((int)PatternTile, (int)PatternTile, PatternAt));

    extension(Entity parent)
    {
        /// <summary>A plain rounded shape that fills its parent until it is given a size, and lets the pointer through.</summary>
        public UIImage Plate(Color color, float radius = UIImage.Round, Color? bottom = null, string name = "Plate") =>
            parent.Area(name).SceneObject
                .Add(new UIImage { Color = color, BottomColor = bottom, CornerRadius = radius, BlocksPointer = false });

        /// <summary>An invisible rectangle that the pointer lands on.</summary>
        public UIImage TouchArea(string name) => parent.Area(name).SceneObject.Add(new UIImage { Color = Color.Clear });

        /// <summary>Darkens everything behind it, and keeps the pointer and the keys from it.</summary>
        public UIImage Dimmer() => parent.Area("Dimmer").SceneObject.Add(new UIImage { Color = Palette.Dim });

        /// <summary>A full-screen gradient with a faint pattern of toys.</summary>
        public UIImage Backdrop(Color? top = null, Color? bottom = null)
        {
            var backdrop = parent.Plate(top ?? Color.Hex(0x2E8DF5), radius: 0f, bottom ?? Color.Hex(0x8BE4FF), "Backdrop");
            var pattern = backdrop.Plate(Color.White.WithAlpha(0.11f), radius: 0f, name: "Pattern");
            (backdrop.BlocksPointer, pattern.Sprite, pattern.Mode) = (true, s_pattern, ImageMode.Tiled);
            return backdrop;
        }

        /// <summary>A soft round light, to put behind a prize.</summary>
        public UIImage Glow(Color color, float size)
        {
            var glow = parent.Plate(color, name: "Glow").Sized(size * 0.6f);
            glow.Softness = size * 0.4f;
            return glow;
        }

        /// <summary>A sheet of paper in a thick coloured frame. Keep its content about 50 units from the edge.</summary>
        public UIRect Panel(float width, float height, Color? frame = null, string name = "Panel")
        {
            const float Margin = PanelFrame + Line;
            var color = frame ?? Palette.Blue;
            var panel = parent.TouchArea(name).Sized(width, height).UIRect;
            var shadow =
                panel.Plate(Palette.Ink.WithAlpha(0.35f), PanelRadius, name: "Shadow").Stretched(new Edges(0, -22, 0, 22));
            (shadow.Softness, shadow.Stroke) = (36f, 70f);

            // Only the paper is solid: hidden layers would be costly to draw, and would show through while the panel fades.
            Block(panel, color, PanelRadius, PanelDepth, stroke: PanelFrame + 1f);
            var paper = panel.Plate(Palette.Paper, PanelRadius - Margin, Color.Hex(0xFFF1D6), "Paper")
                .Stretched(new Edges(Margin, Margin + PanelDepth, Margin, Margin));
            paper.Plate(Palette.Shade(color), PanelRadius - Margin + 2f, name: "Rim").Stretched(-2f).Stroke = 4f;
            return panel;
        }

        /// <summary>A raised tile of one colour, which fills its parent until it is given a size.</summary>
        public UIRect Card(Color color, float radius = 32f, string name = "Card")
        {
            var card = parent.Area(name);
            Block(card, color, radius, depth: 10f);
            return card;
        }

        /// <summary>A hollow in a panel's paper, for a list or a picture.</summary>
        public UIRect Well(float radius = 28f, string name = "Well")
        {
            var well = parent.Plate(Color.Hex(0xD9C39A), radius, name: name);
            well.Stroke = 10f;
            well.Plate(Palette.Sand, radius).Stretched(new Edges(Top: 6f));
            return well.UIRect;
        }

        /// <summary>A dark see-through pill with a text on it, for counters over the game. Returns the text.</summary>
        public UIText Chip(string text, Vector2 anchor, float x, float y, float width = 260f, float height = 76f) => parent
            .Plate(Palette.Ink.WithAlpha(0.6f), name: "Chip").Sized(width, height).At(anchor, x, y)
            .Label(text, height * 0.56f).Stretched(new Edges(22, 0, 22, 0));

        /// <summary>A title on a ribbon across the parent's top edge. Returns the text.</summary>
        public UIText Ribbon(string title, Color? color = null, float width = 560f)
        {
            var cloth = color ?? Palette.Orange;
            var ribbon = parent.Area("Ribbon").Sized(width, 124).At(Anchor.Top, 0, 62).Pivoted(Anchor.Center);
            ribbon.Card(Palette.Shade(cloth), 22f, "Tail").Sized(130, 96).At(Anchor.Left, -64, -20).Tilted(9f);
            ribbon.Card(Palette.Shade(cloth), 22f, "Tail").Sized(130, 96).At(Anchor.Right, 64, -20).Tilted(-9f);
            var face = Block(ribbon, cloth, 34f, depth: 12f);
            Gloss(face, 22f);
            return face.Label(title, 68f).Named("Title").Stretched(new Edges(36, 4, 36, 0));
        }
    }

    /// <summary>Fills a rectangle with an outlined slab seen from a little above, and returns the slab's top.</summary>
    /// <param name="stroke">Above 0, the slab is only a frame of this width.</param>
    internal static UIImage Block(Entity parent, Color color, float radius, float depth, float stroke = 0f)
    {
        parent.Plate(Palette.Ink, radius, name: "Outline").Stroke = Line + 3f;
        parent.Plate(Palette.Shade(color), radius - Line, name: "Side").Stretched(Line).Stroke = depth + 3f;
        var face = parent.Plate(color.Lighter(0.22f), radius - Line, color, "Face");
        face.Stretched(new Edges(Line, Line + depth, Line, Line)).Stroke = stroke;
        return face;
    }

    /// <summary>A shine on the upper half of a face.</summary>
    internal static void Gloss(Entity face, float radius, float margin = 8f)
    {
        var gloss = face.Plate(Color.White.WithAlpha(0.36f), radius, Color.White.WithAlpha(0.2f), "Gloss");
        gloss.Stretched(new Edges(margin, 0, margin, 6)).UIRect.AnchorMin = Anchor.Left;
    }

    /// <summary>A tumbling block, a ring and two dots.</summary>
    private static Color PatternAt(Vector2 at)
    {
        var inBlock = Vector2.Abs(Vector2.Transform(at - new Vector2(0.25f), Matrix3x2.CreateRotation(0.35f)));
        var block = Vector2.Max(inBlock - new Vector2(0.075f), Vector2.Zero).Length() - 0.045f;
        var ring = MathF.Abs(Vector2.Distance(at, new Vector2(0.75f)) - 0.09f) - 0.032f;
        var dots =
            MathF.Min(Vector2.Distance(at, new Vector2(0.25f, 0.75f)), Vector2.Distance(at, new Vector2(0.75f, 0.25f))) - 0.035f;
        return Color.White.WithAlpha(Maths.Clamp01(0.5f - MathF.Min(block, MathF.Min(ring, dots)) * PatternTile));
    }
}
