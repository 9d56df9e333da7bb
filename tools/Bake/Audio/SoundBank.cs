using System.Collections.Concurrent;
using BrindleDash.Engine;
using NWaves.Audio;
using NWaves.Signals;

namespace BrindleDash.Bake.Audio;

/// <summary>Every sound and tune of the game.</summary>
public static class SoundBank
{
    // The tunes come first because they take the longest.
    public static IReadOnlyList<ISoundSource> Sources =>
    [
        MenuTune.Compose(),
        LevelTune1.Compose(),
        LevelTune2.Compose(),
        LevelTune3.Compose(),
        BossTune.Compose(),
        .. HeroSounds.All,
        .. EnemySounds.All,
        .. Blasts.All,
        .. PickupSounds.All,
        .. Fanfares.All,
        .. MenuSounds.All,
    ];

    /// <summary>Writes each sound to <paramref name="folder"/> as a 16-bit wave file named after it.</summary>
    public static IReadOnlyList<Sound> Bake(string folder)
    {
        Directory.CreateDirectory(folder);

        // Handed out one at a time: in ranges, one thread would be left with all five tunes.
        var queue = Partitioner.Create(Sources, EnumerablePartitionerOptions.NoBuffering);
        return [.. queue.AsParallel().AsOrdered().Select(source => Write(source, folder))];
    }

    private static Sound Write(ISoundSource source, string folder)
    {
        var channels = source.Render();
        using var file = File.Create(Path.Combine(folder, source.Name + ".wav"));
        new WaveFile([.. channels.Select(channel => new DiscreteSignal(Signal.Rate, channel.Samples))]).SaveTo(file);
        return new Sound(source.Name, (float)channels[0].Seconds, source.IsTune);
    }
}
