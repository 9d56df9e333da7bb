/*
 * Keeps the canon list in step with the group that belongs to the current level. A change of level
 * hides the old group, empties the list, shows the new group and runs Setup, which refills the
 * list and binds each canon to this weapon.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The green weapon. Each level swaps in a whole group of canons.</summary>
public sealed class FocusFuseWeapon : APlayerWeapon
{
    public required Node[] m_levelCanonGroups;

    public override EWeaponID id => EWeaponID.Green;

    public override void Setup(Node? owner)
    {
        this.owner = owner;
        FillCanons();
        m_canons.ForEach(canon => canon.Setup(this));
    }

    public override void UpdateLevel()
    {
        // The old group is reached through its first canon, so this must precede Clear.
        m_canons.FirstOrDefault()?.Node.Parent?.SetActive(false);
        m_canons.ForEach(canon => canon.SmoothClear());
        m_canons.Clear();
        m_levelCanonGroups[level].SetActive(true);
        Setup(owner);
    }

    public override float GetDpsPerLevel(int level) => GetCanons(level).Sum(canon => canon.dps);

    protected override void OnEnabled() => FillCanons();

    private List<RegularCanon> GetCanons(int level) => m_levelCanonGroups[level].FindAllInChildren<RegularCanon>(includeInactive: true);

    private void FillCanons()
    {
        // Only an empty list is filled, hence the Clear in UpdateLevel.
        if (m_canons.Count == 0)
        {
            m_canons.AddRange(GetCanons(level));
        }
    }
}
