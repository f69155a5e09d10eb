using Game;

namespace Tumbletop.Content;

/// <summary>
/// Lays the bots' paths over a floor that is given as a test of points: a waypoint on each safe point of a grid, linked
/// to its safe neighbours, so that any walk from waypoint to waypoint stays on the floor.
/// </summary>
public static class ArenaPaths
{
    private const float Spacing = 4f;

    /// <summary>Each waypoint is a square that the bot roams about in.</summary>
    private const float RoamSide = 2.4f;

    /// <summary>How far a path keeps from the edge, so that a bot that roams to the side of its waypoint stays on.</summary>
    private const float EdgeMargin = 1.8f;
    private const int Samples = 6;

    private static readonly (int X, int Z)[] s_neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, -1), (1, -1), (-1, 1)];

    /// <summary>Whether a point is on the floor with some floor all round it.</summary>
    public static bool IsSafe(Func<float, float, bool> isFloor, float x, float z) =>
        isFloor(x, z) && Enumerable.Range(0, 8).All(i =>
            (Quaternion.Euler(0f, i * 45f, 0f) * Vector3.Forward * EdgeMargin) is var step && isFloor(x + step.X, z + step.Z));

    public static AIWaypoint[] Lay(SceneObject parent, Bounds extent, Func<float, float, bool> isFloor)
    {
        var (columns, rows) = ((int)(extent.Extents.X / Spacing), (int)(extent.Extents.Z / Spacing));
        var grid = new Dictionary<(int, int), AIWaypoint>();
        for (var column = -columns; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
            {
                var spot = extent.Center with { Y = 0f } + new Vector3(column, 0f, row) * Spacing;
                if (IsSafe(isFloor, spot.X, spot.Z))
                    grid[(column, row)] = parent.Child("Waypoint", spot).Add(new AIWaypoint { _x = RoamSide, _z = RoamSide });
            }
        }

        foreach (var ((column, row), waypoint) in grid)
        {
            waypoint.SetNext([.. s_neighbours
                .Where(step => grid.ContainsKey((column + step.X, row + step.Z)) && IsWalkable(grid[(column, row)], step))
                .Select(step => grid[(column + step.X, row + step.Z)])]);
        }
        return [.. grid.Values];

        bool IsWalkable(AIWaypoint from, (int X, int Z) step) => Enumerable.Range(1, Samples - 1).All(i =>
            from.Transform.LocalPosition + new Vector3(step.X, 0f, step.Z) * (Spacing * i / Samples) is var point
            && IsSafe(isFloor, point.X, point.Z));
    }
}
