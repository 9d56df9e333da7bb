/*
 * Translates the running battle into what a bot asks of an arena: which trigger to steer, where it
 * may go, and what each other trigger means to it. State is read afresh from the App singleton at
 * every call and nothing is cached. Hero is the one to ask first, as it copes with a missing game,
 * while the field and speed go straight through the current player.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>The main game's field, as a player reads it.</summary>
public sealed class BattleArena : IArena
{
    /// <summary>
    /// Null before the start, while stopped and after death, which makes Bot lift its pointer.
    /// </summary>
    public Trigger? Hero =>
        Singleton<App>.Current?.game is { isGameStarted: true, isGameStopped: false, player: { isStarted: true, isDead: false } hero }
            ? hero.Node.Get<Trigger>()
            : null;

    /// <summary>
    /// Centred on the origin and narrowed by the offset on both sides: a width of 10 with an offset
    /// of 0.5 leaves 9. The height stays whole.
    /// </summary>
    public Rect Field => Rect.Around(Vector2.Zero, Steering.cameraBounds.Size - new Vector2(2 * Steering.offset, 0));

    public float SafeSeconds => Player.shieldPowerup?.m_timer ?? 0;

    // A held hero closes a fixed share of its gap to the pointer, which comes to about this for a gap of a few steps.
    public float HeroSpeed => 40 * Steering.currentDragSpeedMul;

    private static PlayerScript Player => App.instance.game.player;

    private static DragInputReceiver Steering => Player.Node.Get<DragInputReceiver>();

    public bool IsSteeringSurface(Node node) => node.Find<InputManagerNew>() is not null;

    /// <summary>
    /// The tag decides first, then the components. Roles combine, so an enemy that hurts on touch
    /// and can be damaged is both Threat and Target, while a TelegraphedEnemy is never a Target.
    /// </summary>
    public Role RoleOf(Trigger trigger) => trigger.Tag switch
    {
        Tags.EnemyBullet => Role.Threat,
        Tags.Enemy => EnemyScript.Behind(trigger) is { isDead: false } enemy
            ? (enemy.damageOnTouch ? Role.Threat : Role.None) | (enemy.damageable && enemy is not TelegraphedEnemy ? Role.Target : Role.None)
            : Role.None,
        _ when trigger.Node.Layer == Content.Battle.Layers.HeroShot => Role.None,
        _ when trigger.Node.Find<PowerUpScript>() is not null => Role.Pickup,
        _ => trigger.Node.Find<JotunnSlowdownScript>() is { enemyScript.isDead: false } ? Role.Snare : Role.None,
    };

    /// <summary>
    /// Points back against the charger's movement; zero means that the trigger has no lane.
    /// </summary>
    public Vector2 LaneOf(Trigger trigger) => EnemyScript.Behind(trigger) is TelegraphedEnemy charger ? -charger.m_speed.Normalized() : Vector2.Zero;

    /// <summary>
    /// Adds areas that are not yet active, so they can be avoided early. The list is appended to,
    /// not cleared.
    /// </summary>
    public void CollectWarnings(List<Trigger> triggers)
    {
        foreach (var shot in Parents.singleton.enemyBullets.Children)
        {
            if (shot.Find<Hazard>()?.areaDmg is { IsActive: false } area)
            {
                triggers.Add(area.Get<Trigger>());
            }

            // A tentacle's ripple marks where it will rise.
            if (shot.Find<TentacleScript>() is { enemyScript.isDead: false } && shot.Get<Trigger>() is { IsEnabled: false } rising)
            {
                triggers.Add(rising);
            }
        }
    }
}
