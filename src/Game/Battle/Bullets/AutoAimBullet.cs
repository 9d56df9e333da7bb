namespace BrindleDash.Game.Battle;

/// <summary>Turns towards the nearest enemy ahead of it.</summary>
public sealed class AutoAimBullet : BulletScript
{
    private const float aimRadius = 9999;
    private const float SecondsBetweenSearches = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float turningSpeed = 10;
    public float minimumDistAheadToAim = 2;

    private EnemyScript? currentTarget;
    private float timeToUpdate;

    public EnemyScript? GetClosestEnemy(IEnumerable<EnemyScript> enemies) => enemies
        .Where(enemy => !enemy.isDead && enemy.Node.Y >= Node.Y + minimumDistAheadToAim && DistanceTo(enemy) < aimRadius)
        .MinBy(DistanceTo);

    public override void SpawnFx()
    {
        if (fxPrefab is not null)
        {
            PassingEffect.Spawn(fxPrefab, Node.Parent, Node.Position);
        }
    }

    protected override bool Rewind(Component fresh)
    {
        var aimed = (AutoAimBullet)fresh;
        (turningSpeed, minimumDistAheadToAim, currentTarget, timeToUpdate) = (aimed.turningSpeed, aimed.minimumDistAheadToAim, aimed.currentTarget, aimed.timeToUpdate);
        return base.Rewind(fresh);
    }

    protected override void OnCreated() => PlayStartSound();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (currentTarget is { IsAlive: true, isDead: false })
        {
            var mostTurn = turningSpeed * Time.Delta;
            var turn = Angle.Between(Angle.Of(bulletVel), Angle.Of(currentTarget.Node.Position - Node.Position));
            bulletVel = bulletVel.Rotated(Math.Clamp(turn, -mostTurn, mostTurn));
            Node.Up = bulletVel;
        }
        else if ((timeToUpdate -= Time.Delta) <= 0)
        {
            timeToUpdate = SecondsBetweenSearches;
            currentTarget = GetClosestEnemy(World.FindAll<EnemyScript>());
        }
    }

    private float DistanceTo(EnemyScript enemy) => Vector2.Distance(enemy.Node.Position, Node.Position);
}
