/*
 * Gives a weapon an upgrade level held between 0 and 5, which subclasses turn into effects in
 * UpdateLevel. Assigning a level runs UpdateLevel even if the value is unchanged, and so does
 * Setup, so overrides must bear repeated calls.
 */
namespace BrindleDash.Game.StageMode;

public abstract class AUpgradableWeapon : AWeapon, IUpgradable
{
    public const int maxLevel = 5;

    public int level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxLevel);
            m_canons.ForEach(canon => canon.Node.Find<IUpgradable>()?.level = value);
            UpdateLevel();
        }
    }

    public override void Setup(Node? owner)
    {
        base.Setup(owner);
        // Runs after the base call, so the owner and the canons are already set up when the level
        // is applied.
        UpdateLevel();
    }

    public abstract void UpdateLevel();

    public abstract float GetDpsPerLevel(int level);
}
