namespace Tumbletop.Content;

/// <summary>The top of a piece in its course's frame: a turned rectangle or, if round, a disc as wide as it.</summary>
public readonly record struct Footprint(Vector3 Center, float Width, float Length, float Heading, bool IsRound = false)
{
    /// <summary>How far inside the edge a runner lands and takes off.</summary>
    private const float Margin = 0.9f;

    public Quaternion Rotation => Quaternion.Euler(0f, Heading, 0f);

    /// <summary>The safe spot nearest to a point. On a small piece that is always the middle.</summary>
    public Vector3 SpotNearest(Vector3 point)
    {
        var room = Vector3.Max(Vector3.Zero, new Vector3(Width / 2f - Margin, 0f, Length / 2f - Margin));
        var local = (Quaternion.Conjugate(Rotation) * (point - Center)).Flat();
        return Center + Rotation * (IsRound ? local.ClampLength(room.X) : Vector3.Clamp(local, -room, room));
    }

    /// <summary>Where a line from the middle along a heading leaves the piece.</summary>
    public Vector3 EdgeToward(float heading)
    {
        var local = Quaternion.Euler(0f, heading - Heading, 0f) * Vector3.Forward;
        var reach = IsRound ? Width / 2f : MathF.Min(Width / 2f / MathF.Abs(local.X), Length / 2f / MathF.Abs(local.Z));
        return Center + Rotation * local * reach;
    }
}
