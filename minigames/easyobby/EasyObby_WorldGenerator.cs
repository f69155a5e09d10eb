namespace Game;

/// <summary>Builds the current world below itself: a chain of stages, each with a checkpoint before it.</summary>
public sealed class EasyObby_WorldGenerator : Component
{
    private const float QuarterTurn = 90f;

    public async Task GenerateWorld(int worldIndex)
    {
        // Under a root that is switched off, nothing wakes before it has its place and its number.
        var root = new SceneObject($"World_{worldIndex + 1}", isActive: false);
        root.Transform.SetParent(Transform);

        var config = FactoryEasyObby.WorldConfigs[worldIndex];
        var loads = Array.ConvertAll(config.StagePrefabs, stage => (
            Checkpoint: SpawnObjectAsync<EasyObby_Checkpoint>(config.CheckpointPrefab, root.Transform),
            Stage: SpawnObjectAsync<EasyObby_Stage>(stage, root.Transform)));
        var checkpoints = await Task.WhenAll(loads.Select(load => load.Checkpoint));
        var stages = await Task.WhenAll(loads.Select(load => load.Stage));
        Lifetime.ThrowIfCancellationRequested();

        LayOut(checkpoints, stages, config.StageTurns);
        root.IsActive = true;
        Sky.Active = config.Skybox;
        EasyObby_WorldStatic.Construct(checkpoints, stages);
    }

    public async Task<T> SpawnObjectAsync<T>(AssetRef template, Transform root) where T : Component =>
        (await template.InstantiateAsync(root, Lifetime)).Get<T>();

    public void LoadWorld() => LoadWorldAsync().Forget();

    protected override void OnAwake() => this.Hear<Event_EasyObby_LoadWorldStart>(StaticBus_EasyObby_LoadWorldStart);

    // Held on, the world would keep its whole scene alive until the next one is built.
    protected override void OnDestroy() => EasyObby_WorldStatic.Construct([], []);

    private static void LayOut(EasyObby_Checkpoint[] checkpoints, EasyObby_Stage[] stages, EasyObby_WorldConfig.Turn[] turns)
    {
        var (position, yaw) = (Vector3.Zero, 0f);
        foreach (var (index, stage) in stages.Index())
        {
            yaw += turns.Where(turn => turn.Index == index).Sum(turn => Degrees(turn.Direction));
            var rotation = Quaternion.Euler(0f, yaw, 0f);
            var halfway = Vector3.Forward * ((FactoryEasyObby.CheckpointSize.Z + stage.Bounds.Size.Z) / 2f);

            var checkpoint = checkpoints[index];
            checkpoint.Transform.SetPose(position, rotation);
            checkpoint.Construct(index);
            stage.Transform.SetPose(checkpoint.Transform.TransformPoint(halfway - stage.StartPointOffset), rotation);
            position = stage.Transform.TransformPoint(stage.EndPointOffset + halfway);
            stage.CreateMeshCombiner();
        }
    }

    private static float Degrees(Direction direction) => direction switch
    {
        Direction.Right => QuarterTurn,
        Direction.Left => -QuarterTurn,
        _ => 0f,
    };

    private void StaticBus_EasyObby_LoadWorldStart(Event_EasyObby_LoadWorldStart message)
    {
        SceneObject.DestroyChildren();
        LoadWorld();
    }

    private async Task LoadWorldAsync()
    {
        await GenerateWorld(EasyObby_Static.WorldIndex);

        // The fade cover is still up, and hides the pause while the last world and the building's scratch are let go.
        await Scenes.ReleaseUnusedAsync(Lifetime);
        StaticBus<Event_EasyObby_LoadWorldEnd>.Post(null);
    }
}
