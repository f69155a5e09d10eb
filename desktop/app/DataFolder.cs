namespace Tumbletop.Desktop;

/// <summary>
/// The folder of a player's progress, held by one running copy at a time so that two never overwrite each other's
/// saves. The hold is a lock on a file, which the system drops however the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>How Windows, Linux and macOS say that somebody else holds a file.</summary>
    private static readonly int s_heldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;

            // A lock file left by an earlier run opens even in a folder that no longer takes new files.
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            _lock = new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == s_heldElsewhere)
        {
            throw new StartupException($"Another copy is already running on the data folder {path}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartupException($"Can't write to the data folder {path}; choose another with --data-dir. {error.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();
}
