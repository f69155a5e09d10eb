namespace Tandry;

/// <summary>The kind of an ad event. The names of this and the next two go on the wire.</summary>
public enum GameLoggerAdsType
{
    INTERSTITIAL,
    REWARDED,
    REWARDED_INTER,
    OPEN_ADS,
}

public enum GameLoggerAdsState
{
    SHOW,
    COMPLETE,
    FAIL,
}

public enum GameLoggerLevelPlayState
{
    PLAY,
    WIN,
    LOSE,
}
