namespace BrindleDash.Game.Menus;

/// <summary>A button of the menu's bottom bar, with its lock and the marks that draw the eye to it.</summary>
public sealed class BottomButton : Component, IClickListener
{
    /// <summary>Room for any whole number, its sign included.</summary>
    private const int LongestLevel = 11;

    public bool hasUpgradeTutorial;
    public Node? buttonUnlocked;
    public Node? buttonLocked;
    public Label? lockedTxt;
    public Node? indicator_upgrade;
    public Node? BlueHighlight;
    public Node? blueTooltip;
    public Node? BlueTooltipUpgrade;

    public bool interactable { get; private set; } = true;

    public bool hasNew { get; private set; }

    public bool hasUpgradeIndicator { get; private set; }

    public void OnPointerClick(PointerEventData pointerEventData)
    {
        if (interactable)
        {
            hasUpgradeIndicator = hasNew = false;
            HandleStates();
        }
    }

    public void SetUpgradeIndicator(bool state)
    {
        hasUpgradeIndicator = state;
        HandleStates();
    }

    public void SetNew(bool state)
    {
        hasNew = state;
        HandleStates();
    }

    public void HandleStates()
    {
        BlueHighlight?.SetActive(hasNew || hasUpgradeTutorial);
        blueTooltip?.SetActive(hasNew);
        BlueTooltipUpgrade?.SetActive(hasUpgradeTutorial);
        indicator_upgrade?.SetActive(hasUpgradeIndicator);
    }

    /// <summary>
    /// The lock shows the level that unlocks the button. Its digits are written into the label's own letters, as the missions' button is set
    /// again at every kill.
    /// </summary>
    public void SetUnlockedStatus(bool status, int unlockLevel)
    {
        interactable = status;
        buttonUnlocked?.SetActive(status);
        buttonLocked?.SetActive(!status);
        Span<char> digits = stackalloc char[LongestLevel];
        unlockLevel.TryFormat(digits, out var length);
        lockedTxt?.Write(digits[..length]);
    }

    public void SetAlpha(bool b) => Node.Opacity = b ? 1 : 0.5f;
}
