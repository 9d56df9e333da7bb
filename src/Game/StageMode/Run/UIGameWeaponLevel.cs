/*
 * Lights pips as Player reports weapon upgrades and puts them out on downgrades. It listens only
 * while enabled, so the node must be active for a change to show.
 */
using EWeaponID = BrindleDash.Game.StageMode.APlayerWeapon.EWeaponID;

namespace BrindleDash.Game.StageMode;

/// <summary>A pip for each weapon level, in the colour of the weapon that gained it.</summary>
public sealed class UIGameWeaponLevel : Component
{
    /// <summary>Green, then blue.</summary>
    public required Color[] upgradesColor;
    public required Image[] icons;

    public void OnWeaponUpgrade(EWeaponID weapon, int level)
    {
        // Levels count from 1 and pips from 0, so level 3 lights icons[2]. A level without a pip
        // is ignored.
        if (icons.ElementAtOrDefault(level - 1) is { } icon)
        {
            (icon.IsEnabled, icon.Color) = (true, GetColor(weapon));
        }
    }

    /// <summary>
    /// The level is the one that remains: 2 keeps the first two pips, in the colours they had,
    /// whichever weapon lost it.
    /// </summary>
    public void OnWeaponDowngrade(EWeaponID weapon, int level) => KeepFirst(level);

    public void Clear() => KeepFirst(0);

    public Color GetColor(EWeaponID weapon) => weapon switch
    {
        EWeaponID.Green => upgradesColor[0],
        EWeaponID.Blue => upgradesColor[1],
        _ => Color.White,
    };

    protected override void OnEnabled()
    {
        Player.onWeaponUpgrade += OnWeaponUpgrade;
        Player.onWeaponDownGrade += OnWeaponDowngrade;
    }

    protected override void OnDisabled()
    {
        Player.onWeaponUpgrade -= OnWeaponUpgrade;
        Player.onWeaponDownGrade -= OnWeaponDowngrade;
    }

    private void KeepFirst(int count)
    {
        foreach (var icon in icons.Skip(count))
        {
            icon.IsEnabled = false;
        }
    }
}
