using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>
/// Plays the player's character through the on-screen controls alone. It reads the scene as a player sees it,
/// follows the course's waypoints, and closes the ads that come up on the way.
/// </summary>
public sealed class Autopilot(Playthrough app)
{
    private const float ArrivalDistance = 0.3f;
    private const float ArrivalHeight = 0.9f;

    /// <summary>A goal this far overhead has been fallen from.</summary>
    private const float LostDepth = 3.5f;
    private const float LegPatience = 25f;
    private const int FramesBetweenJumps = 14;

    /// <summary>Only a portal moves a player who is on their feet this far in one frame.</summary>
    private const float PortalStride = 3f;

    private long _lastJumpFrame;

    public Controls Controls { get; } = new();

    /// <summary>Asked in order every frame; each sees what those before it decided.</summary>
    public List<IReflex> Reflexes { get; } =
        [new JumpReflex(), new FootingReflex(), new PressurePadReflex(), new DodgeReflex(), new DollReflex()];

    /// <summary>Picks the way at a fork. The kit lays the main way first.</summary>
    public Func<AIWaypoint[], AIWaypoint> ChooseWay { get; set; } = ways => ways[0];

    /// <summary>Answers whatever a death brings up. Without it, the autopilot waits to be revived.</summary>
    public Action? OnDeath { get; set; }

    /// <summary>Ends every walk as soon as it holds, such as when the scene is won or gone.</summary>
    public Func<bool> IsDone { get; set; } = () => false;

    /// <summary>Whether it says "No thanks" to the item that a pickup offers.</summary>
    public bool DeclinesOffers { get; set; } = true;

    public int Deaths { get; private set; }

    /// <summary>How often it lost the route alive, and had to pick it up again.</summary>
    public int Falls { get; private set; }

    public static Character Me => Player.Instance.character;

    public static Vector3 Position => Me.Transform.Position;

    private static bool IsDead => Me is { state: Character.State.Die, isFrozen: false };

    private bool MustStop => IsDone() || IsDead;

    /// <summary>The waypoint that is easiest to get to from here: a near one, and not overhead.</summary>
    public static AIWaypoint NearestWaypoint() => Scenes.FindAll<AIWaypoint>().MinBy(waypoint =>
        (waypoint.Transform.Position - Position) is var way ? way.Flat().Length() + MathF.Abs(way.Y) * 4f : 0f)!;

    /// <summary>Follows the route from wherever the player is, again after every death or fall, until it ends or the run is done.</summary>
    /// <param name="stretch">One try at getting further; by default, the route from the nearest waypoint.</param>
    public void Play(float timeout, Func<bool>? stretch = null)
    {
        var deadline = Time.UnscaledNow + timeout;
        while (!IsDone())
        {
            if (Time.UnscaledNow > deadline)
                throw new RunFailedException($"The autopilot is still at {Position} after {timeout} s, {Deaths} deaths and {Falls} falls.");

            if (IsDead)
                GetRevived();
            else if (stretch?.Invoke() ?? Follow(NearestWaypoint()))
                break;
            else if (!MustStop)
                Falls++;
        }
        Controls.LetGo();
    }

    /// <summary>Walks a route from a waypoint to its end; false if the player dies, falls off it or is done first.</summary>
    public bool Follow(AIWaypoint waypoint)
    {
        while (GoTo(waypoint.Transform))
        {
            if (waypoint.next.Length == 0)
                return true;

            var next = ChooseWay(waypoint.next);
            if (waypoint.type == AIWaypointType.WaitForDistance)
                WaitForArrival(waypoint, next);
            waypoint = next;
        }
        return false;
    }

    public bool GoTo(Transform goal) => GoTo(() => goal.Position);

    public bool GoTo(Vector3 goal) => GoTo(() => goal);

    /// <summary>Runs and jumps to a goal until the player stands on it.</summary>
    public bool GoTo(Func<Vector3> goal)
    {
        var deadline = Time.UnscaledNow + LegPatience;
        var lowestOverhead = MathF.Max(LostDepth, Vector3.Dot(goal() - Position, Me.motor.Up) + 1f);
        do
        {
            var (before, wasOnFeet) = (Position, Me.motor.Enabled);
            Frame(goal());
            if (MustStop)
                return false;
            if (wasOnFeet && Vector3.Distance(before, Position) > PortalStride && Vector3.Distance(before, goal()) < PortalStride)
                return WalkAnyPlanet();

            var way = goal() - Position;
            var rise = Vector3.Dot(way, Me.motor.Up);
            if (!Me.motor.IsOnStableGround || !Me.motor.Enabled)
                continue;
            if (way.ProjectOnPlane(Me.motor.Up).Length() < ArrivalDistance && MathF.Abs(rise) < ArrivalHeight)
                return true;
            if (rise > lowestOverhead)
                return false;
        }
        while (Time.UnscaledNow < deadline);
        return false;
    }

    /// <summary>Keeps to a spot, with its reflexes awake, until a condition holds.</summary>
    public void Stay(Func<Vector3> spot, Func<bool> until, float timeout = LegPatience)
    {
        for (var deadline = Time.UnscaledNow + timeout; !MustStop && !until() && Time.UnscaledNow < deadline;)
            Frame(spot(), restsAtGoal: true);
    }

    /// <summary>Plays one frame on the way to a goal.</summary>
    public void Frame(Vector3 goal, bool restsAtGoal = false)
    {
        var way = (goal - Position).ProjectOnPlane(Me.motor.Up);

        // Nothing brakes a jump but steering back, so in the air it never rests.
        var isResting = restsAtGoal && Me.motor.IsOnStableGround && way.Length() < ArrivalDistance;
        var intent = new Intent(isResting ? Vector3.Zero : way.Normalized());
        foreach (var reflex in Reflexes)
            reflex.React(Me, goal, ref intent);

        Controls.Steer(intent.Direction);
        Controls.Look(way.Length() > 1f ? way : Vector3.Zero);
        if (intent.Jump && Time.FrameCount - _lastJumpFrame > FramesBetweenJumps)
        {
            Controls.Tap(Key.Space);
            _lastJumpFrame = Time.FrameCount;
        }
        Step();
    }

    private void Step()
    {
        app.Step();
        if (DeclinesOffers && Player.HasInstance && Player.Instance.gui.popupUnlockItem.isShown)
        {
            Controls.LetGo();
            app.Click("Item offer/No thanks");
            app.Step();
        }
        if (!App.IsSuspended)
            return;

        Controls.LetGo();
        app.CloseAd();
    }

    /// <summary>Waits until a moving platform and its stop are near each other, and not already parting.</summary>
    private void WaitForArrival(AIWaypoint here, AIWaypoint next)
    {
        var before = float.NegativeInfinity;
        Stay(() => here.Transform.Position, () =>
        {
            var (last, now) = (before, Vector3.Distance(here.Transform.Position, next.Transform.Position));
            before = now;
            return now < here.radius && now <= last;
        });
    }

    /// <summary>Follows the trail of the planet that a portal has put the player on, if it has.</summary>
    private bool WalkAnyPlanet() => Scenes.FindAll<PlanetTrail>()
        .Where(trail => Vector3.Distance(trail.Transform.Position, Position) < trail.Radius + 1f)
        .All(trail => trail.Marks.All(GoTo));

    private void GetRevived()
    {
        Deaths++;
        Controls.LetGo();
        OnDeath?.Invoke();
        for (var deadline = Time.UnscaledNow + LegPatience; !IsDone() && (!Player.HasInstance || IsDead); Step())
            app.Check(Time.UnscaledNow < deadline, "the player was revived");
    }
}
