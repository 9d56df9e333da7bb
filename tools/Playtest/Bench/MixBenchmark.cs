/*
 * Plays two rounds of the fight without speakers, and judges the sound that the mixer makes of it.
 * The mixer takes the place of the game's audio port and is pulled by hand, in step with game time
 * rather than the clock. The whole recording is kept, since the readings need every sample.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>What the speakers get in the <see cref="HeavyFight"/>, from the menu's tune onwards.</summary>
internal sealed class MixBenchmark : Benchmark
{
    public override IEnumerable<Reading> Measure()
    {
        var mixer = new Mixer(new MemoryLog { FailsAt = LogLevel.Error });
        using var fight = new HeavyFight(Heroes.Names.Count - 1, new GameSetup { Ports = ports => ports with { Audio = mixer } });
        var block = new short[Mixer.BlockFrames * 2];
        List<short> recording = [];
        var mostTunes = 0;
        for (var frame = 0L; frame < 2 * HeavyFight.RoundFrames; frame++)
        {
            fight.Game.Step();
            // Two samples, left and right, make one audio frame, hence the halving. Whole blocks
            // are mixed until the sound has caught up with the game, so a step may need several
            // blocks or none.
            while (recording.Count / 2 < frame * Mixer.SampleRate / GameTime.FramesPerSecond)
            {
                mixer.Mix(block);
                recording.AddRange(block);
                mostTunes = Math.Max(mostTunes, mixer.TuneCount);
            }
        }

        // Dividing before Math.Abs matters: the lowest short has no positive counterpart, and Abs
        // would throw on it. It comes out just above 1, so the clipping test uses >=.
        var levels = recording.ConvertAll(sample => Math.Abs(sample / (double)short.MaxValue));
        return
        [
            new("Loudest sample, of full scale", levels.Max(), ""),
            new("Samples that the limiter held at its ceiling", 100.0 * levels.Count(level => level > Limiter.Ceiling - 0.001) / levels.Count, "%"),
            new("Clipped samples", levels.Count(level => level >= 1), "", Limit: 0),
            new("Tunes loaded at once", mostTunes, "", Limit: 1),
        ];
    }
}
