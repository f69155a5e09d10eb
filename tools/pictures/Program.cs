/*
 * Renders the game's subjects to PNG files in a folder, or with --check compares the file names
 * there with the subjects. Both ways start the game first, because albums list their subjects only
 * once the engine runs. Rendering without a display starts the whole program again on a virtual
 * one and passes on its exit code.
 */
using Tumbletop.Desktop;

namespace Tumbletop.Studio;

internal static class Program
{
    private const string Extension = ".png";

    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder, .. var names])
            return Exit.With(Exit.BadUsage, "Usage: FOLDER [--check | NAME-PREFIX...]");

        try
        {
            // The option counts only as the sole argument after the folder; among others it is
            // taken for a name prefix. A check opens no window, so it goes without a display.
            var isCheck = names is ["--check"];
            if (!isCheck && VirtualDisplay.IsNeeded)
                return RunOnVirtualDisplay(arguments);

            // Disposal runs in reverse, so the app closes before its data folder is deleted.
            using var data = new TempFolder();
            using var app = new AppDriver(data.Path);
            // Needed for a check too: the constructor is what starts the game.
            var photographer = new Photographer(app);
            return isCheck ? Check(folder) : Render(photographer, folder, names);
        }
        catch (Exception error) when (error is StartupException or RunFailedException)
        {
            return Exit.With(Exit.Failure, error.Message);
        }
    }

    private static int RunOnVirtualDisplay(string[] arguments)
    {
        using var display = new VirtualDisplay();
        // Self redirects the output, which is undone here so that the child prints straight to the
        // console and can't stall on a full pipe that nobody reads. With DISPLAY set, the child
        // sees no need for another display and renders.
        var start = Processes.Self(arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.Environment["DISPLAY"]) = (false, false, display.Name);
        using var process = System.Diagnostics.Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static int Render(Photographer photographer, string folder, string[] prefixes)
    {
        // No prefix selects every subject, and upper and lower case differ.
        var subjects = Album.AllSubjects().FindAll(subject =>
            prefixes.Length == 0 || prefixes.Any(prefix => subject.Name.StartsWith(prefix, StringComparison.Ordinal)));
        if (subjects.Count == 0)
            return Exit.With(Exit.BadUsage, "No picture has such a name.");

        using var window = new GameWindow(WindowSize.Smallest, WindowMode.Hidden);
        using var renderer = new WorldRenderer(isThrifty: false);
        foreach (var subject in subjects)
        {
            // A slash in a subject's name makes a subfolder, hence the directory created for each
            // picture.
            var (path, png) = (Path.Combine(folder, subject.Name + Extension), photographer.Shoot(subject, renderer));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
            Console.WriteLine($"{subject.Name,-40} {png.Length / 1024,4} KB");
        }
        return Exit.Success;
    }

    private static int Check(string folder)
    {
        var described = Album.AllSubjects().ConvertAll(subject => subject.Name);
        // A folder that doesn't exist counts as empty, so every subject is reported missing.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension, SearchOption.AllDirectories) : [];
        // Brings paths into the form of subject names, so that on Windows "a\b.png" becomes "a/b".
        var rendered = Array.ConvertAll(files, file =>
            Path.GetRelativePath(folder, file).Replace('\\', '/')[..^Extension.Length]);
        List<string> faults =
        [
            .. described.Except(rendered).Select(name => $"missing: {name}"),
            .. rendered.Except(described).Select(name => $"left over: {name}"),
        ];
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? Exit.Success : Exit.Failure;
    }
}
