using Kavrin;
using static Tumbletop.Content.Foley;
using static Tumbletop.Content.Tone;

namespace Tumbletop.Content;

/// <summary>
/// Every sound effect. Those made by <c>World</c> fade with distance and must be played at a place; those made by
/// <c>Everywhere</c> need none. All clips are equally loud, so the number after each name is its place in the mix.
/// </summary>
public static partial class Sfx
{
    /// <summary>The camera hears from about 7 units behind the player, whose own sounds must not fade.</summary>
    private const float FullVolumeReach = 8f;

    private const float NearReach = 18f;
    private const float UsualReach = 32f;
    private const float FarReach = 110f;

    private const float StepTime = 0.25f;

    public static AudioConfig Click { get; } = Everywhere(nameof(Click), 0.55f,
        [Sine(620).Glide(0.03f, 930).Ring(0.08f), Crack(2600, 0.015f).Level(0.3f)]);

    public static AudioConfig Pop { get; } = Everywhere(nameof(Pop), 0.6f,
        [Sine(260).Glide(0.07f, 1300).Ring(0.13f), Crack(1400, 0.02f).Level(0.3f)]);

    public static AudioConfig Whoosh { get; } = Everywhere(nameof(Whoosh), 0.5f, [Swish(0.4f, 350, 2000, 700)]);

    public static AudioConfig Tick { get; } = Everywhere(nameof(Tick), 0.55f,
        [Sine(784).Clang(2f, 1.2f, 0.03f).Ring(0.13f), Crack(2000, 0.012f).Level(0.4f)]);

    public static AudioConfig Go { get; } = Everywhere(nameof(Go), 0.7f,
        [.. Run("g4 d5 g5 b5", 0f, pitch => Horn(pitch, 0.3f)), Chime(1568, 0.7f)]);

    public static AudioConfig Checkpoint { get; } = Everywhere(nameof(Checkpoint), 0.7f,
        [.. Run("g5 c6 e6 g6", 0.07f, pitch => Chime(pitch, 0.55f)), Triangle(523).Ring(0.6f).At(0.21f).Level(0.6f)]);

    public static AudioConfig Win { get; } = Everywhere(nameof(Win), 0.9f,
    [
        .. Run("g4 c5 e5 d5 f5 a5", 0.11f, pitch => Horn(pitch, 0.07f)),
        .. Run("c4 e5 g5 c6", 0f, pitch => Horn(pitch, 0.65f).Vibrato(6f, 0.1f).Level(0.6f)).At(0.72f),
        .. Run("c6 e6 g6 c7 g6 c7", 0.08f, pitch => Chime(pitch, 0.6f).Level(0.35f)).At(0.8f),
        Thump(180, 0.3f).At(0.72f),
        Noise.BandPass(6500).Ring(1f).At(0.72f).Level(0.4f),
    ]);

    public static AudioConfig Lose { get; } = Everywhere(nameof(Lose), 0.7f,
    [
        .. Run("g4 eb4 f4 d4", 0.2f, pitch => Horn(pitch, 0.12f)),
        Saw(262).Glide(0.8f, 262, 255, 196).Vibrato(6f, 0.4f).LowPass(1300, 2f).Sweep(0.8f, 350)
            .Swell(0.02f).Hold(0.6f, 0.3f).At(0.82f),
    ]);

    /// <summary>The sting for the last two of a match.</summary>
    public static AudioConfig Solo { get; } = Everywhere(nameof(Solo), 0.85f,
    [
        .. Run("d3 a3 d4", 0f, pitch => Horn(pitch, 0.1f)),
        .. Run("f3 c4 f4", 0f, pitch => Horn(pitch, 0.1f)).At(0.2f),
        .. Run("e3 b3 e4 bb4", 0f, pitch => Horn(pitch, 0.6f)).At(0.5f),
        .. Metal(165, 1.2f).At(0.5f),
        Thump(170, 0.2f), Thump(170, 0.2f).At(0.2f), Thump(150, 0.5f).At(0.5f).Level(1.5f),
    ]);

    /// <summary>A loop of four steps at running pace, no two alike.</summary>
    public static AudioConfig Footsteps { get; } = World(nameof(Footsteps), 0.17f,
        [.. Step(0, 250), .. Step(1, 215), .. Step(2, 262), .. Step(3, 205)], NearReach, period: 4 * StepTime);

