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
        var sources = Sources;
        var sounds = new Sound[sources.Count];
        Parallel.For(0, sounds.Length, index => sounds[index] = Write(sources[index], folder));
        return sounds;
    }

    private static Sound Write(ISoundSource source, string folder)
    {
        var channels = source.Render();
        using var file = File.Create(Path.Combine(folder, source.Name + ".wav"));
        new WaveFile([.. channels.Select(channel => new DiscreteSignal(Signal.Rate, channel.Samples))]).SaveTo(file);
        return new Sound(source.Name, (float)channels[0].Seconds, source.IsTune);
    }
}
