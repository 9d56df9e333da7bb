/*
 * Steps a game frame by frame, and gathers the time, allocations and draw list sizes of each step.
 * Results add up over calls to Measure, so a warm-up needs an instance of its own that is then
 * dropped.
 */
namespace BrindleDash.Playtest;

/// <summary>What it costs to step a game and build its draw list.</summary>
internal sealed class FrameCosts(TestGame game)
{
    public Samples Times { get; } = [];
    public long AllocatedBytes { get; private set; }
    public int MostDrawCalls { get; private set; }
    public int MostQuads { get; private set; }

    public IEnumerable<Reading> TimeReadings =>
    [
        new("Step and draw list, median", Times.Median, "ms", Limit: 1),
        new("Step and draw list, 99th percentile", Times.Percentile(99), "ms", Limit: 3),
    ];

    public void Measure(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var (counted, start) = (AllocationCount.Start(), ThreadClock.Milliseconds);
            var list = game.Step().World.Draw();
            // Read before the sample is added, so that growth of the sample list is not charged to
            // the game.
            AllocatedBytes += counted.Bytes;
            Times.Add(ThreadClock.Milliseconds - start);
            (MostDrawCalls, MostQuads) = (Math.Max(MostDrawCalls, list.Batches.Length), Math.Max(MostQuads, list.QuadCount));
        }
    }
}