    public static AudioConfig Jump { get; } = World(nameof(Jump), 0.45f,
    [
        Sine(270).Glide(0.14f, 520, 700).Clang(1f, 0.9f, 0.15f).Swell(0.008f).Ring(0.24f),
        Swish(0.1f, 900, 2000).Level(0.3f),
    ], NearReach);

    public static AudioConfig JumpSpring { get; } = World(nameof(JumpSpring), 0.6f,
        [Sine(170).Glide(0.4f, 400, 520).Clang(2f, 2f, 0.6f).Vibrato(19f, 2.5f).Ring(0.65f), Thump(220, 0.08f)]);

    public static AudioConfig Land { get; } = World(nameof(Land), 0.4f,
        [Thump(230, 0.13f), Noise.LowPass(1400).Sweep(0.1f, 400).Ring(0.12f).Level(0.9f)], NearReach);

    /// <summary>A toy that bursts, and a slide whistle going down.</summary>
    public static AudioConfig Die { get; } = World(nameof(Die), 0.75f,
    [
        Crack(1300, 0.12f).Level(1.5f), Thump(380, 0.16f),
        Triangle(1050).Glide(0.5f, 700, 190).Vibrato(13f, 0.7f).Swell(0.02f).Hold(0.4f, 0.2f).At(0.05f).Level(0.45f),
    ]);

    /// <summary>A loop: each layer's fade-out covers the fade-in of its next round.</summary>
    public static AudioConfig JetPack { get; } = World(nameof(JetPack), 0.4f,
    [
        Noise.LowPass(520, 1.4f).Tremolo(24f, 0.5f).Swell(0.01f).Hold(1.5f, 0.04f),
        Noise.BandPass(2100).Swell(0.01f).Hold(1.5f, 0.04f).Level(0.22f),
        Saw(96).LowPass(400).Swell(0.01f).Hold(1.5f, 0.04f).Level(0.1f),
    ], period: 1.5f);

    /// <summary>A rising scale, for a run across fading platforms.</summary>
    public static AudioConfig[] FadeNotes { get; } =
    [
        .. "c5 d5 e5 f5 g5 a5 b5 c6".Split(' ').Select(note =>
            World($"FadeNote {note}", 0.55f, [Chime(Pitch.Hertz(note), 0.5f), Sine(Pitch.Hertz(note) / 2f).Level(0.4f)])),
    ];

    /// <summary>Panes play these without a place.</summary>
    public static AudioConfig[] GlassBreaks { get; } = [Glass(1), Glass(2), Glass(3)];

    /// <summary>A cork gun, heard from the far end of the doll's field.</summary>
    public static AudioConfig DollShot { get; } = World(nameof(DollShot), 0.9f,
    [
        Sine(300).Glide(0.035f, 950).Ring(0.09f), Crack(1700, 0.04f),
        Sine(1900).Glide(0.22f, 750).Swell(0.02f).Ring(0.28f).At(0.05f).Level(0.3f),
    ], FarReach);

    private static Tone[] Step(int index, float pitch) =>
        new[] { Thump(pitch, 0.07f), Crack(pitch * 5f, 0.045f).Swell(0.003f).Level(0.9f) }.At((index + 0.2f) * StepTime);

    private static AudioConfig Glass(int variant)
    {
        const int Splinters = 14;
        var scatter = new System.Random(variant);
        List<Tone> tones = [Crack(3800, 0.22f).Level(2f), Thump(420, 0.06f).Level(0.6f)];
        for (var i = 0; i < Splinters; i++)
        {
            var splinter = Sine(2000f + 3800f * scatter.NextSingle()).Swell(0.001f).Ring(0.16f);
            tones.Add(splinter.At(0.003f * i * i + 0.02f * scatter.NextSingle()).Level(0.55f - 0.03f * i));
        }
        return Everywhere($"GlassBreak {variant}", 0.55f, [.. tones]);
    }

    private static AudioConfig Everywhere(string name, float volume, Tone[] tones) =>
        new() { Name = name, _clip = Synth.Effect(name, tones), _volumeScale = volume };

    private static AudioConfig World(string name, float volume, Tone[] tones,
        float reach = UsualReach, float? period = null) => new()
        {
            Name = name,
            _clip = Synth.Effect(name, tones, period),
            _volumeScale = volume,
            _is3D = true,
            _distance = new Vector2(FullVolumeReach, reach),
        };
}
