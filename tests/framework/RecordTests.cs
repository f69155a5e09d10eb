/*
 * Tests how a record is kept on disk: what is saved and when, and what a load makes of old,
 * damaged or half-written files. Most tests go through Progress.instance, which reads the file
 * when no record is in memory, and they inspect FilePath directly. ClearDeviceData drops both the
 * file and the record in memory, which lets one test go through many loads. The last test uses a
 * separate process, since only a real kill can interrupt a save at any point.
 */
using System.Diagnostics;
using Kavrin;
using PolyType;
using Tumbletop.Probe;

namespace Tumbletop.Tests.Framework;

public sealed partial class RecordTests
{
    private static string FilePath => KDataHelper.GetDevicePath(typeof(Progress).FullName!);

    [Fact]
    public void EveryKindOfFieldSurvivesAQuitAndARelaunch()
    {
        // Both launches share this folder, so the second one can only know what the first left on
        // disk.
        using var folder = new TempFolder();
        Fresh.Launch(app =>
        {
            app.Start();
            var record = Progress.instance;
            // Zero differs from the starting value 1, so a volume that was lost would show. The
            // false stored for "fox" matters too: the indexer throws for a missing key, so false
            // cannot be mistaken for absent.
            record.Volume.value = 0f;
            (record.Place, record.Facing) = (new Vector3(1f, -2f, 3f), Quaternion.Euler(10f, 20f, 30f));
            (record.Days[DayOfWeek.Friday], record.Levels[3], record.Skins["fox"]) = (true, new KValue<int>(7), false);
            // Nothing calls Save here; quitting alone has to write the record.
            FrameLoop.Quit();
        }, folder.Path);

        Fresh.Launch(app =>
        {
            app.Start();
            var record = Progress.instance;
            Assert.Equal(0f, record.Volume.value);
            Assert.Equal((new Vector3(1f, -2f, 3f), Quaternion.Euler(10f, 20f, 30f)), (record.Place, record.Facing));
            Assert.Equal((true, 7, false), (record.Days[DayOfWeek.Friday], record.Levels[3].value, record.Skins["fox"]));
        }, folder.Path);
    }

    [Fact]
    public void OnlyGoingToTheBackgroundSavesAndClearingForgets() => Fresh.Engine(_ =>
    {
        Progress.instance.Volume.value = 0.5f;
        // Coming back to the foreground must write nothing, even with a changed value waiting.
        FrameLoop.SetPaused(false);
        Assert.False(File.Exists(FilePath));
        FrameLoop.SetPaused(true);
        Assert.True(File.Exists(FilePath));

        KDataBlockHelper.ClearDeviceData();
        Assert.False(File.Exists(FilePath));
        Assert.Equal(1f, Progress.instance.Volume.value);
    });

    [Fact]
    public void AFileFromBeforeAFieldExistedLoads() => Fresh.Engine(_ =>
    {
        // Written under the path of Progress, so the next access to its instance reads a file with
        // one unknown member and no volume.
        KDataHelper.Save(new OldProgress { Place = Vector3.One }, FilePath);

        Assert.Equal((Vector3.One, 1f), (Progress.instance.Place, Progress.instance.Volume.value));
        // A missing field is no damage, so no copy may be set aside.
        Assert.False(File.Exists(FilePath + AtomicFile.DamagedSuffix));
    });

    [Fact]
    public void TruncatedAndRandomFilesGiveDefaultsAndAKeptCopy() => Fresh.Engine(_ =>
    {
        Progress.instance.Volume.value = 0.5f;
        Progress.Save();
        var whole = File.ReadAllBytes(FilePath);
        var random = new Random(1);
        // Each proper prefix of a good file, from the empty one up to one byte short.
        var truncated = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // One file for each possible first byte, followed by 40 bytes drawn from a good file, so
        // 41 bytes each. The fixed seed repeats the same files in each run.
        var noise = Enumerable.Range(0, 256).Select(first => (byte[])[(byte)first, .. random.GetItems(whole, 40)]);

        foreach (var damaged in truncated.Concat(noise))
        {
            // Must come before the write, since it deletes the file. It also drops the record in
            // memory, without which the next access would not read the damaged bytes.
            KDataBlockHelper.ClearDeviceData();
            File.WriteAllBytes(FilePath, damaged);

            // This access does the loading, so the kept copy can be checked only after it.
            Assert.Equal(1f, Progress.instance.Volume.value);
            Assert.Equal(damaged, File.ReadAllBytes(FilePath + AtomicFile.DamagedSuffix));
        }
    });

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndWarnsOnce() => Fresh.Engine(app =>
    {
        Progress.Save();
        var old = File.ReadAllBytes(FilePath);
        // A directory that occupies the temporary file's path makes the write fail. Save must not
        // throw, and the old bytes must stay.
        Directory.CreateDirectory(FilePath + ".tmp");
        Progress.instance.Volume.value = 0f;
        Progress.Save();

        Assert.Equal(old, File.ReadAllBytes(FilePath));
        Assert.Equal(LogLevel.Warning, Assert.Single(app.Logged).Level);
    });

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeRecord() => Parallel.For(0, 16, new() { MaxDegreeOfParallelism = 4 }, seed =>
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "ledger");
        var probe = Path.Combine(AppContext.BaseDirectory, "Tumbletop.Probe");
        var start = new ProcessStartInfo(probe, [Ledger.SaveForEverOption, path]) { RedirectStandardOutput = true };
        using var saver = Process.Start(start)!;
        // Blocks until the probe has printed a line, so the delay counts from a running process
        // and not from its start-up.
        saver.StandardOutput.ReadLine();
        // Between 0 and 99 ms, different from seed to seed, so that the kills fall at various
        // points of a save.
        Thread.Sleep(new Random(seed).Next(100));
        saver.Kill();
        saver.WaitForExit();

        var lines = KDataHelper.Load<Ledger>(path)?.Lines;
        // Equal lines mean that the record comes from one save; a mix of two would lower the
        // count. A file that cannot be loaded gives null, which fails as well.
        Assert.Equal(Ledger.LineCount, lines?.Count(line => line == lines[0]));
    });

    [GenerateShape]
    internal sealed partial class OldProgress
    {
        public Vector3 Place { get; set; }

        /// <summary>
        /// Progress has no such member, so its loader has to skip the value.
        /// </summary>
        public int NoLongerRead { get; set; }
    }

    [GenerateShape]
    internal sealed partial class Progress : KDataBlock<Progress>
    {
        /// <summary>
        /// This field is what gets stored, and the property below is ignored so that the volume is
        /// not written twice.
        /// </summary>
        [PropertyShape]
        private KValue<float>? _volume;

        [PropertyShape(Ignore = true)]
        public KValue<float> Volume => _volume!;

        public Vector3 Place { get; set; }
        public Quaternion Facing { get; set; }
        public Dictionary<DayOfWeek, bool> Days { get; set; } = [];
        public Dictionary<int, KValue<int>> Levels { get; set; } = [];
        public Dictionary<string, bool> Skins { get; set; } = [];

        protected override void Init()
        {
            base.Init();
            // Fills in only what is missing, as in a new record or an old file; a loaded volume of
            // 0 stays 0.
            _volume ??= new KValue<float>(1f);
        }
    }
}
