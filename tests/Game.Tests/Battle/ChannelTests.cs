/*
 * Tests the channels through which the game's parts talk, and the stored values that outlive a
 * crash. A new `World` comes first in the tests without a game, because nodes and stored variables
 * belong to the current world.
 */
using System.Globalization;
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class ChannelTests
{
    [Fact]
    public void Listeners_answer_newest_first_and_before_callbacks_even_when_they_change_the_channel()
    {
        _ = new World();
        var (channel, heard) = (new GameEvent(), "");
        var (first, second, third) = (Node.Create("A"), Node.Create("B"), Node.Create("C"));
        new Wiring(first).On(channel, () => heard += "A");
        new Wiring(second).On(channel, () => heard += "B");
        new Wiring(third).On(channel, () =>
        {
            heard += "C";
            third.SetActive(false);
            second.SetActive(false);
            channel.action += () => heard += "y";
        });
        channel.action += () => heard += "x";

        // C answers first, as the newest, and switches off itself and B, so A follows, then x, and
        // then y, which was added during this very call. The second call finds A, x and y, and
        // adds no second y because C is off.
        channel.Raise();
        channel.Raise();

        Assert.Equal("CAxy" + "Axy", heard);
    }

    [Theory]
    [InlineData(3, -5, -2)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    public void A_change_saturates_is_announced_and_survives_a_crash(int start, int change, int expected)
    {
        using var game = TestGame.WithScene(_ => { });
        var (coins, announced) = (Variables.Stored("purse", start), new List<int>());
        coins.onChange.action += announced.Add;

        coins.ApplyChange(change);
        game.Step().Crash();

        Assert.Equal([expected], announced);
        // The default of 0 differs from the expected values, so they can come only from the store.
        Assert.Equal(expected, Variables.Stored("purse", 0).Value);
    }

    [Fact]
    public void Dates_read_back_exactly_in_any_language_and_a_year_old_or_unreadable_one_is_another_day()
    {
        _ = new World();
        var date = Variables.StoredDate("seen");
        var before = CultureInfo.CurrentCulture;
        // A Thai calendar counts 543 years more, and a German one puts the day first.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        TimeUtils.SetDateNow(date);
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // Both are read while the German culture is set, though the Thai one was set when the date
        // was written.
        var (read, isDayChanged) = (TimeUtils.GetDate(date), TimeUtils.IsDayChanged(date));
        CultureInfo.CurrentCulture = before;
        Assert.Equal(TimeUtils.Now, read);
        Assert.False(isDayChanged);

        // Going back whole years keeps day and month, so the year alone has to tell the two days
        // apart.
        TimeUtils.SetDate(TimeUtils.Now.AddYears(-4), date);
        Assert.True(TimeUtils.IsDayChanged(date));

        date.SetValue("31.31.2020 soon");
        // A text that is no date reads as the first day of 1990.
        Assert.Equal(new DateTime(1990, 1, 1), TimeUtils.GetDate(date));
    }
}
