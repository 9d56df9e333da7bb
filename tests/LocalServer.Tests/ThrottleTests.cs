/*
 * Checks how attempts per login are limited by Throttle and how password hashing is rationed by
 * HashBudget. The throttle tests share a Clock that they move by hand, so five minutes pass at
 * once, and Accepts turns a throttled refusal into false. The hashing test uses real waits: a zero
 * wait shows a refusal, and a long one shows that a caller queues until a turn is disposed of.
 */
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Tests;

public class ThrottleTests
{
    private readonly Clock clock = new();

    /// <summary>
    /// The victim's five spends at minute 0 lock it, and 128,000 other names must not push that
    /// tally out. At minute 5 those tallies have expired. Two remain: astrid's from minute 4 and
    /// the victim's newly accepted spend. Four more spends bring astrid to five, so her sixth is
    /// refused.
    /// </summary>
    [Fact]
    public void A_flood_of_other_logins_refuses_none_of_them_lifts_no_lockout_and_leaves_only_live_tallies_once_expired()
    {
        var throttle = new Throttle(clock, "Wait.");
        for (var guess = 0; guess < 5; guess++)
        {
            throttle.Spend("victim");
        }

        Assert.Equal(128_000, Enumerable.Range(0, 128_000).Count(name => Accepts(throttle, $"name-{name}")));
        Assert.False(Accepts(throttle, "victim"));
        clock.Now += TimeSpan.FromMinutes(4);
        throttle.Spend("astrid");
        clock.Now += TimeSpan.FromMinutes(1);

        Assert.True(Accepts(throttle, "victim"));
        Assert.Equal(2, throttle.Tracked);
        for (var guess = 0; guess < 4; guess++)
        {
            throttle.Spend("astrid");
        }

        Assert.False(Accepts(throttle, "astrid"));
    }

    /// <summary>
    /// Three spends at minute 0 are forgiven and five follow at minute 1. At minute 5 the old three
    /// would expire; were they taken off the new count, it would fall to two and let the login in.
    /// The five lapse at minute 6.
    /// </summary>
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

    [Fact]
    public async Task Hashes_run_one_at_a_time_for_a_login_and_sign_ups_within_their_budget_and_a_turn_is_waited_for()
    {
        // A zero wait turns a busy slot into an immediate refusal, so the test needs no timing
        // here.
        var impatient = new HashBudget(signUps: 2, TimeSpan.Zero);
        var first = await impatient.CheckOfAsync("eirik");
        await Assert.ThrowsAsync<RefusalException>(() => impatient.CheckOfAsync("eirik"));
        (await impatient.CheckOfAsync("astrid")).Dispose();
        first.Dispose();
        (await impatient.CheckOfAsync("eirik")).Dispose();

        var signUps = new[] { await impatient.SignUpAsync(), await impatient.SignUpAsync() };
        await Assert.ThrowsAsync<RefusalException>(impatient.SignUpAsync);
        signUps[0].Dispose();
        (await impatient.SignUpAsync()).Dispose();

        var patient = new HashBudget(signUps: 1, TimeSpan.FromSeconds(30));
        var (checking, signingUp) = (await patient.CheckOfAsync("eirik"), await patient.SignUpAsync());
        var (nextCheck, nextSignUp) = (patient.CheckOfAsync("eirik"), patient.SignUpAsync());
        // Long enough to catch a waiter that finishes too soon, yet far below the 30 seconds after
        // which waiting would end in refusal.
        await Task.Delay(50);
        Assert.False(nextCheck.IsCompleted || nextSignUp.IsCompleted);
        checking.Dispose();
        signingUp.Dispose();
        (await nextCheck).Dispose();
        (await nextSignUp).Dispose();
    }

    private static bool Accepts(Throttle throttle, string login) => Accepts(() => throttle.Spend(login));

    /// <summary>
    /// Refusals with another code pass through and fail the test instead of being taken for a
    /// lockout.
    /// </summary>
    private static bool Accepts(Action take)
    {
        try
        {
            take();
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
