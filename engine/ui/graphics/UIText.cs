using System.Runtime.InteropServices;

namespace Tumbletop.Engine;

/// <summary>Text in a rectangle. It may hold icons, line breaks and <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
public sealed class UIText : UIGraphic, ISelfSizing
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    /// <summary>Outlined letters stand a little apart, by this share of the outline, so that they don't clot.</summary>
    private const float TrackingPerOutline = 0.22f;

    private readonly TextLayout _layout = new();
    private readonly List<char> _characters = [];
    private string? _text = "";
    private Setting? _laidOutFor;
    private float _drawnSize;

    public string Text
    {
        get => _text ??= new string(CollectionsMarshal.AsSpan(_characters));
        set
        {
            Change(value);
            _text = value;
        }
    }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(_layout.Glyphs.ToArray().Select(glyph => glyph.Character));

    public float FontSize { get; set; } = 40f;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Whether the letters get smaller when the text would not fit its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether a layout gives the rectangle the text's own size: its height when it wraps, else its width.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The outline's width as a share of the font size, up to about 0.16.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters, as a share of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float DrawnSize
    {
        get
        {
            LayOut();
            return _drawnSize;
        }
    }

    public ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            LayOut();
            return _layout.Glyphs;
        }
    }

    /// <summary>The size that the text needs at its full font size.</summary>
    public Vector2 PreferredSize => Measure(FontSize);

    /// <summary>
    /// Sets the text without allocating, for numbers that change every frame: <c>Format($"{seconds:0.0} s")</c>.
    /// </summary>
    public void Format(ref TextFormatter text) => Change(text.Text);

    void ISelfSizing.Resize()
    {
        if (FitsContent)
            UIRect.Size = Wraps ? UIRect.Size with { Y = PreferredSize.Y } : UIRect.Size with { X = PreferredSize.X };
    }

    private void Change(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(_characters)))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _layout.Parse(text);
        (_text, _laidOutFor) = (null, null);
    }

    private Vector2 Measure(float fontSize)
    {
        _layout.Tracking = Outline * TrackingPerOutline;
        return _layout.Measure(fontSize, Wraps ? UIRect.Size.X : float.PositiveInfinity);
    }

    private void LayOut()
    {
        var setting = new Setting(UIRect.Rect, FontSize, Alignment, Outline, Wraps, ShrinksToFit);
        if (setting == _laidOutFor)
            return;

        _laidOutFor = setting;
        _drawnSize = FontSize;
        while (!Fits(Measure(_drawnSize)) && ShrinksToFit && _drawnSize > FontSize * SmallestShare)
            _drawnSize *= ShrinkStep;
        _layout.Place(setting.Rect, _drawnSize, Alignment);
    }

    private bool Fits(Vector2 size) => !_layout.SplitsWord && size.X <= UIRect.Size.X + 1f && size.Y <= UIRect.Size.Y + 1f;

    private readonly record struct Setting(Rect Rect, float FontSize, Vector2 Alignment, float Outline, bool Wraps, bool Shrinks);
}
