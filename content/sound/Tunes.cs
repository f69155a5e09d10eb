using Kavrin;

namespace Tumbletop.Content;

/// <summary>The music of every scene. All tunes are equally loud, and each is made in the background when it is played.</summary>
public static class Tunes
{
    public static AudioConfig Home { get; } = Music(CourseScores.Home);

    public static AudioConfig Lava { get; } = Music(CourseScores.Lava);

    public static AudioConfig EasyObby { get; } = Music(CourseScores.EasyObby);

    public static AudioConfig GrowObby { get; } = Music(CourseScores.GrowObby);

    public static AudioConfig Parkour { get; } = Music(CourseScores.Parkour);

    public static AudioConfig ColorBlock { get; } = Music(CourseScores.ColorBlock);

    public static AudioConfig Lobby { get; } = Music(ArenaScores.Lobby);

    public static AudioConfig Blade { get; } = Music(ArenaScores.Blade);

    /// <summary>Classic, carnival, playground, mine, sky island, double jump and lucky, in that order.</summary>
    public static AudioConfig[] Towers { get; } =
    [
        Music(TowerScores.Classic), Music(TowerScores.Carnival), Music(TowerScores.Playground), Music(TowerScores.Mine),
        Music(TowerScores.SkyIsland), Music(TowerScores.DoubleJump), Music(TowerScores.Lucky),
    ];

    public static AudioConfig[] Battles { get; } =
        [Music(ArenaScores.Scuffle), Music(ArenaScores.Showdown), Music(ArenaScores.Rumble)];

    /// <summary>Five seconds, played once for each green light.</summary>
    public static AudioClip DollSong { get; } = DollRhyme.ToClip(nameof(DollSong));

    /// <summary>A loop for the music zone.</summary>
    public static AudioClip Mingle { get; } = CourseScores.Mingle.ToClip();

    private static AudioConfig Music(Score score) => new() { Name = score.Name, _clip = score.ToClip(), _type = AudioType.Music };
}
