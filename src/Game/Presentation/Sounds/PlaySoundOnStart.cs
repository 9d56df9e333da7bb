namespace BrindleDash.Game.Presentation;

public sealed class PlaySoundOnStart : Component
{
    public SoundManager.SFXType m_soundType;

    protected override void OnFirstFrame() => SoundManager.Instance.PlaySound(m_soundType);
}
