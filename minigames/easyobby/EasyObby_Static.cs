namespace Game;

/// <summary>The world being played, and the step from one world to the next.</summary>
public static class EasyObby_Static
{
    public static int WorldIndex { get; set; }

    public static EasyObby_WorldConfig WorldConfig { get; set; } = null!;

    public static EasyObby_WorldData WorldData { get; set; } = null!;

    /// <summary>Whether the saved index names no world, as it does once the last has been completed.</summary>
    public static bool IsPastLastWorld => DataEasyObby.WorldIndex >= FactoryEasyObby.WorldConfigs.Length;

    /// <summary>Makes a world current. One that has been completed starts over.</summary>
    public static void SetWorld(int worldIndex)
    {
        WorldIndex = worldIndex;
        WorldConfig = FactoryEasyObby.WorldConfigs[worldIndex];
        WorldData = WorldConfig.Data;
        if (WorldData.CheckpointIndex >= WorldConfig.StageCount)
            WorldData.UpdateCheckpointIndex(0);
    }

    public static void GoToNextWorld()
    {
        WorldData.UpdateCheckpointIndex(WorldConfig.StageCount);
        DataEasyObby.WorldIndex++;
        if (IsPastLastWorld)
        {
            SceneLoaderHelper.Load(GameConstants.sceneHome);
        }
        else
        {
            SetWorld(DataEasyObby.WorldIndex);
            WorldData.Unlock();
            StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(immediately: false));
        }
        DataEasyObby.Save();
    }
}
