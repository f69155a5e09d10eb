namespace Tandry;

/// <summary>An event that is kept to be sent later.</summary>
public sealed record EventCache(string eventName, object[]? parameters);
