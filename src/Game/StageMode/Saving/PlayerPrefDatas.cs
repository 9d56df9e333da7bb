/*
 * Carries the settings between plain fields and the preference store. LoadDatas builds a new
 * object from the stored values, handing the store a fallback for each, and SaveDatas writes the
 * fields back and flushes. Changing a field here touches no storage until SaveDatas runs.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The settings, each under its own key of the preference store.</summary>
public sealed class PlayerPrefDatas
{
    /// <summary>The ends of the pause page's slider.</summary>
    public const float MinSensitivity = 1;
    public const float MaxSensitivity = 4;

    private const float Silent = 0;
    private const float Loudest = 1;

    public bool soundActive = true;
    public float sfxVolume = 1;
    public float musicVolume = 1;
    public float sensitivity = 2.2f;
    public Language language;

    private static Preferences Store => World.Current.Preferences;

    public static PlayerPrefDatas LoadDatas()
    {
        var defaults = new PlayerPrefDatas();
        // The upper bound for the language is the member count less one, so 1 for two languages.
        // That fits only while Language numbers its members from 0 without gaps.
        return new PlayerPrefDatas
        {
            soundActive = Store.GetInt(PlayerPrefKey.SoundActive, 1) != 0,
            musicVolume = Store.GetFloat(PlayerPrefKey.MusicVolume, defaults.musicVolume, Silent, Loudest),
            sfxVolume = Store.GetFloat(PlayerPrefKey.SfxVolume, defaults.sfxVolume, Silent, Loudest),
            sensitivity = Store.GetFloat(PlayerPrefKey.Sensitivity, defaults.sensitivity, MinSensitivity, MaxSensitivity),
            language = (Language)Store.GetInt(PlayerPrefKey.Language, (int)defaults.language, 0, Enum.GetValues<Language>().Length - 1),
        };
    }

    public void SaveDatas()
    {
        // Written as 1 or 0, and read back as on for anything but 0.
        Store.SetInt(PlayerPrefKey.SoundActive, soundActive ? 1 : 0);
        Store.SetFloat(PlayerPrefKey.MusicVolume, musicVolume);
        Store.SetFloat(PlayerPrefKey.SfxVolume, sfxVolume);
        Store.SetFloat(PlayerPrefKey.Sensitivity, sensitivity);
        Store.SetInt(PlayerPrefKey.Language, (int)language);
        Store.Flush();
    }
}
