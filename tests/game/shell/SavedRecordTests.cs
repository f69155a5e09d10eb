using Game;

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
            },
            folder.Path);
    }
}
