/*
 * Holds the names that tie messages to handlers: SocketConnection sends a record under the name in
 * its EventIO mark and picks a receiving method by the same kind of mark. They are constants
 * because attribute arguments must be.
 */
namespace com.tandry.sdk.message;

/// <summary>The names of the game server's socket events.</summary>
public static class Events
{
    public const string INIT_SESSION = "init_session";
    public const string LOG = "log";
    public const string GAME_SESSION = "game_session";
    public const string UPDATE_PROPERTY = "update_property";
    public const string LEADER_BOARD = "leader_board";
    public const string MY_RANK = "my_rank";
    public const string FETCH_RANK = "fetch_rank";
    public const string RANK_NOTIFY = "rank_notify";
    public const string UPDATE_RANK = "update_rank";
    public const string RANGE_BOARD = "range_board";
    public const string USER_INFO = "user_info";
}
