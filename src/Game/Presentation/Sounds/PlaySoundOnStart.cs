/*
 * Plays one chosen sound on its first frame, and takes that choice from the fresh copy when it
 * rewinds.
 */
namespace BrindleDash.Game.Presentation;

public sealed class PlaySoundOnStart : Component
{
    public SoundManager.SFXType m_soundType;

    protected override bool Rewind(Component fresh)
    {
        m_soundType = ((PlaySoundOnStart)fresh).m_soundType;
        return true;
    }

    protected override void OnFirstFrame() => SoundManager.Instance.PlaySound(m_soundType);
}
