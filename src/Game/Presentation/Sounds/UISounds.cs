/*
 * Plays one clip per menu event through a single audio source on the component that holds the
 * singleton. The static methods can be called from anywhere: each looks up its clip on the current
 * singleton and hands it to playClip. Until OnFirstFrame has claimed the singleton for a
 * component, those calls may find none and stay silent.
 */
namespace BrindleDash.Game.Presentation;

/// <summary>Plays the menus' sounds. They share one source, so each cuts off the one before.</summary>
public sealed class UISounds : Component
{
    public required AudioSource m_UIAudioSource;
    public Sound? m_openPopUpSound;
    public Sound? m_closePopUpSound;
    public Sound? m_upgradeButtonSound;
    public Sound? m_rewardGainedSound;
    public Sound? m_wheelTurningSound;
    public Sound? m_wheelStopSound;
    public Sound? m_collectButtonSound;

    public static UISounds? singleton => Singleton<UISounds>.Current;

    public static void PlayOpenPopUpSound() => playClip(singleton?.m_openPopUpSound);

    public static void PlayClosePopUpSound() => playClip(singleton?.m_closePopUpSound);

    public static void PlayUpgradeButtonSound() => playClip(singleton?.m_upgradeButtonSound);

    public static void PlayRewardGainedSound() => playClip(singleton?.m_rewardGainedSound);

    public static void PlayWheelTurningSound() => playClip(singleton?.m_wheelTurningSound);

    public static void PlayWheelStopSound() => playClip(singleton?.m_wheelStopSound);

    public static void PlayCollectButtonSound() => playClip(singleton?.m_collectButtonSound);

    /// <summary>
    /// Without a singleton or a source, nothing happens. A null clip still replaces the source's
    /// sound.
    /// </summary>
    public static void playClip(Sound? clip)
    {
        if (singleton?.m_UIAudioSource is { } source)
        {
            source.Sound = clip;
            source.Play();
        }
    }

    protected override void OnFirstFrame() => Singleton<UISounds>.Claim(this);
}
