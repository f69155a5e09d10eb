/*
 * Steers one autopilot through the obstacle worlds and takes pictures on the way. Enter opens a
 * world from the list and must come first; then CrossStage plays from the current checkpoint to
 * the next, and FinishWorld repeats it up to the portal. World and Checkpoint read the game's live
 * state, which moves on when a world ends, so the methods copy what they need before playing.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Takes the autopilot through the obstacle worlds, a stage at a time.</summary>
internal sealed class ObbyRunner(Playthrough app)
{
    private const float StagePatience = 150f;
    private const float SecondsToPicture = 4.5f;
    private const float PortalViewDistance = 8f;

    /// <summary>
    /// A death during a stage sends the pilot back to the checkpoint to try again. FallOff doesn't
    /// play through the pilot, so there the revive screen is left for the caller.
    /// </summary>
    private readonly Autopilot _pilot = new(app) { OnDeath = () => app.Click("Obby revive/Checkpoint") };

    public static ObbyWorld World => EasyObby.Worlds[EasyObby_Static.WorldIndex];

    public static int Checkpoint => EasyObby_Static.WorldData.CheckpointIndex;

    /// <summary>Goes from the start-up by the home card and the list into a world.</summary>
    public ObbyRunner Enter(int world, bool freeAds = true)
    {
        app.Play(EasyObby.Game.Title, freeAds);
        app.RunFor(0.7f);
        app.Shot("easyobby/list");
        app.Click($"Worlds/{EasyObby.Worlds[world].Title}");
        app.RunUntil(() => Scenes.Active.Name == SceneNames.EasyObby && !SceneLoaderHelper.IsLoading);
        AwaitWorld();
        return this;
    }

    /// <summary>Plays on through the portal, and reports the time and the deaths.</summary>
    public void FinishWorld()
    {
        AwaitWorld();
        // The record is held because WorldData may belong to the next world once the portal is
        // passed. The pilot's deaths add up over all worlds, so the earlier total is subtracted: 7
        // after 5 reports 2.
        var (world, record, start, deaths) = (World, EasyObby_Static.WorldData, Time.Now, _pilot.Deaths);
        while (record.CheckpointIndex < world.Stages.Length)
            CrossStage();
        app.Report($"world{world.Id}_seconds", (int)(Time.Now - start));
        app.Report($"world{world.Id}_deaths", _pilot.Deaths - deaths);
    }

    public void CrossStage()
    {
        var (world, record, index) = (World, EasyObby_Static.WorldData, Checkpoint);
        var picture = $"easyobby/{world.Id}-{index + 1:00}";
        var pictureTime = Time.Now + SecondsToPicture;
        var (portal, hasSeenPortal) = (EasyObby_WorldStatic.GetStage(index).FindInChildren<EasyObby_Portal>(), false);
        // Any change of checkpoint stops the pilot, and the check afterwards insists on exactly
        // one step forward, so a skipped checkpoint fails.
        _pilot.IsDone = () => record.CheckpointIndex != index;
        app.FrameEnded += TakePicture;
        try
        {
            // The nearest waypoint is sought again on each call, so the pilot rejoins the route
            // wherever a revive puts it. Only when Follow answers true does it head for the
            // checkpoint.
            _pilot.Play(StagePatience, () => _pilot.Follow(NearestOnRoute(index))
                && _pilot.GoTo(EasyObby_WorldStatic.GetCheckpoint(index + 1).Transform));
        }
        catch (RunFailedException failure)
        {
            throw new RunFailedException($"{world.Stages[index].Name}: {failure.Message}");
        }
        app.FrameEnded -= TakePicture;
        app.Check(record.CheckpointIndex == index + 1, $"{world.Stages[index].Name} led to the next checkpoint");
        if (index + 1 < world.Stages.Length)
            app.DeclineRating();

        void TakePicture()
        {
            if (app.TakesShots && !hasSeenPortal && portal.IsAlive()
                && Vector3.Distance(portal.Transform.Position, Autopilot.Position) < PortalViewDistance)
            {
                hasSeenPortal = true;
                app.Shot($"{picture}-portal");
            }
            if (Time.Now < pictureTime)
                return;
            // Infinity keeps the early return above in force, so the picture is taken once. A
            // stage crossed in under 4.5 seconds gets none.
            pictureTime = float.PositiveInfinity;
            app.Shot(picture);
        }
    }

    /// <summary>Runs sideways off the checkpoint until the fall kills, and gives the last spot that was underfoot.</summary>
    public Vector3 FallOff()
    {
        var (me, footing) = (Autopilot.Me, Autopilot.Position);
        var right = EasyObby_WorldStatic.GetCheckpoint(Checkpoint).Transform.Right;
        app.RunUntil(() =>
        {
            _pilot.Controls.Steer(right);
            // Updated only on stable ground, so during the fall it keeps the last spot before the
            // edge.
            footing = me.motor.IsOnStableGround ? Autopilot.Position : footing;
            return me.state == Character.State.Die;
        });
        _pilot.Controls.LetGo();
        return footing;
    }

    /// <summary>Detours and decoys have waypoints too, but the route doesn't lead to them.</summary>
    private static AIWaypoint NearestOnRoute(int stage)
    {
        List<AIWaypoint> route = [EasyObby_WorldStatic.GetStage(stage).AIWaypoints[0]];
        // The list grows while it is walked, until no new waypoint turns up. Except drops those
        // already found, so loops end: if A leads to B and C, and both lead to D, the route is A,
        // B, C, D. ToList finishes reading the route before AddRange changes it.
        for (var i = 0; i < route.Count; i++)
            route.AddRange(route[i].next.Except(route).ToList());
        return route.MinBy(waypoint => Vector3.Distance(waypoint.Transform.Position, Autopilot.Position))!;
    }

    private void AwaitWorld()
    {
        // The checks and the picture need the curtain gone and the player active, so they wait for
        // both.
        app.RunUntil(() => Autopilot.Me.IsActiveAndEnabled && !app.IsShown("Curtain"));
        app.Check(Sky.Active == World.Theme.Sky);
        app.Check(app.Sees($"{Checkpoint}/{World.Stages.Length}"), "the bar shows this world's progress");
        app.Shot($"easyobby/{World.Id}-00");
    }
}
