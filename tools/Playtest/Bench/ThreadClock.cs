using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrindleDash.Playtest;

/// <summary>The time that this thread has spent working, which other programs cannot inflate by making it wait. Off Linux it is the wall clock.</summary>
internal static class ThreadClock
{
    private const int ClockOnLinux = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && Read(ClockOnLinux, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int Read(int clock, out ClockTime time);

    private readonly record struct ClockTime(long Seconds, long Nanoseconds);
}
