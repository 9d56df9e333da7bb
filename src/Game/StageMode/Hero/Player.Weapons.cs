/*
 * Keeps the hero's weapons and the total of their upgrades. UpgradeWeapon raises a held weapon or
 * adds a new one, DowngradeWeapon does the reverse, and both move weaponsLevel in step and
 * announce it. The list must hold a main weapon at index 0 before ResetWeaponLevel is called. Fire
 * runs through the list on frames when the hero shoots.
 */
using EWeaponID = BrindleDash.Game.StageMode.APlayerWeapon.EWeaponID;

namespace BrindleDash.Game.StageMode;

// The weapons and their levels.
public sealed partial class Player
{
    /// <summary>The weapons fall back to the main one at level 0 after each boss.</summary>
    public bool resetAfterStage = true;

    /// <summary>The weapon, then the total level.</summary>
    public static ref Action<EWeaponID, int>? onWeaponUpgrade => ref Shared.WeaponUpgrade;

    public static ref Action<EWeaponID, int>? onWeaponDownGrade => ref Shared.WeaponDownGrade;

    /// <summary>In the order they were gained. The first is the main weapon, which no downgrade takes away.</summary>
    public List<APlayerWeapon> weapons { get; } = [];

    /// <summary>The upgrades held by all the weapons together.</summary>
    public int weaponsLevel { get; private set; }

    private static int PowerLevel => ApplicationManager.datas.GetSelectedCharacterDatas().powerLevel;

    /// <summary>
    /// Does not touch weaponsLevel. UpgradeWeapon counts the upgrade before it calls this.
    /// </summary>
    public void AddWeapon(EWeaponID id)
    {
        // The id's number is the index into playerWeapons, so the two orders must agree.
        var weapon = ApplicationManager.assets.playerWeapons[(int)id].Spawn(Node);
        weapons.Add(weapon);
        // Counted after the add, so the main weapon keeps its own starting level, while a later
        // one begins at 1, the upgrade that brought it.
        if (weapons.Count > 1)
        {
            weapon.level = 1;
        }

        weapon.Setup(Node);
        weapon.damageMultiplier = PowerLevel;
    }

    public void UpgradeWeapon(EWeaponID id)
    {
        // The limit is on the total, so the weapons share it: each level given to one is a level
        // the others cannot get.
        if (weaponsLevel >= AUpgradableWeapon.maxLevel)
        {
            return;
        }

        weaponsLevel++;
        if (weapons.Find(held => held.id == id) is { } weapon)
        {
            weapon.level++;
        }
        else
        {
            AddWeapon(id);
        }

        onWeaponUpgrade?.Invoke(id, weaponsLevel);
    }

    public void DowngradeWeapon(EWeaponID id)
    {
        var index = weapons.FindLastIndex(held => held.id == id);
        // Nothing to take: no upgrades, a weapon that is not held, or the main weapon already at
        // 0.
        if (weaponsLevel <= 0 || index < 0 || (index == 0 && weapons[0].level <= 0))
        {
            return;
        }

        // An added weapon at level 1 goes altogether. From Green 2 and Blue 1, total 3, a Blue
        // downgrade removes Blue and leaves a total of 2.
        if (index > 0 && weapons[index].level <= 1)
        {
            RemoveWeapon(id);
        }
        else
        {
            weapons[index].level--;
        }

        weaponsLevel--;
        onWeaponDownGrade?.Invoke(id, weaponsLevel);
    }

    /// <summary>
    /// FindAll returns a new list, so weapons can shrink during the loop.
    /// </summary>
    public void RemoveWeapon(EWeaponID id) => weapons.FindAll(held => held.id == id).ForEach(RemoveWeapon);

    /// <summary>
    /// Leaves weaponsLevel alone; the caller must bring it into line.
    /// </summary>
    public void RemoveWeapon(APlayerWeapon weapon)
    {
        weapon.Node.Destroy();
        weapons.Remove(weapon);
    }

    public void ResetWeaponLevel()
    {
        // The range is a copy, so removing from weapons does not disturb the loop.
        weapons[1..].ForEach(RemoveWeapon);
        weapons[0].level = 0;
        weaponsLevel = 0;
        onWeaponDownGrade?.Invoke(weapons[0].id, 0);
    }

    /// <summary>Takes on the character's present power, and tells the run's fresh display of the levels already held.</summary>
    private void RefreshWeapons()
    {
        // Replays one event for each level: Green 2 and Blue 1 announce totals of 1, 2 and 3.
        // weaponsLevel itself is not changed.
        var total = 0;
        foreach (var weapon in weapons)
        {
            weapon.damageMultiplier = PowerLevel;
            for (var level = 0; level < weapon.level; level++)
            {
                total++;
                onWeaponUpgrade?.Invoke(weapon.id, total);
            }
        }
    }

    private void Fire()
    {
        foreach (var weapon in weapons)
        {
            // Each weapon is ticked, even after another has already fired in this frame.
            if (weapon.Tick())
            {
                m_archerAnimator?.SetTrigger("Shoot");
            }
        }
    }

    private void ReadWeaponKeys()
    {
        ReadWeaponKey(Key.Q, EWeaponID.Blue);
        ReadWeaponKey(Key.S, EWeaponID.Green);
    }

    private void ReadWeaponKey(Key key, EWeaponID id)
    {
        if (!World.Input.WasPressed(key))
        {
            return;
        }

        // A letter alone does nothing, and Alt wins when both keys are held.
        if (World.Input.IsHeld(Key.Alt))
        {
            UpgradeWeapon(id);
        }
        else if (World.Input.IsHeld(Key.Shift))
        {
            DowngradeWeapon(id);
        }
    }
}
