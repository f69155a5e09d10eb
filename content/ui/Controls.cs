namespace Tumbletop.Content;

/// <summary>The theme's bars, switches, sliders, lists and pads.</summary>
public static class Controls
{
    private const float KnobSize = 72f;
    private const float ThumbWidth = 12f;

    extension(Entity parent)
    {
        /// <summary>A bar that fills from the left. Place the bar, and set the fill's <see cref="UIImage.FillAmount"/>.</summary>
        public UIRect ProgressBar(Color color, out UIImage fill, string name = "Progress")
        {
            var bar = Groove(parent, name).Sized(600, 48);
            fill = bar.Plate(color.Lighter(0.4f), bottom: color, name: "Fill").Stretched(Surfaces.Line);
            fill.Mode = ImageMode.FilledHorizontal;
            return bar;
        }

        /// <summary>A dark sweep over a round button, for a cooldown. It starts empty.</summary>
        public UIImage Sweep(string name = "Sweep")
        {
            var sweep = parent.Plate(Palette.Ink.WithAlpha(0.6f), name: name);
            (sweep.Mode, sweep.FillAmount) = (ImageMode.FilledRadial, 0f);
            return sweep;
        }

        public ToggleSwitch Toggle(string name, bool isOn = false)
        {
            var button = parent.BareButton(name).Sized(150, KnobSize);
            var track = button.Face.Plate(Palette.Ink).Stretched(4f).Plate(Palette.Grey).Stretched(Surfaces.Line);
            return button.SceneObject.Add(new ToggleSwitch { Track = track, Knob = Knob(button.Face, KnobSize), IsOn = isOn });
        }

        /// <param name="wheelStep">Above 0, the wheel moves the slider by this share, wherever the pointer is.</param>
        public UISlider Slider(string name, Color color, Axis axis = Axis.Horizontal, float wheelStep = 0f)
        {
            const float Side = 18f;
            const float End = KnobSize / 2f;
            var isFlat = axis == Axis.Horizontal;
            var root = isFlat ? parent.TouchArea(name).Sized(460, KnobSize) : parent.TouchArea(name).Sized(KnobSize, 460);
            var fill = Groove(root, "Track").Stretched(Side).Area("Inside").Stretched(Surfaces.Line)
                .Plate(color.Lighter(0.4f), bottom: color, name: "Fill");
            var travel = root.Area("Travel").Stretched(isFlat ? new Edges(End, 0, End, 0) : new Edges(0, End, 0, End));
            return root.SceneObject.Add(
                new UISlider { Axis = axis, Fill = fill.UIRect, Handle = Knob(travel, KnobSize), WheelStep = wheelStep });
        }

        /// <summary>A clipped, scrolling view that fills its parent. Its content is empty: a layout or a grid sizes it.</summary>
        public UIScroll ScrollView(string name, Axis axis = Axis.Vertical)
        {
            var view = parent.TouchArea(name).SceneObject;
            view.Add<UIClip>();
            var content = view.Area("Content");
            var isUpright = axis == Axis.Vertical;
            (content.AnchorMin, content.AnchorMax, content.Pivot) = isUpright
                ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
                : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            var scroll = view.Add(new UIScroll { Content = content, Axis = axis });

            var thumb = view.Area("Scroll bar").Stretched(isUpright ? new Edges(0, 16, 5, 16) : new Edges(16, 5, 16, 0))
                .Plate(Palette.Ink.WithAlpha(0.35f), name: "Thumb").Sized(0f)
                .At(isUpright ? Anchor.Right : Anchor.Bottom);
            thumb.UIRect.SizeDelta = Vector2.Zero.WithElement(1 - (int)axis, ThumbWidth);
            thumb.SceneObject.Add(new ScrollThumb { Scroll = scroll, Image = thumb });
            return scroll;
        }

        /// <summary>A scrolling column or row. Add the entries to its <see cref="UIScroll.Content"/>.</summary>
        public UIScroll ScrollList(string name, Axis axis = Axis.Vertical, float spacing = 20f, float padding = 24f)
        {
            var scroll = parent.ScrollView(name, axis);
            scroll.Content.SceneObject.Add(new UIStack(axis) { Spacing = spacing, Padding = padding, FitsContent = true });
            return scroll;
        }

        /// <summary>Scrolling rows of as many equal cells as fit. Add the cells to its <see cref="UIScroll.Content"/>.</summary>
        public UIScroll ScrollTable(string name, float cellWidth, float cellHeight, float spacing = 24f)
        {
            var scroll = parent.ScrollView(name);
            scroll.Content.SceneObject
                .Add(new UITable(new Vector2(cellWidth, cellHeight)) { Spacing = spacing, Padding = 24f, FitsContent = true });
            return scroll;
        }

        /// <summary>The move stick, ringed by the keys that work it.</summary>
        public UIJoystick Joystick(string name = "Move")
        {
            const float Reach = 128f;
            var pad = parent.TouchArea(name).Sized(300);
            var dish = pad.Plate(Palette.Ink.WithAlpha(0.28f), name: "Dish").Stretched(22f);
            dish.Plate(Color.White.WithAlpha(0.7f), name: "Ring").Stroke = 6f;
            pad.KeyCap("W").At(0, Reach);
            pad.KeyCap("A").At(-Reach, 0);
            pad.KeyCap("S").At(0, -Reach);
            pad.KeyCap("D").At(Reach, 0);
            return pad.SceneObject.Add(new UIJoystick { Knob = Knob(pad, 108f), Radius = 64f });
        }

        /// <summary>
        /// An invisible surface over the whole parent, dragged by the mouse or the arrow keys. Add it before all else.
        /// </summary>
        public UIArrowDrag LookPad(string name = "Look") => parent.TouchArea(name).SceneObject.Add<UIArrowDrag>();
    }

    private static UIRect Groove(Entity parent, string name)
    {
        var groove = parent.Plate(Palette.Ink, name: name);
        groove.Plate(Color.Hex(0x363F80), bottom: Color.Hex(0x4F5BA6)).Stretched(Surfaces.Line);
        return groove.UIRect;
    }

    private static UIRect Knob(Entity parent, float size)
    {
        var knob = parent.Plate(Palette.Ink, name: "Knob").Sized(size);
        knob.Plate(Color.Hex(0xB4BCDD)).Stretched(Surfaces.Line)
            .Plate(Color.White, bottom: Color.Hex(0xE6ECFF)).Stretched(new Edges(2, size * 0.09f, 2, 0));
        return knob.UIRect;
    }
}
