using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>What the towers' scenarios share: getting in, and climbing with the falls that come of it.</summary>
internal static class TowerDriving
{
    public static bool IsOffering => Scenes.Find<TowerOfHell_Revive>() is not null;

    public static int Reached => DataTowerOfHell.checkpointIndex.value;

    public static TowerOfHell_Checkpoint[] Checkpoints => TowerOfHell_Floor_Manager.Instance.checkpoints;

    extension(Playthrough app)
    {
        /// <summary>Taps a tower's card and watches its flight.</summary>
        public void Enter(Tower tower, bool freeAds = true)
        {
            app.Play(tower.Title, freeAds);
            for (var second = 0; Scenes.Find<TowerOfHell_GUI>() is null; second++)
            {
                app.Check(second < 15, "the flight ended");
                if (second % 2 == 0)
                    app.Shot($"towers/{tower.Key}-flight-{second}");
                app.RunFor(1f);
            }
        }

        /// <summary>Climbs until a condition holds, taking every offer to return. Answers how many it took.</summary>
        public int Climb(Autopilot pilot, Func<bool> until, float timeout)
        {
            var (deadline, returns) = (Time.UnscaledNow + timeout, 0);
            pilot.IsDone = () => until() || IsOffering;
            while (true)
            {
                pilot.Play(deadline - Time.UnscaledNow, () => pilot.Follow(WayBackIn()));
                if (!IsOffering)
                    return returns;

                returns++;
                app.Click("Go back");
                app.RunUntil(() => !IsOffering);
                app.RunFor(0.4f);
            }
        }
    }

    /// <summary>On the ground floor the only way up is from the start, however near another piece may hang.</summary>
    private static AIWaypoint WayBackIn() =>
        Autopilot.Position.Y < DetourReflex.GroundLevel ? AIWaypointManager.Instance.waypoints[0] : Autopilot.NearestWaypoint();
}
