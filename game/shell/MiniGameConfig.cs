/*
 * Describes a mini-game through init-only values that are read through the plain properties, so
 * the home card and MiniGameHelper can use an entry but not alter it.
 */
namespace Game;

/// <summary>One entry of the catalogue.</summary>
public sealed class MiniGameConfig : ConfigAsset
{
    public required MiniGameType _type { private get; init; }
    public required string _title { private get; init; }
    public required Sprite _thumbnail { private get; init; }
    public bool _isMostPlayed { private get; init; }
    /// <summary>
    /// May stay empty for a coming-soon entry, whose card shows a notice instead of loading a
    /// scene.
    /// </summary>
    public string _sceneName { private get; init; } = "";
    public bool _isComingSoon { private get; init; }

    public MiniGameType Type => _type;

    public string Title => _title;

    public Sprite Thumbnail => _thumbnail;

    public bool IsMostPlayed => _isMostPlayed;

    public string SceneName => _sceneName;

    public bool IsComingSoon => _isComingSoon;
}
