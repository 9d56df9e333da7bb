namespace BrindleDash.Engine;

/// <summary>Plays sounds. Volume is a linear gain and pitch a factor on the speed.</summary>
public interface IAudioOutput
{
    /// <summary>The most voices that are heard at once: one started beyond them cuts the oldest.</summary>
    const int MostVoices = 24;

    /// <summary>Starts a voice and answers its number, which stays harmless to use after the voice has ended.</summary>
    int Play(Sound sound, float volume, float pitch, bool loops);

    void Adjust(int voice, float volume, float pitch);

    void Stop(int voice);
}
