namespace Tumbletop.Content;

/// <summary>The theme's texts and pictures. None of them is in the pointer's way, and text shrinks rather than spills.</summary>
public static class Labels
{
    private const float OutlineShare = 0.1f;
    private const float ShadowShare = 0.07f;

    extension(Entity parent)
    {
        /// <summary>One line of outlined white text, which reads on anything.</summary>
        public UIText Label(string text, float size = 48f, Color? color = null)
        {
            var label = parent.InkLabel(text, size, color ?? Color.White);
            (label.Outline, label.Shadow, label.OutlineColor) = (OutlineShare, ShadowShare, Palette.Ink);
            return label;
        }

        /// <summary>One line of plain dark text, for paper.</summary>
        public UIText InkLabel(string text, float size = 44f, Color? color = null) => parent.SceneObject.Child("Label")
            .Add(new UIText { Text = text, FontSize = size, Color = color ?? Palette.Ink, ShrinksToFit = true })
            .Sized(size * 14f, size * 1.3f);

        /// <summary>Dark text that wraps, for paper.</summary>
        public UIText Paragraph(string text, float size = 38f)
        {
            var paragraph = parent.InkLabel(text, size).Sized(600, size * 4f);
            paragraph.Wraps = true;
            return paragraph;
        }

        /// <summary>One of the <see cref="Icons"/>, outlined.</summary>
        public UIText Icon(string icon, float size = 64f, Color? color = null)
        {
            var label = parent.Label(icon, size, color).Named("Icon").Sized(size);
            (label.ShrinksToFit, label.Outline, label.Shadow) = (false, 0.07f, 0.05f);
            return label;
        }

        /// <summary>A picture that keeps its shape, and fills its parent until it is given a size.</summary>
        public UIImage Picture(Sprite? sprite = null, float cornerRadius = 0f)
        {
            var picture = parent.Plate(Color.White, cornerRadius, name: "Picture");
            (picture.Sprite, picture.PreserveAspect) = (sprite ?? Sprite.Empty, true);
            return picture;
        }
    }

    extension(UIText text)
    {
        public UIText Aligned(Vector2 alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        /// <summary>Makes the text take only the room it needs in a row or, when it wraps, in a column.</summary>
        public UIText Fitted()
        {
            text.FitsContent = true;
            return text;
        }
    }
}
