/*
 * Takes the exhibits of PieceYard through three runs: the autopilot crosses them joined into one
 * long course, bots attempt them one at a time, and a gallery shows each in a scene of its own.
 * The first two share WholeYard, which lays the exhibits in catalogue order with a pad after each.
 * Since a new exhibit joins all three runs by being added to the catalogue, it has to be passable
 * by player and bot alike.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>The autopilot and the bots on every piece and prop of the kit.</summary>
public sealed class Pieces() : Scenario("pieces")
{
    private const int MostTries = 15;

    public override IEnumerable<Run> Runs =>
        [new("course", CrossEverything), new("bots", SendBots), new("gallery", TakePictures)];

    private static PieceYard WholeYard(Playthrough app, Action<string, Course>? onLaid = null) => new(app, course =>
    {
        foreach (var (name, lay) in PieceYard.Exhibits)
        {
            // Called before the exhibit is laid, despite its name, so the course's last waypoint
            // at that moment is where the exhibit begins.
            onLaid?.Invoke(name, course);
            lay(course);
            course.Pad(4f);
        }
    });

    private static void CrossEverything(Playthrough app)
    {
        var yard = WholeYard(app);
        var (wasUpsideDown, wasFloored) = (false, false);
        app.FrameEnded += () =>
        {
            // An up vector with Y below -0.6 is tipped more than about 127 degrees from upright.
            // The flag is set only after this test, so one picture is taken however long the
            // player stays there.
            if (!wasUpsideDown && Autopilot.Me.motor.Up.Y < -0.6f)
                app.Shot("pieces/under-the-planet");
            wasUpsideDown |= Autopilot.Me.motor.Up.Y < -0.6f;
            wasFloored |= Autopilot.Me.Find<KnockDown>() is not null;
        };

        var pilot = new Autopilot(app) { OnDeath = () => app.Check(false, $"the player lives, at {Autopilot.Position}") };
        pilot.Play(timeout: 240f);
        app.Check(Vector3.Distance(Autopilot.Position, yard.End) < 1f);
        app.Check(pilot.Falls == 0);
        app.Check(wasUpsideDown && !wasFloored);
        // After the walk around the planet, gravity must again point straight down.
        app.Check(Autopilot.Me.controller.gravity is { X: 0f, Y: < 0f, Z: 0f });
        app.Report("seconds", Time.Now);
    }

    /// <summary>Bots don't time anything, so they get several tries at each exhibit.</summary>
    private static void SendBots(Playthrough app)
    {
        List<(string Name, AIWaypoint Start)> stages = [];
        var yard = WholeYard(app, (name, course) => stages.Add((name, course.Route.Waypoints[^1])));
        var waypoints = yard.Course.Route.Waypoints.ToList();
        // Parks the player beyond the last waypoint, out of the bots' way.
        Autopilot.Me.Revive(yard.End + yard.Course.Root.Transform.Forward * 2.5f, Quaternion.Identity);
        var lost = 0;
        foreach (var (index, (name, start)) in stages.Index())
        {
            var goal = index + 1 < stages.Count ? stages[index + 1].Start : waypoints[^1];
            // Each failure raises both counters, so a bot that gets through on its third try adds
            // 2 to lost. Fourteen failures are tolerated and the fifteenth fails the check.
            for (var tries = 1; !BotGetsThrough(app, start, goal); tries++, lost++)
                app.Check(tries < MostTries, $"a bot gets through the exhibit '{name}'");
        }
        app.Report("bots_lost", lost);
    }

    private static bool BotGetsThrough(Playthrough app, AIWaypoint start, AIWaypoint goal)
    {
        // A random wait lets successive tries meet the moving pieces at different moments.
        app.RunFor(Rng.Range(0f, 2f));
        var bot = Bots.Template.Create(start.Transform.Position, start.Transform.Rotation);
        bot.character.slap!.Enabled = false;
        bot.SetIdleDurationRange(0f, 0.5f);
        bot.SceneObject.Add<AIFollowWaypoint>();

        var deadline = Time.Now + 40f;
        // The deadline of 40 seconds comes before the timeout of 60, so a bot that gets stuck ends
        // the wait normally and counts as one lost try.
        app.RunUntil(() => HasArrived() || bot.character.state == Character.State.Die || Time.Now > deadline, timeout: 60f);
        // Read before the bot is destroyed, because HasArrived needs its transform.
        var isThrough = HasArrived();
        bot.SceneObject.Destroy();
        return isThrough;

        bool HasArrived() => Vector3.Distance(bot.character.Transform.Position, goal.Transform.Position) < 1f;
    }

    private static void TakePictures(Playthrough app)
    {
        var scenes = PieceYard.Exhibits.Select((exhibit, i) =>
            new Scene(exhibit.Name, root => Display(root, exhibit.Lay, Themes.All[i % Themes.All.Count])));
        app.Start(Application.Compose() with { Scenes = [.. scenes] });
        foreach (var (name, _) in PieceYard.Exhibits)
        {
            Scenes.Load(name);
            app.RunFor(name == "doll" ? 6f : 2.3f);
            app.Shot($"pieces/gallery/{name}");
        }
    }

    private static void Display(SceneObject root, Action<Course> lay, Theme theme)
    {
        var course = new Course(root.Child("Course"), theme).Pad(3f, 2f);
        lay(course);
        var bounds = course.Pad(3f, 2f).Bounds;
        Scenery.Surround(root, theme, bounds);
        var focus = bounds.Center + Vector3.Up * 1.4f;
        // Grows with the exhibit so that large ones still fit. Extents of (3, 2, 6) have length 7
        // and give 6.9; the offset below is about 1.44 long, so the camera ends up some 9.9 from
        // the focus.
        var distance = bounds.Extents.Length() * 0.7f + 2f;
        root.Child("Camera", focus + new Vector3(0.62f, 0.5f, -1.2f) * distance).Add<Camera>().Transform.LookAt(focus);
    }
}
