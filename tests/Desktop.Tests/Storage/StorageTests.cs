/*
 * Tests what the game keeps on disk: preferences in a SQLite store, plain files in a claimed data
 * folder, and a bounded log. Most tests write through one opening of the store and read through
 * another, so that values must really have reached the file. Failures are provoked with damaged
 * bytes, SQL triggers, killed programs, removed folders and a store that throws on request. A
 * folder is claimed while in use, so each helper lets go of its claim before the next one opens
 * the folder.
 */
using Microsoft.Data.Sqlite;

namespace BrindleDash.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither the folder nor the log is
    /// shared between tests.
    /// </summary>
    private readonly Scratch _scratch = new();
    private readonly MemoryLog _log = new();

    private string StorePath => Path.Combine(_scratch.Path, SqlitePreferenceStore.FileName);

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Values_come_back_with_their_kinds()
    {
        // Each entry is easy to bring back as something else: 2f as an int, "007" as the number 7,
        // or text cut at its zero character. The last key would break a statement that was put
        // together from strings.
        Dictionary<string, object?> kept = new()
        {
            ["int"] = int.MinValue,
            ["whole float"] = 2f,
            ["float"] = 0.1f,
            ["not a number"] = float.NaN,
            ["endless"] = float.PositiveInfinity,
            ["digits"] = "007",
            ["empty"] = "",
            ["'); DROP TABLE preferences; --"] = "Þórr\0⚡",
        };
        // The first commit prepares what the second must undo: "gone" is removed by a null, and
        // "digits" changes its kind from int to string. Neither trace may show in what is read
        // back.
        Commit(new(kept) { ["gone"] = 1, ["digits"] = 7 });
        Commit(new() { ["gone"] = null, ["digits"] = "007" });

        Assert.Equal(kept!, Scratch.ReadPreferences(_scratch.Path));
    }

    [Fact]
    public void A_number_too_large_for_the_game_is_read_at_the_nearer_end()
    {
        // This commit creates the database and its table, which the raw INSERT below needs.
        Commit(new() { ["gold"] = 1 });
        // Without pooling, disposing the connection really closes the file before the store opens
        // it again.
        using (var meddler = new SqliteConnection($"Data Source={StorePath};Pooling=false"))
        {
            meddler.Open();
            new SqliteCommand("INSERT INTO preferences (key, value) VALUES ('hoard', 5000000001), ('debt', -5000000001)", meddler).ExecuteNonQuery();
        }

        var values = Scratch.ReadPreferences(_scratch.Path);
        // A plain cast to int would keep the low 32 bits and turn 5000000001 into 705032705; the
        // values must stop at the ends of the range instead.
        Assert.Equal((int.MaxValue, int.MinValue), (values["hoard"], values["debt"]));
    }

    [Fact]
    public void A_kill_during_writes_always_leaves_a_whole_frame()
    {
        var purchases = 0;
        for (var round = 0; round < 12; round++)
        {
            using (var program = new RunningProgram(_scratch.Path, display: null, Scratch.Probe, start => start.ArgumentList.Add("spend")))
            {
                program.WaitForLog("Spending.");
                // The program is killed 0 to 77 ms after it begins, at a later point in each
                // round.
                Thread.Sleep(round * 7);
            }

            var slots = Scratch.ReadPreferences(_scratch.Path).Values;
            Assert.Equal(40, slots.Count());
            // All 40 slots must hold one number. A commit that was only partly stored would leave
            // two different ones.
            var stored = (int)Assert.Single(slots.Distinct());
            // Strictly greater, so each round must have stored something new, even the first,
            // which does not wait at all.
            Assert.True(stored > purchases);
            purchases = stored;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(3 * 4096)]
    public void A_damaged_store_is_moved_aside_and_never_over_an_earlier_one(int offset)
    {
        // The second time finds preferences.damaged-1.db in place and has to choose the name with
        // 2, leaving the first copy alone.
        for (var time = 1; time <= 2; time++)
        {
            // A thousand keys make the file longer than the furthest damage, which ends at byte 3
            // * 4096 + 100 = 12388; in a shorter file AsSpan would throw.
            Commit(Enumerable.Range(0, 1000).ToDictionary(number => $"key {number}", object? (number) => number));
            var damaged = File.ReadAllBytes(StorePath);
            damaged.AsSpan(offset, 100).Fill(0x5a);
            File.WriteAllBytes(StorePath, damaged);

            // Opening the store over the damaged file sets that file aside, and the commit goes to
            // a new one. That is why "fresh" is the only key read back below.
            Commit(new() { ["fresh"] = time });

            Assert.Equal(time, Assert.Single(Scratch.ReadPreferences(_scratch.Path)).Value);
            var aside = Path.Combine(_scratch.Path, $"preferences.damaged-{time}.db");
            // The copy must match byte for byte, damage included, so that nothing of the player's
            // data is lost by moving it.
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            Assert.Contains(aside, _log.Entries[^1].Message);
        }
    }

    [Fact]
    public void A_failed_write_stores_nothing_and_is_tried_again()
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        using var meddler = new SqliteConnection($"Data Source={StorePath};Pooling=false");
        meddler.Open();
        // In SQLite, FAIL stops the statement but keeps the changes made before it. A "gold" row
        // written ahead of "axe" would therefore stay unless the store rolls the whole commit
        // back.
        new SqliteCommand("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'axe' BEGIN SELECT raise(FAIL, 'full'); END", meddler).ExecuteNonQuery();
        using var game = TestGame.WithScene(_ => { }, new GameSetup { Ports = ports => ports with { Preferences = store, Log = _log } });

        game.World.Preferences.SetInt("gold", 0);
        game.World.Preferences.SetInt("axe", 1);
        game.World.Preferences.Flush();
        game.Run(seconds: 5);
        Assert.Empty(store.Load());
        // Five seconds of play leave a single entry in the log, so further failures of the same
        // write must not add to it.
        Assert.Equal(LogLevel.Error, Assert.Single(_log.Entries).Level);
        Assert.Equal(StorageFault.Unknown, game.World.Saving.Fault);

        new SqliteCommand("DROP TRIGGER full", meddler).ExecuteNonQuery();
        // Nothing is set or flushed after the trigger is dropped: the game has to try again by
        // itself, with both values.
        game.Run(seconds: 3);
        Assert.Equal(2, store.Load().Count);
        Assert.Null(game.World.Saving.Fault);
    }

    /// <summary>What the system says of a failure, and what the player is told of it.</summary>
    public static TheoryData<Exception, StorageFault> Failures() => new()
    {
        { new IOException("No space left on device", 28), StorageFault.DiskFull },
        { new IOException("Disk quota exceeded", 122), StorageFault.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), StorageFault.DiskFull },
        { new SqliteException("database or disk is full", 13), StorageFault.DiskFull },
        { new IOException("Read-only file system", 30), StorageFault.ReadOnlyDisk },
        { new UnauthorizedAccessException("Access to the path is denied."), StorageFault.NotAllowed },
        { new SqliteException("attempt to write a readonly database", 8), StorageFault.NotAllowed },
        { new IOException("Outer", new IOException("No space left on device", 28)), StorageFault.DiskFull },
        { new SqliteException("disk I/O error", 10), StorageFault.Unknown },
        { new IOException("Input/output error", 5), StorageFault.Unknown },
    };

    /// <summary>
    /// The number in a row becomes the HResult of an IOException or the SqliteErrorCode of a
    /// SqliteException. The "Outer" row carries its number on the inner exception alone, so the
    /// cause must be looked for there too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_put_down_to_its_cause(Exception failure, StorageFault fault) => Assert.Equal(fault, StorageFaults.Of(failure, _scratch.Path));

    /// <summary>A cause is told in the same words at the start, in the notice while playing, and in the box at quit.</summary>
    [Theory]
    [InlineData(StorageFault.DiskFull, "the disk is full")]
    [InlineData(StorageFault.ReadOnlyDisk, "on a disk that is read-only")]
    [InlineData(StorageFault.NotAllowed, "you are not allowed to write to")]
    [InlineData(StorageFault.Gone, "is gone, and cannot be made again")]
    public void Each_cause_is_told_alike_wherever_it_is_told(StorageFault fault, string words)
    {
        // Takes the first row that maps to the fault, such as "No space left on device" for
        // DiskFull. No row maps to Gone, so that one gets an exception made for it.
        var failure = Failures().Select(row => row.Data.Item1).FirstOrDefault(error => StorageFaults.Of(error, _scratch.Path) == fault)
            ?? new StorageException(fault, "Gone.");
        var disk = new FailingStore();
        using var game = TestGame.AtMenu(setup: new GameSetup { Ports = ports => ports with { Preferences = disk } });
        // The commit below is meant to fail and to be logged as an error, which must not end the
        // test.
        game.Log.FailsAt = LogLevel.Exception;
        // Set only once the game is at its menu, so that starting up meets a store that works.
        disk.Failure = new StorageException(fault, failure.Message);
        game.World.Preferences.SetInt("gold", 23);
        game.World.Preferences.Flush();
        game.Run(1);

        var atQuit = Host.NotSavedAtQuit(fault, "/home/eirik/BrindleDash");
        Assert.All(
            [DataFolder.WhyNot(failure, _scratch.Path), game.Get("NotSaved/Text").Get<Label>().Text, atQuit],
            told => Assert.Contains(words, told));

        // What was saved before is there still, but for a folder that is gone; and room is asked for only where there is none.
        Assert.Equal(fault != StorageFault.Gone, atQuit.Contains("What was saved before is kept.", StringComparison.Ordinal));
        Assert.Equal(fault == StorageFault.DiskFull, atQuit.Contains("room", StringComparison.Ordinal));
    }

    [Fact]
    public void Saved_progress_that_is_a_folder_is_named_as_such()
    {
        Directory.CreateDirectory(StorePath);
        using var folder = DataFolder.Claim(_scratch.Path);

        // A folder in the store's place must be refused, not moved aside as a damaged store would
        // be.
        var refusal = Assert.Throws<CannotStartException>(() => SqlitePreferenceStore.Open(folder, _log));

        Assert.Equal($"Brindle Dash cannot open the saved progress in {_scratch.Path}, because preferences.db in it is a folder, not a file.", refusal.Message);
    }

    /// <summary>
    /// A folder removed while the game runs is made again with all the progress in it, and not only what changed since; while it cannot be
    /// made, the player is told why.
    /// </summary>
    [Fact]
    public void A_data_folder_removed_in_play_is_made_again_with_all_the_progress()
    {
        var path = Path.Combine(_scratch.Path, "data");
        using var folder = DataFolder.Claim(path);
        // The using declarations are undone in reverse: game, store, log, then folder. Whatever
        // writes to the folder is thus closed before the claim on it ends.
        using var log = new LogFile(folder);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        using var game = TestGame.WithScene(_ => { }, new GameSetup { Ports = ports => ports with { Preferences = store, Files = folder, Log = _log } });
        var preferences = game.World.Preferences;
        preferences.SetInt("gold", 23);
        preferences.SetInt("kills", 1);
        preferences.Flush();
        game.Run(1);

        Directory.Delete(path, recursive: true);
        // Only "kills" changes after the folder is gone. Finding "gold" on disk again shows that
        // the store was filled from everything in memory and not from this change alone.
        preferences.SetInt("kills", 2);
        preferences.Flush();
        game.Run(1);
        Assert.Null(game.World.Saving.Fault);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 23, ["kills"] = 2 }, Stored(path));

        Directory.Delete(path, recursive: true);
        // A file with the folder's name keeps the folder from being made again.
        File.WriteAllText(path, "in the way");
        preferences.SetInt("kills", 3);
        preferences.Flush();
        game.Run(1);
        Assert.Equal(StorageFault.Gone, game.World.Saving.Fault);
        // A direct write meets the same obstacle, and its caller gets the fault as an exception.
        Assert.Equal(StorageFault.Gone, Assert.Throws<StorageException>(() => folder.Write("product.sav", [1])).Fault);

        File.Delete(path);
        // This write makes the folder again. The store follows during the next three seconds
        // without another flush, and the log with its next line.
        folder.Write("product.sav", [2]);
        game.Run(3);
        log.Info("The log goes on in the new folder.");
        Assert.Null(game.World.Saving.Fault);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 23, ["kills"] = 3 }, Stored(path));
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(path, "product.sav")));
        Assert.Contains("The log goes on", File.ReadAllText(log.Path));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_as_such()
    {
        var file = Path.Combine(_scratch.Path, "data");
        File.WriteAllText(file, "");

        // The refusal comes at the claim, before anything tries to write.
        var refusal = Assert.Throws<CannotStartException>(() => DataFolder.Claim(file));

        Assert.Equal($"Brindle Dash cannot use the data folder {file}, because it is a file, not a folder.", refusal.Message);
    }

    /// <summary>The game commits at nearly every kill and every second, so a commit of what was stored before makes no garbage.</summary>
    [Fact]
    public void A_commit_again_makes_no_garbage()
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        // One entry for each kind of value, and a removal. NaN is the hard one: it does not equal
        // itself under ==, so such a comparison would take it for a change at every commit.
        Dictionary<string, object?> changes = new() { ["kills"] = 1, ["volume"] = 0.5f, ["unset"] = float.NaN, ["record"] = "MTg5OQ==", ["gone"] = null };
        // The first commit may allocate, as it stores the values; only the repeat is counted.
        store.Commit(changes);

        var counted = AllocationCount.Start();
        store.Commit(changes);

        Assert.Equal(0, counted.Bytes);
    }

    [Fact]
    public void Files_are_private_and_cannot_leave_the_folder()
    {
        // Neither "new" nor "data" exists yet, so the claim has to make both levels.
        using var folder = DataFolder.Claim(Path.Combine(_scratch.Path, "new", "data"));
        folder.Write("save", [1, 2, 3]);
        // Shorter than the first write, so that leftovers such as 4, 2, 3 would show.
        folder.Write("save", [4]);

        Assert.Equal([4], folder.Read("save"));
        Assert.Null(folder.Read("missing"));
        // Covers the parent folder, an absolute path and an empty name. The backslash is refused
        // on Linux too, where it could be part of a file name.
        Assert.All(["../save", "..", "/etc/passwd", @"..\save", ""], name => Assert.Throws<IOException>(() => folder.Write(name, [])));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("save")));
        }
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using (var log = new LogFile(folder))
        {
            for (var line = 0; line < 500; line++)
            {
                log.Info($"Line {line} {new string('x', line * 100)}");
            }
        }

        // The log is closed by now, so the lengths are final. The limit holds for all files in the
        // folder together and leaves room for two of the largest size.
        Assert.InRange(new DirectoryInfo(_scratch.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.LargestSize);
        Assert.Contains("Line 499", File.ReadLines(folder.PathOf(LogFile.Name)).Last());
    }

    // Read beside the store, whose folder is claimed.
    private static Dictionary<string, object> Stored(string folder)
    {
        // Read-only mode fails on a missing database instead of creating an empty one, which would
        // hide the loss.
        using var reader = new SqliteConnection($"Data Source={Path.Combine(folder, SqlitePreferenceStore.FileName)};Pooling=false;Mode=ReadOnly");
        reader.Open();
        using var rows = new SqliteCommand("SELECT key, value FROM preferences", reader).ExecuteReader();
        Dictionary<string, object> stored = [];
        while (rows.Read())
        {
            // The cast and GetInt64 suit whole numbers only, which is all that the test using this
            // stores.
            stored[rows.GetString(0)] = (int)rows.GetInt64(1);
        }

        return stored;
    }

    /// <summary>
    /// Claims, opens, commits and closes in one call, so the changes are on disk and the folder is
    /// free again when it returns. A test that holds the folder itself must not call this.
    /// </summary>
    private void Commit(Dictionary<string, object?> changes)
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        store.Commit(changes);
    }

    /// <summary>A store that refuses every commit once it is given a reason.</summary>
    private sealed class FailingStore : IPreferenceStore
    {
        /// <summary>
        /// While this is null, commits succeed and their values are dropped; once set, the same
        /// exception is thrown at each commit.
        /// </summary>
        public IOException? Failure { get; set; }

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Commit(Dictionary<string, object?> changes)
        {
            if (Failure is not null)
            {
                throw Failure;
            }
        }
    }
}
