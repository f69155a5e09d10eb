namespace Game;

public static class TheFloorIsLava_Helper
{
    /// <summary>The share of the levels that have been won.</summary>
    public static float GetProgress()
    {
        var levels = FactoryTheFloorIsLava.levelConfigs;
        return Maths.InverseLerp(0f, levels.Length, levels.Count(level => level.data.isCompleted));
    }
}
