/*
 * Checks through GCSettings.LatencyMode, which the whole process shares, that low latency lasts
 * until no collector holds it and that the earlier mode then returns.
 */
using System.Runtime;

namespace BrindleDash.Desktop.Tests;

public sealed class RuntimeCollectorTests
{
    [Fact]
    public void Full_collections_wait_for_the_last_hold_of_any_collector_and_a_collector_lets_go_of_its_own()
    {
        var before = GCSettings.LatencyMode;
        using var first = new RuntimeCollector();
        using var second = new RuntimeCollector();
        var (hold, kept) = (first.HoldFullCollections(), second.HoldFullCollections());
        first.HoldFullCollections();
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        // A hold disposed twice counts once; first's other hold goes with first itself.
        hold.Dispose();
        hold.Dispose();
        first.Dispose();
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        kept.Dispose();
        Assert.Equal(before, GCSettings.LatencyMode);
    }
}
