namespace Game;

/// <summary>What every mini-game does to the bots that it spawns.</summary>
internal static class BotSetup
{
    /// <summary>Gives a bot one idle time out of a range for good, so that each keeps a pace of its own.</summary>
    public static void DrawIdleTime(this AI bot, Vector2 range)
    {
        var seconds = range.RandomWithin();
        bot.SetIdleDurationRange(seconds, seconds);
    }

    /// <summary>Stands a bot at a position with its back to the middle of the scene.</summary>
    public static void ReviveFacingOut(this AI bot, Vector3 position) =>
        bot.character.Revive(position, Quaternion.Look(position.Flat()));

    /// <summary>Gives a bot a waypoint follower that waits to be switched on.</summary>
    public static AIFollowWaypoint AddRestingFollower(this AI bot) =>
        bot.SceneObject.Add(new AIFollowWaypoint { Enabled = false });
}
