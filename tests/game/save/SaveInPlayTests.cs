/*
 * Plays a whole game through Play and looks at the files it leaves, after waits, kills, restarts
 * and damage done by hand. The waits follow the saver's rhythm: a save is on disk within 6 s, the
 * backup starts just past 240 s, and the save of all floors follows about 2.5 s later. Most tests
 * use real files through the shared game; the last one runs a game of its own on a FailingDisk,
 * whose reads can be made to fail. Expected faults are announced before the start that causes
 * them.
 */
namespace Quillo.Tests;

/// <summary>The save as a player meets it: the files of a new game, kills, damage and the backup.</summary>
public sealed class SaveInPlayTests : IDisposable
{
    private static readonly string[] TopLevel =
        ["PlayerInfo.dat", "Purchasing.dat", "Settings.dat", "Tutorial.dat", "Ads.dat", "PlayerInGame.dat"];

    private readonly Play game = Play.Installed();

    public void Dispose() => game.Dispose();

    private string SaveFolder => Path.Combine(game.DataFolder, "SaveData");

    private string BackupFolder => Path.Combine(game.DataFolder, "SaveData_Backup");

    [Fact]
    public void ANewGameWritesItsWholeSaveAfterFiveSecondsAndThenOnlyWhatChanges()
    {
        game.Start();
        Assert.False(Directory.Exists(SaveFolder));

        game.WaitUntil(() => File.Exists(Path.Combine(SaveFolder, "PlayerInfo.dat")), limit: 6);
        Assert.All(TopLevel, file => Assert.True(File.Exists(Path.Combine(SaveFolder, file)), file));
        Assert.Equal("""{"version":"v6","bgmVolume":0.5,"seVolume":1,"canVibrate":true}""", game.SaveFile("Settings.dat"));
        // The floor being played is the only one with a file so far; the others follow once the
        // player has travelled.
        Assert.Equal(
            ["FloorGroupListSaveData_Header.dat", "FloorGroups/amber/FloorGroup_Header.dat", "FloorGroups/amber/Floors/amber_1.dat"],
            FilesBelow("SaveData/FloorGroupListSaveData"));
        Assert.Equal((1, 2), (game.Saved<PlayerInfoSaveData>().loginCount, game.Saved<PlayerInfoSaveData>().loginCountByDay));

        var settingsWritten = File.GetLastWriteTimeUtc(Path.Combine(SaveFolder, "Settings.dat"));
        var player = game.SaveFile("PlayerInfo.dat");
        game.Wait(5.5f);
        // The player file differs although nothing was done, since each save stamps the logout
        // date. The settings were not touched, so their file must keep its write time.
        Assert.NotEqual(player, game.SaveFile("PlayerInfo.dat"));
        Assert.Equal(settingsWritten, File.GetLastWriteTimeUtc(Path.Combine(SaveFolder, "Settings.dat")));

        var floors = game.Main.floorGroups.SelectMany(group => group.Floors).Select(floor => floor.ID).ToList();
        game.TravelTo(floors[^1]);
        game.Wait(5.5f);
        Assert.Equal(floors.Order(), FilesBelow("SaveData/FloorGroupListSaveData")
            .Where(file => file.Contains("/Floors/")).Select(Path.GetFileNameWithoutExtension).Order());
    }

    [Fact]
    public void TheBackupComesAfterFourMinutesAndEveryFloorIsWrittenJustAfter()
    {
        game.Start();
        game.Wait(239);
        Assert.False(Directory.Exists(BackupFolder));

        game.WaitUntil(() => Directory.Exists(BackupFolder), limit: 2);
        // Listed as soon as the backup folder appears. The half second lets the copy finish, and
        // is short enough to stay ahead of the save of all floors, which would change the list.
        var saved = FilesBelow("SaveData");
        game.Wait(0.5f);
        Assert.Equal(saved, FilesBelow("SaveData_Backup"));

        var floors = game.Main.floorGroups.Sum(group => group.Floors.Count);
        var waited = game.WaitUntil(() => FilesBelow("SaveData").Count(file => file.Contains("/Floors/")) == floors);
        // The wait is counted from half a second after the backup began, so the 2.5 s delay leaves
        // about 2 s here.
        Assert.InRange(waited, 1.5f, 3);
    }

