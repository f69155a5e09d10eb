/*
 * Turns game moments into analytics events, each a name plus a flat list in which keys and values
 * alternate. Checkpoints, levels and arena results go through private helpers that fix the keys
 * and their order, while the remaining events call TandrySdk directly. Nothing is stored here, but
 * arena results also depend on MiniGameStatic.current.
 */
using Tandry;

namespace Game;

/// <summary>The game's analytics events. Indices that the game counts from 0 are sent counted from 1.</summary>
public static class LogHelper
{
    private const string MiniGameTitle = "minigame_title";
    private const string CheckpointIndex = "checkpoint_index";
    private const string WorldIndex = "world_index";

    public static void EnterMiniGame(MiniGameConfig config) => TandrySdk.LogEvent("start_minigame", [MiniGameTitle, config.Title]);

    public static void ExitMiniGame(MiniGameConfig config) => TandrySdk.LogEvent("exit_minigame", [MiniGameTitle, config.Title]);

    /// <summary>
    /// World 0 is sent as world_index 1.
    /// </summary>
    public static void EasyObby_StartGame(int worldIndex) => TandrySdk.LogEvent("start_easyobby", [WorldIndex, worldIndex + 1]);

    public static void EasyObby_Checkpoint(int worldIndex, int checkpointIndex) =>
        TandrySdk.LogEvent("easyobby_checkpoint", [WorldIndex, worldIndex + 1, CheckpointIndex, checkpointIndex + 1]);

    public static void GrowObby_Checkpoint(int index) => LogCheckpoint("growobby_checkpoint", index, MiniGameType.GrowObby);

    public static void HorrorObby_Checkpoint(int index) => LogCheckpoint("horrorobby_checkpoint", index, MiniGameType.HorrorObby);

    /// <summary>
    /// The event name says TrollLavaObby while minigame_title says TheFloorIsLava, so a search for
    /// one won't find the other.
    /// </summary>
    public static void TheFloorIsLava_Start(TheFloorIsLava_LevelConfig config) =>
        LogLevel("TrollLavaObby_start", config.title, MiniGameType.TheFloorIsLava);

    public static void TheFloorIsLava_Win(TheFloorIsLava_LevelConfig config) =>
        LogLevel("TrollLavaObby_win", config.title, MiniGameType.TheFloorIsLava);

    /// <summary>
    /// The entry's title forms the event name as well as the minigame_title value, so changing a
    /// title in the catalogue starts a new event. Without an entry nothing is sent.
    /// </summary>
    public static void TowerOfHell_Checkpoint(MiniGameConfig? miniGameConfig, int index)
    {
        if (miniGameConfig is not null)
            LogCheckpoint(miniGameConfig.Title + "_checkpoint", index, miniGameConfig.Title);
    }

    public static void SlapBattle_Start(SlapBattle_MapConfig config) => TandrySdk.LogEvent("slapbattle_start", ["map", config.title]);

    public static void SlapBattle_Win(SlapBattle_MapConfig? config) => LogArenaResult("slapbattle_win", config);

    public static void SlapBattle_Lose(SlapBattle_MapConfig? config) => LogArenaResult("slapbattle_lose", config);

    public static void ParkourRace_Start(int index) => LogLevel("parkourrace_start", index + 1, MiniGameType.ParkourRace);

    public static void ParkourRace_Win(int index) => LogLevel("parkourrace_win", index + 1, MiniGameType.ParkourRace);

    /// <summary>
    /// The mini-game is an object because callers pass either a MiniGameType or a catalogue title.
    /// </summary>
    private static void LogCheckpoint(string eventName, int index, object miniGame) =>
        TandrySdk.LogEvent(eventName, [CheckpointIndex, index + 1, MiniGameTitle, miniGame]);

    /// <summary>
    /// The level is an object because TheFloorIsLava sends a title and ParkourRace a number, where
    /// index 0 becomes 1.
    /// </summary>
    private static void LogLevel(string eventName, object level, MiniGameType miniGame) =>
        TandrySdk.LogEvent(eventName, ["level", level, MiniGameTitle, miniGame]);

    private static void LogArenaResult(string eventName, SlapBattle_MapConfig? config)
    {
        // IsPlaying goes by MiniGameStatic.current, so a result is dropped when there is no
        // current entry, even if MiniGameStatic.Type says SlapBattle.
        if (config is not null && MiniGameStatic.IsPlaying(MiniGameType.SlapBattle))
            TandrySdk.LogEvent(eventName, ["map", config.title]);
    }
}
