/*
 * Checks STimer by stepping it by hand: Step passes one delta to Update and returns how often Fire
 * has run so far. xUnit makes a new instance for each case, so the timer starts empty and the
 * count at 0. Tuples are evaluated from left to right, so a Step in one runs before the value
 * beside it is read.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed class TimerTests
{
    private readonly STimer _timer = new();
    private int _firings;

    [Theory]
    [InlineData(1f, 1, new[] { 0.6f, 0.6f, 5f }, new[] { 0, 1, 1 })]
    [InlineData(0.5f, 0, new[] { 1.25f, 0f, 0f }, new[] { 1, 2, 2 })]
    [InlineData(0f, 0, new[] { 1f, 1f, 0f }, new[] { 0, 1, 2 })]
    public void A_timer_fires_at_most_once_a_step_and_keeps_the_surplus(float interval, int runs, float[] steps, int[] firedSoFar)
    {
        // With interval 0.5 a step of 1.25 fires once and keeps 0.75, so the next step of 0 fires
        // again and leaves 0.25, too little for a third.
        _timer.SetTimer(interval, Fire, "k", runs);
        Assert.Equal(firedSoFar, steps.Select(Step).ToArray());
        Assert.Equal(runs == 0, _timer.HasTimer("k"));
    }

    [Fact]
    public void What_a_callback_arms_waits_for_the_next_update_and_what_it_removes_never_fires()
    {
        _timer.SetTimer(1, () =>
        {
            _timer.SetTimer(1, Fire, "first");
            _timer.SetTimer(1, Fire, "regretted");
            _timer.RemoveTimer("regretted");
            _timer.RemoveTimer("second");
        }, "first");
        _timer.SetTimer(1, Fire, "second");
        // The callback has removed second before its turn and armed first anew, hence no firing
        // and one timer left.
        Assert.Equal((0, 1), (Step(1), _timer.Count));
        Assert.Equal((1, 0), (Step(1), _timer.Count));
    }

    [Fact]
    public void A_paused_timer_stays_paused_when_it_is_armed_again()
    {
        _timer.SetTimer(1, Fire, "k");
        Step(0.5f);
        _timer.PauseTimerByKey("k");
        _timer.SetTimer(2, Fire, "k");
        // Arming anew sets the full 2 seconds, and 9 seconds take nothing from them while the
        // pause holds.
        Assert.Equal((0, 2f), (Step(9), _timer.GetLeftTime("k")));
        _timer.ResumeTimerByKey("k");
        _timer.CallTimer("k");
        Assert.Equal(1, Step(0));
    }

    [Fact]
    public void Timers_go_on_after_a_callback_has_thrown()
    {
        _timer.SetTimer(1, () => throw new IOException());
        Assert.Throws<IOException>(() => Step(1));
        _timer.SetTimer(1, Fire);
        Assert.Equal(1, Step(1));
    }

    private void Fire() => _firings++;

    private int Step(float delta)
    {
        _timer.Update(delta);
        return _firings;
    }
}
