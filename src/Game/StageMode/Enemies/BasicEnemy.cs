namespace BrindleDash.Game.StageMode;

/// <summary>Swings once when the hero comes near. The harm itself comes from contact.</summary>
public class BasicEnemy : AEnemy
{
    public float attackDist = 1.4f;

    private bool m_alreadyAttacked;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_alreadyAttacked && target is { } hero && Vector2.DistanceSquared(hero.Position, Node.Position) < attackDist * attackDist)
        {
            m_alreadyAttacked = true;
            PlayAttackAnimation();
        }
    }
}
