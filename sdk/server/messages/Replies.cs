/*
 * Gives the shapes into which SocketConnection reads a payload before it calls a ServerLogger
 * handler. The handler is chosen by the mark on the method, and its parameter type then selects
 * the record. The numbers are not nullable, so a missing one cannot show up as null.
 */
using Tandry;

namespace com.tandry.sdk.message;

// What the game server sends. It may leave any member out.

[EventIO(Events.INIT_SESSION)]
public sealed record SCInitSession(string? accessToken, UserInfo? userInfo);

[EventIO(Events.GAME_SESSION)]
public sealed record SCGameSession(string? id);

/// <summary>
/// Listeners hear the replies for every board, so leaderBoardId is what tells them apart.
/// </summary>
[EventIO(Events.LEADER_BOARD)]
public sealed record SCLeaderBoard(UserInfo[]? userInfos, int leaderBoardId);

[EventIO(Events.MY_RANK)]
public sealed record SCMyRank(UserInfo[]? userInfos, int leaderBoardId);

[EventIO(Events.RANGE_BOARD)]
public sealed record SCRangeBoard(UserInfo[]? userInfos, int leaderBoardId, int offset, int count);

[EventIO(Events.RANK_NOTIFY)]
public sealed record SCRankNotify(
    long rankBelowFrom,
    long rankBelowTo,
    UserInfo? below,
    UserInfo? above,
    long rankAboveFrom,
    long rankAboveTo,
    int leaderBoardId);

[EventIO(Events.UPDATE_RANK)]
public sealed record SCUpdateRank(string? id, long rank, long total, int leaderBoardId);

[EventIO(Events.USER_INFO)]
public sealed record SCUserInfo(UserInfo? userInfo, string? userId);
