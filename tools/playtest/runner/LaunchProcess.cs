/*
 * Plays a single launch in the process that the runner started for it. Play finds the launch by
 * the order, sets up the screen, log, window and playthrough, and turns an exception from the
 * launch into a failing exit code. The runner picks the figures out of the output by their mark.
 */
using System.Diagnostics;
using Tumbletop.Desktop;

namespace Tumbletop.Playtest;

/// <summary>The inside of a launch's process. Figures go to the output; why it failed goes to the error stream.</summary>
internal static class LaunchProcess
{
    public const string FigureMark = "figure ";

    public static int Play(PlaytestOptions options, LaunchOrder order)
    {
        // Single needs the full NAME/RUN path; the bare name of a scenario with several runs would
        // throw.
        var launch = Catalogue.Find(order.RunPath).Single().Run.Launches[order.Index];
        Screen.Resize(options.Size.Width, options.Size.Height);
        if (options.WantsLog)
            Log.Written += entry => Console.WriteLine($"{Time.UnscaledNow,8:0.00}  {entry}");

        var mode = order.FrameRate > 0 ? WindowMode.Windowed : WindowMode.Hidden;
        using var window = options.Draws ? new GameWindow(options.Size, mode) : null;
        window?.Pace(order.FrameRate, verticalSync: false);
        using var app = new Playthrough(order.DataDirectory, options.Seed, window, options.ShotsDirectory);
        try
        {
            launch(app);
            // Quitting inside the try makes an exception during shutdown fail the launch too.
            FrameLoop.Quit();
            app.FailOnErrors();
            return Exit.Success;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(Describe(error));
            if (Time.FrameCount > 0)
                app.Shot("failed-" + order.RunPath.Replace('/', '-'));
            return Exit.Failure;
        }
        finally
        {
            // A failed launch still hands over the figures that it gathered before it broke.
            app.Figures.ForEach(figure => Console.WriteLine(FigureMark + figure));
        }
    }

    /// <summary>
    /// A RunFailedException is told by its message and the scenario's own lines, innermost first;
    /// other exceptions keep their whole trace.
    /// </summary>
    private static string Describe(Exception error)
    {
        if (error is not RunFailedException)
            return error.ToString();

        var places = new StackTrace(error, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetMethod()?.DeclaringType is { } type && type.Assembly == typeof(Scenario).Assembly
                && type != typeof(Playthrough) && type != typeof(LaunchProcess))
            .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return $"{error.Message}\nat {string.Join(" < ", places)}, in frame {Time.FrameCount}";
    }
}