    [Fact]
    public void AKilledGameComesBackAtMostOneSaveBehind()
    {
        game.Start();
        for (var kill = 0; kill < 4; kill++)
        {
            game.Earn(Currencies.Coin, 10);
            game.Wait(6);
            // Six seconds cover the 5 s interval and the half second until writing, so the 10
            // coins are stored. The single coin earned next is not, and the kill loses it: 11
            // becomes 10 again in the first round.
            var saved = Coins();
            game.Earn(Currencies.Coin, 1);
            game.Kill();
            game.Start();
            Assert.Equal(saved, Coins());
        }
    }

    [Fact]
    public void ACutPlayerFileBringsBackTheBackupAndTheDamageIsKeptAside()
    {
        game.Start();
        game.Earn(Currencies.Coin, 100);
        game.Wait(241);
        game.Earn(Currencies.Coin, 5);
        var id = game.Saved<PlayerInfoSaveData>().id!;
        game.Quit();
        var player = Path.Combine(SaveFolder, "PlayerInfo.dat");
        var cut = File.ReadAllText(player)[..40];
        File.WriteAllText(player, cut);

        game.ExpectFault("cannot be read");
        game.Start();
        // The backup was made with 100 coins, and 5 more were earned after it. Getting 100 shows
        // that one damaged file replaces the whole save: the coins come from the backup as well,
        // though their own file, PlayerInGame.dat, was not cut.
        Assert.Equal((100, id), (Coins(), game.Saved<PlayerInfoSaveData>().id));
        game.Earn(Currencies.Coin, 7);
        game.Wait(6);
        Assert.Equal(cut, File.ReadAllText(Path.Combine(game.DataFolder, "SaveData_SetAside_1", "PlayerInfo.dat")));

        game.Kill();
        game.Start();
        // The 7 coins earned on top of the backup are there after a kill, so the restored save is
        // written to as usual.
        Assert.Equal(107, Coins());
    }

