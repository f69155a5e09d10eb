using Game;

namespace Tumbletop.Content;

/// <summary>The design of one world of <see cref="EasyObby"/>.</summary>
/// <param name="Id">The key of its saved progress, so it must never change.</param>
public sealed record ObbyWorld(int Id, string Title, Theme Theme)
{
    public required ObbyStage[] Stages { get; init; }

    /// <summary>What stands for the world on its card.</summary>
    public required Func<Mesh> Emblem { get; init; }

    public string ViewPicture => $"easyobby/world-{Id}";

    public string EmblemPicture => $"easyobby/emblem-{Id}";

    internal EasyObby_WorldConfig MakeConfig() => new()
    {
        _id = Id,
        _title = Title,
        _thumbnail = Pictures.Get(EmblemPicture),
        _thumbnailBG = Pictures.Get(ViewPicture),
        _skybox = Theme.Sky,
        _checkpointPrefab = ObbyCheckpoint.Template(Theme),
        _stagePrefabs = [.. Stages.Select(stage => stage.TemplateFor(this))],
        _stageTurns = [.. Stages.Select((stage, index) => new EasyObby_WorldConfig.Turn(index, stage.Turn))],
    };
}
