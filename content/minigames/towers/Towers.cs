namespace Tumbletop.Content;

public static class Towers
{
    /// <summary>One line here gives a tower its card, its picture and its playtest run.</summary>
    public static IReadOnlyList<Tower> All { get; } =
    [
        new RainbowKeep(),
        new CritterCarnival(),
        new PlaytimeHeights(),
        new CrystalShaft(),
        new CloudcubeGames(),
        new LeapfrogTree(),
        new JackpotStack(),
    ];
}
