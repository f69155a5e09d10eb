/*
 * Gives the messages that ServerLogger builds and passes to Send, which reads the event name from
 * the record's EventIO mark. A record without the mark is not sent and only causes a warning.
 */
using Tandry;

namespace com.tandry.sdk.message;

// What the client sends to the game server. The parameter names are the JSON members.

[EventIO(Events.INIT_SESSION)]
public sealed record CSInitSession(
    string? accessToken,
    int platform,
    int version,
    string timeZone,
    string advertId,
    int remoteConfigId,
    int launchCount,
    string packageName,
    int appId,
    string[]? properties);

/// <summary>
/// The actions are ServerLogger's own growing list, not a copy; Send turns the record into JSON at
/// once, which fixes the contents.
/// </summary>
[EventIO(Events.GAME_SESSION)]
public sealed record CSGameSession(float sessionTime, int launchCount, string? sessionId, List<int> actions);

[EventIO(Events.UPDATE_PROPERTY)]
public sealed record CSUpdateProperty(Dictionary<string, string> keyValues, string[]? properties);

[EventIO(Events.LEADER_BOARD)]
public sealed record CSLeaderBoard(int leaderBoardId, int from, int to, string[]? properties);

[EventIO(Events.MY_RANK)]
public sealed record CSMyRank(int leaderBoardId, int above, int below, string[]? properties);

[EventIO(Events.FETCH_RANK)]
public sealed record CSFetchRank(int leaderBoardId, string? userId);

[EventIO(Events.RANGE_BOARD)]
public sealed record CSRangeBoard(
    int leaderBoardId,
    double startScore,
    bool startScoreInclusive,
    double endScore,
    bool endScoreInclusive,
    int offset,
    int count,
    string[]? properties);

/// <summary>
/// A null userId is how GetMyUserInfo asks for the player's own record.
/// </summary>
[EventIO(Events.USER_INFO)]
public sealed record CSUserInfo(string? userId, string[]? properties);
