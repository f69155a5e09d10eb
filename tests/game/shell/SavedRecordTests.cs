using System.Reflection;
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests;

public sealed class SavedRecordTests
{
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
                var (level, checkpoint) = isSound ? (index, index) : (0, -1);
                Assert.Equal((level, level), (DataParkourRace.levelIndex, DataBladeBall.levelIndex));
                Assert.Equal(checkpoint, DataGrowObby.checkpointIndex.value);
                Assert.Equal(checkpoint, DataTowerOfHell.checkpointIndex.value);
                Assert.Equal(isSound ? volume : 1f, DataSettings.musicVolume.value);
                Assert.Same(FactoryCharacter.skins[0], FactoryCharacter.GetSkinCurrent());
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
                Assert.True(DataItem.datas.ContainsKey(ItemType.SpringFist));
                Assert.Equal(FactoryCharacter.skins[0].Name, DataCharacterSkin.current);
                Assert.Equal([true, false], FactoryCharacter.skins[..2].Select(skin => skin.data.isUnlocked));

                var file = Path.Combine(App.DataDirectory, "Kavrin", typeof(DataEasyObby).FullName!);
                Assert.False(File.Exists(file));
                Assert.True(DataEasyObby.GetWorld(0).IsUnlocked && File.Exists(file));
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
                Assert.Null(OldBest().GetValue(DataEasyObby.instance));
            },
            folder.Path);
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
