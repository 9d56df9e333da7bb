namespace BrindleDash.Playtest;

/// <summary>The engine under 400 hero shots, 60 puppets, 200 enemy shots, 1,000 particles and a HUD.</summary>
internal sealed class CrowdBenchmark : Benchmark
{
    private const int WarmUpFrames = 900;
    private const int Turns = 30;
    private const int FramesATurn = 60;
    private const int RacedFrames = 300;

    public override IEnumerable<Reading> Measure()
    {
        using var usual = Crowd.Start(times: 1);
        using var tenfold = Crowd.Start(times: 10);
        new FrameCosts(tenfold).Measure(WarmUpFrames / 3);
        new FrameCosts(usual).Measure(WarmUpFrames);

        var (costs, tenfoldCosts) = (new FrameCosts(usual), new FrameCosts(tenfold));
        for (var turn = 0; turn < Turns; turn++)
        {
            costs.Measure(FramesATurn);
            tenfoldCosts.Measure(FramesATurn / 4);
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
