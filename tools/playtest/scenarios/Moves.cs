/*
 * Drives one fixed course in two separate runs, once with the autopilot steering the player and
 * once with bots following the waypoints. Both go through Start, which composes the application
 * with a single scene and hands back the route that Build lays, and both judge the result by the
 * route's last waypoint. The route leaves the scene's callback only through a captured variable,
 * so the scene has to be built by the time app.Start returns.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>The player's rig and the bots on a course of the kit's plain pieces, up to the hardest jumps that levels may ask for.</summary>
public sealed class Moves() : Scenario("moves")
{
    private const int BotCount = 4;

    public override IEnumerable<Run> Runs => [new("player", Player), new("bots", Bots)];

    private static void Player(Playthrough app)
    {
        var route = Start(app);
        app.RunFor(1f);
        app.Shot("moves/start");

        var pilot = new Autopilot(app);
        pilot.Play(timeout: 60f);
        app.Check(Vector3.Distance(Autopilot.Position, route.Waypoints[^1].Transform.Position) < 1f);
        app.Check(pilot is { Deaths: 0, Falls: 0 });
        app.Report("seconds", Time.Now);
        app.Shot("moves/end");

        app.Press(Key.Tab);
        app.RunFor(0.5f);
        app.Shot("moves/items");
        app.Press(Key.Tab);
        app.Check(!app.IsShown("Item list"));
    }

    private static void Bots(Playthrough app)
    {
        var route = Start(app);
        for (var i = 0; i < BotCount; i++)
        {
            // The offset i - 1.5 places the bots at x = -1.5, -0.5, 0.5 and 1.5, centred on the
            // start. It is tied to a BotCount of 4, so another count needs another offset.
            var bot = Content.Bots.Template.Create(new Vector3(i - 1.5f, 0f, 1f), Quaternion.Identity);
            bot.character.slap!.Enabled = false;
            bot.SetIdleDurationRange(0f, 0.3f);
            bot.SceneObject.Add<AIFollowWaypoint>();
            app.RunFor(1.5f);
        }
        app.Shot("moves/bots");

        var bots = Scenes.FindAll<AIFollowWaypoint>();
        // A bot counts as through when its current waypoint is the last one; its distance to that
        // point is not measured.
        app.RunUntil(() => bots.TrueForAll(bot => bot.waypoint == route.Waypoints[^1]), timeout: 90f);
        app.Report("bot_seconds", Time.Now);
    }

    private static Route Start(Playthrough app)
    {
        Route route = null!;
        app.Start(Application.Compose() with { Scenes = [new Scene("Moves", root => route = Build(root))] });
        return route;
    }

    private static Route Build(SceneObject root)
    {
        PlayerRig.Template(new RigOptions { JetPack = AdsPlacement.Unset, Shoes = AdsPlacement.Unset }).Create(root.Transform);
        // Before the fork the rises add up to 1.2 + 1.6 + 2 + 4 - 2.5 = 6.3, and the turns of 90
        // and -90 degrees cancel out, so the course ends with its first heading.
        var course = new Course(root.Child("Course"), Themes.Meadow, start: new Vector3(0f, 0f, -3f))
            .Pad(7f)
            .Hop(2f).Pad(3f).Hop(2f, rise: 1.2f, side: 1.5f).Disc(2.5f).Hop(2.7f).Pad(2f).Hop(1.2f, rise: 1.6f).Pad(4f)
            .Turn(90f).Beam(6f).Pad(3f).Stairs(3f, rise: 2f).Pad(3f).Ladder(rise: 4f).Pad(4f)
            .Turn(-90f).Ramp(3f, 6f, rise: -2.5f).Pad(5f)
            .Fork(
                left => left.Hop(1.5f, side: -2f).Disc(2f).Hop(1.5f, rise: 0.5f).Disc(2f).Hop(1.5f, side: 2f),
                right => right.Hop(1f, side: 2f).Beam(6.5f))
            .Pad(6f);
        Scenery.Surround(root, course.Theme, course.Bounds);
        root.Add(new AIWaypointManager { _waypoints = [.. course.Route.Waypoints] });
        return course.Route;
    }
}
