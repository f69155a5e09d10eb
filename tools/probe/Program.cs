using Tumbletop.Desktop;

namespace Tumbletop.Probe;

/// <summary>The game's own window and loop around a <see cref="Witness"/>, for the tests that send real events.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += entry => Console.WriteLine(entry);
        if (arguments is [Ledger.SaveForEverOption, var path])
            Ledger.SaveForEver(path);

        var scene = new Scene("Probe", root => root.Add<Witness>());
        return DesktopApp.Run(Options.Parse(arguments), () => new AppDefinition { Scenes = [scene] });
    }
}
