namespace BrindleDash.Bake.Audio;

/// <summary>Something that the bake turns into a sound file.</summary>
internal interface ISoundSource
{
    string Name { get; }

    bool IsTune { get; }

    /// <summary>One signal for each channel, the same in every bake.</summary>
    Signal[] Render();
}
