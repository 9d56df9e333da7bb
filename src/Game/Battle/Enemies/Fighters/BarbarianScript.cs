/*
 * Sets the enemy's speed from its remaining health on each living frame, then runs the shared
 * melee strike check.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The more it is hurt, the faster it comes.</summary>
public sealed class BarbarianScript : MeleeFighter
{
    public float startSpeed = 0.5f;
    public float maxSpeed = 1.5f;

    protected override bool Rewind(Component fresh)
    {
        var barbarian = (BarbarianScript)fresh;
        RewindFighter(barbarian);
        (startSpeed, maxSpeed) = (barbarian.startSpeed, barbarian.maxSpeed);
        return true;
    }

    protected override void Fight()
    {
        // With the default speeds, full health gives 0.5 and half health gives 1.
        enemyScript.speed = float.Lerp(maxSpeed, startSpeed, enemyScript.GetHealthProgress());
        base.Fight();
    }
}
