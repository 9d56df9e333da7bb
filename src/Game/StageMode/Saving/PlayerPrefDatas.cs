namespace BrindleDash.Game.StageMode;

/// <summary>The settings, each under its own key of the preference store.</summary>
public sealed class PlayerPrefDatas
{
    public bool soundActive = true;
    public float sfxVolume = 1;
    public float musicVolume = 1;
    public float sensitivity = 2.2f;
    public Language language;

    private static Preferences Store => World.Current.Preferences;

    public static PlayerPrefDatas LoadDatas()
    {
        var defaults = new PlayerPrefDatas();
        return new PlayerPrefDatas
        {
            soundActive = Store.GetInt(PlayerPrefKey.SoundActive, 1) != 0,
            musicVolume = Store.GetFloat(PlayerPrefKey.MusicVolume, defaults.musicVolume),
            sfxVolume = Store.GetFloat(PlayerPrefKey.SfxVolume, defaults.sfxVolume),
            sensitivity = Store.GetFloat(PlayerPrefKey.Sensitivity, defaults.sensitivity),
            language = (Language)Store.GetInt(PlayerPrefKey.Language),
        };
    }

    public void SaveDatas()
    {
        Store.SetInt(PlayerPrefKey.SoundActive, soundActive ? 1 : 0);
        Store.SetFloat(PlayerPrefKey.MusicVolume, musicVolume);
        Store.SetFloat(PlayerPrefKey.SfxVolume, sfxVolume);
        Store.SetFloat(PlayerPrefKey.Sensitivity, sensitivity);
        Store.SetInt(PlayerPrefKey.Language, (int)language);
        Store.Flush();
    }
}
