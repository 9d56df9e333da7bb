/*
 * Wires buttons and toggles to changes in the player, the saved data and the game settings, most
 * of which take effect at once. The biome is the exception: the arrows only move m_selectedBiome
 * and its label, and OnDisabled applies the pick. OnEnabled reloads the biome and both toggles
 * from the live game, so it must run before the arrows are used.
 */
using Biome = BrindleDash.Game.Battle.Biome;

namespace BrindleDash.Game.StageMode;

/// <summary>The developers' menu. A biome picked in it is changed to when the menu closes.</summary>
public sealed class CheatMenu : Component
{
    private const int CoinGift = 1000;

    public required MainSceneManager m_mainScene;
    public required MapManager m_mapManager;
    public required Button m_giveCoinsButton;
    public required Button m_resetProgressionButton;
    public required Button m_BlueWeaponButton;
    public required Button m_GreenWeaponButton;
    public required Button m_ResetWeaponButton;
    public required Button m_nextBiomeButton;
    public required Button m_prevBiomeButton;
    public required Toggle m_invincibleToggle;
    public required Label m_inviToggleText;
    public required Toggle m_vanillaToggle;
    public required Label m_vanillaToggleText;
    public required Label m_currentBiomeLabel;

    /// <summary>
    /// Null until the menu is first enabled; NextBiome and PreviousBiome rely on it being set.
    /// </summary>
    private Biome? m_selectedBiome;

    public void GiveCoins()
    {
        ApplicationManager.AddCoins(CoinGift);
        ApplicationManager.SaveGameDatas();
    }

    public void ResetProgression()
    {
        // Only the level goes back to 0; coins and heroes are left alone.
        ApplicationManager.datas.level = 0;
        ApplicationManager.SaveGameDatas();
    }

    public void ToggleInvincibility(bool isOn) => (m_mainScene.player.isInvincible, m_inviToggleText.Text) = (isOn, isOn.ToString());

    /// <summary>
    /// Writes to the shared settings, so it reaches whatever reads enemySettings, and lasts after
    /// the menu closes.
    /// </summary>
    public void VanillaValuechanged(bool isOn) =>
        (ApplicationManager.config.game.enemySettings.ignoreLevelScale, m_vanillaToggleText.Text) = (isOn, isOn.ToString());

    /// <summary>
    /// Raises the weapon through the player's own upgrade path, and clears resetAfterStage as well.
    /// </summary>
    public void AddWeapon(APlayerWeapon.EWeaponID id)
    {
        m_mainScene.player.UpgradeWeapon(id);
        m_mainScene.player.resetAfterStage = false;
    }

    public void AddBlueWeapon() => AddWeapon(APlayerWeapon.EWeaponID.Blue);

    public void AddGreenWeapon() => AddWeapon(APlayerWeapon.EWeaponID.Green);

    public void RemoveWeapon() => m_mainScene.player.ResetWeaponLevel();

    /// <summary>
    /// Steps from the pick and not from the map's biome, so that repeated presses move further
    /// along.
    /// </summary>
    public void NextBiome() => Select(m_mapManager.GetNextBiome(m_selectedBiome!));

    public void PreviousBiome() => Select(m_mapManager.GetPreviousBiome(m_selectedBiome!));

    protected override void OnCreated()
    {
        m_giveCoinsButton.Clicked += GiveCoins;
        m_resetProgressionButton.Clicked += ResetProgression;
        m_BlueWeaponButton.Clicked += AddBlueWeapon;
        m_GreenWeaponButton.Clicked += AddGreenWeapon;
        m_ResetWeaponButton.Clicked += RemoveWeapon;
        m_nextBiomeButton.Clicked += NextBiome;
        m_prevBiomeButton.Clicked += PreviousBiome;
        m_invincibleToggle.Changed += ToggleInvincibility;
        m_vanillaToggle.Changed += VanillaValuechanged;
    }

    protected override void OnEnabled()
    {
        // Drops any earlier pick, so that closing the menu without touching the arrows changes
        // nothing.
        Select(m_mapManager.currentBiome);
        m_vanillaToggle.IsOn = ApplicationManager.config.game.enemySettings.ignoreLevelScale;
        m_invincibleToggle.IsOn = m_mainScene.player.isInvincible;
    }

    protected override void OnDisabled()
    {
        // Biomes are compared by id, so stepping forth and back to the current one does not
        // rebuild the map. Nothing is changed either when the map is not active in the tree.
        if (m_selectedBiome is { } biome && biome.biomeId != m_mapManager.currentBiome.biomeId && m_mapManager.Node.IsActiveInTree)
        {
            m_mapManager.ChangeEnvironement(biome);
        }
    }

    /// <summary>
    /// Sets the pick and its label together, so that they cannot disagree.
    /// </summary>
    private void Select(Biome biome) => (m_selectedBiome, m_currentBiomeLabel.Text) = (biome, biome.biomeName);
}
