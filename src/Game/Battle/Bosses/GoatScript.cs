/*
 * Runs two timed attacks that don't ask whether the hero is in range. Phase one only plays
 * "attack", and the ice falls with a quake when the animation raises event 0. Phase two waits for
 * no event: it plays "call" and sends the enemy in the same step.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Stamps blocks of ice out of the sky, and calls its herd down a lane.</summary>
public sealed class GoatScript : AnimatedBoss
{
    private static readonly Rect IceField = Rect.Between(new(-3, 0), new(3, 3));

    public float shootingCadency = 1;
    public required Template iceCubePrefab;
    public float p2Cadency = 10;
    public required Template<EnemyScript> goatWall;

    protected override string DeathParameter => "Die";

    public void IceCubeAttack()
    {
        Drop(iceCubePrefab, IceField);
        Quake();
    }

    public void SpawnSingleEnemy()
    {
        Animate("call");
        // The lane is drawn afresh each time, so the same one may come twice running.
        SendDownLane(goatWall, Random.Range(0, Lanes));
    }

    public void OnShootRequested() => Animate("attack");

    public void OnShoot(Node shot) => Shots.Pop(shot);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Bind(0, IceCubeAttack);
    }

    protected override bool Phase1Update(float timer) => Timed(timer, shootingCadency, OnShootRequested);

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, SpawnSingleEnemy);
}
