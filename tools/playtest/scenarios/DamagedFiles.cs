/*
 * Plays five runs of two launches each, in which saved data is spoilt and the game must still
 * open. The first launch runs Save, which fills the records, preferences and remote values with
 * one number. The second runs VisitAll, which passes the files' bytes through a damage function
 * before it brings up the game, then enters each game of the catalogue and comes home again. The
 * launches share nothing but the files on disk.
 */
using Game;
using Kavrin;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>Whatever has become of the saved files, the game reaches home and every mini-game.</summary>
public sealed class DamagedFiles() : Scenario("damaged-files")
{
    private const string SaneRemoteValues = """
        { "upAppVersion": -1, "miniGameEnable": "", "characterStickEnable": false, "blockAdsStr": "a,b",
          "adsConfigStr": "{ \"timeStartToShowBanner\": 5, \"listTimeBetweenShowInterstitial\": [30, 22] }" }
        """;

    /// <summary>
    /// Picks values that parse as JSON but fit badly: 1e300 exceeds the range of an int and of a
    /// float, ",,," is a list of nothing but separators, and one interval list is empty.
    /// </summary>
    private const string WildRemoteValues = """
        { "upAppVersion": 1e300, "adsGameplayBreakRepeatDuration": -1e300, "miniGameEnable": ",,,", "logEnable": 7,
          "adsConfigStr": "{ \"listTimeBetweenShowInterstitial\": [], \"listTimeStartToShowInterstitial\": [-1, 1e30, 0] }" }
        """;

    /// <summary>Long enough for a tower's flight to end and its saved pose to be used.</summary>
    private const float StaySeconds = 16f;

    /// <summary>
    /// The first two runs save the harmless number 3 and spoil the bytes; the other three keep the
    /// bytes whole, because the number itself is the damage. Truncation keeps two thirds, so 300
    /// bytes become 200.
    /// </summary>
    public override IEnumerable<Run> Runs =>
    [
        new("truncated", app => Save(app, 3), app => VisitAll(app, bytes => bytes[..(bytes.Length * 2 / 3)])),
        new("bit-flipped", app => Save(app, 3), app => VisitAll(app, FlipBits(new Random(app.Host.Seed!.Value)))),
        new("too-high", app => Save(app, int.MaxValue), app => VisitAll(app, bytes => bytes)),
        new("too-low", app => Save(app, int.MinValue), app => VisitAll(app, bytes => bytes)),
        new("past-the-end", app => Save(app, 5000), app => VisitAll(app, bytes => bytes)),
    ];

    /// <summary>Has the game write every record, with one number in every place that holds one.</summary>
    private static void Save(Playthrough app, int number)
    {
        app.GoToHome();
        var isSane = number is >= 0 and < 10;
        File.WriteAllText(Path.Combine(App.DataDirectory, LocalRemoteValues.FileName), isSane ? SaneRemoteValues : WildRemoteValues);
        Preferences.SetInt("pref_count_play", number);
        // The L suffix makes this a long product: int.MaxValue gives about 2.1e18, which still
        // fits, where int arithmetic would wrap.
        Preferences.SetString("pref_time_first_open", $"{number * 1_000_000_000L}");
        Preferences.SetString("BoxCooldownStart", $"{number}");

        (DataMaster.ratingShowCount, DataEasyObby.WorldIndex, DataParkourRace.levelIndex) = (number, number, number);
        (DataBladeBall.levelIndex, DataBladeBall.loseCount, DataTheFloorIsLava.winCount) = (number, number, number);
        (DataItem.itemEquip, DataItem.datas[(ItemType)number], DataCharacterSkin.current) = ((ItemType)number, false, $"{number}");
        (DataSettings.musicVolume.value, DataAds.bannerEnabled.value) = (isSane ? 1f : number, false);
        DataEasyObby.GetWorld(0).UpdateCheckpointIndex(number);
        KValue<int>[] checkpoints =
        [
            DataGrowObby.checkpointIndex, DataTowerOfHell.checkpointIndex,
            DataHorrorObby.checkpointIndex, DataLavaObby.checkpointIndex, DataNoelObby.checkpointIndex,
        ];
        Array.ForEach(checkpoints, checkpoint => checkpoint.value = number);

        // Only the too-low run stores NaN; the others put the number on all three axes.
        var position = new Vector3(number == int.MinValue ? float.NaN : number);
        DataTowerOfHell.playerPositionSquid = DataTowerOfHell.playerPositionBrainRot = DataTowerOfHell.playerPositionSlap = position;
        DataTowerOfHell.playerPositionCraftTower = DataTowerOfHell.playerPositionCraftSquid = position;
        DataTowerOfHell.playerPositionDoubleJump = DataTowerOfHell.playerPositionLuckyBlock = position;
        DataTowerOfHell.playerRotationSlap = DataTowerOfHell.playerRotationSquid = new Quaternion(position, number);
    }

    /// <summary>
    /// Compares the open generic type, since a record's base is a closed one such as
    /// KDataBlock&lt;TourPurse&gt;. Only direct children match.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(KDataBlock<>);

    /// <summary>
    /// Changes the array in place, and needs at least one byte. One Random serves all files of a
    /// launch, so the flips depend on the seed and on the file order.
    /// </summary>
    private static Func<byte[], byte[]> FlipBits(Random random) => bytes =>
    {
        for (var flips = 0; flips < 2; flips++)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    };

    private static void VisitAll(Playthrough app, Func<byte[], byte[]> damage)
    {
        var folder = app.Host.DataDirectory;
        // Sorted on both sides, because SequenceEqual compares by position; a missing file and an
        // extra one both fail the check.
        var records = Directory.GetFiles(Path.Combine(folder, "Kavrin")).Order().ToArray();
        var kinds = typeof(DataMaster).Assembly.GetTypes().Where(IsRecord).Select(kind => kind.FullName).Order();
        app.Check(records.Select(Path.GetFileName).SequenceEqual(kinds), "every kind of record was saved");
        foreach (var file in records.Append(Path.Combine(folder, Preferences.FileName)).Append(Path.Combine(folder, LocalRemoteValues.FileName)))
            File.WriteAllBytes(file, damage(File.ReadAllBytes(file)));

        app.GoToHome();
        foreach (var game in Content.Catalogue.Games)
        {
            app.Enter(game);
            app.RunFor(game.Type == MiniGameType.TowerOfHell ? StaySeconds : 2f);
            // Also catches NaN, for which the comparison is false. A player left at 5000 on each
            // axis would be about 8660 away.
            app.Check(Autopilot.Position.Length() < 2000f, $"the player is in {game.Title}");
            app.FindWayHome();
        }
    }
}
