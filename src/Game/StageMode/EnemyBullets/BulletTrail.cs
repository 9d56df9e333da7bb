/*
 * Lays segments at even spacing behind a moving bullet, and at timed intervals under a still one.
 * SpawnSegment records the place just used and projects the next one along the current velocity;
 * OnFrame spawns again once the bullet has gone farther from the last place than that. The
 * EnemyBullet has to be on the same node.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Makes any enemy bullet leave standing bullets along its path, and under itself while it stands still.</summary>
public sealed class BulletTrail : Component
{
    private const int MostSegmentsAFrame = 2;
    private const float FieldHalfWidth = 3.5f;

    public required Template<EnemyBullet> m_trailPrefab;
    public float m_distanceBetweenTrail = 0.5f;
    public bool m_keepParentRotation;
    public float m_spawnDelayWhenStatic = 1;

    private Vector2? m_lastPlacedTrail;
    private Vector2? m_nextTrail;
    private float m_timeSinceLastSpawn;

    public int trailLength { get; private set; }

    public Body rigidbody => bullet.rigidbody;

    public EnemyBullet bullet => field ??= Node.Get<EnemyBullet>();

    private bool IsStill => rigidbody.Velocity == Vector2.Zero;

    /// <summary>
    /// False while either place is unset, so the first segment has to come from the null check in
    /// OnFrame.
    /// </summary>
    private bool HasPassedNextPlace =>
        (m_lastPlacedTrail, m_nextTrail) is ({ } last, { } next) && Vector2.Distance(last, Node.Position) > Vector2.Distance(last, next);

    protected override void OnFrame()
    {
        m_timeSinceLastSpawn += Time.Delta;
        if (IsStill)
        {
            if (m_timeSinceLastSpawn > m_spawnDelayWhenStatic)
            {
                SpawnSegment();
            }

            return;
        }

        if (m_lastPlacedTrail is null)
        {
            SpawnSegment();
        }

        // With spacing 0.5, a bullet 1.2 past the last place gets segments at 0.5 and 1.0. At 1.6
        // it gets the same two and is still 0.6 ahead, which leads to the restart below.
        for (var placed = 0; placed < MostSegmentsAFrame && HasPassedNextPlace; placed++)
        {
            SpawnSegment();
        }

        // The trail has fallen behind, and starts afresh at the bullet.
        if (HasPassedNextPlace)
        {
            (m_lastPlacedTrail, m_nextTrail) = (null, null);
        }
    }

    private void SpawnSegment()
    {
        var place = m_nextTrail ?? Node.Position;
        // Beyond the side limits no segment is made, but the places and the count below still
        // advance, so spacing holds when the bullet returns.
        if (MathF.Abs(Node.X) < FieldHalfWidth)
        {
            var segment = EnemyBullet.LayTrail(m_trailPrefab, IsStill ? Node.Position : place, trailLength);
            // Speed 0 makes the segment stand still. Its damage comes from the trail prefab, not
            // from the bullet that lays it.
            segment.Configure(0, EnemyBullet.ScaledByLevel(segment.damages), Node.Up, bullet.m_playerTransform);
            if (m_keepParentRotation)
            {
                segment.Node.Rotation = Node.Rotation;
                // LayTrail has already mirrored X, so this -1 undoes it; Y is flipped only for a
                // rising bullet.
                segment.Node.LocalScale *= new Vector2(-1, rigidbody.Velocity.Y > 0 ? -1 : 1);
            }
        }

        trailLength++;
        m_timeSinceLastSpawn = 0;
        m_lastPlacedTrail = place;
        m_nextTrail = place + rigidbody.Velocity.Normalized() * m_distanceBetweenTrail;
    }
}
