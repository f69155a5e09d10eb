/*
 * Turns canvas images and world sprites into vertices for a shared UIBatch. For an image, Paint
 * gathers colours, edge and texture placement in one Brush, chooses a fill with batch.Use, and
 * then draws wedges, nine slices, a shape with a cheaper middle, or a plain rectangle. The Brush
 * measures from its own Area, so drawing only part of it leaves the gradient and picture where
 * they were.
 */
namespace Tumbletop.Desktop;

/// <summary>Draws images and world sprites.</summary>
internal sealed class ImagePainter(UIBatch batch, TextureCache textures)
{
    /// <summary>The room for smoothing that is left around a shape, in canvas units.</summary>
    private const float Fringe = 2f;

    /// <summary>A shape whose middle is larger than this, in square units, has it filled by the cheaper flat shader.</summary>
    private const float LargeArea = 30_000f;

    /// <summary>
    /// Corners lie at odd eighths of a turn, so with eight wedges each outer side follows a
    /// straight side of the rectangle; fewer would cut corners off.
    /// </summary>
    private const int RadialWedges = 8;

    public void Paint(UIImage image, Rect area, in Matrix4x4 toClip, float alpha)
    {
        // A plain shape shrinks as a whole, so its corners and gradient fit the filled part. A
        // picture keeps its full area and is only cut further down, or it would be squeezed.
        if (image.Sprite is null)
            area = FilledPart(image, area);
        // Brush.At divides by the area's size, so an empty area must stop here.
        if (area.Width <= 0f || area.Height <= 0f || image.Sprite is { Texture: null })
            return;

        var top = Brush.Premultiplied(image.Color, alpha);
        // The main colour's alpha fades the bottom as well: 0.5 on each gives 0.25 there.
        var bottom = image.BottomColor is { } color ? Brush.Premultiplied(color, alpha * image.Color.A) : top;
        var shortSide = MathF.Min(area.Width, area.Height);
        var radius = MathF.Min(image.CornerRadius, shortSide / 2f);
        // Without a stroke, the edge gets one deeper than the shape's middle, which fills it: a
        // 100 by 20 area with softness 4 gets 24, while its middle lies 10 inside.
        var brush = new Brush(toClip, area, top, bottom)
        {
            Edge = new Vector3(radius, image.Stroke > 0f ? image.Stroke : shortSide + image.Softness, image.Softness),
        };

        var hasEdge = radius > 0f || image.Stroke > 0f || image.Softness > 0f;
        var covered = hasEdge ? area.Inset(-Fringe - image.Softness / 2f) : area;
        if (image.Sprite is { Texture: { } texture } sprite)
        {
            var isTiled = image.Mode == ImageMode.Tiled;
            batch.Use(hasEdge ? UIFill.RoundedPicture : UIFill.Picture, textures.IdOf(texture, isTiled));
            // A tiled picture takes one texel per canvas unit, so an area 300 wide over a texture
            // 100 wide spans 3 repeats.
            brush.Uv = Brush.UvOf(isTiled ? area : PixelsOf(sprite), texture);
            covered = FilledPart(image, covered);
        }
        else
        {
            batch.Use(hasEdge ? UIFill.Shape : UIFill.Flat);
        }

        if (image.Mode == ImageMode.FilledRadial)
            PaintSector(brush, covered, image.FillAmount);
        else if (image is { Mode: ImageMode.Sliced, Sprite.Texture: not null })
            PaintSlices(brush, image.Sprite);
        else if (hasEdge && image.Sprite is null)
            PaintShape(brush, covered, image.Stroke);
        else
            brush.Paint(batch, covered);
    }

    public void Paint(SpriteRenderer renderer, in Matrix4x4 toClip)
    {
        if (renderer.Sprite is not { Texture: { } texture } sprite)
            return;

        var area = renderer.Size is { } size
            ? Rect.FromMinMax(-size / 2f, size / 2f).Fit(sprite.Size)
            : Rect.FromMinMax(sprite.Bounds.Min.AsVector2(), sprite.Bounds.Max.AsVector2());
        var color = Brush.Premultiplied(renderer.Color, 1f);
        batch.Use(UIFill.Picture, textures.IdOf(texture, repeats: false));
        new Brush(toClip, area, color, color) { Uv = Brush.UvOf(PixelsOf(sprite), texture) }.Paint(batch, area);
    }

