/*
 * Checks what survives from one run of the game to the next. Most tests launch the app twice or
 * more over the same folder: a first run writes records and ends with FrameLoop.Quit, and a later
 * one starts the shell and reads them back. Static data such as DataEasyObby is therefore only
 * meaningful inside a launch. One test also fills a small mounted disk between runs, to see that a
 * failed save leaves the older record whole.
 */
using System.Reflection;
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class SavedRecordTests
{
    /// <summary>Room for the records and a little more, so that a filler can take the rest.</summary>
    private const int SmallDiskBytes = 1 << 20;

    /// <summary>
    /// Only the first row is plausible. The others try a negative index with a volume that is not a
    /// number, and an index and a volume that are far too large.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, true)]
    [InlineData(-7, float.NaN, false)]
    [InlineData(int.MaxValue, 40f, false)]
    public void NumbersFromAFileAreKeptOnlyWhenTheyMakeSense(int index, float volume, bool isSound)
    {
        using var folder = new TempFolder();
        Fresh.Launch(
            app =>
            {
                app.StartShell();
                DataParkourRace.levelIndex = DataBladeBall.levelIndex = index;
                DataGrowObby.checkpointIndex.value = DataTowerOfHell.checkpointIndex.value = index;
                DataSettings.musicVolume.value = volume;
                // No skin has this name, so in every row the next run must fall back to the first
                // skin.
                DataCharacterSkin.current = "a skin of another version";
                DataTowerOfHell.playerPositionSlap = new Vector3(index);
                DataTowerOfHell.playerRotationSlap = isSound ? Quaternion.Identity : new Quaternion(new Vector3(volume), volume);
                FrameLoop.Quit();
            },
            folder.Path);
        Fresh.Launch(
            app =>
            {
                app.StartShell();
                // Rejected numbers become defaults: level 0, checkpoint -1, which differs from the
                // valid checkpoint 0, and full volume.
                var (level, checkpoint) = isSound ? (index, index) : (0, -1);
                Assert.Equal((level, level), (DataParkourRace.levelIndex, DataBladeBall.levelIndex));
                Assert.Equal(checkpoint, DataGrowObby.checkpointIndex.value);
                Assert.Equal(checkpoint, DataTowerOfHell.checkpointIndex.value);
                Assert.Equal(isSound ? volume : 1f, DataSettings.musicVolume.value);
                Assert.Same(FactoryCharacter.skins[0], FactoryCharacter.GetSkinCurrent());
                // Position and rotation stand or fall together. In the second row the position of
                // -7 is an ordinary number, yet it is dropped along with the rotation.
                var pose = isSound ? (new Vector3(index), Quaternion.Identity) : default;
                Assert.Equal(pose, (DataTowerOfHell.playerPositionSlap, DataTowerOfHell.playerRotationSlap));
            },
            folder.Path);
    }

    [Fact]
    public void AFirstStartOwnsOnlyTheStartingThingsAndEveryRunBeginsWithThePlainSlap()
    {
        using var folder = new TempFolder();
        Fresh.Launch(
            app =>
            {
                app.StartShell(Worlds());
                Assert.Equal(
                    (true, false, ItemType.SlapNormal),
                    (DataItem.Get(ItemType.SpringFist), DataItem.Get(ItemType.FlyCarpet), DataItem.itemEquip));
                // The starting item must be in the stored data too, and not merely be reported as
                // owned.
                Assert.True(DataItem.datas.ContainsKey(ItemType.SpringFist));
                Assert.Equal(FactoryCharacter.skins[0].Name, DataCharacterSkin.current);
                Assert.Equal([true, false], FactoryCharacter.skins[..2].Select(skin => skin.data.isUnlocked));

                var file = Path.Combine(App.DataDirectory, "Kavrin", typeof(DataEasyObby).FullName!);
                Assert.False(File.Exists(file));
                // The order counts here: GetWorld is the first use of this record and creates its
                // file, so the file is looked for only afterwards.
                Assert.True(DataEasyObby.GetWorld(0).IsUnlocked && File.Exists(file));
                // The item is owned and equipped when the run ends, so the plain slap in the next
                // run shows that the choice is not carried over.
                DataItem.itemEquip = ItemType.SpringFist;
                FrameLoop.Quit();
            },
            folder.Path);
        Fresh.Launch(
            app =>
            {
                app.StartShell(Worlds());
                Assert.Equal(ItemType.SlapNormal, DataItem.itemEquip);
            },
            folder.Path);
    }

    /// <summary>
    /// Each world takes up to its ten stages: a best of 12 becomes 10 and 2. A best of exactly 10
    /// fills the first world and still unlocks the second, at 0.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 2)]
    [InlineData(10, 10, 0)]
    public void AnOlderFilesBestCheckpointIsSharedOutOverTheWorldsOnce(int best, int first, int second)
    {
        using var folder = new TempFolder();
        Fresh.Launch(
            app =>
            {
                app.StartShell(Worlds());
                // Nothing else in the test fills this old field, so reflection puts the value in
                // before the run ends and is saved.
                OldBest().SetValue(DataEasyObby.instance, new KValue<int>(best));
                FrameLoop.Quit();
            },
            folder.Path);
        Fresh.Launch(
            app =>
            {
                app.StartShell(Worlds());
                var worlds = FactoryEasyObby.WorldConfigs.Select(world => (world.Data.IsUnlocked, world.Data.CheckpointIndex));
                Assert.Equal([(true, first), (true, second), (false, 0)], worlds);
                // The old value is cleared once it has been shared out, so a later start cannot
                // apply it again over newer progress.
                Assert.Null(OldBest().GetValue(DataEasyObby.instance));
            },
            folder.Path);
    }

    [Fact]
    public void AFullDiskLosesNothingThatWasSavedBefore()
    {
        // Mounting needs root on Linux, so the test is skipped elsewhere rather than failed.
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "A small disk is mounted for the test.");
        using var folder = new TempFolder();

        // A container may deny even its root user a mount.
        Assert.SkipUnless(Mount($"-t tmpfs -o size={SmallDiskBytes} tmpfs {folder.Path}") == 0, "No small disk can be mounted here.");
        try
        {
            Fresh.Launch(app => Play(app, wins: 2, checkpoint: 3), folder.Path);
            Fill(Path.Combine(folder.Path, "filler"));
            // This run tries to save 7 and 8 with no room left. After the filler is deleted, the
            // next run must find the 2 and 3 of the first.
            Fresh.Launch(app => Play(app, wins: 7, checkpoint: 8), folder.Path);
            File.Delete(Path.Combine(folder.Path, "filler"));

            Fresh.Launch(
                app =>
                {
                    app.GoToHome();
                    Assert.Equal((2, 3), (DataTheFloorIsLava.winCount, DataGrowObby.checkpointIndex.value));
                    Assert.Equal(3, DataEasyObby.GetWorld(0).CheckpointIndex);
                    Assert.Equal((0.5f, 2), (DataSettings.musicVolume.value, Preferences.GetInt("wins")));
                },
                folder.Path);
            // A record that had been cut short would have been set aside under this suffix.
            Assert.Empty(Directory.GetFiles(folder.Path, "*" + AtomicFile.DamagedSuffix, SearchOption.AllDirectories));
        }
        finally
        {
            // The disk is detached in any case, before the folder is disposed of at the end of the
            // method. The -l option lets this succeed even if something on it is still open.
            Assert.True(Mount($"-l {folder.Path}", command: "umount") == 0, "The small disk stays mounted.");
        }

        // Writes through several kinds of storage, namely plain records, a world's progress, a
        // setting and the preferences, so that each meets the full disk.
        static void Play(AppDriver app, int wins, int checkpoint)
        {
            app.GoToHome();
            (DataTheFloorIsLava.winCount, DataGrowObby.checkpointIndex.value) = (wins, checkpoint);
            DataEasyObby.GetWorld(0).UpdateCheckpointIndex(checkpoint);
            DataSettings.musicVolume.value = 0.5f;
            Preferences.SetInt("wins", wins);
            FrameLoop.Quit();
        }
    }

    /// <summary>Writes a file until the disk has no byte left, in smaller and smaller pieces.</summary>
    private static void Fill(string path)
    {
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        // Each size is written until the disk refuses it, then halved, from 65536 down to 1. The
        // single bytes take up what larger pieces leave over. With no buffer in the stream, the
        // error comes from Write itself, where it is caught.
        for (var size = 1 << 16; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    filler.Write(new byte[size]);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <returns>The command's exit code.</returns>
    private static int Mount(string arguments, string command = "mount")
    {
        // The arguments are split at spaces, so the folder's path must not contain any.
        using var process = System.Diagnostics.Process.Start(command, arguments.Split(' '));
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The single best checkpoint of older files, which only a file can still hold.</summary>
    private static FieldInfo OldBest() =>
        typeof(DataEasyObby).GetField("_checkpointIndexBest", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>Three worlds of ten stages.</summary>
    private static Asset Worlds() => Asset.Of(() => new FactoryEasyObby
    {
        _reviveView = null!,
        _worldConfigs = [.. Enumerable.Range(0, 3).Select(id => new EasyObby_WorldConfig
        {
            _id = id,
            _title = $"World {id}",
            _stagePrefabs = new AssetRef[10],
            _checkpointPrefab = null!,
            _skybox = null!,
        })],
    });
}
