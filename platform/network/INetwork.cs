namespace Tumbletop.Platform;

/// <summary>The device's connection to the web.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Fetches a text without blocking. The answer is null for every kind of failure.</summary>
    Task<string?> GetAsync(string url);
}
