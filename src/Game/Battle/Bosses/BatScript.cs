/*
 * Sends its flocks straight from the timed steps; the attack animation only accompanies them, and
 * no event is bound.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Sends flocks down four lanes: one at a time, and then all but one together.</summary>
public sealed class BatScript : AnimatedBoss
{
    private const float LaneReach = 0.7f;

    public required Template<EnemyScript> batWall;
    public float shootingCadency = 1;
    public float p2Cadency = 10;

    protected override string DeathParameter => "Dead";

    public void SpawnSingleEnemy()
    {
        Animate("attack", 1);
        // The upper bound is left out, so lanes 0 to 3 can come up. With LaneReach they lie at 0,
        // 0.23, 0.47 and 0.7 of the field's width.
        SendDownLane(batWall, Random.Range(0, Lanes), LaneReach);
    }

    public void SpawnMultipleEnemy()
    {
        Animate("attack", 2);
        // One lane is drawn for the whole volley and taken out, which leaves three flocks and a
        // gap.
        foreach (var lane in Enumerable.Range(0, Lanes).Except([Random.Range(0, Lanes)]))
        {
            SendDownLane(batWall, lane, LaneReach);
        }
    }

    protected override bool Phase1Update(float timer) => Timed(timer, shootingCadency, SpawnSingleEnemy);

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, SpawnMultipleEnemy);
}
