namespace BrindleDash.Game.StageMode;

/// <summary>The blue weapon. Canon 0 shoots straight ahead, and each level adds the next pair of side canons.</summary>
public sealed class SpreadShotWeapon : APlayerWeapon
{
    /// <summary>Where the side canons' timers start after a change of level, which keeps the fan in step.</summary>
    public float m_fireTimer;

    public override EWeaponID id => EWeaponID.Blue;

    public override void Setup(Node? owner)
    {
        base.Setup(owner);
        m_canons[0].Node.SetActive(level == 0);
    }

    public override void UpdateLevel()
    {
        for (var index = 1; index <= 2 * maxLevel; index++)
        {
            m_canons[index].Node.SetActive(index <= 2 * level);
            m_canons[index].fireTimer = m_fireTimer;
        }
    }

    public override float GetDpsPerLevel(int level) => level <= 0 ? m_canons[0].dps : m_canons[1].dps * level * 2;
}
