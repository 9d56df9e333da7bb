/*
 * Acts as a link in a chain: each frame it points away from m_nextObject and, if stretched beyond
 * m_partLength, is pulled in to exactly that distance. A shorter gap is left alone, so segments
 * can bunch up.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A segment that trails the one before it, and goes when that one has gone.</summary>
public sealed class SnakePart : Component
{
    public required Node m_nextObject;
    public float m_partLength = 1;

    protected override void OnFirstFrame()
    {
        // Keeping the world pose stops the segment from jumping when its parent changes.
        Node.SetParent(EntitiesParents.singleton.enemiesParent, keepWorldPose: true);
        Node.Find<Body>()?.Velocity = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!m_nextObject.IsAlive)
        {
            Node.Destroy();
            return;
        }

        var behind = Node.Position - m_nextObject.Position;
        Node.Up = behind;
        if (behind.Length() > m_partLength)
        {
            Node.Position = m_nextObject.Position + behind.Normalized() * m_partLength;
        }
    }
}
