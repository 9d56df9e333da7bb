/*
 * Checks that holds on full garbage collections are counted: the runtime's latency mode stays low
 * until both are disposed, then returns to what it was.
 */
using System.Runtime;

namespace BrindleDash.Engine.Tests;

public sealed class FullCollectionsTests
{
    [Fact]
    public void Full_collections_wait_until_the_last_hold_lets_go_and_a_hold_lets_go_once()
    {
        var before = GCSettings.LatencyMode;
        var (first, second) = (FullCollections.Hold(), FullCollections.Hold());
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        first.Dispose();
        // Disposing a hold twice must not release the other one.
        first.Dispose();
        Assert.True(FullCollections.AreHeld);
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        second.Dispose();
        Assert.False(FullCollections.AreHeld);
        Assert.Equal(before, GCSettings.LatencyMode);
    }
}
