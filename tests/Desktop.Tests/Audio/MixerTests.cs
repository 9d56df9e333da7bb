/*
 * Drives a Mixer by hand and inspects the samples it produces. Record asks for one block after
 * another, so time passes in blocks and not by the clock, and a test can skip seconds at once.
 * xUnit creates the class anew for each test, so voices in the shared field do not leak from one
 * test to the next.
 */
using System.Runtime.InteropServices;
using BrindleDash.Content;

namespace BrindleDash.Desktop.Tests;

public sealed class MixerTests
{
    private const int BlocksASecond = Mixer.SampleRate / Mixer.BlockFrames;

    private readonly Mixer _mixer = new(new MemoryLog { FailsAt = LogLevel.Warning });

    [Fact]
    public void Heavy_fire_neither_clips_nor_cuts_the_music()
    {
        Sound[] effects = [.. Sounds.All.Where(sound => !sound.IsTune)];
        var random = new RandomSource(5);
        var peacetime = new Mixer(new MemoryLog());
        peacetime.Play(Sounds.BossTune, 1, 1, loops: true);
        _mixer.Play(Sounds.BossTune, 1, 1, loops: true);

        var loudest = 0;
        for (var block = 0; block < 3 * BlocksASecond; block++)
        {
            for (var shot = 0; shot < 5; shot++)
            {
                _mixer.Play(random.Pick(effects), 1, random.Range(0.9f, 1.1f), loops: false);
            }

            // Widened to int first, because Math.Abs throws on the lowest short.
            loudest = Math.Max(loudest, Record(_mixer, 1).Max(sample => Math.Abs((int)sample)));
            Assert.InRange(_mixer.VoiceCount, 1, Mixer.MostVoices + 1);
        }

        // The lower bound proves that the mix was loud enough to put the ceiling to the test.
        Assert.InRange(loudest, short.MaxValue * 0.9, short.MaxValue * Limiter.Ceiling + 1);
        // Three seconds of fire and these eight bring the tune to the eleventh second, where the
        // peaceful mixer is brought too. By then the effects must have died away, and the music
        // must match sample for sample.
        Record(_mixer, 8 * BlocksASecond);
        Record(peacetime, 11 * BlocksASecond);
        Assert.Equal(Record(peacetime, 10), Record(_mixer, 10));
    }

    [Fact]
    public void A_streamed_tune_plays_its_file_and_loops_without_a_gap()
    {
        var file = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(AssetFiles.Of(Sounds.MenuTune)).AsSpan(44)).ToArray();
        _mixer.Play(Sounds.MenuTune, 1, 1, loops: true);

        // Halved because a frame holds two samples. The extra second carries the recording past
        // the end of the file, where the modulo below expects its beginning again.
        var heard = Record(_mixer, file.Length / 2 / Mixer.BlockFrames + BlocksASecond);

        var gain = (float)heard.Max() / file.Max();
        Assert.InRange(heard.Select((sample, index) => Math.Abs(sample - file[index % file.Length] * gain)).Max(), 0, 3);
    }

    [Fact]
    public void A_voice_obeys_pitch_pause_and_stop()
    {
        var blocks = (int)(Sounds.RewardGained.Length * BlocksASecond);
        _mixer.Play(Sounds.RewardGained, 1, 2, loops: false);
        var tune = _mixer.Play(Sounds.MenuTune, 1, 1, loops: true);
        _mixer.IsPaused = true;
        Assert.DoesNotContain(Record(_mixer, blocks), sample => sample != 0);

        _mixer.IsPaused = false;
        // At pitch 2 the effect lasts half its blocks. If it has 100, it still plays after 48 and
        // is gone after 53, which also shows that the pause did not use any of it up.
        Record(_mixer, blocks / 2 - 2);
        Assert.Equal(2, _mixer.VoiceCount);

        _mixer.Stop(tune);
        Record(_mixer, 5);
        Assert.Equal(0, _mixer.VoiceCount);
    }

    private static short[] Record(Mixer mixer, int blocks)
    {
        const int BlockLength = Mixer.BlockFrames * 2;
        var samples = new short[blocks * BlockLength];
        for (var block = 0; block < blocks; block++)
        {
            mixer.Mix(samples.AsSpan(block * BlockLength, BlockLength));
        }

        return samples;
    }
}
