/*
 * Tests SDateManager, the clock that keeps its own time, counts play and offline seconds and saves
 * its record in one preference. Most of the tests move the platform's clock by running, crashing,
 * minimising or jumping the game, then compare the manager's state with it. Outside time reaches
 * the manager in two ways: through a registered request function that answers with OnTimeResponse,
 * or through SPlayer, which asks a list of web addresses and uses the date in a reply.
 */
using System.Text;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using BrindleDash.Playtest;

namespace BrindleDash.Game.Tests.Framework;

public sealed class ClockTests
{
    private const string RecordKey = "S_GameTimeData";

    private static SDateManager Clock => SDateManager.instance;

    [Fact]
    public void The_game_starts_its_clock_whose_record_survives_a_crash()
    {
        using var game = TestGame.Start();
        var installed = game.Clock.UtcNow.ToUnixTimeSeconds();
        game.Run(5.5);
        var stored = Encoding.UTF8.GetString(Convert.FromBase64String((string)game.Store.Values[RecordKey]));
        // The record is Base64 of four comma-separated numbers, beginning with the last time
        // saved, the creation time and the play time; 5.5 seconds of running leave the first at
        // second 5.
        Assert.Equal($"{installed + 5},{installed},4,0", stored);

        game.Crash(away: TimeSpan.FromSeconds(300)).Run(1.2);
        Assert.Equal((installed, 4, 301), (Clock.data.createTime, Clock.data.playTime, Clock.offlineTime));
    }

    [Fact]
    public void Days_spent_in_the_background_are_one_new_day_and_the_clock_never_runs_back()
    {
        using var game = ServicesAlone.Start().Run(2);
        var newDays = 0;
        Clock.AddNewDayCallback(() => newDays++);
        game.Minimise(TimeSpan.FromDays(3));
        var now = Clock.curTime;
        Assert.Equal((1, Util.localTimeStamp), (newDays, now));

        // The hour taken from the device does not reach curTime, which goes on from its own value.
        game.JumpClock(TimeSpan.FromHours(-1)).Run(60);
        Assert.Equal((1, now + 60), (newDays, Clock.curTime));
    }

    /// <summary>
    /// After answers of 0 the gaps between requests are 1, 2, 3, 5, 8, 11, 15, 20 and 25 seconds;
    /// after a usable time they are 37 and 44.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 4, 7, 12, 20, 31, 46, 66, 91 })]
    [InlineData(1_900_000_000, new[] { 1, 38, 82 })]
    public void Requests_grow_rarer(long answer, int[] seconds)
    {
        using var game = ServicesAlone.Start();
        var asked = new List<int>();
        SPlayer.useNetworkTime = false;
        Clock.AddRequestServerTimeImpl(() =>
        {
            asked.Add((int)Math.Round(game.World.Time.UnscaledNow));
            Clock.OnTimeResponse(answer);
        });
        game.Run(100);
        Assert.Equal(seconds, asked);
    }

    /// <summary>
    /// In the first row 22:13:20 UTC is already 06:13:20 on the 15th at +8, so the next midnight
    /// begins the 16th, at 16:00 UTC on the 15th. In the last row it is exactly midnight, and the
    /// answer is a whole day later.
    /// </summary>
    [Theory]
    [InlineData(8, "2030-03-14T22:13:20Z", "2030-03-15T16:00:00Z")]
    [InlineData(-5, "2030-03-14T01:00:00Z", "2030-03-14T05:00:00Z")]
    [InlineData(-5, "2030-03-14T05:00:00Z", "2030-03-15T05:00:00Z")]
    public void The_new_day_is_the_next_local_midnight(int zoneHours, DateTimeOffset now, DateTimeOffset midnight)
    {
        _ = new World(new Platform { Clock = new ManualClock { Zone = TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(zoneHours), null, null) } });
        Assert.Equal(midnight.ToUnixTimeSeconds(), SDateManager.GetNextNewDayWithLocalTime(now.ToUnixTimeSeconds()));
    }

    /// <summary>
    /// The last row parses as numbers, but its time lies far beyond the year 9999, where
    /// DateTimeOffset ends.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("YSxiLGMsZA==")] // a,b,c,d
    [InlineData("OTk5OTk5OTk5OTk5OTk5LDEsMSww")] // 999999999999999,1,1,0
    public void An_unreadable_record_starts_afresh(string stored)
    {
        using var game = ServicesAlone.Start(new GameSetup { Preferences = { [RecordKey] = stored } }).Run(1.5);
        Assert.Equal((Util.localTimeStamp, 0), (Clock.curTime, Clock.data.playTime));
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(RecordKey));
    }

    [Fact]
    public void Web_time_comes_from_the_first_address_with_a_date_which_is_then_asked_first()
    {
        var web = new DatedSite();
        using var game = ServicesAlone.Start(new GameSetup { Ports = ports => ports with { Http = web } });
        GameConfig.Current.timeUrlList = ["https://down.example", "https://dated.example", "https://spare.example"];
        for (var round = 0; round < 2; round++)
        {
            SPlayer.instance.StartSendTimeRequest();
            // The second call of a round sends nothing more: four calls make three requests, two
            // in the first round, because the first address fails, and one in the second.
            SPlayer.instance.StartSendTimeRequest();
            game.Step(10);
        }

        Assert.Equal(["https://down.example", "https://dated.example", "https://dated.example"], web.Asked.Where(url => url.EndsWith(".example")));
        Assert.Equal("2031/01/01 00:00:00", Util.ConvertTimestampToDateTime(Clock.curTime));
    }

    private sealed class DatedSite : IHttpTransport
    {
        public List<string> Asked { get; } = [];

        public void Send(WebRequest request, Action<WebReply> onReply)
        {
            Asked.Add(request.Url);
            var dated = new WebReply(200, []) { Headers = { ["date"] = "Wed, 01 Jan 2031 00:00:00 GMT" } };
            onReply(request.Url.Contains("dated") ? dated : WebReply.Failed("Down."));
        }
    }
}
