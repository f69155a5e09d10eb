using System.Net.NetworkInformation;
using System.Security.Cryptography.X509Certificates;

namespace Tumbletop.Platform;

/// <summary>The web through <see cref="HttpClient"/>, which is not even made until the first request.</summary>
public sealed class DesktopNetwork(Settings settings) : INetwork
{
    private const int MaxReplyBytes = 1 << 20;
    private const int MaxRedirects = 5;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How servers' certificates are checked; null for the system's own rules and authorities.</summary>
    public X509ChainPolicy? CertificatePolicy { get; init; }

    /// <summary>An install that talks to nobody needs no network, so its player is never asked to connect.</summary>
    public bool IsReachable =>
        !(WebAddress.IsRemote(settings.LogServer) || WebAddress.IsRemote(settings.GameServer))
        || NetworkInterface.GetIsNetworkAvailable();

    private HttpClient Client => LazyInitializer.EnsureInitialized(ref field, CreateClient);

    // Starting a request can look up proxies and load libraries, which is too slow for a frame.
    public Task<string?> GetAsync(string url) => Task.Run(async () =>
    {
        try
        {
            return await Client.GetStringAsync(url);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException
                                          or UriFormatException or InvalidOperationException)
        {
            return null;
        }
    });

    private HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            MaxAutomaticRedirections = MaxRedirects,
            SslOptions = { CertificateChainPolicy = CertificatePolicy },
        };
        return new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxReplyBytes };
    }
}
