namespace Game;

/// <summary>Colours the tiles below it, and picks safe and unsafe ones for the bots.</summary>
public sealed class ColorBlock_PlatformManager : MonoSingleton<ColorBlock_PlatformManager>
{
    private ColorBlock_ColorConfig? _colorConfig;

    public ColorBlock_Platform[] platforms { get; private set; } = [];

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>Deals every colour to equally many tiles; those left over take the last colour.</summary>
    public void ShufflePlatformColor()
    {
        var colors = FactoryColorBlock.colorConfigs;
        var perColor = colors.Length == 0 ? 0 : platforms.Length / colors.Length;
        platforms.Shuffle();
        foreach (var (index, platform) in platforms.Index())
            platform.Construct(colors.GetClamp(perColor == 0 ? 0 : index / perColor));
    }

    /// <summary>Gives exactly <paramref name="count"/> tiles the round's colour, and each of the rest any other.</summary>
    public void ShufflePlatformColor(ColorBlock_ColorConfig config, int count)
    {
        var others = Array.FindAll(FactoryColorBlock.colorConfigs, color => color != config);
        _colorConfig = config;
        platforms.Shuffle();
        foreach (var (index, platform) in platforms.Index())
            platform.Construct(index < count ? config : others.GetRandom());
    }

    public ColorBlock_Platform GetRandomPlatformRight() => GetRandomPlatform(isSafe: true);

    public ColorBlock_Platform GetRandomPlatformWrong() => GetRandomPlatform(isSafe: false);

    protected override void OnStart()
    {
        platforms = FindAllInChildren<ColorBlock_Platform>();
        ShufflePlatformColor();
    }

    /// <summary>Any tile will do when there is none of the kind.</summary>
    private ColorBlock_Platform GetRandomPlatform(bool isSafe)
    {
        var matching = Array.FindAll(platforms, platform => isSafe == (platform.colorConfig == _colorConfig));
        return (matching.Length > 0 ? matching : platforms).GetRandom();
    }
}
