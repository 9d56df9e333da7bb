/*
 * Raises tentacles through Raise, which also keeps aliveTentacles up to date so that OnDied can
 * clear the field. Phase one scatters them at places found by FindRoom; phase two sets up a row
 * and staggers its timings in one of three patterns. The kraken only sets the tentacles' public
 * fields after spawning them, and each tentacle then runs its own sequence. Both phases share
 * delay, which makes the attack after a wall wait longer.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Raises tentacles all over the field, and then a wall of them that sweeps down it in a wave.</summary>
public sealed class KrakenScript : AnimatedBoss
{
    private const int ScatterCount = 10;
    private const int PlacementTries = 10;
    private const float RiseScatter = 0.5f;
    private const int WallCount = 7;
    private const float WallWidth = 8;
    private const float WallDrop = 2;
    private const float RestAfterWall = 2;
    private const float RiseStagger = 0.1f;
    private const float StandSeconds = 3;
    private const float MoveStagger = 0.5f;

    private static readonly Rect ScatterField = Rect.Between(new(-3.5f, -6.5f), new(3.5f, 1.5f));

    public required Template<TentacleScript> tentaclePrefab;
    public float p1Cadency = 10;
    public float minimumDistance = 1;
    public float p2Cadency = 1;

    private readonly List<TentacleScript> aliveTentacles = [];
    private int nextPattern;
    /// <summary>
    /// Added to the cadence of whichever attack comes next. After a wall, another wall waits 1 + 2
    /// = 3 seconds by default, and a scatter 10 + 2 = 12.
    /// </summary>
    private float delay;

    protected override string DeathParameter => "Die";

    public void SpawnStationaryTentecles()
    {
        var taken = new List<Vector2>();
        for (var count = 0; count < ScatterCount; count++)
        {
            taken.Add(FindRoom(taken));
            Raise(taken[^1]).timeBeforeOut += Random.Range(-RiseScatter, RiseScatter);
        }
    }

    public void SpawnWallOfTentacles()
    {
        // Centres seven places on the kraken, 8 / 7 or about 1.14 apart: place 0 lies at -3.43,
        // place 3 at 0 and place 6 at 3.43. ToList matters, since a lazy query would raise new
        // tentacles each time it was walked.
        var wall = Enumerable.Range(0, WallCount)
            .Select(place => Raise(Node.Position + new Vector2(WallWidth * ((place + 0.5f) / WallCount - 0.5f), -WallDrop)))
            .ToList();
        // The tentacle reads this flag on its first frame to choose its routine, so it must be set
        // before then.
        wall.ForEach(tentacle => tentacle.useMoveSequence = true);
        var pattern = nextPattern++ % 3;
        if (pattern == 1)
        {
            ShapeConePattern(wall);
        }
        else
        {
            ShapeFirstPattern(wall, reverse: pattern == 2);
        }
    }

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency + delay, () =>
    {
        Animate("attack", 1);
        SpawnStationaryTentecles();
        delay = 0;
    });

    protected override bool Phase2Update(float timer) => !IsMoving() && Timed(timer, p2Cadency + delay, () =>
    {
        Animate("attack", 2);
        SpawnWallOfTentacles();
        delay = RestAfterWall;
    });

    protected override void OnDied()
    {
        base.OnDied();
        // FadeOutRemove raises onDestroy only when its fade is complete, so the list doesn't
        // change while this loop walks it.
        foreach (var tentacle in aliveTentacles.Where(tentacle => tentacle.IsAlive))
        {
            tentacle.FadeOutRemove();
        }
    }

    private static void ShapeFirstPattern(List<TentacleScript> wall, bool reverse) => Stagger(wall, place => reverse ? wall.Count - place : place);

    /// <summary>
    /// Seven tentacles get the ranks 0, 1, 2, 3, 2, 1, 0: the ends go first and the middle last.
    /// </summary>
    private static void ShapeConePattern(List<TentacleScript> wall) => Stagger(wall, place => Math.Min(place, wall.Count - 1 - place));

    private static void Stagger(List<TentacleScript> wall, Func<int, int> rankAt)
    {
        foreach (var (place, tentacle) in wall.Index())
        {
            tentacle.timeBeforeGoingOut += RiseStagger * rankAt(place);
            // Rank 3 with a timeBeforeOut of 2 gives 2 + 3 + 1.5 = 6.5 seconds before the tentacle
            // moves.
            tentacle.timeBeforeMove = tentacle.timeBeforeOut + StandSeconds + MoveStagger * rankAt(place);
        }
    }

    /// <summary>
    /// Draws at most ten places. The tenth is taken even if it is too close to another, so a
    /// crowded field can't hold up the loop.
    /// </summary>
    private Vector2 FindRoom(List<Vector2> taken)
    {
        var place = RandomPlaceIn(ScatterField);
        for (var tries = 1; tries < PlacementTries && taken.Exists(other => Vector2.Distance(other, place) < minimumDistance); tries++)
        {
            place = RandomPlaceIn(ScatterField);
        }

        return place;
    }

    private TentacleScript Raise(Vector2 place)
    {
        var tentacle = tentaclePrefab.Spawn(Parents.singleton.enemyBullets, place);
        aliveTentacles.Add(tentacle);
        tentacle.onDestroy += gone => aliveTentacles.Remove(gone);
        // A tentacle can be killed and later leave as well. The second Remove then finds nothing
        // and does no harm.
        tentacle.Node.Get<EnemyScript>().OnDeathAction += _ => aliveTentacles.Remove(tentacle);
        return tentacle;
    }
}
