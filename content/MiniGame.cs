using Game;

namespace Tumbletop.Content;

/// <summary>All that a mini-game brings to the <see cref="Catalogue"/>.</summary>
/// <param name="Picture">The name of its card's picture, which is shown at about 16:10.</param>
public sealed record MiniGame(MiniGameType Type, string Title, string Picture, Scene Scene)
{
    public bool IsMostPlayed { get; init; }

    /// <summary>The configuration that its rules read. Mini-games that share an asset may each list it.</summary>
    public Asset[] Assets { get; init; } = [];

    /// <summary>Builds a screen of its own over the home screen, such as a list of worlds.</summary>
    public Action<UICanvas>? BuildAtHome { get; init; }

    internal MiniGameConfig MakeConfig() => new()
    {
        Name = Title,
        _type = Type,
        _title = Title,
        _thumbnail = Pictures.Get(Picture),
        _isMostPlayed = IsMostPlayed,
        _sceneName = Scene.Name,
    };
}
