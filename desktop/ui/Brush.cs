namespace Tumbletop.Desktop;

/// <summary>Makes the vertices of one flat thing: where its own space lands on screen, its colours and its edge.</summary>
/// <param name="Area">The rectangle that the gradient, the edge and <see cref="Uv"/> are laid over.</param>
internal record struct Brush(Matrix4x4 ToClip, Rect Area, Color Top, Color Bottom)
{
    public Rect Uv { get; set; }

    public Vector3 Edge { get; set; }

    /// <summary>What the shader's distances are measured in, per unit of the thing's own space.</summary>
    public float EdgeScale { get; set; } = 1f;

    public static Color Premultiplied(Color color, float alpha) => color.WithAlpha(1f) * Maths.Clamp01(color.A * alpha);

    /// <summary>A sprite's place in its texture, whose rows are stored from the top.</summary>
    public static Rect UvOf(Rect pixels, Texture texture) => new(
        pixels.X / texture.Width, 1f - pixels.Y / texture.Height,
        pixels.Width / texture.Width, -pixels.Height / texture.Height);

    public readonly UIVertex At(Vector2 point)
    {
        var share = (point - Area.Min) / Area.Size;
        return new UIVertex(
            Vector4.Transform(point, ToClip),
            Color.Lerp(Bottom, Top, Maths.Clamp01(share.Y)),
            Uv.Min + Uv.Size * share,
            (point - Area.Center) * EdgeScale,
            Area.Size / 2f,
            Edge);
    }

    public readonly void Paint(UIBatch batch, Rect part)
    {
        var (min, max) = (part.Min, part.Max);
        if (part is { Width: > 0f, Height: > 0f })
            batch.Add(At(min), At(new Vector2(max.X, min.Y)), At(max), At(new Vector2(min.X, max.Y)));
    }
}
