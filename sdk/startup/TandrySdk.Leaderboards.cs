/*
 * Lets the game ask for ranks and user data without touching ServerLogger itself. Each query goes
 * through Ask, which looks up the server and then adds the callback to the matching event and
 * sends the request.
 */
using com.tandry.sdk.message;

namespace Tandry;

// The calls that reach the game server. Each callback stays a listener, so later replies of its kind reach it too;
// before start-up, or without a ServerLogger, it gets null at once.
public static partial class TandrySdk
{
    /// <summary>
    /// Looked up afresh on each call. ServerLogger does not clear Instance when it is destroyed,
    /// hence the IsAlive check.
    /// </summary>
    private static ServerLogger? Server => isInitialized && ServerLogger.Instance.IsAlive() ? ServerLogger.Instance : null;

    public static void UpdateUserInfo(object[] keyValues) => Server?.UpdateProperty(keyValues);

    public static void GetMyUserInfo(string[] keys, Action<SCUserInfo?> callback) => GetUserInfo(null, keys, callback);

    public static void GetUserInfo(string? userId, string[] keys, Action<SCUserInfo?> callback) => Ask(callback, server =>
    {
        // The listener is added before the request is sent, so the reply cannot arrive ahead of
        // it.
        server.OnUserInfo += callback;
        server.GetUserInfo(userId, keys);
    });

    public static void GetTopRank(int boardId, int numRow, string[] key, Action<SCLeaderBoard?> callback) =>
        Ask(callback, server =>
        {
            server.OnLeaderBoard += callback;
            server.GetLeaderBoard(boardId, from: 0, to: numRow, key);
        });

    public static void GetMyRank(int boardId, string[] key, Action<SCMyRank?> callback) =>
        GetNearbyMyRank(boardId, numAbove: 0, numBelow: 0, key, callback);

    public static void GetNearbyMyRank(int boardId, int numAbove, int numBelow, string[] key, Action<SCMyRank?> callback) =>
        Ask(callback, server =>
        {
            server.OnMyRank += callback;
            server.GetMyRank(boardId, numAbove, numBelow, key);
        });

    /// <summary>
    /// On the null path the callback runs before the caller gets control back.
    /// </summary>
    private static void Ask<T>(Action<T?> callback, Action<ServerLogger> request) where T : class
    {
        if (Server is { } server)
            request(server);
        else
            callback(null);
    }
}
