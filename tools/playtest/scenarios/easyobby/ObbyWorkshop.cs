/*
 * Each world gets two runs, one where a runner finishes it as the player and one where the bots
 * cross it. Run names count worlds from 1, while the index that Enter takes counts from 0.
 */
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Each obstacle world by itself, for whoever is changing its stages.</summary>
internal sealed class ObbyWorkshop() : Scenario("easyobby-workshop")
{
    public override bool IsOnRequest => true;

    public override IEnumerable<Run> Runs => Enumerable.Range(0, EasyObby.Worlds.Count).SelectMany(world => (Run[])
    [
        new($"player-{world + 1}", app => new ObbyRunner(app).Enter(world).FinishWorld()),
        new($"bots-{world + 1}", app =>
        {
            new ObbyRunner(app).Enter(world);
            ObbyBots.CrossWorld(app);
        }),
    ]);
}
