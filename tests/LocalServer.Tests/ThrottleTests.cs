using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Tests;

public class ThrottleTests
{
    private readonly Clock clock = new();

    [Fact]
    public void A_flood_of_other_names_lifts_no_lockout_and_leaves_nothing_behind_once_expired()
    {
        var throttle = new Throttle(clock, "Wait.");
        for (var guess = 0; guess < 5; guess++)
        {
            throttle.Spend("victim");
        }

        var flooded = Enumerable.Range(0, Throttle.MaxHeld).Count(name => Accepts(throttle, $"name-{name}"));

        Assert.Equal(Throttle.MaxHeld - 5, flooded);
        Assert.False(Accepts(throttle, "victim"));
        Assert.Equal(Throttle.MaxHeld, throttle.Held);
        clock.Now += TimeSpan.FromMinutes(5);
        Assert.True(Accepts(throttle, "victim"));
        Assert.Equal(1, throttle.Held);
    }

    [Fact]
    public void Attempts_from_before_a_pardon_do_not_expire_out_of_the_new_count()
    {
        var throttle = new Throttle(clock, "Wait.");
        for (var guess = 0; guess < 3; guess++)
        {
            throttle.Spend("eirik");
        }

        throttle.Forgive("eirik");
        clock.Now += TimeSpan.FromMinutes(1);
        for (var guess = 0; guess < 5; guess++)
        {
            throttle.Spend("eirik");
        }

        clock.Now += TimeSpan.FromMinutes(4);
        Assert.False(Accepts(throttle, "eirik"));
        clock.Now += TimeSpan.FromMinutes(1);
        Assert.True(Accepts(throttle, "eirik"));
    }

    private static bool Accepts(Throttle throttle, string login)
    {
        try
        {
            throttle.Spend(login);
            return true;
        }
        catch (RefusalException refusal) when (refusal.Code == ResultCode.Throttled)
        {
            return false;
        }
    }

    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
