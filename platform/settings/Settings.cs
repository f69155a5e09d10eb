namespace Tumbletop.Platform;

/// <summary>What the owner of an install may set. The defaults play offline and send nothing anywhere.</summary>
public sealed record Settings
{
    public const string DefaultAppToken = "pqhj";

    /// <summary>The base URL of the event-log server, or empty for none.</summary>
    public string LogServer { get; init; } = "";

    /// <summary>The Socket.IO endpoint of the leaderboard server, or empty for none.</summary>
    public string GameServer { get; init; } = "";

    /// <summary>The web address of the store that lists the game, without a final slash, or empty for none.</summary>
    public string StoreAddress { get; init; } = "";

    public string AppToken { get; init; } = DefaultAppToken;

    /// <summary>The app token under which the event-log client writes diagnostic lines.</summary>
    public string DiagnosticAppToken { get; init; } = "kiwi";

    public string AttributionToken { get; init; } = "local";

    public string MediationKey { get; init; } = "";

    /// <summary>The secret that enciphered preferences are kept under; empty for a random one per install.</summary>
    public string CipherKey { get; init; } = "";

    /// <summary>Grants rewards without an ad, and leaves out interstitials and the banner.</summary>
    public bool FreeAds { get; init; }

    /// <summary>A record would print its secrets.</summary>
    public override string ToString() => nameof(Settings);
}
