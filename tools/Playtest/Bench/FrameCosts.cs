using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrindleDash.Playtest;

/// <summary>What it costs to step a game and build its draw list. Time is the thread's own, which other programs cannot inflate.</summary>
internal sealed class FrameCosts(TestGame game)
{
    private const int ThreadClockOnLinux = 3;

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
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadMilliseconds());
            var list = game.Step().World.Draw();
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            Times.Add(ThreadMilliseconds() - start);
            (MostDrawCalls, MostQuads) = (Math.Max(MostDrawCalls, list.Batches.Length), Math.Max(MostQuads, list.QuadCount));
        }
    }

    private static double ThreadMilliseconds() => OperatingSystem.IsLinux() && ReadClock(ThreadClockOnLinux, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(long Seconds, long Nanoseconds);
}
