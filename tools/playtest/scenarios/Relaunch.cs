namespace Tumbletop.Playtest;

/// <summary>The game starts, and finds after a quit what it stored before.</summary>
internal sealed class Relaunch() : Scenario("relaunch")
{
    private const string Key = "playtest";

    public override IEnumerable<Run> Runs => [new("preferences", Store, Recall)];

    private static void Store(Playthrough app)
    {
        app.StartGame();
        app.RunFor(1f);
        app.Shot("relaunch-first");
        app.Check(!Preferences.Has(Key));
        Preferences.SetInt(Key, 7);
    }

    private static void Recall(Playthrough app)
    {
        app.StartGame();
        app.Check(Preferences.GetInt(Key) == 7);
    }
}
