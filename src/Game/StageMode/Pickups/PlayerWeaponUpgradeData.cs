/*
 * Adds the weapon to be upgraded to the pickup's picture.
 */
namespace BrindleDash.Game.StageMode;

public sealed class PlayerWeaponUpgradeData : CollectibleData
{
    public APlayerWeapon.EWeaponID weaponType { get; init; }
}
