namespace Tandry;

/// <summary>What the log server answers to any request.</summary>
public class Response
{
    public int status { get; init; }

    public string? message { get; init; }
}

public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;

    public string? sessionId { get; init; }

    public string? baseUrl { get; init; }
}

public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData { get; init; }
}
