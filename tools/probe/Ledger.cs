using Kavrin;
using PolyType;

namespace Tumbletop.Probe;

/// <summary>
/// A large record for the test that kills a process in the middle of saving. In a whole one, all lines are equal.
/// </summary>
[GenerateShape]
public sealed partial class Ledger
{
    public const string SaveForEverOption = "--save-for-ever";
    public const int LineCount = 200_000;

    public int[] Lines { get; set; } = new int[LineCount];

    /// <summary>Saves new editions until the process is killed, and writes a line once the first is in place.</summary>
    internal static void SaveForEver(string path)
    {
        var ledger = new Ledger();
        for (var edition = int.MinValue; ; edition++)
        {
            Array.Fill(ledger.Lines, edition);
            KDataHelper.Save(ledger, path);
            if (edition == int.MinValue)
                Log.Info("saved");
        }
    }
}
