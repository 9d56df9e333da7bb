namespace BrindleDash.Game.Battle;

/// <summary>A piece of an enemy's character, on its node or below it.</summary>
public abstract class EnemyAddOn : Component
{
    public EnemyScript enemyScript { get; private set; } = null!;

    public PlayerScript player { get; private set; } = null!;

    protected Vector2 WayToPlayer => player.Node.Position - Node.Position;

    protected override void OnCreated()
    {
        enemyScript = Node.FindInParents<EnemyScript>() ?? throw new InvalidOperationException($"{this} belongs to no enemy.");
        player = App.instance.game.player;
    }
}
