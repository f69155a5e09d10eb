namespace Tumbletop.Content;

/// <summary>The shapes of the symbol patterns, drawn the way the tiles' material draws them, for the swatches.</summary>
internal static class Symbols
{
    /// <summary>How far a point lies outside a symbol of a cell of side 1 that is centred on the origin; y is up.</summary>
    public static float Outside(Pattern symbol, Vector2 p)
    {
        var q = Vector2.Abs(p);
        return symbol switch
        {
            Pattern.Square => Vector2.Max(q - new Vector2(0.19f), Vector2.Zero).Length() - 0.05f,
            Pattern.Triangle => MathF.Max(q.X * 0.866f + (p.Y + 0.07f) * 0.5f, -p.Y - 0.07f) - 0.18f,
            Pattern.Diamond => Vector2.Dot(q, new Vector2(0.83f, 0.56f)) - 0.2f,
            Pattern.Star => Vector2.Dot(Fold(p, 5f) - new Vector2(0f, 0.36f), new Vector2(0.91f, 0.41f)),
            Pattern.Heart => MathF.Min(
                (new Vector2(q.X, p.Y) - new Vector2(0.135f, 0.1f)).Length() - 0.17f,
                MathF.Max((q.X - p.Y) * 0.7071f - 0.195f, (q.X + p.Y) * 0.7071f - 0.166f)),
            Pattern.Cross => MathF.Max(MathF.Min(q.X, q.Y) - 0.095f, MathF.Max(q.X, q.Y) - 0.31f),
            Pattern.Ring => MathF.Abs(p.Length() - 0.25f) - 0.06f,
            Pattern.Moon => MathF.Max(p.Length() - 0.31f, 0.26f - (p - new Vector2(0.16f, 0.07f)).Length()),
            _ => p.Length() - 0.27f,
        };
    }

    /// <summary>Turns a point into the first half of one of several equal wedges around the origin, whose middle is +y.</summary>
    private static Vector2 Fold(Vector2 point, float wedges)
    {
        var wedge = MathF.Tau / wedges;
        var turns = MathF.Atan2(point.X, point.Y + 1e-6f) / wedge;
        var angle = MathF.Abs(turns - MathF.Round(turns)) * wedge;
        return point.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }
}
