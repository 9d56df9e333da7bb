namespace BrindleDash.Game.StageMode;

/// <summary>Explodes when killed, taking the enemies around it along.</summary>
public sealed class BombEnemy : AEnemy
{
    public float m_bombRadius;

    protected override void OnDied(float time)
    {
        BombFX.Detonate(Node.Position, m_bombRadius).bomb.damager = m_damager;
        base.OnDied(LongCorpseSeconds);
    }
}
