/*
 * Lists the heroes with their templates, upgrades and unlock levels. Loading copies the asset's
 * unlock flag into a switch kept in the current world's state, and each hero's unlockLevel reads
 * that switch, not the asset's field.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The playable heroes.</summary>
public sealed class Assets : DataAsset
{
    public bool forceCharactersUnlocked;
    public List<Characters> characters = [];

    public static bool s_forceCharactersUnlocked
    {
        get => World.Current.State<UnlockSwitch>().IsOn;
        set => World.Current.State<UnlockSwitch>().IsOn = value;
    }

    protected override void OnLoaded() => s_forceCharactersUnlocked = forceCharactersUnlocked;

    public sealed class Characters
    {
        public required Template skinPrefab;
        public required Template shopSkinPrefab;
        public required string vikingName;
        public required string vikingPower;
        public Template? vikingWeapon;
        public required UpgradeData fullUpgrade;
        public required UpgradeData firerateUpgrade;
        public required UpgradeData strengthUpgrade;
        public float fxScale = 1;
        public int m_unlockLevel;

        /// <summary>
        /// Compared strictly by AppData.IsCharacterUnlocked: with 5 here the hero is open from
        /// level 6, and when forced, from level 2.
        /// </summary>
        public int unlockLevel => s_forceCharactersUnlocked ? 1 : m_unlockLevel;
    }

    private sealed class UnlockSwitch
    {
        public bool IsOn;
    }
}
