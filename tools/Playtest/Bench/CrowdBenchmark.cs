namespace BrindleDash.Playtest;

/// <summary>The engine under 400 hero shots, 60 puppets, 200 enemy shots, 1,000 particles and a HUD.</summary>
internal sealed class CrowdBenchmark : Benchmark
{
    private const int WarmUpFrames = 900;
    private const int Frames = 1200;
    private const int RacedFrames = 300;

    public override IEnumerable<Reading> Measure()
    {
        using var usual = Crowd.Start(times: 1);
        using var tenfold = Crowd.Start(times: 10);
        new FrameCosts(tenfold).Measure(WarmUpFrames / 3);
        new FrameCosts(usual).Measure(WarmUpFrames);

        var (costs, tenfoldCosts) = (new FrameCosts(usual), new FrameCosts(tenfold));
        for (var frame = 0; frame < Frames; frame++)
        {
            // In turns, so that both feel the same load and neither finds the caches as it left them, just as in play.
            costs.Measure(1);
            tenfoldCosts.Measure(1);
        }

        return
        [
            new("Quads", costs.MostQuads, ""),
            .. costs.TimeReadings,
            new("Ten times the objects", tenfoldCosts.Times.Median / costs.Times.Median, "times", Limit: 12),
            new($"Allocated in {costs.Times.Count} steady frames", costs.AllocatedBytes, "bytes", Limit: 0),
            new("Draw calls", costs.MostDrawCalls, "", Limit: 20),
            .. WindowRace.Run(usual, RacedFrames),
        ];
    }
}
