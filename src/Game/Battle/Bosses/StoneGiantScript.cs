/*
 * Plays an animation from each timed step and fires from its events: 0 sweeps a small aimed fan, 1
 * looses the wide burst at once. Attack also stores in delay the rest that the next step adds to
 * its cadence, so a burst is followed by four more seconds of quiet.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Hurls small fans of stones at the hero, and then bursts into a wide one.</summary>
public sealed class StoneGiantScript : ShootingBoss
{
    private const float BurstCone = 270;
    private const float RestAfterBurst = 4;

    public float p1Cadency;
    public required Node p1ShootPos;
    public int p1BulletCount = 3;
    public float p1ConeAngle = 45;
    public float p2Cadency;
    public required Node p2ShootPos;
    public int p2BulletCount = 20;

    private float delay;

    protected override string DeathParameter => "Dead";

    public void ShootNormal()
    {
        // The hero's place is read once for the whole fan, so later stones don't follow him.
        SweepValley(AimedValley(p1ShootPos, p1BulletCount, p1ConeAngle));
        Quake();
    }

    public void ShootSpecial()
    {
        ShootValley(new Valley(p2ShootPos.Position, p2BulletCount, BurstCone));
        Quake(0.2f, 0.3f);
    }

    /// <summary>A full ring, spaced in whole degrees.</summary>
    public void Shoot360(Node source, int count)
    {
        for (var shot = 0; shot < count; shot++)
        {
            // Whole-number division: 7 shots stand 51 degrees apart, the last at 306. A count of
            // zero never gets here to divide.
            shootingEnemyScript.Shoot(source.Position, Angle.Direction(360 / count * shot));
        }
    }

    protected override void BindEvents()
    {
        Bind(0, ShootNormal);
        Bind(1, ShootSpecial);
    }

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency + delay, () => Attack("attack", rest: 0));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency + delay, () => Attack("spe", RestAfterBurst));

    private void Attack(string trigger, float rest)
    {
        Animate(trigger);
        delay = rest;
    }
}
