/*
 * Works for a BossDroneManager, which spawns it and passes the boss and itself to Setup. OnFrame
 * halts it once it is below StopHeight. Its destruction is reported to the manager, whose count of
 * seconds without a loss then starts over.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Comes down beside the boss, stops, and shoots through its own <see cref="ShooterEnemy"/>.</summary>
public sealed class BossDrone : BossObject
{
    private const float StopHeight = 1;

    public ShooterEnemy shooterEnemy => field ??= Node.Get<ShooterEnemy>();

    public Body rigidbody => field ??= Node.Get<Body>();

    public BossDroneManager? manager { get; private set; }

    public void Setup(Node owner, BossDroneManager manager)
    {
        // Comes first, since the shooter's target is read from the owner.
        Setup(owner);
        this.manager = manager;
        shooterEnemy.SetTarget(this.owner?.m_target);
    }

    public override void Die()
    {
        animator?.SetTrigger("Die");
        Node.Destroy(DeathSeconds);
    }

    public void Manager_Died() => Die();

    protected override void OnFrame()
    {
        if (Node.Y < StopHeight)
        {
            rigidbody.Velocity = Vector2.Zero;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Null for a drone that was given only an owner.
        manager?.DroneDied();
    }
}
