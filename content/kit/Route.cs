using Game;

namespace Tumbletop.Content;

/// <summary>The bots' way over a course. It grows with the pieces, so it can't drift from them.</summary>
public sealed class Route(Transform root)
{
    private const float WaypointSize = 0.6f;

    /// <summary>A take-off spot nearer than this to the landing spot needs no waypoint of its own.</summary>
    private const float ShortestLeg = 1f;

    /// <summary>How near its goal a bot stops, along each axis.</summary>
    private const float ArrivalTolerance = 0.2f;

    /// <summary>
    /// How far from its stop a moving platform may be when a bot sets off for it or from it. A bot waits anywhere in its
    /// box, and may stop a little short of its goal there, so that far again is allowed for; or a bot at the back of the
    /// box would see every ride come and go, and board only when its wait runs out.
    /// </summary>
    private const float BoardingSlack = 0.1f + WaypointSize / 2f + ArrivalTolerance;

    /// <summary>
    /// How near a pacer comes to a bot that waits for it before the bot sets off: near enough wherever the bot waits in
    /// its box, and not so far ahead of time that it misses the moment.
    /// </summary>
    private const float PacingSlack = 1f;

    private readonly List<AIWaypoint> _waypoints = [];

    /// <summary>All waypoints, in the order they were laid.</summary>
    public IReadOnlyList<AIWaypoint> Waypoints => _waypoints;

    /// <summary>Where the route has got to: one end, or several after a fork.</summary>
    public End[] Ends { get; set; } = [];

    /// <summary>Leads onto a piece that stays where it is, by the shortest jump.</summary>
    public void StepOnto(Footprint top)
    {
        var landing = Ends is [var first, ..] ? top.SpotNearest(first.Top.SpotNearest(top.Center)) : top.Center;
        Join(Lay(root, landing), landing, top, isMoving: false);
    }

    /// <summary>
    /// Leads onto a platform that moves between two stops, waiting for it at the first and riding it to the second.
    /// </summary>
    public void Board(Transform platform, Footprint firstStop, Footprint secondStop)
    {
        var seat = Lay(platform, Vector3.Zero);
        Join(seat, firstStop.Center, secondStop, isMoving: true);
    }

    /// <summary>
    /// Leads over a stretch with a marker that crosses it at the safe moment: a bot waits where it stands for the marker
    /// to come by, and keeps with it to the far end.
    /// </summary>
    public void Pace(Transform marker, Vector3 farEnd)
    {
        var mark = Lay(marker, Vector3.Zero);
        Join(mark, Ends[0].Position, new Footprint(farEnd, 0f, 0f, 0f), isMoving: true, PacingSlack);
    }

    /// <summary>Leads straight on to a point of the piece that the route is on, as round a wall or up to a button.</summary>
    public void PassThrough(Vector3 point)
    {
        var waypoint = Lay(root, point);
        foreach (var end in Ends)
            Link(end.Waypoint, waypoint);
        Ends =
            [new End(waypoint, point, Ends is [var first, ..] ? first.Top : new Footprint(point, 0f, 0f, 0f), IsMoving: false)];
    }

    /// <summary>Leads on to a point of a piece that is not walked to, as at the far end of a portal.</summary>
    public void ComeOut(Footprint top, Vector3 point)
    {
        PassThrough(point);
        Ends = [Ends[0] with { Top = top }];
    }

    /// <summary>Has the next waypoint lie beyond a piece that is no place to rest on, or to come back to life on.</summary>
    public void WalkAcross() =>
        Ends = [.. Ends.Select(end => end with { Top = end.Top with { Center = end.Position, Width = 0f, Length = 0f } })];

    private static void Link(AIWaypoint from, AIWaypoint to) => from.SetNext([.. from.next, to]);

    private void Join(AIWaypoint arrival, Vector3 landing, Footprint top, bool isMoving, float slack = BoardingSlack)
    {
        foreach (var end in Ends)
        {
            var (waypoint, takeOff) = (end.Waypoint, end.Position);
            if (!end.IsMoving && Vector3.Distance(end.Top.SpotNearest(landing), takeOff) > ShortestLeg)
            {
                takeOff = end.Top.SpotNearest(landing);
                waypoint = Lay(root, takeOff);
                Link(end.Waypoint, waypoint);

                // Bots come back to life at waypoints near the player's by list order, so that has to be course order.
                waypoint.Transform.SiblingIndex = root.Children.Length - 2;
                _waypoints.Reverse(_waypoints.Count - 2, 2);
            }

            Link(waypoint, arrival);
            if (isMoving || end.IsMoving)
                (waypoint._type, waypoint._radius) =
                    (AIWaypointType.WaitForDistance, Vector3.Distance(takeOff, landing) + slack);
        }
        Ends = [new End(arrival, isMoving ? top.Center : landing, top, isMoving)];
    }

    private AIWaypoint Lay(Transform parent, Vector3 position)
    {
        var waypoint = parent.SceneObject.Child("Waypoint", position)
            .Add(new AIWaypoint { _x = WaypointSize, _z = WaypointSize });
        _waypoints.Add(waypoint);
        return waypoint;
    }

    /// <summary>A loose end of the route: its last waypoint, where a runner leaves from, and the piece underfoot there.</summary>
    public readonly record struct End(AIWaypoint Waypoint, Vector3 Position, Footprint Top, bool IsMoving);
}
