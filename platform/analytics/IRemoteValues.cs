namespace Tumbletop.Platform;

/// <summary>The remote-configuration service: texts by key, fetched over the app's own defaults.</summary>
public interface IRemoteValues
{
    /// <summary>The values in force, or null while the service has none to list.</summary>
    IReadOnlyDictionary<string, string>? Active { get; }

    Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Answers whether values were fetched. After a failure the active ones stay.</summary>
    Task<bool> FetchAndActivateAsync();
}
