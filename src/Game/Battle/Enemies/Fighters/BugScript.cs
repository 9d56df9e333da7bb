/*
 * Adds a randomly scattered lifetime to the melee behaviour and, once it runs out, strikes its own
 * enemy for its full health.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Dies by itself after a short while, once it is on screen.</summary>
public sealed class BugScript : MeleeFighter
{
    private const float LifeScatter = 0.2f;

    public float timeToDie = 2;

    private float timeToDieLeft;

    protected override bool Rewind(Component fresh)
    {
        var bug = (BugScript)fresh;
        RewindFighter(bug);
        (timeToDie, timeToDieLeft) = (bug.timeToDie, bug.timeToDieLeft);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        timeToDieLeft = timeToDie + Random.Range(-LifeScatter, LifeScatter);
    }

    protected override void Fight()
    {
        base.Fight();
        if ((timeToDieLeft -= Time.Delta) <= 0)
        {
            // Refused until the enemy is far enough into view; the timer stays below zero, so the
            // blow is retried each frame.
            enemyScript.TakeDamage(enemyScript.maxHealth);
        }
    }
}
