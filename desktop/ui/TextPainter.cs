namespace Tumbletop.Desktop;

/// <summary>Draws texts: all the outlines first, so that none covers a neighbouring letter.</summary>
internal sealed class TextPainter(UIBatch batch) : IDisposable
{
    private const float WidestOutline = GlyphAtlas.Reach * 0.9f;

    /// <summary>The room for smoothing that is left around a glyph, in ems.</summary>
    private const float Fringe = 0.05f;

    private readonly GlyphAtlas _atlas = new(batch.Flush);

    public void Paint(UIText text, in Matrix4x4 toClip, float alpha)
    {
        batch.Use(UIFill.Glyph, _atlas.TextureId);
        alpha *= text.Color.A;
        var outline = MathF.Min(text.Outline, WidestOutline);

        // Outlines overlap each other and lie under the letters, so they must fade faster to seem to fade alike.
        var outlineAlpha = alpha * alpha;
        if (text.Shadow > 0f)
            PaintLayer(text, toClip, outlineAlpha, text.OutlineColor, outline, text.Shadow);
        if (outline > 0f)
            PaintLayer(text, toClip, outlineAlpha, text.OutlineColor, outline, drop: 0f);
        PaintLayer(text, toClip, alpha, color: null, outline: 0f, drop: 0f);
    }

    public void Dispose() => _atlas.Dispose();

    private void PaintLayer(UIText text, in Matrix4x4 toClip, float alpha, Color? color, float outline, float drop)
    {
        var size = text.DrawnSize;
        var unused = MathF.Max(0f, GlyphAtlas.Reach - outline - Fringe) * size;
        foreach (var glyph in text.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character))
                continue;

            var (area, uv) = _atlas[glyph.Character];
            var corner = glyph.Pen + (area.Min - new Vector2(0f, drop)) * size;
            var tint = Brush.Premultiplied(color ?? glyph.Color ?? text.Color.WithAlpha(1f), alpha);
            var brush = new Brush(toClip, Rect.FromMinMax(corner, corner + area.Size * size), tint, tint)
            {
                Uv = uv,
                Edge = new Vector3(outline / (2f * GlyphAtlas.Reach), 0f, 0f),
                EdgeScale = 1f / (2f * GlyphAtlas.Reach * size),
            };
            brush.Paint(batch, brush.Area.Inset(unused));
        }
    }
}
