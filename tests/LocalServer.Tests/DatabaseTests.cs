using BrindleDash.LocalServer.Storage;

namespace BrindleDash.LocalServer.Tests;

public class DatabaseTests
{
    [Fact]
    public async Task A_long_read_holds_up_no_write_and_sees_what_was_committed_when_it_began()
    {
        var folder = Directory.CreateTempSubdirectory("brindle-database-");
        try
        {
            using var database = new Database(folder.FullName, _ => { });
            database.Execute($"INSERT INTO config (key, version, value) VALUES ('Read', 1, 'before')");
            using var reading = new ManualResetEventSlim();
            using var written = new ManualResetEventSlim();
            var read = Task.Run(() => database.Read($"SELECT value FROM config WHERE key = 'Read'", row =>
            {
                reading.Set();
                written.Wait(TimeSpan.FromSeconds(20));
                return row.GetString(0);
            }));
            reading.Wait();

            var write = Task.Run(() => database.Execute($"UPDATE config SET value = 'after' WHERE key = 'Read'"));
            var writtenFirst = await Task.WhenAny(write, read) == write;
            written.Set();

            Assert.True(writtenFirst, "The write waited for the read.");
            Assert.Equal(["before"], await read);
            Assert.Equal(["after"], database.Read($"SELECT value FROM config WHERE key = 'Read'", row => row.GetString(0)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
