/*
 * Plays a list of steps, each of which spawns one piece in a lane and may wait before the next.
 * Configure has to run before the first frame, when Play starts and reads the speed, mirroring and
 * target. EnemyManager does so right after spawning the obstacle.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A short script that drops missiles or walls into the lanes, and then removes itself.</summary>
public sealed class Obstacle : Component
{
    public const int LaneCount = 5;

    public SubObstacleParams[] m_subObstaclesParams = [];

    private float m_speedMultiplier = 1;
    private bool m_mirror;
    private Node? m_target;

    /// <summary>
    /// The numeric value is the index into GameAssets.obstacles, so the order here must match that
    /// array.
    /// </summary>
    public enum Type
    {
        RandomSlowMissile,
        TwoRandomSlowMissiles,
        ThreeRandomSlowMissiles,
        FourRandomSlowMissiles,
        RandomMissile,
        TwoRandomMissiles,
        ThreeRandomMissiles,
        FourRandomMissiles,
        RandomFastMissile,
        TwoRandomFastMissiles,
        ThreeRandomFastMissiles,
        FourRandomFastMissiles,
        SlowMissilePattern11211,
        SlowMissilePattern12121,
        SlowMissilePattern32123,
        SlowMissilePattern123_654,
        MissilePattern11211,
        MissilePattern12121,
        MissilePattern32123,
        MissilePattern123_654,
        FastMissilePattern11211,
        FastMissilePattern12121,
        FastMissilePattern32123,
        FastMissilePattern123_654,
        SingleWall,
        DoubleWall,
        DoubleWallSide,
        TripleWallSide,
        RandomMissileFollow,
        TwoRandomMissileFollow,
    }

    public void Configure(float speedMultiplier, bool mirror, Node? target) => (m_speedMultiplier, m_mirror, m_target) = (speedMultiplier, mirror, target);

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        var parents = EntitiesParents.singleton;
        foreach (var step in m_subObstaclesParams)
        {
            // Mirroring swaps lanes around the middle one: 0 becomes 4, 1 becomes 3, and 2 stays.
            // A random lane is not mirrored.
            var lane = step.randomPosition ? Random.Range(0, LaneCount) : m_mirror ? LaneCount - 1 - step.position : step.position;
            var piece = step.objectToSpawn.Spawn(parents.enemiesParent, parents.spawns[lane].Position);
            // Set before the piece's warning ends, which is when SubObstacle turns this speed into
            // a downward velocity.
            piece.Configure(0, step.speed * m_speedMultiplier);
            // Only pieces with a FollowTarget receive the target; the others are left alone.
            piece.Node.Find<FollowTarget>()?.target = m_target;
            // Without a wait the next step spawns in the same frame, so several lanes can be
            // filled at once.
            if (step.timeBeforeNext > 0)
            {
                yield return Wait.Seconds(step.timeBeforeNext);
            }
        }

        // The pieces hang under enemiesParent and not under this node, so they outlive the script.
        Node.Destroy();
    }
}
