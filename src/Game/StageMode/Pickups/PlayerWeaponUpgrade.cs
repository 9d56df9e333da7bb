/*
 * Upgrades the drawn type's weapon, so m_availableTypes must not be empty.
 */
namespace BrindleDash.Game.StageMode;

public sealed class PlayerWeaponUpgrade : ACollectibles<PlayerWeaponUpgradeData>
{
    public override void OnCollect(Player player) => player.UpgradeWeapon(m_type!.weaponType);
}
