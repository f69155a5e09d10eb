/*
 * Turns the settings.json of a directory into a Settings record. Read starts from a default record
 * and folds the file's properties over it in file order; Apply picks the converter for a key and
 * returns a changed copy. Keys left out keep their defaults, and a repeated key takes its later
 * value. A converter that rejects a value throws a FormatException, which Read turns into a
 * StartupException that begins with the path.
 */
using System.Text.Json;

namespace Tumbletop.Platform;

/// <summary>Reads the optional settings file. Its faults name the key but never the value, which may be a secret.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private const int DefaultLogPort = 8181;
    private const string DefaultLogPath = "/log/v1";

    /// <exception cref="StartupException">The file is there but can't be used.</exception>
    public static Settings Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path))
            return new Settings();

        try
        {
            return HandWrittenJson.ReadObject(path).EnumerateObject().Aggregate(new Settings(), Apply);
        }
        catch (Exception error) when (error is FormatException || AtomicFile.IsFileError(error))
        {
            throw new StartupException($"{path}: {error.Message}");
        }
    }

    private static Settings Apply(Settings settings, JsonProperty entry)
    {
        switch (entry.Name)
        {
            case "logServer": return settings with { LogServer = LogServerAddress(entry) };
            case "gameServer": return settings with { GameServer = Address(entry, allowsPlainLoopback: true) };
            case "storeAddress": return settings with { StoreAddress = Address(entry) };
            case "appToken": return settings with { AppToken = Text(entry) };
            case "diagnosticAppToken": return settings with { DiagnosticAppToken = Text(entry) };
            case "attributionToken": return settings with { AttributionToken = Text(entry) };
            case "mediationKey": return settings with { MediationKey = Text(entry) };
            case "cipherKey": return settings with { CipherKey = Text(entry) };
            case "freeAds": return settings with { FreeAds = Switch(entry) };
            default:
                // A misspelt key doesn't stop the start. Keys match by exact case, so "LogServer"
                // lands here too.
                Log.Warning($"{FileName}: the key \"{entry.Name}\" is unknown and was ignored.");
                return settings;
        }
    }

    private static string Text(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : throw MustBe(entry, "a text in quotes");

    private static bool Switch(JsonProperty entry) =>
        entry.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? entry.Value.GetBoolean()
            : throw MustBe(entry, "true or false");

    /// <summary>
    /// A bare host name or IPv4 address is completed: "myhost" gets https, port 8181 and the path
    /// /log/v1. Other texts, the empty one and full URLs among them, are no host names and go
    /// through Address.
    /// </summary>
    private static string LogServerAddress(JsonProperty entry) =>
        Uri.CheckHostName(Text(entry)) is UriHostNameType.Dns or UriHostNameType.IPv4
            ? $"https://{Text(entry)}:{DefaultLogPort}{DefaultLogPath}"
            : Address(entry);

    private static string Address(JsonProperty entry, bool allowsPlainLoopback = false)
    {
        var text = Text(entry);
        var isPlainLoopback =
            Uri.TryCreate(text, UriKind.Absolute, out var address) && address is { Scheme: "http", IsLoopback: true };
        // Empty passes, since it stands for no server. Plain http passes for gameServer alone, and
        // there just for a loopback host. Trailing slashes go after the check, so callers can
        // append a path.
        return text.Length == 0 || WebAddress.IsHttps(text) || (allowsPlainLoopback && isPlainLoopback)
            ? text.TrimEnd('/')
            : throw MustBe(entry, "an https address");
    }

    private static FormatException MustBe(JsonProperty entry, string expected) => new($"\"{entry.Name}\" must be {expected}.");
}
