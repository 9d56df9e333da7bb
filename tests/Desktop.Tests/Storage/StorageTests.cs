using Microsoft.Data.Sqlite;

namespace BrindleDash.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Scratch _scratch = new();
    private readonly MemoryLog _log = new();

    private string StorePath => Path.Combine(_scratch.Path, SqlitePreferenceStore.FileName);

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Values_come_back_with_their_kinds()
    {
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
        Commit(new(kept) { ["gone"] = 1, ["digits"] = 7 });
        Commit(new() { ["gone"] = null, ["digits"] = "007" });

        Assert.Equal(kept!, Scratch.ReadPreferences(_scratch.Path));
    }

    [Fact]
    public void A_number_too_large_for_the_game_is_read_at_the_nearer_end()
    {
        Commit(new() { ["gold"] = 1 });
        using (var meddler = new SqliteConnection($"Data Source={StorePath};Pooling=false"))
        {
            meddler.Open();
            new SqliteCommand("INSERT INTO preferences (key, value) VALUES ('hoard', 5000000001), ('debt', -5000000001)", meddler).ExecuteNonQuery();
        }

        var values = Scratch.ReadPreferences(_scratch.Path);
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
                Thread.Sleep(round * 7);
            }

            var slots = Scratch.ReadPreferences(_scratch.Path).Values;
            Assert.Equal(40, slots.Count());
            var stored = (int)Assert.Single(slots.Distinct());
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
        for (var time = 1; time <= 2; time++)
        {
            Commit(Enumerable.Range(0, 1000).ToDictionary(number => $"key {number}", object? (number) => number));
            var damaged = File.ReadAllBytes(StorePath);
            damaged.AsSpan(offset, 100).Fill(0x5a);
            File.WriteAllBytes(StorePath, damaged);

            Commit(new() { ["fresh"] = time });

            Assert.Equal(time, Assert.Single(Scratch.ReadPreferences(_scratch.Path)).Value);
            var aside = Path.Combine(_scratch.Path, $"preferences.damaged-{time}.db");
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
        new SqliteCommand("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'axe' BEGIN SELECT raise(FAIL, 'full'); END", meddler).ExecuteNonQuery();
        using var game = TestGame.WithScene(_ => { }, new GameSetup { Ports = ports => ports with { Preferences = store, Log = _log } });

        game.World.Preferences.SetInt("gold", 0);
        game.World.Preferences.SetInt("axe", 1);
        game.World.Preferences.Flush();
        game.Run(seconds: 5);
        Assert.Empty(store.Load());
        Assert.Equal(LogLevel.Error, Assert.Single(_log.Entries).Level);
        Assert.Equal(StorageFault.Unknown, game.World.Saving.Fault);

        new SqliteCommand("DROP TRIGGER full", meddler).ExecuteNonQuery();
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
        { new IOException("Read-only file system", 30), StorageFault.FolderReadOnly },
        { new UnauthorizedAccessException("Access to the path is denied."), StorageFault.FolderReadOnly },
        { new SqliteException("attempt to write a readonly database", 8), StorageFault.FolderReadOnly },
        { new IOException("Outer", new IOException("No space left on device", 28)), StorageFault.DiskFull },
        { new SqliteException("disk I/O error", 10), StorageFault.Unknown },
        { new IOException("Input/output error", 5), StorageFault.Unknown },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_put_down_to_its_cause(Exception failure, StorageFault fault) => Assert.Equal(fault, StorageFaults.Of(failure, _scratch.Path));

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_as_such()
    {
        var file = Path.Combine(_scratch.Path, "data");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<CannotStartException>(() => DataFolder.Claim(file));

        Assert.Equal($"Brindle Dash cannot use the data folder {file}, because it is a file, not a folder.", refusal.Message);
    }

    /// <summary>The game commits at nearly every kill and every second, so a commit of what was stored before makes no garbage.</summary>
    [Fact]
    public void A_commit_again_makes_no_garbage()
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        Dictionary<string, object?> changes = new() { ["kills"] = 1, ["volume"] = 0.5f, ["unset"] = float.NaN, ["record"] = "MTg5OQ==", ["gone"] = null };
        store.Commit(changes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.Commit(changes);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Files_are_private_and_cannot_leave_the_folder()
    {
        using var folder = DataFolder.Claim(Path.Combine(_scratch.Path, "new", "data"));
        folder.Write("save", [1, 2, 3]);
        folder.Write("save", [4]);

        Assert.Equal([4], folder.Read("save"));
        Assert.Null(folder.Read("missing"));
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

        Assert.InRange(new DirectoryInfo(_scratch.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.LargestSize);
        Assert.Contains("Line 499", File.ReadLines(folder.PathOf(LogFile.Name)).Last());
    }

    private void Commit(Dictionary<string, object?> changes)
    {
        using var folder = DataFolder.Claim(_scratch.Path);
        using var store = SqlitePreferenceStore.Open(folder, _log);
        store.Commit(changes);
    }
}
