namespace BrindleDash.Game.StageMode;

/// <summary>
/// All that the mode remembers of the player. Every change marks it dirty, and only dirty data is written. A change of progress also marks it
/// as such, so that the shell writes it in the frame that made it; settings are written a moment after they change.
/// </summary>
public sealed class GameDatas : DataAsset
{
    public const string MusicGroup = "Music";
    public const string SfxGroup = "Sfx";

    private SavedDatas m_savedDatas = new();
    private PlayerPrefDatas m_playerPrefDatas = new();

    // Whether the file was read or written, so that one that is missing later was removed.
    private bool m_isOnDisk;

    public bool dirty { get; set; }

    /// <summary>Whether the progress has changed since it was last written, which the shell does not leave for later.</summary>
    public bool isProgressChanged { get; private set; }

    /// <summary>Whether the latest save failed, so that it is tried again even if nothing else changes.</summary>
    public bool isSaveFailing { get; private set; }

    public uint lastApplicationLaunchTime { get => m_savedDatas.lastApplicationLaunchTime; set => Edited.lastApplicationLaunchTime = value; }

    public uint lastApplicationQuitTime { get => m_savedDatas.lastApplicationQuitTime; set => Edited.lastApplicationQuitTime = value; }

    public uint firstApplicationLaunchTime { get => m_savedDatas.firstApplicationLaunchTime; set => Edited.firstApplicationLaunchTime = value; }

    public uint consecutiveDaysLaunches { get => m_savedDatas.consecutiveDaysLaunches; set => Edited.consecutiveDaysLaunches = value; }

    public bool tutoDone { get => m_savedDatas.tutoDone; set => Edited.tutoDone = value; }

    public int bestScore { get => m_savedDatas.bestScore; set => Edited.bestScore = value; }

    /// <summary>The number of bosses beaten, which is also the stage counted from 0.</summary>
    public int level { get => m_savedDatas.level; set => Edited.level = value; }

    public int coins { get => m_savedDatas.coins; set => Edited.coins = value; }

    public int diamonds { get => m_savedDatas.diamonds; set => Edited.diamonds = value; }

    public int selectedSkinId { get => m_savedDatas.selectedSkinId; set => Edited.selectedSkinId = value; }

    public int unlockedSkinCount => m_savedDatas.unlockedCharacters.Count;

    public Language language { get => m_playerPrefDatas.language; set => EditedSettings.language = value; }

    public bool soundActive
    {
        get => m_playerPrefDatas.soundActive;
        set => SetVolume(AudioMixer.Master, (EditedSettings.soundActive = value) ? 1 : 0);
    }

    public float musicVolume { get => m_playerPrefDatas.musicVolume; set => SetVolume(MusicGroup, EditedSettings.musicVolume = value); }

    public float sfxVolume { get => m_playerPrefDatas.sfxVolume; set => SetVolume(SfxGroup, EditedSettings.sfxVolume = value); }

    public float sensitivity { get => m_playerPrefDatas.sensitivity; set => InputManager.sensitivity = EditedSettings.sensitivity = value; }

    private SavedDatas Edited
    {
        get
        {
            isProgressChanged = true;
            return MarkDirty(m_savedDatas);
        }
    }

    private PlayerPrefDatas EditedSettings => MarkDirty(m_playerPrefDatas);

    public int GetPowerUpLevel(PowerUp.Type type) => m_savedDatas.powerUps[(int)type];

    public void IncreasePowerUpLevel(PowerUp.Type type) => Edited.powerUps[(int)type]++;

    public CharacterData GetSelectedCharacterDatas() => m_savedDatas.unlockedCharacters[selectedSkinId];

    public bool IsSkinUnlocked(int skinId) => m_savedDatas.unlockedCharacters.ContainsKey(skinId);

    public void UnlockSkin(int skinId) => Edited.unlockedCharacters.TryAdd(skinId, new CharacterData());

    /// <summary>Brings the mixer in line with the stored settings.</summary>
    public void LoadSettings()
    {
        (soundActive, musicVolume, sfxVolume) = (soundActive, musicVolume, sfxVolume);
        dirty = false;
    }

    public void LoadDatas()
    {
        m_playerPrefDatas = PlayerPrefDatas.LoadDatas();
        m_savedDatas = SavedDatas.LoadDatas();
        m_savedDatas.KeepSkinWithin(ApplicationManager.assets.skinsPrefab.Length);
        m_isOnDisk = World.Current.Platform.Files.Exists(SavedDatas.path);
    }

    public void SaveDatas()
    {
        // A file removed while the game runs is written anew, even with nothing new to put in it.
        if (!dirty && !(m_isOnDisk && !World.Current.Platform.Files.Exists(SavedDatas.path)))
        {
            return;
        }

        m_playerPrefDatas.SaveDatas();
        var saving = World.Current.Saving;
        try
        {
            SavedDatas.SaveDatas(m_savedDatas);
            dirty = isProgressChanged = isSaveFailing = false;
            m_isOnDisk = true;
            if (saving.SavedAgain(SavedDatas.FILENAME))
            {
                Log.Info("The progress is saved again.");
            }
        }
        catch (IOException exception)
        {
            isSaveFailing = true;
            if (saving.NewlyFailed(SavedDatas.FILENAME, exception))
            {
                Log.Error($"The progress could not be saved, and is kept for the next save: {exception.Message}");
            }
        }
    }

    private static void SetVolume(string group, float volume) => World.Current.Audio.SetVolume(group, AudioMixer.Silence * (1 - volume));

    private T MarkDirty<T>(T record)
    {
        dirty = true;
        return record;
    }
}
