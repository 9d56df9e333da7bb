namespace BrindleDash.Game.Battle;

/// <summary>Everything that the run and the menus share, in one bundle.</summary>
public sealed class AppData : DataAsset
{
    public required Assets assets;
    public required Config config;
    public required GameData data;
    public required GameTuneData gameTune;
    public required IntVariable coins;
    public required IntVariable coinsRun;
    public required IntVariable energy;
    public required IntVariable gems;

    public bool IsBossLevel(int level) => level != 0 && config.GetLevelDefiniton(level, skipOverride: false) is { isBossLevel: true };

    /// <summary>A hero joins once its level has been won.</summary>
    public bool IsCharacterUnlocked(int currentLevel, Assets.Characters character) => character.unlockLevel < currentLevel;
}
