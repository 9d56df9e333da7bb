/*
 * Runs each attack as a routine: drop the hazards, wait, then leap. The leap switches the boss's
 * own trigger off, and an event of the leap's animation switches it on again with a quake. The
 * steps only start the routines, so the attack cycle moves on while one is still waiting.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Brings down rocks or a meteor, and then leaps. Nothing touches it while it is in the air.</summary>
public sealed class BoubouleScript : AnimatedBoss
{
    private const float LeapAfterRocks = 1.5f;
    private const float LeapAfterMeteor = 1;

    private static readonly Rect RockField = Rect.Between(new(-3, -3), new(3, 1.5f));

    public float p1Cadency = 2;
    public required Template rocksPrefab;
    public float p2Cadency = 3;
    public required Template meteorPrefab;

    private CircleTrigger sphereCollider = null!;

    protected override string DeathParameter => "Dead";

    public void ShootNormal()
    {
        sphereCollider.IsEnabled = true;
        Quake();
    }

    public void ShootSpecial() => ShootNormal();

    public void OnShoot(Node bullet) => Shots.Pop(bullet);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sphereCollider = Node.Get<CircleTrigger>();
        Bind(1, ShootNormal);
        Bind(0, ShootSpecial);
    }

    /// <summary>
    /// The timer restarts when the rocks drop, not when the boss lands. With the defaults the leap
    /// begins 1.5 seconds later, and the next step may fire 0.5 seconds after that.
    /// </summary>
    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => StartRoutine(Phase1Attack()));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, () => StartRoutine(Phase2Attack()));

    private IEnumerator<Wait> Phase1Attack()
    {
        Drop(rocksPrefab, RockField);
        Drop(rocksPrefab, RockField);
        yield return Wait.Seconds(LeapAfterRocks);
        Leap("spe");
    }

    private IEnumerator<Wait> Phase2Attack()
    {
        Drop(meteorPrefab, FarField);
        yield return Wait.Seconds(LeapAfterMeteor);
        Leap("attack");
    }

    private void Leap(string trigger)
    {
        // ShootNormal turns this back on, so the animation of each leap must raise event 0 or 1,
        // or the boss stays untouchable.
        sphereCollider.IsEnabled = false;
        Animate(trigger);
    }
}
