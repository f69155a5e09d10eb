using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Game;

public sealed class WaypointTests
{
    /// <summary>
    /// Two bots wait at either side of the player for a waypoint where the player stands, and then make for its middle,
    /// as they do for a platform that they have waited for. Nobody can get to the middle, but the box will do.
    /// </summary>
    [Fact]
    public void BotsHeldOffTheMiddleOfAWaypointThatTheyWaitedForGoOnFromItsBox() => Playground.Run(game =>
    {
        var spot = game.Me.Transform.Position;
        game.Bot.motor.Teleport(spot - 3f * Vector3.Right);
        Bots.Unarmed.Create(spot + 3f * Vector3.Right, Quaternion.Identity);
        game.App.Step();

        var (middle, onward) = (Waypoint(spot), Waypoint(spot - 5f * Vector3.Forward));
        middle.SetNext([onward]);
        var sides = new[] { -3f, 3f }.Select(x => Waypoint(spot + x * Vector3.Right, waitsFor: middle));
        new SceneObject("Graph").Add(new AIWaypointManager { _waypoints = [.. sides, middle, onward] });
        var bots = Scenes.FindAll<AI>().ToArray();
        foreach (var bot in bots)
            bot.SceneObject.Add<AIFollowWaypoint>();

        game.App.RunFor(6f);
        Assert.Equal(2, bots.Length);
        Assert.All(bots, bot => Assert.Same(onward, bot.Get<AIFollowWaypoint>().waypoint));
    });

    /// <summary>A bot stopped short of its goal by a win has not been held off it, and stays where it won.</summary>
    [Fact]
    public void ABotThatWinsInsideItsBoxIsNotSentOn() => Playground.Run(game =>
    {
        var bot = Scenes.Find<AI>()!;
        var spot = bot.character.Transform.Position;
        var (box, onward) = (Waypoint(spot), Waypoint(spot + 6f * Vector3.Right));
        (box.next, box._x, box._z) = ([onward], 6f, 6f);
        new SceneObject("Graph").Add(new AIWaypointManager { _waypoints = [box, onward] });
        bot.SceneObject.Add<AIFollowWaypoint>();
        game.App.Step();

        bot.Win();
        game.App.RunFor(3f);
        Assert.Equal((AI.State.Stop, box), (bot.state, bot.Get<AIFollowWaypoint>().waypoint));
    });

    private static AIWaypoint Waypoint(Vector3 position, AIWaypoint? waitsFor = null)
    {
        var waypoint = new SceneObject("Waypoint") { Transform = { Position = position } }.Add<AIWaypoint>();
        if (waitsFor is not null)
        {
            waypoint.SetNext([waitsFor]);
            waypoint.SetSize(0.1f, 0.1f);
            (waypoint._type, waypoint._radius) = (AIWaypointType.WaitForDistance, 50f);
        }
        return waypoint;
    }
}
