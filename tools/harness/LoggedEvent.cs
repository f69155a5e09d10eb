using System.Collections.Specialized;
using System.Web;

namespace Tumbletop.Harness;

/// <summary>An event as the log server got it: its kind, such as "log_evt", and its pairs.</summary>
public sealed record LoggedEvent(string Kind, NameValueCollection Pairs)
{
    public string? this[string key] => Pairs[key];

    public static LoggedEvent Parse(string request)
    {
        var parts = request.Split('?', count: 2);
        return new LoggedEvent(parts[0].Split('/')[^1], HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? ""));
    }
}
