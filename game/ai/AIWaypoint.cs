namespace Game;

public enum AIWaypointType
{
    Normal = 0,

    /// <summary>A bot waits here until the next waypoint comes near, as one on a moving platform does.</summary>
    WaitForDistance = 1,
}

/// <summary>A box on the ground that bots walk to, with the boxes that they may go on to.</summary>
public sealed class AIWaypoint : MonoCached
{
    public AIWaypoint[] _next { private get; set; } = [];
    public AIWaypointType _type { private get; set; }
    public float _x { private get; set; } = 1f;
    public float _z { private get; set; } = 1f;
    public float _radius { private get; set; }

    public AIWaypoint[] next { get => _next; set => _next = value; }

    public AIWaypointType type => _type;

    /// <summary>How near the next waypoint must come before a waiting bot sets off.</summary>
    public float radius => _radius;

    public void SetNext(AIWaypoint[] waypoints) => _next = waypoints;

    public void SetSize(float x, float z) => (_x, _z) = (x, z);

    /// <summary>Whether a position is over the box, at any height.</summary>
    public bool IsReached(Vector3 position)
    {
        var local = transformCached.InverseTransformPoint(position);
        return MathF.Abs(local.X) <= _x / 2f && MathF.Abs(local.Z) <= _z / 2f;
    }

    public Vector3 GetRandomPosition() =>
        transformCached.TransformPoint(new Vector3(_x * Rng.Range(-0.5f, 0.5f), 0f, _z * Rng.Range(-0.5f, 0.5f)));
}