    private static Rect PixelsOf(Sprite sprite) =>
        Rect.FromMinMax(sprite.TextureRect.Min + sprite.RectOffset, sprite.TextureRect.Max + sprite.RectOffset);

    /// <summary>
    /// The rectangle's minimum stays put, so the fill grows from the left or from the bottom.
    /// </summary>
    private static Rect FilledPart(UIImage image, Rect area) => image.Mode switch
    {
        ImageMode.FilledHorizontal => area with { Width = area.Width * image.FillAmount },
        ImageMode.FilledVertical => area with { Height = area.Height * image.FillAmount },
        _ => area,
    };

    /// <summary>Where a clock hand at a share of its turn leaves a rectangle.</summary>
    private static Vector2 RimPoint(Rect rect, float turn)
    {
        // Turn 0 points up and the hand goes clockwise. Dividing by the larger part pushes the
        // circle out to a square: an eighth of a turn gives (1, 1), the top right corner.
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return rect.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * rect.Size / 2f;
    }

    /// <summary>One of the nine parts that a border cuts a rectangle into.</summary>
    private static Rect Slice(Rect rect, Edges border, int column, int row)
    {
        var inner = rect.Inset(border);
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        return Rect.FromMinMax(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void PaintShape(in Brush brush, Rect covered, float stroke)
    {
        // The covered area starts outside the shape, so the rim must span that too. Radius 20 and
        // softness 4 give 28, of which 4 lie outside; the middle starts 24 inside, clear of the
        // corner and the smoothing.
        var rim = MathF.Max(brush.Edge.X, stroke) + brush.Edge.Z + 2f * Fringe;
        var middle = covered.Inset(rim);
        // The width is tested by itself because two negative sides would multiply to a positive
        // area.
        if (middle.Width <= 0f || middle.Width * middle.Height < LargeArea)
        {
            brush.Paint(batch, covered);
            return;
        }

        for (var i = 0; i < 9; i++)
        {
            if (i != 4)
                brush.Paint(batch, Slice(covered, rim, i % 3, i / 3));
        }
        // Inside a stroke the middle is hollow, so it is filled only when there is none.
        batch.Use(UIFill.Flat);
        if (stroke <= 0f)
            brush.Paint(batch, middle);
    }

    private void PaintSector(in Brush brush, Rect covered, float amount)
    {
        // The last wedge is cut short: an amount of 0.3 gives three, the third from 0.25 to 0.3.
        for (var i = 0f; i < amount * RadialWedges; i++)
        {
            var (from, to) = (i / RadialWedges, MathF.Min(amount, (i + 1f) / RadialWedges));
            batch.Add(brush.At(covered.Center), brush.At(RimPoint(covered, from)), brush.At(RimPoint(covered, to)));
        }
    }

    private void PaintSlices(in Brush whole, Sprite sprite)
    {
        // A rectangle smaller than the border shrinks the border with it.
        var fit = Vector2.Min(Vector2.One, whole.Area.Size / Vector2.Max(Vector2.One, sprite.Border.Total));
        // A border of 40 in all on an area 20 wide is halved, leaving a middle of no width, which
        // Brush.Paint skips.
        var (min, max) = (sprite.Border.Min * fit, sprite.Border.Max * fit);
        batch.Use(UIFill.Picture, textures.IdOf(sprite.Texture!, repeats: false));
        for (var i = 0; i < 9; i++)
        {
            var area = Slice(whole.Area, new Edges(min.X, min.Y, max.X, max.Y), i % 3, i / 3);
            var uv = Brush.UvOf(Slice(PixelsOf(sprite), sprite.Border, i % 3, i / 3), sprite.Texture!);
            // Each slice has its own Area, so its end colours are read from the whole image's
            // gradient; otherwise the gradient would start again in every row.
            new Brush(whole.ToClip, area, whole.At(area.Max).Color, whole.At(area.Min).Color) { Uv = uv }.Paint(batch, area);
        }
    }
}
