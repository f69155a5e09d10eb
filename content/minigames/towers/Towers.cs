namespace Tumbletop.Content;

public static class Towers
{
    /// <summary>One line here gives a tower its card, its picture and its playtest run.</summary>
    public static IReadOnlyList<Tower> All { get; } =
    [
        new RainbowKeep(),
        new CrystalShaft(),
        new LeapfrogTree(),
        new JackpotStack(),

        // The party games and the blocky towers.
    ];
}
