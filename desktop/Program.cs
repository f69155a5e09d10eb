using Tumbletop.Content;

namespace Tumbletop.Desktop;

/// <summary>The executable: reads the options, claims the data folder, opens the window and runs the game in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (StartupException error)
        {
            return Exit.With(Exit.BadUsage, $"{error.Message} Try --help.");
        }

        if (options.WantsHelp || options.WantsVersion)
        {
            Console.WriteLine(options.WantsHelp ? Options.Help : $"{GameWindow.Title} {App.Version}");
            return Exit.Success;
        }

        Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        return DesktopApp.Run(options, Application.Compose);
    }
}
