/*
 * Registers with the AvoidanceManager while enabled, and supplies the centre and radius from which
 * overlaps are measured.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The room that an enemy claims from its neighbours.</summary>
public sealed class PushOutScript : Component
{
    public float pushOutRadius = 0.5f;
    public Vector2 offset;

    private AvoidanceManager _manager = null!;

    public Vector2 Centre => Node.Position + offset;

    protected override bool Rewind(Component fresh)
    {
        var push = (PushOutScript)fresh;
        (pushOutRadius, offset, _manager) = (push.pushOutRadius, push.offset, push._manager);
        return true;
    }

    /// <summary>
    /// Has to run before OnEnabled, which uses the manager without a null check.
    /// </summary>
    protected override void OnCreated() => _manager = App.instance.game.avoidManager;

    protected override void OnEnabled() => _manager.RegisterEnemy(this);

    protected override void OnDisabled() => _manager.UnregisterEnemy(this);
}
