namespace Game;

/// <summary>One world of EasyObby: its stages in order, where the course turns, and its card.</summary>
public sealed class EasyObby_WorldConfig
{
    private EasyObby_WorldData? _worldData;

    /// <summary>Templates whose roots carry an <see cref="EasyObby_Stage"/>.</summary>
    public required AssetRef[] _stagePrefabs { private get; set; }
    public Turn[] _stageTurns { private get; set; } = [];
    public Sprite? _thumbnail { private get; init; }
    public Sprite? _thumbnailBG { private get; init; }
    public required string _title { private get; init; }

    /// <summary>A template whose root carries an <see cref="EasyObby_Checkpoint"/>.</summary>
    public required AssetRef _checkpointPrefab { private get; init; }
    public required Sky _skybox { private get; init; }
    public required int _id { private get; set; }

    public AssetRef[] StagePrefabs { get => _stagePrefabs; set => _stagePrefabs = value; }

    public Turn[] StageTurns { get => _stageTurns; set => _stageTurns = value; }

    public Sprite? Thumbnail => _thumbnail;

    public Sprite? ThumbnailBG => _thumbnailBG;

    public string Title => _title;

    public AssetRef CheckpointPrefab => _checkpointPrefab;

    public Sky Skybox => _skybox;

    /// <summary>The key of the saved record, which stays the same when the list of worlds is reordered.</summary>
    public int ID { get => _id; set => _id = value; }

    public EasyObby_WorldData Data => _worldData ??= DataEasyObby.GetWorld(ID);

    public int StageCount => _stagePrefabs.Length;

    /// <summary>A quarter turn of the course at the checkpoint before a stage.</summary>
    public sealed class Turn(int index, Direction direction)
    {
        public int Index { get; set; } = index;
        public Direction Direction { get; set; } = direction;
    }
}
