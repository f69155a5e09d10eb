using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Tumbletop.Platform;

namespace Tumbletop.Harness;

/// <summary>A real HTTPS log server on loopback, under a certificate of its own that nobody trusts until told to.</summary>
public sealed class LoopbackLogServer : IDisposable
{
    public const string SessionId = "session-4711";
    public const string BasePath = "/log/v1";

    private readonly ConcurrentQueue<string> _requests = [];
    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly WebApplication _server;
    private WatchedNetwork? _network;

    public LoopbackLogServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, at => at.UseHttps(_certificate)));
        _server = builder.Build();
        _server.Run(AnswerAsync);

        // Off this thread, whose awaits would wait for a frame.
        Task.Run(() => _server.StartAsync()).Wait();
        BaseUrl = _server.Urls.Single() + BasePath;
    }

    public string BaseUrl { get; }

    /// <summary>What has arrived, exactly as it was sent, without the base path and its slash.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>The events that have arrived, decoded. Values keep their type tags, such as "_i3".</summary>
    public IReadOnlyList<LoggedEvent> Events =>
        [.. _requests.Where(request => request.StartsWith("log/")).Select(LoggedEvent.Parse)];

    /// <summary>
    /// Answers a request in the server's stead, on the server's thread. Null leaves it to <see
    /// cref="Accept"/>.
    /// </summary>
    public Func<string, LogReply?> Script { get; set; } = _ => null;

    public static LogReply Accept(string request) =>
        new(request.StartsWith("session_start/") ? $$"""{"status":0,"sessionId":"{{SessionId}}"}""" : """{"status":0}""");

    /// <summary>Names this server in the settings file of a run that has not started, and trusts it for that run only.</summary>
    public void Serve(AppDriver app)
    {
        var path = Path.Combine(app.Host.DataDirectory, SettingsFile.FileName);
        var settings = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        settings["logServer"] = BaseUrl;
        File.WriteAllText(path, settings.ToJsonString());
        var network = new DesktopNetwork(SettingsFile.Read(app.Host.DataDirectory)) { CertificatePolicy = TrustPolicy() };
        Services.Network = _network = new WatchedNetwork(network);
    }

    /// <summary>
    /// Runs frames until the game's log has its session, holds nothing back and has no request under way, so that
    /// everything it was given has arrived here. An empty queue alone is not enough: with a session, an event goes
    /// straight out and is never queued.
    /// </summary>
    public void AwaitQuiet(AppDriver app)
    {
        // Twice in a row, for the frame between an answer and the retry that a failed one queues.
        var quietChecks = 0;
        app.AwaitReal(() => (IsQuiet ? ++quietChecks : quietChecks = 0) >= 2, "a quiet log");
    }

    private bool IsQuiet => TandryLog.Instance is { HasSession: true, PendingCount: 0 } && _network is { UnderWay: 0 };

    public X509ChainPolicy TrustPolicy() => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { _certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    };

    public void Dispose() => Task.Run(async () =>
    {
        await _server.StopAsync(new CancellationToken(canceled: true));
        await _server.DisposeAsync();
    }).Wait();

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Loopback log server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through an export.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var request = context.Features.Get<IHttpRequestFeature>()!.RawTarget[(BasePath.Length + 1)..];
        var reply = Script(request) ?? Accept(request);
        _requests.Enqueue(request);
        if (reply == LogReply.Stall)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        context.Response.StatusCode = reply.HttpStatus;
        await context.Response.WriteAsync(reply.Body);
    }
}

public sealed record LogReply(string Body, int HttpStatus = StatusCodes.Status200OK)
{
    public static LogReply Failure { get; } = new("", StatusCodes.Status500InternalServerError);

    /// <summary>Keeps the request open and never answers.</summary>
    public static LogReply Stall { get; } = new("", StatusCodes.Status408RequestTimeout);
}

/// <summary>Another network, counting the requests that it has not answered yet.</summary>
internal sealed class WatchedNetwork(INetwork network) : INetwork
{
    private int _underWay;

    public int UnderWay => Volatile.Read(ref _underWay);

    public bool IsReachable => network.IsReachable;

    public async Task<string?> GetAsync(string url)
    {
        Interlocked.Increment(ref _underWay);
        try
        {
            return await network.GetAsync(url).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _underWay);
        }
    }
}
