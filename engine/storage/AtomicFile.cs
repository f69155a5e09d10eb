namespace Tumbletop.Engine;

/// <summary>File writes that leave the old content or the new, whole, wherever they are interrupted.</summary>
public static class AtomicFile
{
    public const string DamagedSuffix = ".damaged";
    private const string PendingSuffix = ".tmp";

    /// <param name="isOwnerOnly">Keeps other users out. On Windows the user's own folder already does.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isOwnerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var pending = path + PendingSuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isOwnerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(pending, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(pending, path, overwrite: true);
    }

    /// <summary>Keeps a copy of a file that could not be understood, before a later save replaces it.</summary>
    public static void KeepDamagedCopy(string path)
    {
        try
        {
            File.Copy(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not keep a copy of {path}: {error.Message}");
        }
    }

    /// <summary>Whether an error is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
