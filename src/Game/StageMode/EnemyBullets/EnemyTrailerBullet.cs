/*
 * OnFrame lays the first piece at the bullet and the next ones at m_nextTrail, a fixed step along
 * the velocity, so the gaps do not depend on the frame rate. One frame may lay several pieces.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Leaves a line of standing bullets behind it.</summary>
public sealed class EnemyTrailerBullet : EnemyBullet
{
    /// <summary>With no spacing, or after a turn, the line never catches up with the bullet.</summary>
    private const int MostPiecesAFrame = 8;

    public required Template<EnemyBullet> m_trailPrefab;
    public float m_distanceBetweenTrail = 0.5f;

    private Vector2? m_lastPlacedTrail;
    private Vector2 m_nextTrail;

    public int trailLength { get; private set; }

    /// <summary>
    /// Measured from the last piece, and false while there is none.
    /// </summary>
    private bool HasPassedNextPlace => m_lastPlacedTrail is { } last && Vector2.Distance(last, Node.Position) > Vector2.Distance(last, m_nextTrail);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (rigidbody.Velocity == Vector2.Zero || Time.Delta <= 0)
        {
            return;
        }

        if (m_lastPlacedTrail is null)
        {
            SpawnTrail(Node.Position);
        }

        for (var placed = 0; placed < MostPiecesAFrame && HasPassedNextPlace; placed++)
        {
            SpawnTrail(m_nextTrail);
        }

        if (HasPassedNextPlace)
        {
            // Drops the backlog: the next moving frame starts the line again at the bullet's own
            // place.
            m_lastPlacedTrail = null;
        }
    }

    private void SpawnTrail(Vector2 place)
    {
        LayTrail(m_trailPrefab, place, trailLength++);
        m_lastPlacedTrail = place;
        m_nextTrail = place + rigidbody.Velocity.Normalized() * m_distanceBetweenTrail;
    }
}
