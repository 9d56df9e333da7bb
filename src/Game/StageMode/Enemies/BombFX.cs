/*
 * Spawns a blast at a given size and lets its bomb grow inside it until the node is destroyed.
 * Detonate returns the explosion so that the caller can still fill in the bomb's damager.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>An explosion whose <see cref="Bomb"/> grows from nothing to the node's full size.</summary>
public sealed class BombFX : Component
{
    public float m_destructionDelay = 0.5f;
    /// <summary>
    /// Share of full size gained per second. At 4 the bomb is full after 0.25 seconds; below 2 the
    /// default delay ends the blast first.
    /// </summary>
    public float m_growth;
    public required Bomb bomb;

    private float m_time;

    public static BombFX Detonate(Vector2 position, float radius)
    {
        var explosion = ApplicationManager.assets.bombFXPrefab.Spawn(EntitiesParents.singleton.fxParent, position);
        explosion.Node.LocalScale = new Vector2(radius);
        return explosion;
    }

    protected override void OnFirstFrame() => Node.Destroy(m_destructionDelay);

    protected override void OnFrame()
    {
        m_time = Math.Min(m_time + m_growth * Time.Delta, 1);
        bomb.Node.LocalScale = new Vector2(m_time);
    }
}