    [Fact]
    public void WithoutTheFirstBootKeyANewGameStartsAndTheOldOneIsKeptAside()
    {
        game.Start();
        game.Earn(Currencies.Coin, 100);
        game.Wait(241);
        game.Quit();
        var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        File.WriteAllText(preferences, File.ReadAllText(preferences).Replace(SaveData.FirstBootKey, "Other"));

        game.Start();
        Assert.Equal(0, Coins());
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SaveData_SetAside_1", "PlayerInfo.dat")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SaveData_Backup_SetAside_1", "PlayerInfo.dat")));
        game.Wait(6);
        game.Kill();
        game.Start();
        // The first new start must have stored the key, and the old save must not return from the
        // folders set aside.
        Assert.Equal(0, Coins());
    }

    [Fact]
    public void AFolderOfTheVersionBeforeStartsTheGameAndIsWrittenAnew()
    {
        foreach (var (path, text) in LegacyFolders.Of("v5"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(game.DataFolder, path))!);
            File.WriteAllText(Path.Combine(game.DataFolder, path), text);
        }

        // Without the key the start would count as a first boot, and the old folder would be set
        // aside instead of read.
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), $$"""{"{{SaveData.FirstBootKey}}":1}""");
        game.Start();
        Assert.Equal("amber_2", game.FloorSave.id);
        Assert.True(game.Shows("77"));
        Assert.Equal(0.2f, game.Saved<SettingsSaveData>().bgmVolume);

        game.Wait(6);
        Assert.All(TopLevel.Append("FloorGroupListSaveData/FloorGroupListSaveData_Header.dat"),
            file => Assert.StartsWith("""{"version":"v6",""", game.SaveFile(file)));
        // The filter finds floor files alone, because FloorGroups does not contain the text
        // Floors. All floors must be rewritten, including those that were not played.
        var floors = Directory.GetFiles(Path.Combine(SaveFolder, "FloorGroupListSaveData"), "*.dat", SearchOption.AllDirectories)
            .Where(file => file.Contains("Floors")).Select(File.ReadAllText).ToList();
        Assert.Equal(game.Main.floorGroups.Sum(group => group.Floors.Count), floors.Count);
        Assert.All(floors.Where(floor => floor.Contains("amber_2")), floor => Assert.Contains("""{"p":{"x":5,"y":6},"i":"Coal","d":33,"u":2}""", floor));

        // Kept from the run that read the old files. After the kill the same values have to come
        // out of the newly written ones.
        var quest = game.FloorSave.quest;
        var stones = game.FloorSave.naturalResources.ToList();
        game.Kill();
        game.Start();
        Assert.Equal([(new Int2(7, 8), false)], game.FloorSave.minecarts.Select(cart => (cart.posID, cart.isRepairCompleted)));
        Assert.Equal(quest, game.FloorSave.quest);
        Assert.Equal(stones, game.FloorSave.naturalResources);
    }

    [Fact]
    public void AStartOnADiskThatDoesNotAnswerWaitsOnTheLoadingScreenWritingNothingAndThenPlaysTheRealSave()
    {
        var disk = new FailingDisk();
        using var played = Play.Installed(adjust: platform => platform with { Files = disk });
        disk.CreateFolder(played.DataFolder);
        played.Start();
        played.Earn(Currencies.Coin, 100);
        // Long enough for the backup, the save of all floors after it and a regular save, so the
        // disk holds everything a start could fall back on.
        played.Wait(241 + 6);
        var id = played.Saved<PlayerInfoSaveData>().id;
        played.Quit();
        var saved = SavesOn(disk);
        var player = Path.Combine(played.DataFolder, "SaveData", "PlayerInfo.dat");

        // A player who gives up before the disk answers leaves everything as it was.
        played.ExpectFault("cannot be read");
        disk.FailReads(player, int.MaxValue);
        played.Launch();
        // Eight seconds are longer than the interval between saves, so a saver that ran behind the
        // loading screen would have written by now.
        played.Wait(8);
        Assert.False(played.IsPlaying);
        Assert.True(played.Shows(GameEntry.UnreadableSaveText));
        played.Quit();
        disk.Heal();
        Assert.Equal(saved, SavesOn(disk));

        disk.FailReads(player, int.MaxValue);
        played.Launch();
        played.Wait(3);
        // The disk recovers while the game is still waiting. It has to go on by itself, with the
        // real id and coins and not with a new game.
        disk.Heal();
        played.WaitUntil(() => played.IsPlaying, limit: 3);
        Assert.Equal(
            (id, 100),
            (played.Saved<PlayerInfoSaveData>().id, played.InGame.currencies.current.Find(coin => coin.id == Currencies.Coin.id)?.count));
        Assert.False(played.Shows(GameEntry.UnreadableSaveText));
    }

    /// <summary>Every file and folder of the saves, and whether any was set aside.</summary>
    private static List<string> SavesOn(FailingDisk disk)
    {
        // The text /SaveData also matches the backup, a draft and folders set aside, so the
        // comparison notices if one of them appears or changes.
        var (files, folders) = disk.Snapshot();
        return
        [
            .. files.Where(file => file.Key.Contains("/SaveData"))
                .Select(file => $"{file.Key}: {Convert.ToHexString(file.Value)}"),
            .. folders.Where(folder => folder.Contains("/SaveData")),
        ];
    }

    /// <summary>
    /// A new game may have no coin entry yet, which counts as 0.
    /// </summary>
    private int Coins() => game.InGame.currencies.current.Find(coin => coin.id == Currencies.Coin.id)?.count ?? 0;

    private List<string> FilesBelow(string folder)
    {
        var root = Path.Combine(game.DataFolder, folder);
        // A missing folder gives an empty list, so a test can poll before the first save. Ordinal
        // order keeps the result independent of the culture.
        return Directory.Exists(root)
            ? [.. Directory.GetFiles(root, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(root, file)).Order(StringComparer.Ordinal)]
            : [];
    }
}
