/*
 * Shows a hero's look, name and power, and leaves the acceptance to the game manager.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Presents the hero that a won level has unlocked.</summary>
public sealed class NewHeroPopup : PopupScript
{
    public required Node vikingSlot;
    public required Label nameText;
    public required Label powerText;

    private Node? vikingToSpawn;

    public void SetCharacter(Assets.Characters guy)
    {
        // Removes the previous look first, so that a second call does not leave two heroes in the
        // slot.
        vikingToSpawn?.DestroyNow();
        vikingToSpawn = guy.shopSkinPrefab.SpawnNode(vikingSlot);
        nameText.Text = guy.vikingName;
        powerText.Text = guy.vikingPower;
    }

    public void AcceptHero() => GameIManager.instance.AcceptNewHero();
}
