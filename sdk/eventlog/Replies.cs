/*
 * Gives TandryLog the shapes it reads the log server's JSON into; both specific replies extend
 * Response, which its generic request methods require.
 */
namespace Tandry;

/// <summary>What the log server answers to any request.</summary>
public class Response
{
    public int status { get; set; }

    public string? message { get; set; }
}

public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;

    public string? sessionId { get; set; }

    /// <summary>
    /// OnSessionReply follows it only with STATUS_REDIRECT and an HTTPS address.
    /// </summary>
    public string? baseUrl { get; set; }
}

public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData { get; set; }
}
