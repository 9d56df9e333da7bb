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

    public override void SpawnFx()
    {
        if (fxPrefab is not null)
        {
            PassingEffect.Spawn(fxPrefab, Node.Parent, Node.Position);
        }
    }

    /// <summary>Its hit effect passes by itself, and is built ahead as what it leaves.</summary>
    public override void StockEnds(int count)
    {
        base.StockEnds(count);
        if (fxPrefab is not null)
        {
            PassingEffect.Stock(fxPrefab, count);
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
            var enemies = World.State<Search>().Enemies;
            World.FindAll(enemies);
            currentTarget = ClosestAhead(enemies);
            enemies.Clear();
        }
    }

    /// <summary>The first of the nearest, in the order of the search.</summary>
    private EnemyScript? ClosestAhead(List<EnemyScript> enemies)
    {
        var (closest, nearest) = ((EnemyScript?)null, 0f);
        foreach (var enemy in enemies)
        {
            if (!enemy.isDead && enemy.Node.Y >= Node.Y + minimumDistAheadToAim && DistanceTo(enemy) is var distance && distance < aimRadius
                && (closest is null || distance < nearest))
            {
                (closest, nearest) = (enemy, distance);
            }
        }

        return closest;
    }

    private float DistanceTo(EnemyScript enemy) => Vector2.Distance(enemy.Node.Position, Node.Position);

    /// <summary>
    /// Lent to every spear's search, which empties it again: one list grows to the most enemies ever on the field, where each spear's own
    /// grew to it again.
    /// </summary>
    private sealed class Search
    {
        public readonly List<EnemyScript> Enemies = [];
    }
}
