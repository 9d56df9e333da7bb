/*
 * Measures the baked sound files that the shared fixture holds: their length and peak, the
 * loudness of effects against tunes, and the seam where a tune loops. The last test renders a
 * sound again and compares it with its file.
 */
using BrindleDash.Bake.Audio;

namespace BrindleDash.Bake.Tests;

public sealed class SoundBankTests(BakedSounds baked) : IClassFixture<BakedSounds>
{
    private static readonly double Ceiling = Loudness.Gain(-1);

    [Fact]
    public void Every_file_is_as_long_as_its_record_says_and_keeps_under_the_ceiling() => Assert.All(baked.All, sound =>
    {
        var channels = baked.Channels(sound.Name);
        Assert.Equal(sound.IsTune ? 2 : 1, channels.Length);
        Assert.Equal(sound.Length, channels[0].Seconds, tolerance: 0.001);
        // The lower limit catches a file that is silent or nearly so.
        Assert.InRange(channels.Max(channel => channel.Peak), 0.1, Ceiling);
    });

    [Fact]
    public void Effects_start_and_end_in_silence_and_stand_above_the_music()
    {
        // The bar is the loudest channel of any tune by its average; each effect has to reach it
        // in its loudest moment only.
        var music = baked.All.Where(sound => sound.IsTune).SelectMany(tune => baked.Channels(tune.Name)).Max(Loudness.OnAverage);
        Assert.All(baked.All.Where(sound => !sound.IsTune), sound =>
        {
            var effect = baked.Channels(sound.Name)[0];
            Assert.InRange(Math.Abs(effect.Samples[0]) + Math.Abs(effect.Samples[^1]), 0, 0.001);
            Assert.InRange(Loudness.OfLoudestMoment(effect), music, 0);
        });
    }

    [Fact]
    public void Tunes_are_long_and_loop_without_a_click_or_a_gap() => Assert.All(baked.All.Where(sound => sound.IsTune), tune =>
    {
        Assert.InRange(tune.Length, 45, 90);
        foreach (var samples in baked.Channels(tune.Name).Select(channel => channel.Samples))
        {
            // A click is a sharper bend in the wave than any in the music just around it.
            const int around = 200;
            // The tune's end is put before its start, as a player hears it when looping. The join
            // falls between indexes 199 and 200, so only the bends at those two reach across it.
            float[] seam = [.. samples[^around..], .. samples[..around]];
            // The bend is zero on a straight line: 0, 0.1, 0.2 gives 0, while 0, 0.1, 0 gives 0.2.
            float Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);
            var usual = Enumerable.Range(1, seam.Length - 2).Where(at => at is not (around - 1 or around)).Max(Bend);
            Assert.InRange(Math.Max(Bend(around - 1), Bend(around)), 0, 1.5 * usual);
            // Silence would pass the bend check, so the tail must still be sounding.
            Assert.InRange(new Signal(samples[^around..]).Peak, 0.005, 1);
        }
    });

    [Theory]
    [InlineData("BossDeath")]
    [InlineData("BossTune")]
    public void A_sound_comes_out_the_same_every_time(string name)
    {
        var again = SoundBank.Sources.Single(source => source.Name == name).Render()[0];
        var difference = baked.Channels(name)[0] + again * -1;
        // The file holds 16-bit samples and the new rendering has not been through one, so two
        // steps of rounding are allowed.
        Assert.InRange(difference.Peak, 0, 2.0 / short.MaxValue);
    }
}
