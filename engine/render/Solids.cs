/*
 * Turns a few measurements into vertices and faces on a MeshDraft. Flat-sided solids hand over
 * whole faces, each with its own normal, so their edges stay sharp. Round ones first write rows of
 * vertices, mostly through Ring, and then have Sheet join neighbouring rows. Sheet and Quad
 * address vertices by number, so the row count and the order of writing must match what was
 * written. A sharp edge on a round solid comes from writing the same ring twice with different
 * normals.
 */
namespace Tumbletop.Engine;

/// <summary>The geometry behind <see cref="MeshBuilder"/>: each method writes one solid around the origin.</summary>
internal static class Solids
{
    /// <summary>A profile that bends more than this (the cosine of 50°) at a point gets a sharp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    public static void Box(MeshDraft draft, Vector3 half)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 6; i++)
        {
            var normal = i < 3 ? axes[i] : -axes[i - 3];
            // The remainders pick the two axes that span the face: for i = 4 the normal is -Y, u
            // lies along Z and v along X.
            var (center, u, v) = (normal * half, axes[(i + 1) % 3] * half, axes[(i + 2) % 3] * half);
            draft.Face(normal, center - u - v, center + u - v, center + u + v, center - u + v);
        }
    }

    /// <summary>A ball cut into eighths that are pulled apart to the box's corners. One step gives a plain bevel.</summary>
    public static void RoundedBox(MeshDraft draft, Vector3 half, float radius, int steps)
    {
        // The corners of this inner box are the centres of the eighths, so the radius must not
        // exceed the smallest half extent. Steps must be at least 1, since the angles divide by
        // it.
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;
        var (rows, columns) = (2 * perQuarter, 4 * perQuarter);
        for (var row = 0; row < rows; row++)
        {
            // The integer division repeats the angle where two eighths meet, once for each side of
            // the gap. With one step, rows 0 to 3 give 0, 90, 90 and 180 degrees, and the sheet
            // between the equal rows becomes the flat walls. Columns do the same at each quarter
            // turn.
            var pitch = float.SinCosPi(0.5f * (row - row / perQuarter) / steps);
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / perQuarter;
                var yaw = float.SinCosPi(0.5f * (column - quarter) / steps);
                var normal = new Vector3(yaw.SinPi * pitch.SinPi, pitch.CosPi, yaw.CosPi * pitch.SinPi);
                var corner = new Vector3(quarter < 2 ? 1f : -1f, row < perQuarter ? 1f : -1f, quarter is 0 or 3 ? 1f : -1f);
                draft.Vertex(core * corner + normal * radius, normal);
            }
        }
        draft.Sheet(rows, columns, wraps: true);
        // In the first and last rows the sine of the pitch is zero, so each quarter's columns fall
        // on one point. One vertex per quarter is then enough to fill the flat top and bottom.
        foreach (var first in (ReadOnlySpan<int>)[0, (rows - 1) * columns])
            draft.Quad(first, first + perQuarter, first + 2 * perQuarter, first + 3 * perQuarter);
    }

    /// <summary>A unit ball, or its top down to <paramref name="reach"/> (1 is all of it), with halves pulled apart.</summary>
    public static void Ball(MeshDraft draft, int sides, float reach = 1f, float stretch = 0f)
    {
        // Keeps steps from pole to equator about as wide as those around: 16 sides give 4 steps of
        // 22.5 degrees.
        var steps = Math.Max(2, (sides + 1) / 4);
        var rows = 0;
        for (var half = 0; half < (reach < 1f ? 1 : 2); half++)
        {
            // Without stretch both halves share the equator, so the second skips it. With stretch
            // it is written twice, and the sheet between the two rings forms a straight wall.
            for (var step = half == 1 && stretch == 0f ? 1 : 0; step <= steps; step++, rows++)
            {
                var pitch = float.SinCosPi(reach < 1f ? reach * step / steps : 0.5f * (half + (float)step / steps));
                var normal = new Vector2(pitch.SinPi, pitch.CosPi);
                Ring(draft, sides, normal + new Vector2(0f, half == 0 ? stretch : -stretch), normal);
            }
        }
        draft.Sheet(rows, sides, wraps: true);
        if (reach >= 1f)
            return;

        // Closes the cut with a flat disc. The rim is written again with a downward normal to keep
        // its edge sharp, and the inner ring has no radius, so it lies wholly on the axis.
        var rim = new Vector2(float.SinPi(reach), float.CosPi(reach));
        Ring(draft, sides, rim, -Vector2.UnitY);
        Ring(draft, sides, rim with { X = 0f }, -Vector2.UnitY);
        draft.Sheet(2, sides, wraps: true, first: rows * sides);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points around the y axis. The points must run from
    /// bottom to top, because Outward takes the right-hand side of each step as the outside.
    /// </summary>
    public static void Lathe(MeshDraft draft, int sides, ReadOnlySpan<Vector2> profile)
    {
        // A cone whose tip has no width ends on the same point twice.
        if (profile is [.., var nextToLast, var last] && nextToLast == last)
            profile = profile[..^1];

        var rows = 0;
        for (var i = 0; i < profile.Length; i++, rows++)
        {
            var below = i > 0 ? Outward(profile[i - 1], profile[i]) : Vector2.Zero;
            var above = i < profile.Length - 1 ? Outward(profile[i], profile[i + 1]) : Vector2.Zero;
            if (below != Vector2.Zero && above != Vector2.Zero && Vector2.Dot(below, above) < CreaseCosine)
            {
                Ring(draft, sides, profile[i], below);
                Ring(draft, sides, profile[i], above);
                // The loop adds one as well, so a sharp point counts as two rows. A closed
                // cylinder's four points, with two sharp corners, make six.
                rows++;
                continue;
            }

            // The longer side has more say, which keeps a face flat up to its bevel.
            var normal = below * Vector2.Distance(profile[Math.Max(0, i - 1)], profile[i])
                + above * Vector2.Distance(profile[i], profile[Math.Min(profile.Length - 1, i + 1)]);
            Ring(draft, sides, profile[i], normal.Normalized());
        }
        draft.Sheet(rows, sides, wraps: true);
    }

    /// <summary>
    /// Sweeps a tube along an arc centred on forward. The first and last rings are both written,
    /// even where a full turn makes them coincide, hence sides + 1 rows; the sheet wraps only
    /// around the tube, and the ends get no caps.
    /// </summary>
    public static void Torus(MeshDraft draft, int sides, int tubeSides, float radius, float tubeRadius, float arc)
    {
        for (var side = 0; side <= sides; side++)
        {
            var turn = Quaternion.AngleAxis(arc * ((float)side / sides - 0.5f), Vector3.Up);
            for (var i = 0; i < tubeSides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / tubeSides);
                var normal = turn * new Vector3(0f, sin, cos);
                draft.Vertex(turn * Vector3.Forward * radius + normal * tubeRadius, normal);
            }
        }
        draft.Sheet(sides + 1, tubeSides, wraps: true);
    }

    /// <summary>An outline in the x-y plane, given depth along z. Its faces may swell to a point over the origin.</summary>
    public static void Prism(MeshDraft draft, ReadOnlySpan<Vector2> outline, float depth, float swell = 0f)
    {
        List<Vector2> points = [.. outline];
        // The sum is twice the signed area, negative for a clockwise outline. Outward and IsEar
        // both need anticlockwise order.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0f)
            points.Reverse();

        var half = depth / 2f;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            draft.Face(new Vector3(Outward(a, b), 0f), new(a, -half), new(b, -half), new(b, half), new(a, half));
            // Each edge forms a triangle with the raised centre, so the origin must see every edge
            // from inside the outline.
            if (swell > 0f)
                Caps(draft, a, b, Vector2.Zero, half, swell);
        }

        while (swell == 0f && points.Count >= 3)
        {
            // If no corner qualifies this yields 0, so a point still goes each round and the loop
            // ends. An outline of n points takes n - 2 rounds.
            var ear = Enumerable.Range(0, points.Count).FirstOrDefault(i => IsEar(points, i));
            Caps(draft, points[(ear + points.Count - 1) % points.Count], points[ear], points[(ear + 1) % points.Count], half, 0f);
            points.RemoveAt(ear);
        }
    }

    private static void Caps(MeshDraft draft, Vector2 a, Vector2 b, Vector2 c, float half, float swell)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (p, q, r) = (new Vector3(a, half * side), new Vector3(b, half * side), new Vector3(c, (half + swell) * side));
            // Mirroring the triangle to the back turns its cross product inward, and multiplying
            // by side turns it out again.
            draft.Face(swell == 0f ? Vector3.UnitZ * side : Vector3.Normalize(Vector3.Cross(q - p, r - p)) * side, p, q, r);
        }
    }

    /// <summary>Whether a corner can be cut off an anticlockwise outline without crossing the rest of it.</summary>
    private static bool IsEar(List<Vector2> points, int index)
    {
        var (a, b, c) = (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);
        // Straight corners pass too. Points equal to a corner of the triangle are skipped by
        // value, so a repeated point does not block the cut.
        return Cross(b - a, c - b) >= 0f && !points.Exists(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
    }

    /// <summary>
    /// Starts at +Z and does not repeat the first vertex at the end, so the sheet over it must
    /// wrap.
    /// </summary>
    private static void Ring(MeshDraft draft, int sides, Vector2 point, Vector2 normal)
    {
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            draft.Vertex(
                new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos));
        }
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
