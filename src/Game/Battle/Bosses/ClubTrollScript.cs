/*
 * Only starts a swing in each timed step; the animation's events do the harm. Event 0 drops a rock
 * and shakes the ground, while event 1 starts a routine that shoots a fan slice by slice.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Clubs rocks out of the sky, and then swings a fan that follows the club.</summary>
public sealed class ClubTrollScript : ShootingBoss
{
    public float p1Cadency = 2;
    public required Template rocksPrefab;
    public float p2Cadency = 3;

    protected override string DeathParameter => "Dead";

    public void ShootNormal()
    {
        Drop(rocksPrefab, FarField);
        Quake();
    }

    public void ShootSpecial() => StartRoutine(ShootValleyByAnimation(count: 6, cone: 90));

    /// <summary>
    /// The fan is built anew for each slice, from where the muzzle is at that moment. Building it
    /// once beforehand would fix its origin and lose the club's movement.
    /// </summary>
    public IEnumerator<Wait> ShootValleyByAnimation(int count, float cone) =>
        OneByOne(Enumerable.Range(0, count), SweepPause, slice => Shoot(new Valley(Muzzle.Position, count, cone), slice));

    protected override void BindEvents()
    {
        Bind(0, ShootNormal);
        Bind(1, ShootSpecial);
    }

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => Animate("Attack_Spe"));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, () => Animate("attack"));
}
