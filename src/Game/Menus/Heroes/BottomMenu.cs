/*
 * Draws the chosen hero's name, lock state, level, damage and upgrade price, and passes on
 * requests to buy. The caller hands over the hero with UpdateMenu and then its upgrade with
 * SetSourceData, which redraws everything through UpdateTexts. Upgrade1 only raises the request
 * and plays the feedback; it changes neither coins nor level itself, so UpdateTexts has to run
 * again after a purchase for the new numbers to show.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>The panel under the chosen hero: who it is, how strong, and what the next upgrade costs.</summary>
public sealed class BottomMenu : Component
{
    private const int LastTutoredLevel = 2;
    private const float DisabledOpacity = 0.8f;

    public required Label nameText1;
    public required Label subnameText1;
    public required Label lvlText1;
    public required Label valueText1;
    public required Label priceText1;
    public required Label lockedLevelText;
    public required CustomButton btn_buy1;
    public required Node buyButtonUpgradeIndicator1;
    /// <summary>Covers the buy button while the coins do not suffice.</summary>
    public required Node hitboxesForDisabledButtons;
    public required Node eventFXUpgrade;
    public required Node normalMenu;
    public required Node lockedMenu;
    public required UpgradeEvent onUIUpgradeRequest;

    private Assets.Characters? character;
    private UpgradeData? data1;

    /// <summary>
    /// Only stores the hero. Until SetSourceData or UpdateTexts follows, the panel still shows the
    /// previous one.
    /// </summary>
    public void UpdateMenu(Assets.Characters character) => this.character = character;

    public void SetSourceData(UpgradeData data1)
    {
        this.data1 = data1;
        UpdateTexts();
    }

    public void UpdateTexts()
    {
        if (GameIManager.gameState != GameIManager.LevelStatus.Menu || character is null || data1 is null)
        {
            return;
        }

        var hub = UILibrary.instance;
        var isUnlocked = hub.appData.IsCharacterUnlocked(hub.currentLevel.Value, character);
        lockedLevelText.Text = $"{character.unlockLevel}";
        nameText1.Text = character.vikingName;
        subnameText1.Text = character.vikingPower;
        lockedMenu.SetActive(!isUnlocked);
        normalMenu.SetActive(isUnlocked);

        // A price of 100 against 80 coins puts the cover over the button and fades it. A locked
        // hero, or one with no next level, also gets a disabled button but no cover, since more
        // coins would not help.
        var hasNextLevel = isUnlocked && data1.CanUpgradeNext();
        var canBuy = hasNextLevel && hub.coins.Value >= data1.upgradePrice;
        hitboxesForDisabledButtons.SetActive(hasNextLevel && !canBuy);
        buyButtonUpgradeIndicator1.SetActive(canBuy);
        btn_buy1.IsInteractable = canBuy;
        btn_buy1.Node.Opacity = canBuy ? 1 : DisabledOpacity;
        (canBuy && data1.currentLevel <= LastTutoredLevel ? hub.ShowTutorialEvent : hub.HideTutorialEvent).Raise();

        lvlText1.Text = $"LVL {data1.currentLevel.FormatToLetterNotation()}";
        valueText1.Text = $"DMG {(data1.DisplayLevelInsteadValue ? data1.currentLevel : data1.valueAccumulative).FormatToLetterNotation()}";
        priceText1.Text = data1.upgradePrice.FormatToLetterNotation();
    }

    public void Upgrade1()
    {
        if (data1 is null)
        {
            return;
        }

        UISounds.PlayUpgradeButtonSound();
        VibrationManager.Vibrate(VibrationManager.Force.Light);
        onUIUpgradeRequest.Raise(data1);
        eventFXUpgrade.SetActive(true);
        var sparks = eventFXUpgrade.FindInChildren<ParticleEmitter>();
        // Stopping first lets a quick second purchase start the burst again while the last one is
        // still playing.
        sparks?.Stop();
        sparks?.Play();

        var value = valueText1.Node;
        // Finishes the previous animation before starting another, so that rapid purchases do not
        // begin from a label caught halfway through a shake or a stretch.
        value.KillTweens(complete: true);
        value.Shake(0.6f, strength: 20, vibrato: 60).Unscaled();
        value.TweenScales((1.25f, 0.01f, Ease.OutQuad), (1.25f, 0.2f, Ease.InCubic), (1, 0.23f, Ease.InCubic)).Unscaled();
    }

    public void CutRepeatBuyOnDisable() => btn_buy1.CutRepeatClick();
}
