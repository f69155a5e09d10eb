/*
 * Turns the command line into one action and an exit code. The first match wins, in the order
 * launch, list, run, help, and a StartupException on the way ends as bad usage with its message.
 */
using Tumbletop.Desktop;

namespace Tumbletop.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = PlaytestOptions.Parse(arguments);
            if (options.Launch is { } launch)
                return LaunchProcess.Play(options, launch);
            if (options.WantsList)
                return List();
            if (options.WantsAll || options.Names.Count > 0)
                return new Runner(options).RunAll() ? Exit.Success : Exit.Failure;

            // Also reached when nothing was asked for, which prints the help but returns BadUsage.
            Console.WriteLine(PlaytestOptions.Help);
            return options.WantsHelp ? Exit.Success : Exit.BadUsage;
        }
        catch (StartupException error)
        {
            return Exit.With(Exit.BadUsage, error.Message);
        }
    }

    private static int List()
    {
        // Grouping by name puts the runs of scenario classes that share a name on one line.
        foreach (var scenario in Catalogue.All.GroupBy(entry => entry.Scenario.Name))
            Console.WriteLine($"{scenario.Key,-20} {string.Join(' ', scenario.Select(entry => entry.Run.Name))}");
        return Exit.Success;
    }
}
