/*
 * Runs one hammer from spawn to removal. The blow comes from event 0 of the animator, not from the
 * clock here, which only decides when the node goes; meanwhile the hammer moves down with the
 * scrolling map.
 */
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>The hammer that falls on the field and strikes every enemy of the waves.</summary>
public sealed class BigHammerScript : Component
{
    public required AnimatorEventDispatcher eventDispatcher;

    /// <summary>Seconds until its clip is over.</summary>
    public float lifetime = 3;

    private float time;
    private Action? _onGroundHit;

    public void OnGroundHit() => App.instance.game.enemyManager.HammerHitAllEnemies();

    /// <summary>
    /// Winds the clock back for another life. The bound delegate is kept, since it points at this
    /// same instance.
    /// </summary>
    protected override bool Rewind(Component fresh)
    {
        (lifetime, time) = (((BigHammerScript)fresh).lifetime, ((BigHammerScript)fresh).time);
        return true;
    }

    protected override void OnFirstFrame() => eventDispatcher.Bind(0, _onGroundHit ??= OnGroundHit);

    /// <summary>
    /// Makes the delegate while in stock, so the first life need not allocate it.
    /// </summary>
    protected override void OnStocked() => _onGroundHit ??= OnGroundHit;

    protected override void OnFrame()
    {
        time += Time.Delta;
        Node.Y -= App.instance.game.mapManager.GetScrollSpeed() * Time.Delta;
        if (time >= lifetime)
        {
            Node.Destroy();
        }
    }
}
