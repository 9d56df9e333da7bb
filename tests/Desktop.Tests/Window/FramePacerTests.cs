/*
 * Checks how FramePacer turns the time between pictures into whole game steps.
 */
namespace BrindleDash.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    public void Any_monitor_gets_sixty_even_steps_a_second(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var jitter = TimeSpan.FromMilliseconds(1);

        // The jitter alternates between +1 and -1 ms and cancels out, so ten seconds still make
        // 600 steps, give or take one.
        var steps = Enumerable.Range(0, 10 * hertz).Select(picture => pacer.TakeSteps(TimeSpan.FromSeconds(1.0 / hertz) + jitter * (1 - picture % 2 * 2))).ToList();

        Assert.InRange(steps.Sum(), 599, 601);
        Assert.Equal(mostAtOnce, steps.Max());
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_steps_and_then_forgotten()
    {
        var pacer = new FramePacer();

        // Three seconds are worth 180 steps; the other 175 are dropped, not owed to the next
        // picture.
        Assert.Equal(5, pacer.TakeSteps(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, pacer.TakeSteps(TimeSpan.Zero));
    }
}
