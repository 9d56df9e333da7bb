/*
 * Checks when progress is written, what is read back, and how the day streak follows the server's
 * time. Restart closes the game in the ordinary way and Crash kills it, so the two show what is
 * saved on closing and what was on the disk already. FlakyDisk stands in for the file store to
 * count and refuse writes, and FixedReply for the network to give one set answer. Datas is the
 * game's current data and is replaced by each new start.
 */
using System.Text;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class SaveTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    [Fact]
    public void Closing_the_window_keeps_progress_hero_and_settings()
    {
        using var game = StageGame.AtHome();
        Datas.UnlockSkin(2);
        Datas.IncreasePowerUpLevel(PowerUp.Type.LifePotion);
        (Datas.level, Datas.coins, Datas.selectedSkinId, Datas.musicVolume, Datas.sensitivity) = (3, 12, 2, 0.25f, 3);
        Datas.GetSelectedCharacterDatas().powerLevel = 7;

        game.Restart().WaitFor("Home").Step();

        Assert.Equal((3, 12, 7, 1), (Datas.level, Datas.coins, Datas.GetSelectedCharacterDatas().powerLevel, Datas.GetPowerUpLevel(PowerUp.Type.LifePotion)));
        // The settings must reach the parts that use them and not just the data: a music volume of
        // 0.25 appears as -60 in the audio.
        Assert.Equal((-60, 3), (game.World.Audio.GetVolume("Music"), InputManager.sensitivity));
        Assert.True(game.Shows("Player/Bjorn Stormpaw"));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_whatever_is_wrong_with_it()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 5));
        var whole = game.Files.Files[SavedDatas.path];
        var noise = new RandomSource(1);
        // Runs from the empty file up to the file that lacks only its last byte.
        var cutShort = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // The first byte stays as it was and the others are random, from a fixed seed.
        var garbled = Enumerable.Range(0, 200).Select(_ => whole.Select((value, place) => place > 0 ? (byte)noise.Range(0, 256) : value).ToArray());
        List<byte[]> damaged = [.. cutShort, .. garbled];

        foreach (var bytes in damaged)
        {
            game.Files.Write(SavedDatas.path, bytes);
            Assert.Equal(0, SavedDatas.LoadDatas().level);
        }

        // Each damaged content must still be in the store under some name, and the whole file must
        // not, since it was overwritten first. With the save's own name free, the next save starts
        // afresh.
        Assert.Equal(damaged.ToHashSet(), game.Files.Files.Values.ToHashSet());
        Assert.False(game.Files.Exists(SavedDatas.path));
    }

    /// <summary>Nothing may have changed since the file was removed, but what the game holds is all that is left of the progress.</summary>
    [Fact]
    public void A_save_file_removed_in_play_is_written_anew_at_the_next_save()
    {
        using var game = StageGame.AtHome(StageGame.Veteran(level: 5));
        game.Files.Delete(SavedDatas.path);

        game.World.Application.NotifyPause(true);

        // Reads from the store and not from the running game, so the level can only come from the
        // new file.
        Assert.Equal(5, SavedDatas.LoadDatas().level);
    }

    /// <summary>What is won or bought reaches the disk at once, as the main game's progress does, and does not wait for the next save point.</summary>
    [Fact]
    public void A_gift_and_a_purchase_survive_a_kill_in_the_next_frame()
    {
        // Pressing C gives the 1000 coins. The game gets a single step before it is killed, so a
        // save that waited longer would be lost.
        using var game = StageGame.AtHome().PressKey(Key.C).Step();
        game.Crash().WaitFor("Home");
        Assert.Equal(1000, Datas.coins);

        game.Tap("Heroes").Run(0.5).Tap("Power/Buy").Step().Crash().WaitFor("Home");
        Assert.Equal((1000 - ApplicationManager.config.game.powerBasePrice, 2), (Datas.coins, Datas.GetSelectedCharacterDatas().powerLevel));
    }

    [Fact]
    public void A_failed_write_is_tried_again_every_two_seconds_and_a_slider_is_written_once_a_second()
    {
        var disk = new FlakyDisk();
        using var game = StageGame.AtHome(setup: new GameSetup { Ports = platform => platform with { Files = disk } });
        // The refused write may be logged as an error, and that must not fail the test.
        game.Log.FailsAt = LogLevel.Exception;
        (disk.Refuses, disk.Writes) = (true, 0);
        // The data changes in each frame, but the ninety frames end before the two seconds do, so
        // only the first attempt is made.
        for (var frame = 0; frame < 90; frame++)
        {
            Datas.diamonds++;
            game.Step();
        }

        Assert.Equal(1, disk.Writes);
        disk.Refuses = false;
        // This second passes the two-second mark, and the second attempt succeeds with all 90
        // diamonds.
        game.Run(1);
        Assert.Equal(2, disk.Writes);

        for (var frame = 0; frame < 180; frame++)
        {
            Datas.sensitivity = PlayerPrefDatas.MinSensitivity + frame / 180f;
            game.Step();
        }

        // The slider moves in each of the 180 frames, yet only two or three writes join the two
        // from before.
        Assert.InRange(disk.Writes, 4, 5);
        // The disk outlives the restarts, so the second start reads what the first one left there.
        game.Restart().Restart().WaitFor("Home");
        Assert.Equal(90, Datas.diamonds);
    }

    /// <summary>
    /// The streak stands at 5 before each launch. Two hours across midnight count as the next day,
    /// while 22 hours within one date do not. A gap of two days resets it to 1, and so does the
    /// following day of the next year, so the year matters. A clock that went back leaves the
    /// streak alone but still replaces the stored time.
    /// </summary>
    [Theory]
    [InlineData("2030-03-14T23:00Z", "2030-03-15T01:00Z", 6u)]
    [InlineData("2030-12-31T12:00Z", "2031-01-01T12:00Z", 6u)]
    [InlineData("2030-03-14T01:00Z", "2030-03-14T23:00Z", 5u)]
    [InlineData("2030-03-14T12:00Z", "2030-03-16T12:00Z", 1u)]
    [InlineData("2030-03-14T12:00Z", "2031-03-15T12:00Z", 1u)]
    [InlineData("2030-03-14T12:00Z", "2030-03-10T12:00Z", 5u)]
    public void The_day_streak_goes_by_dates(string previous, string now, uint streak)
    {
        using var game = Launch(Stamp(previous), new WebReply(200, Encoding.UTF8.GetBytes($"{Stamp(now)}")));

        Assert.Equal((streak, Stamp(now), true), (Datas.consecutiveDaysLaunches, Datas.lastApplicationLaunchTime, ApplicationManager.utcInitialized));
    }

    /// <summary>
    /// A stamp counts only with status 200 and as a number that is not negative; the 404 carries a
    /// number that would otherwise pass.
    /// </summary>
    [Theory]
    [InlineData(404, "1900000000")]
    [InlineData(200, "-1")]
    [InlineData(200, "<html>")]
    public void A_bad_time_stamp_changes_nothing(int status, string body)
    {
        using var game = Launch(previous: 1000, new WebReply(status, Encoding.UTF8.GetBytes(body)));

        Assert.Equal((5u, 1000u, false), (Datas.consecutiveDaysLaunches, Datas.lastApplicationLaunchTime, ApplicationManager.utcInitialized));
    }

    [Fact]
    public void The_local_server_gives_the_time_stamp()
    {
        using var game = StageGame.AtHome(setup: new GameSetup { HasServer = true });

        Assert.InRange(ApplicationManager.utcTime - game.Clock.UtcNow.ToUnixTimeSeconds(), -1, 1);
    }

    /// <summary>
    /// The times end in Z, so the result does not depend on the time zone of the machine.
    /// </summary>
    private static uint Stamp(string time) => (uint)DateTimeOffset.Parse(time).ToUnixTimeSeconds();

    private static TestGame Launch(uint previous, WebReply reply) => StageGame.AtHome(
        new SavedDatas { lastApplicationLaunchTime = previous, consecutiveDaysLaunches = 5 },
        new GameSetup { Ports = platform => platform with { Http = new FixedReply(reply) } });

    private sealed class FixedReply(WebReply reply) : IHttpTransport
    {
        /// <summary>
        /// Answers before Send returns, so no test has to wait for the time stamp.
        /// </summary>
        public void Send(WebRequest request, Action<WebReply> onReply) => onReply(reply);
    }

    /// <summary>Holds one file, and counts the attempts to write it, also those that it refuses.</summary>
    private sealed class FlakyDisk : IFileStore
    {
        private byte[]? _content;

        public bool Refuses { get; set; }

        public int Writes { get; set; }

        public bool Exists(string name) => _content is not null;

        public byte[]? Read(string name) => _content;

        public void Write(string name, byte[] content)
        {
            // Counted before the refusal, so failed attempts are included. The throw comes before
            // the assignment, and the earlier content stays.
            Writes++;
            _content = Refuses ? throw new IOException("The disk is full.") : content;
        }

        /// <summary>
        /// Setting a damaged save aside would end up here, so the test also fails if the written
        /// file cannot be read.
        /// </summary>
        public void Move(string name, string newName) => throw new NotSupportedException();

        public void Delete(string name) => throw new NotSupportedException();
    }
}
