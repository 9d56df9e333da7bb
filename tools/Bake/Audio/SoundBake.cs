/*
 * Renders each source in SoundBank to a wave, or takes it from the cache, and writes it out along
 * with a generated Sounds class. Run computes one hash, bakes in parallel, and only when ToList
 * has finished tells the output which files to keep and writes the code. Bake runs on several
 * threads at once, so the cache and the output are called concurrently.
 */
using System.Collections.Concurrent;
using System.Globalization;
using BrindleDash.Bake.Baking;
using NWaves.Audio;
using NWaves.Signals;

namespace BrindleDash.Bake.Audio;

/// <summary>Writes every sound as a 16-bit wave file, and the class that names them.</summary>
internal static class SoundBake
{
    public const string Folder = "sounds";

    private const int HeaderLength = 44;
    private const int BytesPerSecondAt = 28;

    public static IReadOnlyList<BakedSound> Run(BakeOutput output, BakeCache cache)
    {
        var sources = Embedded.HashSources("Audio", typeof(WaveFile));
        BakedSound Bake(ISoundSource source)
        {
            // The hash is the same for every sound, so the name is what keeps the keys apart.
            var wave = cache.GetOrMake(new Fingerprint().Add(sources).Add(source.Name).ToString(), () => ToWave(source.Render()));
            // Length is read from the bytes, as a cached wave comes without its Signal: 132,344
            // bytes at 88,200 a second give 132,300 / 88,200 = 1.5.
            var sound = new BakedSound(source.Name, (float)(wave.Length - HeaderLength) / BitConverter.ToInt32(wave, BytesPerSecondAt), source.IsTune);
            output.WriteAsset(Path.Combine(Folder, sound.FileName), wave);
            return sound;
        }

        // Handed out one at a time: in ranges, one thread would be left with all five tunes.
        var sounds = Partitioner.Create(SoundBank.Sources, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(Bake).ToList();
        output.KeepOnly(Folder, sounds.Select(sound => sound.FileName));
        output.WriteCode("Sounds", Code(sounds));
        return sounds;
    }

    private static byte[] ToWave(Signal[] channels)
    {
        var bytes = new MemoryStream();
        new WaveFile([.. channels.Select(channel => new DiscreteSignal(Signal.Rate, channel.Samples))]).SaveTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// All follows the fields because static initialisers run in textual order; placed first, it
    /// would collect fields not yet set.
    /// </summary>
    private static string Code(IReadOnlyList<BakedSound> sounds) => $$"""
        public static class Sounds
        {
            {{string.Join("\n    ", sounds.Select(Declaration))}}
            public static readonly IReadOnlyList<Sound> All = [{{string.Join(", ", sounds.Select(sound => sound.Name))}}];
        }
        """;

    /// <summary>
    /// The invariant culture keeps a decimal point in the length, as a comma would break the
    /// generated code.
    /// </summary>
    private static string Declaration(BakedSound sound) => string.Create(
        CultureInfo.InvariantCulture,
        $"public static readonly Sound {sound.Name} = new(\"{sound.Name}\", {sound.Length:0.####}f{(sound.IsTune ? ", IsTune: true" : "")});");
}
