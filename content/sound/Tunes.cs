using Kavrin;

namespace Tumbletop.Content;

/// <summary>The music of every scene.</summary>
public static class Tunes
{
    public static AudioConfig Home { get; } = Music(nameof(Home));

    public static AudioConfig Lava { get; } = Music(nameof(Lava));

    public static AudioConfig EasyObby { get; } = Music(nameof(EasyObby));

    public static AudioConfig GrowObby { get; } = Music(nameof(GrowObby));

    public static AudioConfig Parkour { get; } = Music(nameof(Parkour));

    public static AudioConfig ColorBlock { get; } = Music(nameof(ColorBlock));

    public static AudioConfig Lobby { get; } = Music(nameof(Lobby));

    public static AudioConfig Blade { get; } = Music(nameof(Blade));

    /// <summary>Classic, carnival, playground, mine, sky island, double jump and lucky, in that order.</summary>
    public static AudioConfig[] Towers { get; } = [.. Enumerable.Range(1, 7).Select(i => Music($"Tower {i}"))];

    public static AudioConfig[] Battles { get; } = [.. Enumerable.Range(1, 3).Select(i => Music($"Battle {i}"))];

    public static AudioClip DollSong { get; } = Chimes(nameof(DollSong));

    public static AudioClip Mingle { get; } = Chimes(nameof(Mingle));

    private static AudioConfig Music(string name) => new() { Name = name, _clip = Chimes(name), _type = AudioType.Music };

    private static AudioClip Chimes(string name) =>
        Synth.Effect(name, Foley.Run("c5 e5 g5 e5 f5 a5 g5 d5", 0.6f, pitch => Foley.Chime(pitch)), period: 5f);
}
