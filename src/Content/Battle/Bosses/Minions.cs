using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>
/// What the bosses call in. None of it drops anything, or a long fight would pay better than a short one.
/// What gets past the hero comes round again, so it must take less than half his fire to keep up with a boss's calls.
/// </summary>
internal static class Minions
{
    public static Template<EnemyScript> BatWall { get; } = new("BatWall", node => node.AsTarget(BossFigures.BatWall, 0.6f, Minion(speed: 3, health: 0.9f)));

    public static Template<EnemyScript> GoatWall { get; } = new("GoatWall", node => node.AsTarget(BossFigures.GoatWall, 0.65f, Minion(speed: 6, health: 2)));

    public static Template<EnemyScript> CatWall { get; } = new("CatWall", node => node.AsTarget(BossFigures.CatWall, 0.65f, Minion(speed: 4, health: 2.2f)));

    public static Template<EnemyScript> Crew { get; } = new("Crew", node => node.AsEnemy(BossFigures.DrakkarCrew, 0.42f, Minion(speed: 1.2f, health: 0.5f)));

    public static Template<TentacleScript> Tentacle { get; } = new("Tentacle", node => node
        .AsTarget(BossFigures.KrakenTentacle, 0.3f, Minion(speed: 0, health: 0.8f))
        .With<EnemyScript>(enemy => node
            .With(_ => enemy.moveWithMap = false)
            .Add(new TentacleScript
            {
                animator = enemy.m_animator!,
                look = node,
                timeBeforeOut = 1.5f,
                timeIdleOut = 1.2f,
                timeBeforeGoingOut = 0.6f,
                moveSpeed = 2,
            })
            .WhileAlive(new OnlyAboveGround(enemy.m_animator!, node.Get<Trigger>(), node.GetChild("Shadow")))));

    private static EnemyScript Minion(float speed, float health) => new() { speed = speed, baseHealthRatio = health, dropsMoney = false, canDropPowerup = false };

    /// <summary>A tentacle that is only a ripple neither hurts, stops a shot nor casts a shadow.</summary>
    private sealed class OnlyAboveGround(Animator animator, Trigger trigger, Node shadow) : Component
    {
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame()
        {
            trigger.IsEnabled = animator.CurrentState == "Up";
            shadow.Opacity = trigger.IsEnabled ? 1 : 0;
        }
    }
}
