/*
 * Builds a save folder and an older backup of it on a test bench, harms one or more of their files
 * or makes reads of them fail, and checks what the next load returns. The constructor leaves two
 * states on disk: the main folder holds what `newer` records and the backup what `older` records,
 * so comparing a loaded registry with these two tells which folder a part came from. Most tests
 * follow one path: change the disk, restart the bench, load, compare, and often save and load
 * again to see that the outcome lasts. The helpers at the end turn file paths into the keys of
 * these contents, such as "floor a_1", so that a damaged file can be matched with the part it
 * carries.
 */
using System.Text.RegularExpressions;

namespace Quillo.Tests;

/// <summary>Starting on a save folder of which one file has been damaged, each file and each kind of damage in turn.</summary>
public sealed partial class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Each entry maps a file's sound text to its damaged text, and null stands for no file at all.
    /// "Of wrong types" keeps the JSON well formed: it puts an object where the first plain value
    /// was, so `"id":"a"` becomes `"id":{}`.
    /// </summary>
    private static readonly (string Kind, Func<string, string?> Damage)[] Damages =
    [
        ("empty", _ => ""),
        ("cut off", text => text[..(text.Length / 2)]),
        ("garbage", _ => "\u0001\u00ff not JSON {"),
        ("of wrong types", text => FirstValue().Replace(text, ":{}", 1)),
        ("missing", _ => null),
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so every case
    /// starts on a bench and folders of its own.
    /// </summary>
    private readonly SaveBench bench = new();
    /// <summary>
    /// What the backup folder holds once the constructor is done, keyed by part, group or floor.
    /// </summary>
    private readonly SortedDictionary<string, string> older;
    /// <summary>
    /// What the main folder holds once the constructor is done. It differs from `older` by the
    /// progress made between the two saves, and it has parts that `older` lacks.
    /// </summary>
    private readonly SortedDictionary<string, string> newer;

    public DamagedSaveTests()
    {
        bench.ExpectFault("cannot be read");
        var registry = SaveBench.Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        // The backup has to be taken between the two saves. Taken after the second one it would
        // equal the main folder, and no test could tell a rollback from an ordinary load.
        bench.Call(registry.CreateBackup);
        older = SaveBench.Contents(registry);
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        newer = SaveBench.Contents(registry);
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Goes through every file of the main folder with every kind of damage. A round loads and
    /// compares, tries to back up, then saves, restarts and compares once more, so that a rollback
    /// which holds only in memory would fail too.
    /// </summary>
    [Fact]
    public void AnyDamagedFileRollsBackToTheBackupAndTheDamageIsKeptAside()
    {
        var start = bench.Disk.Snapshot();
        var backup = bench.FilesIn("SaveData_Backup");
        foreach (var file in bench.FilesIn("SaveData").Keys)
        {
            foreach (var (kind, damage) in Damages)
            {
                // The round before has saved and set folders aside, so each one begins again from
                // the same snapshot.
                bench.Disk.PutBack(start);
                var damaged = Damage(file, damage);
                var when = $"with {file} {kind}";

                bench.Restart();
                var registry = bench.Load();
                // A floor file that is gone leaves no damaged text to notice, so it rolls back
                // nothing else: that floor alone comes from the backup, or is absent if the backup
                // lacks it, and the rest stays as in `newer`. Any other damage, a missing file
                // that is no floor included, brings back `older` whole.
                var isLostFloor = damaged is null && file.Contains("/Floors/");
                var expected = isLostFloor ? WithFloorOf(older, FloorOf(file), newer) : older;
                Assert.True(expected.SequenceEqual(SaveBench.Contents(registry)), when);

                // A floor that no backup has either is one not saved yet, and the folder holds all there is.
                if (!isLostFloor || older.ContainsKey(FloorOf(file)))
                {
                    // After a rollback the backup is the source of what was loaded, so a backup
                    // asked for now must leave it as it was.
                    bench.Call(registry.CreateBackupAsync);
                    Assert.True(backup.SequenceEqual(bench.FilesIn("SaveData_Backup")), $"The backup was overwritten {when}");
                }

                bench.Call(registry.FullSave);
                bench.Restart();
                Assert.True(expected.SequenceEqual(SaveBench.Contents(bench.Load())), $"{when}, after a save");
                if (!isLostFloor)
                {
                    // The folder set aside must hold the file exactly as damaged. For a missing
                    // file both sides are null: it must be missing there as well.
                    Assert.Equal(damaged, bench.FilesIn("SaveData_SetAside_1").GetValueOrDefault(file));
                }
            }
        }
    }

    /// <summary>
    /// Each row names a file, a text in it and what replaces that text. The JSON stays well formed
    /// in all of them, so it is the value, or in the last row the size, that makes the damage. An
    /// id of 300 characters is longer than common file systems allow a file name to be, and ".." as
    /// a path means the parent folder. The last row adds as many spaces as `Disk.LargestFile`,
    /// which puts the file above that size.
    /// </summary>
    public static TheoryData<string, string, string> UnusableRecords() => new()
    {
        { GroupA, "\"id\":\"a\",", "" },
        { GroupA, "\"id\":\"a\"", "\"id\":\"..\"" },
        { GroupA, "\"id\":\"a\"", $"\"id\":\"{new string('a', 300)}\"" },
        { FloorA1, "\"id\":\"a_1\",", "" },
        { FloorA1, "\"id\":\"a_1\"", "\"id\":null" },
        { FloorA1, "\"id\":\"a_1\"", $"\"id\":\"{new string('a', 300)}\"" },
        { "PlayerInfo.dat", "\"id\":\"player-1\",", "" },
        { "PlayerInfo.dat", "\"id\":\"player-1\"", "\"id\":\"\"" },
        { "PlayerInfo.dat", "\"id\":\"player-1\"", "\"id\":null" },
        { "PlayerInGame.dat", "{\"id\":\"Coin\",", "{" },
        { "PlayerInGame.dat", "\"count\":600", "\"count\":-600" },
        { FloorA1, "\"insertedCoal\":10,", "\"insertedCoal\":-10," },
        { FloorA1, "\"minerCount\":1,", "\"minerCount\":-1," },
        { GroupA, "\"level\":3", "\"level\":-3" },
        { "PlayerInGame.dat", "{\"version\":\"v6\"", $"{{\"version\":\"v6\"{new string(' ', (int)Disk.LargestFile)}" },
    };

    [Theory]
    [MemberData(nameof(UnusableRecords))]
    public void ARecordWithoutAUsableIdOrWithACountBelowZeroIsDamage(string file, string sound, string damaged)
    {
        var path = $"SaveData/{file}";
        var text = bench.Read(path);
        Assert.Contains(sound, text);
        bench.Write(path, text.Replace(sound, damaged));

        // The first run rolls back, saves and backs up. The second reads what the first wrote, and
        // would fail if the damaged record had found its way into either folder.
        for (var run = 0; run < 2; run++)
        {
            bench.Restart();
            var registry = bench.Load();
            Assert.True(older.SequenceEqual(SaveBench.Contents(registry)), $"run {run + 1} with {damaged} in {file}");
            registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
            bench.Call(registry.FullSave);
            bench.Call(registry.CreateBackup);
        }

        // Two runs with saves and backups must not replace or drop the first folder set aside.
        Assert.Equal(text.Replace(sound, damaged), bench.Read($"SaveData_SetAside_1/{file}"));
    }

    /// <summary>
    /// Sets a short failure against a lasting one. Two failed looks must still end in `newer`,
    /// while a file or folder that never answers gives `older` for play and marks the registry
    /// unreadable.
    /// </summary>
    [Fact]
    public void ALookAtAFileOrFolderThatFailsForAMomentLosesNothingAndOneThatKeepsFailingLeavesBothFoldersAlone()
    {
        foreach (var entry in bench.FilesIn("SaveData").Keys.Concat(FoldersIn("SaveData")))
        {
            bench.Restart();
            // Armed after the restart and for two looks only, so the load gets through just if it
            // tries a third time.
            bench.Disk.FailReads(bench.PathOf($"SaveData/{entry}"), times: 2);
            Assert.True(newer.SequenceEqual(SaveBench.Contents(bench.Load())), $"with two failed looks at {entry}");
        }

        foreach (var entry in new[] { "PlayerInfo.dat", "PlayerInGame.dat", "FloorGroupListSaveData/FloorGroups/a/Floors" })
        {
            bench.Restart();
            // `ToList` reads both folders now. Left as a lazy query, it would be read only at the
            // comparison below, after the save, and would compare the folders with themselves.
            var folders = new[] { "SaveData", "SaveData_Backup" }.Select(bench.FilesIn).ToList();
            var entries = bench.Entries();
            bench.Disk.FailReads(bench.PathOf($"SaveData/{entry}"), times: int.MaxValue);
            var registry = bench.Load();
            Assert.True(older.SequenceEqual(SaveBench.Contents(registry)), $"with {entry} failing for good");

            // What could not be read is not known to be damaged, so neither folder may be set aside or written, even
            // once the disk answers again.
            Assert.True(registry.IsUnreadable, entry);
            bench.Disk.Heal();
            // The registry holds the backup's older state here, so a write that went through would
            // replace newer progress that is still sound on the disk.
            SaveAllAndBackUp(registry);
            Assert.Equal(entries, bench.Entries());
            Assert.Equal(folders, new[] { "SaveData", "SaveData_Backup" }.Select(bench.FilesIn));

            // The same registry loads again without a restart: a load that succeeds must clear the
            // mark and bring back the newer save.
            bench.Call(registry.Load);
            Assert.False(registry.IsUnreadable, entry);
            Assert.True(newer.SequenceEqual(SaveBench.Contents(registry)), $"with {entry} back");
        }
    }

    [Fact]
    public void ALoadAfterLoadsThatTheDiskKeptFromTheSaveReadsItWhenTheDiskAnswersWithinTheTries()
    {
        bench.Restart();
        var player = bench.PathOf("SaveData/PlayerInfo.dat");
        bench.Disk.FailReads(player, times: int.MaxValue);
        var registry = bench.Load();
        // The load above and the three in the loop make four that fail in a row. The mark is
        // checked before each further load.
        for (var load = 1; load <= 3; load++)
        {
            Assert.True(registry.IsUnreadable, $"load {load}");
            bench.Call(registry.Load);
        }

        // Each load waits for the disk afresh, however long those before it waited.
        bench.Disk.Heal();
        // Two failures are within what a load rides out, as the test above shows for a single
        // load. Here they must be so after four loads that used up their tries.
        bench.Disk.FailReads(player, times: 2);
        bench.Call(registry.Load);
        Assert.False(registry.IsUnreadable);
        Assert.True(newer.SequenceEqual(SaveBench.Contents(registry)));
    }

    [Fact]
    public void ADiskOnWhichEveryLookFailsHoldsUpALoadForASecondAtMostAndNothingIsSavedOverWhatItHolds()
    {
        bench.Restart();
        var backup = bench.FilesIn("SaveData_Backup");
        foreach (var folder in new[] { "SaveData", "SaveData_Backup" })
        {
            // The names are gathered before the first failure in this folder is armed, since
            // listing folders goes through the same disk. The empty name put in front stands for
            // the folder itself, which `FoldersIn` leaves out.
            foreach (var entry in bench.FilesIn(folder).Keys.Concat(FoldersIn(folder)).Prepend(""))
            {
                bench.Disk.FailReads(bench.PathOf($"{folder}/{entry}"), times: int.MaxValue);
            }
        }

        bench.ExpectFault("cannot be told");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var registry = bench.Load();
        // The sample player has the id "player-1", so a null id shows that the load gave up on
        // both folders and started an empty player.
        Assert.Null(registry.Require<PlayerInfoSaveData>().id);
        // The upper bound leaves half a second above the one in the test's name for slower
        // machines.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1.5);
        bench.Disk.Heal();
        SaveAllAndBackUp(registry);

        bench.Restart();
        Assert.True(newer.SequenceEqual(SaveBench.Contents(bench.Load())));
        // The empty player was saved and backed up after the disk healed, so both folders must be
        // compared with what they held before.
        Assert.Equal(backup, bench.FilesIn("SaveData_Backup"));
    }

    /// <summary>
    /// The backup's player file as it is, cut off, and another player's; group a as the backup has it, and a level
    /// above. What the main folder lost and the backup gives back is named.
    /// </summary>
    [Theory]
    [InlineData("\"id\":\"player-1\"", 1, "group b,floor b_1,floor a_2")]
    [InlineData("\"id\":\"player-1", 1, "group b,floor b_1,floor a_2")]
    [InlineData("\"id\":\"player-2\"", 1, "")]
    [InlineData("\"id\":\"player-1\"", 2, "group b,floor b_1")]
    public void WhatTheMainFolderLostComesBackFromTheSamePlayersBackupAtTheSameLevel(
        string backupPlayer, int level, string restored)
    {
        // For the first and last rows this puts in the same text again. The second drops the
        // closing quote, so the file is no longer valid JSON and names no player; the third names
        // another player, whose floors must not come back.
        Replace("SaveData_Backup/PlayerInfo.dat", "\"id\":\"player-1\"", backupPlayer);
        Replace($"SaveData/{GroupA}", "\"level\":1", $"\"level\":{level}");
        bench.Delete("SaveData/FloorGroupListSaveData/FloorGroups/b");
        // Group a itself stays, so its level decides whether the floor returns: at level 1, as in
        // the backup, a_2 comes back, and at level 2 it does not.
        bench.Delete($"SaveData/{FloorA2}");
        string[] lost = ["group b", "floor b_1", "floor a_2"];
        var back = restored.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var expected = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Starts from `newer` without what stays lost. In the row with level 2, "floor a_2" is
        // left out, "group b" and "floor b_1" have their text from `older`, and "group a" keeps
        // the main folder's text with the level changed to 2.
        foreach (var (key, text) in newer.Where(entry => !lost.Except(back).Contains(entry.Key)))
        {
            expected[key] = back.Contains(key) ? older[key]
                : key == "group a" ? text.Replace("\"level\":1", $"\"level\":{level}")
                : text;
        }

        // What is not given back, the backup that follows still holds: a start after that one is another case.
        for (var run = 1; run <= (back.Length == lost.Length ? 2 : 1); run++)
        {
            bench.Restart();
            var registry = bench.Load();
            Assert.True(expected.SequenceEqual(SaveBench.Contents(registry)), $"run {run}");
            bench.Call(registry.FullSave);
            bench.Call(registry.CreateBackup);
        }
    }

    /// <summary>
    /// Damage in the backup, with the coins damaged in the main folder; where the main folder's floors or player are
    /// damaged or changed too, which of the floor tree's parts must then come from the backup, and which neither
    /// folder may give. Several files and their texts are split by '|'.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string, string> BackupDamages() => new()
    {
        { GroupA, "\"id\":\"a\",", "", "", "", "", "", "" },
        { FloorA1, "\"id\":\"a_1\"", "\"id\":\"a_", "", "", "", "", "" },
        { ListHeader, "\"version\"", "\"version", "", "", "", "", "" },
        { GroupA, "\"id\":\"a\",", "", FloorB1, "\"id\":\"b_1\"", "\"id\":\"b_", "floor b_1", "" },
        { GroupB, "\"id\":\"b\",", "", FloorA1, "\"minerCount\":1,", "\"minerCount\":-1,", "floor a_1,floor a_2", "" },
        { FloorA2, "\"id\":\"a_2\"", "\"id\":\"a_", FloorA1, "\"id\":\"a_1\"", "\"id\":\"a_", "floor a_1,floor b_1", "" },

        // The main folder holds group a whole at a level above the backup's, which lacks a floor of it.
        {
            FloorA2, "\"id\":\"a_2\"", "\"id\":\"a_", $"{GroupA}|{FloorB1}", "\"level\":1|\"id\":\"b_1\"",
            "\"level\":2|\"id\":\"b_", "floor b_1", ""
        },

        // Both hold group a whole, at two levels: it comes from the backup, as every part that both hold whole.
        {
            FloorB1, "\"id\":\"b_1\"", "\"id\":\"b_", $"{GroupA}|{FloorC1}", "\"level\":1|\"id\":\"c_1\"",
            "\"level\":2|\"id\":\"c_", "group a,floor a_1,floor a_2", "floor c_1"
        },

        // A player file that cannot be read names no other player.
        {
            FloorA1, "\"id\":\"a_1\"", "\"id\":\"a_", $"PlayerInfo.dat|{FloorB1}", "\"id\":\"player-1\"|\"id\":\"b_1\"",
            "\"id\":\"player-1|\"id\":\"b_", "floor b_1", ""
        },
        {
            $"PlayerInfo.dat|{FloorA1}", "\"id\":\"player-1\"|\"id\":\"a_1\"", "\"id\":\"player-1|\"id\":\"a_", FloorB1,
            "\"id\":\"b_1\"", "\"id\":\"b_", "floor b_1", ""
        },

        // Another player's floors are not mixed in.
        {
            FloorA2, "\"id\":\"a_2\"", "\"id\":\"a_", $"PlayerInfo.dat|{FloorA1}",
            "\"id\":\"player-1\"|\"minerCount\":1,", "\"id\":\"player-2\"|\"minerCount\":-1,", "floor a_1,floor b_1",
            "floor a_2,group c,floor c_1"
        },

        // The backup's list header gives no current floor, and the main folder's does.
        {
            ListHeader, "\"version\"", "\"version", FloorA1, "\"minerCount\":1,", "\"minerCount\":-1,",
            "floor a_1,floor a_2,floor b_1", ""
        },
    };

    /// <summary>
    /// Damages both folders, so that neither can be taken whole, and works out part by part which
    /// one must supply it. Parts of the floor tree follow the row's own list; the others come from
    /// the backup unless the backup's copy is damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackupDamages))]
    public void WhereTheBackupHasAPartDamagedTooEachWholeOneOfTheMainFolderIsTaken(
        string file, string sound, string damaged, string mainFile, string mainSound, string mainDamaged,
        string fromBackup, string lost)
    {
        // The count below zero is damage, as in `UnusableRecords`, and keeps each row from being
        // loaded as a plain sound main folder.
        Replace("SaveData/PlayerInGame.dat", "\"count\":600", "\"count\":-600");
        var backupDamages = Changes(file, sound, damaged);
        // A row with empty texts yields an empty list here, so the main folder then has the
        // damaged coins alone.
        var mainDamages = Changes(mainFile, mainSound, mainDamaged);
        backupDamages.ForEach(damage => Replace($"SaveData_Backup/{damage.File}", damage.Sound, damage.Damaged));
        mainDamages.ForEach(damage => Replace($"SaveData/{damage.File}", damage.Sound, damage.Damaged));

        // Each part as the main folder now holds it; the backup's damaged parts come from there.
        var damagedInBackup = backupDamages.Select(damage => KeyOf(damage.File)).ToHashSet();
        // Applies the row's changes to the expected texts as well, so a part that is changed but
        // still sound, such as group a raised to level 2, is expected with its change.
        var main = newer.ToDictionary(
            entry => entry.Key,
            entry => mainDamages.Where(damage => KeyOf(damage.File) == entry.Key)
                .Aggregate(entry.Value, (text, damage) => text.Replace(damage.Sound, damage.Damaged)));
        var backupFloors = fromBackup.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var lostFloors = lost.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var expected = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in older.Keys.Union(newer.Keys).Except(lostFloors))
        {
            // With group a's header damaged in the backup and b_1 in the main folder, "floor b_1"
            // is listed and comes from `older`, while the rest of the tree, group a included,
            // comes from the main folder.
            var isFromBackup = IsFloorTree(key) ? backupFloors.Contains(key) : !damagedInBackup.Contains(key);
            IReadOnlyDictionary<string, string> source = isFromBackup ? older : main;
            // A part that its source lacks is expected to be absent, not to be filled from the
            // other folder.
            if (source.TryGetValue(key, out var text))
            {
                expected[key] = text;
            }
        }

        // The second run loads what the first one saved, so the mixture must have become a sound
        // save of its own.
        for (var run = 1; run <= 2; run++)
        {
            bench.Restart();
            var registry = bench.Load();
            Assert.True(expected.SequenceEqual(SaveBench.Contents(registry)), $"run {run}");
            bench.Call(registry.FullSave);
        }
    }

    /// <summary>
    /// Each row gives the stored text, its replacement and the music and sound volumes expected.
    /// 1e400 is beyond the range of a double and must end at 1, -3 at 0 and 7 at 1, while the
    /// volume not touched keeps its value.
    /// </summary>
    public static TheoryData<string, string, float, float> Volumes() => new()
    {
        { "\"bgmVolume\":0.3", "\"bgmVolume\":1e400", 1, 0.75f },
        { "\"bgmVolume\":0.3", "\"bgmVolume\":-3", 0, 0.75f },
        { "\"seVolume\":0.75", "\"seVolume\":7", 0.3f, 1 },
    };

    [Theory]
    [MemberData(nameof(Volumes))]
    public void AVolumeOutsideItsRangeIsBroughtIntoIt(string sound, string stored, float music, float sounds)
    {
        var text = bench.Read("SaveData/Settings.dat");
        Assert.Contains(sound, text);
        bench.Write("SaveData/Settings.dat", text.Replace(sound, stored));
        bench.Restart();

        var registry = bench.Load();

        var settings = registry.Require<SettingsSaveData>();
        Assert.Equal((music, sounds), (settings.bgmVolume, settings.seVolume));
        // The coins still read as in `newer`, so a volume out of range was corrected in place and
        // did not cause a rollback.
        Assert.Equal(newer[nameof(PlayerInGameSaveData)], SaveBench.Contents(registry)[nameof(PlayerInGameSaveData)]);
    }

    [Fact]
    public void APlayerWhoseIdIsNotGivenYetIsNoDamage()
    {
        const string Player = "SaveData/PlayerInfo.dat";
        // A null id is accepted here together with a login count of 0. The row of
        // `UnusableRecords` with the same null id leaves the count as it is, and there it is
        // damage.
        bench.Write(
            Player, bench.Read(Player).Replace("\"id\":\"player-1\"", "\"id\":null").Replace("\"loginCount\":7", "\"loginCount\":0"));
        bench.Restart();

        var registry = bench.Load();

        Assert.Null(registry.Require<PlayerInfoSaveData>().id);
        Assert.Equal(newer[nameof(PlayerInGameSaveData)], SaveBench.Contents(registry)[nameof(PlayerInGameSaveData)]);
    }

    [Fact]
    public void WithoutABackupOnlyTheDamagedPartIsLost()
    {
        bench.Delete("SaveData_Backup");
        // Taken after the backup is deleted, so putting it back never brings the backup back.
        var start = bench.Disk.Snapshot();
        foreach (var file in bench.FilesIn("SaveData").Keys)
        {
            foreach (var (kind, damage) in Damages)
            {
                bench.Disk.PutBack(start);
                Damage(file, damage);
                bench.Restart();
                var found = SaveBench.Contents(bench.Load());

                // The damaged part itself is not checked, since there is nothing to restore it
                // from. A group's header takes the group's floors with it, so for group a the keys
                // "group a", "floor a_1" and "floor a_2" are let off.
                var lost = LostWith(file).ToList();
                foreach (var (what, text) in newer.Where(entry => !lost.Contains(entry.Key)))
                {
                    Assert.True(found.GetValueOrDefault(what) == text, $"With {file} {kind}, {what} was lost");
                }
            }
        }
    }

    /// <summary>
    /// Saves after a rollback with the disk failing one step later each time, until a save gets
    /// through without a failure. After each kill the next load may mix old and new parts but must
    /// lack none of the backup's.
    /// </summary>
    [Fact]
    public void AKillAtAnyStepOfTheRebuildAfterAFallbackLosesNeitherTheBackupsProgressNorTheDamage()
    {
        var cut = bench.Read("SaveData/PlayerInfo.dat")[..40];
        bench.Write("SaveData/PlayerInfo.dat", cut);
        var start = bench.Disk.Snapshot();
        // A first pass without failures, to learn what the contents are once progress is made on
        // the rolled-back save. The loop puts the disk back before each try.
        var played = bench.Load();
        SampleSave.Progress(played);
        var later = SaveBench.Contents(played);

        var step = 0;
        while (true)
        {
            bench.Disk.PutBack(start);
            bench.Restart();
            var registry = bench.Load();
            SampleSave.Progress(registry);
            // Cleared after the load, so that the flag tells only whether the save below ran into
            // the failure.
            bench.Disk.HasFailed = false;
            // The first try passes 0 and each later one a step more. `step` is already raised when
            // it is used in the messages below.
            bench.Disk.FailAfter(step++);
            bench.Call(registry.FullSave);
            if (!bench.Disk.HasFailed)
            {
                break;
            }

            bench.Restart();
            var found = SaveBench.Contents(bench.Load());
            Assert.Empty(older.Keys.Except(found.Keys));
            foreach (var (what, text) in found)
            {
                Assert.True(text == older.GetValueOrDefault(what) || text == later[what], $"After a kill at step {step}, {what} reads {text}");
            }

            // The cut player file must survive in some folder, whether it is still in the main one
            // or already set aside.
            Assert.Contains(bench.Entries(), entry => bench.FilesIn(entry).GetValueOrDefault("PlayerInfo.dat") == cut);
        }

        // Guards against a loop that ends early and passes having tried hardly any step.
        Assert.True(step > 20, $"only {step} steps");
    }

    /// <summary>
    /// These paths are relative to a save folder, so the same constant serves for the main folder,
    /// the backup and a folder set aside.
    /// </summary>
    private const string GroupA = "FloorGroupListSaveData/FloorGroups/a/FloorGroup_Header.dat";
    private const string GroupB = "FloorGroupListSaveData/FloorGroups/b/FloorGroup_Header.dat";
    private const string FloorA1 = "FloorGroupListSaveData/FloorGroups/a/Floors/a_1.dat";
    private const string FloorA2 = "FloorGroupListSaveData/FloorGroups/a/Floors/a_2.dat";
    private const string FloorB1 = "FloorGroupListSaveData/FloorGroups/b/Floors/b_1.dat";
    private const string FloorC1 = "FloorGroupListSaveData/FloorGroups/c/Floors/c_1.dat";
    private const string ListHeader = "FloorGroupListSaveData/FloorGroupListSaveData_Header.dat";

    /// <summary>
    /// Finds a colon followed at once by true, false, a number or a string. A null, an object or an
    /// array does not match, so the first plain value is hit even when it lies inside a nested
    /// object.
    /// </summary>
    [GeneratedRegex(@":(true|false|-?[\d.]+|""[^""]*"")")]
    private static partial Regex FirstValue();

    private static bool IsFloorTree(string key) =>
        key == nameof(FloorGroupListSaveData) || key.StartsWith("group ", StringComparison.Ordinal)
        || key.StartsWith("floor ", StringComparison.Ordinal);

    /// <summary>
    /// Lists the folders at every depth, each before those inside it and relative to the given
    /// folder, which is not itself in the list.
    /// </summary>
    private List<string> FoldersIn(string folder)
    {
        var found = new List<string>();
        void Walk(string path)
        {
            foreach (var inner in bench.Disk.ListFolders(path))
            {
                found.Add(Path.GetRelativePath(bench.PathOf(folder), inner));
                Walk(inner);
            }
        }

        Walk(bench.PathOf(folder));
        return found;
    }

    /// <summary>
    /// Asks for the backup in both its forms, so a test that expects untouched folders covers the
    /// two of them.
    /// </summary>
    private void SaveAllAndBackUp(SaveData registry)
    {
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        bench.Call(registry.CreateBackup);
        bench.Call(registry.CreateBackupAsync);
    }

    /// <summary>
    /// The check comes first because `string.Replace` does nothing when the text is absent, and the
    /// test would then run on a sound file without saying so. Every occurrence is replaced.
    /// </summary>
    private void Replace(string path, string sound, string damaged)
    {
        var text = bench.Read(path);
        Assert.Contains(sound, text);
        bench.Write(path, text.Replace(sound, damaged));
    }

    private static string FloorOf(string file) => $"floor {Path.GetFileNameWithoutExtension(file)}";

    /// <summary>
    /// Takes all of `rest`, but the one floor from `source`, or leaves it out if `source` has none.
    /// The ordinal order matters, as the tests compare with `SequenceEqual`, which goes by
    /// position.
    /// </summary>
    private static SortedDictionary<string, string> WithFloorOf(
        SortedDictionary<string, string> source, string floor, SortedDictionary<string, string> rest) =>
        new(
            rest.Where(entry => entry.Key != floor || source.ContainsKey(floor))
                .ToDictionary(entry => entry.Key, entry => entry.Key == floor ? source[floor] : entry.Value),
            StringComparer.Ordinal);

    /// <summary>What a damaged file takes with it: its own part, or its group with the group's floors.</summary>
    private IEnumerable<string> LostWith(string file) => file.Split('/') switch
    {
        [.., "FloorGroups", var group, "FloorGroup_Header.dat"] =>
            newer.Keys.Where(key => key == $"group {group}" || key.StartsWith($"floor {group}_")),
        _ => [KeyOf(file)],
    };

    /// <summary>The part, group or floor that a file of a save folder holds, by its name in the contents.</summary>
    private static string KeyOf(string file) => file.Split('/') switch
    {
        [.., "FloorGroups", var group, "FloorGroup_Header.dat"] => $"group {group}",
        [.., "Floors", _] => FloorOf(file),
        [_, "FloorGroupListSaveData_Header.dat"] => nameof(FloorGroupListSaveData),
        [var name] => $"{Path.GetFileNameWithoutExtension(name)}SaveData",
        _ => throw new InvalidOperationException(file),
    };

    /// <summary>The files and the changes of their texts that a row of a table names, split by '|'.</summary>
    private static List<(string File, string Sound, string Damaged)> Changes(
        string files, string sounds, string damaged) =>
        [.. files.Split('|').Zip(sounds.Split('|'), damaged.Split('|')).Where(change => change.First != "")];

    /// <summary>
    /// Reads the text before deleting the file, and writes nothing back when the damage is null,
    /// which leaves the file missing. The text returned is what the folder set aside is compared
    /// with.
    /// </summary>
    private string? Damage(string file, Func<string, string?> damage)
    {
        var path = $"SaveData/{file}";
        var damaged = damage(bench.Read(path));
        bench.Delete(path);
        if (damaged is not null)
        {
            bench.Write(path, damaged);
        }

        return damaged;
    }
}
