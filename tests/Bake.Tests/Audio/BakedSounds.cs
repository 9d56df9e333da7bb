/*
 * Bakes the whole sound bank once into a temporary folder, which tests then share as a class
 * fixture. The constructor keeps the records of the bake, Channels decodes a named file afresh at
 * each call, and Dispose removes the folder.
 */
using BrindleDash.Bake.Audio;
using BrindleDash.Bake.Baking;
using NWaves.Audio;

namespace BrindleDash.Bake.Tests;

/// <summary>One real bake of the sound bank, read back from its files.</summary>
public sealed class BakedSounds : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindle-sounds");
    private readonly BakeOutput output;

    public BakedSounds()
    {
        output = new BakeOutput(folder.FullName);
        // The cache lies in the new folder, so it starts empty and no earlier run can supply a
        // sound.
        All = SoundBake.Run(output, new BakeCache(Path.Combine(folder.FullName, "cache")));
    }

    internal IReadOnlyList<BakedSound> All { get; }

    internal Signal[] Channels(string name)
    {
        using var file = File.OpenRead(Path.Combine(output.Assets, SoundBake.Folder, name + ".wav"));
        var wave = new WaveFile(file);
        Assert.Equal((Signal.Rate, 16), (wave.WaveFmt.SamplingRate, wave.WaveFmt.BitsPerSample));
        return [.. wave.Signals.Select(channel => new Signal(channel.Samples))];
    }

    public void Dispose() => folder.Delete(recursive: true);
}
