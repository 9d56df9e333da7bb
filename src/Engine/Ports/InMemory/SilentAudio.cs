/*
 * Plays nothing, but raises Played with the sound and volume; each voice is number 0.
 */
namespace BrindleDash.Engine;

public sealed class SilentAudio : IAudioOutput
{
    public event Action<Sound, float>? Played;

    public int Play(Sound sound, float volume, float pitch, bool loops)
    {
        Played?.Invoke(sound, volume);
        return 0;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
    }

    public void Stop(int voice)
    {
    }
}
