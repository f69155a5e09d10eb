namespace Tandry;

/// <summary>A request that waits in the event log's queue, and how often it has failed.</summary>
public readonly record struct UrlEntry(string url, int retryCount);
