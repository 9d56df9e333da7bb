using BrindleDash.Content.Effects;
using BrindleDash.Content.Menus;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The words that enemies are written in. An enemy's origin is the middle of its hit area, which is what shots are aimed at.</summary>
public static class EnemyBuilding
{
    /// <summary>The middle of a figure, as a share of its height. Horns and raised weapons make the true middle seem high.</summary>
    private const float ChestShare = 0.42f;

    /// <summary>A hit circle ends this far above the feet, so that a low, wide figure hurts no further out than it is drawn.</summary>
    private const float FootRoom = 0.1f;

    /// <summary>With some red left in it, or skin and beards would turn green.</summary>
    private static readonly Color Frozen = new(0.3f, 0.6f, 1);

    public static float ChestHeight(this Figure figure) => figure.Rig.Bounds.Top * ChestShare;

    /// <summary>Anything that stands on the field to be shot at. Its shadow and its hit circle go with its death.</summary>
    public static Node AsTarget(this Node node, Figure figure, float radius, EnemyScript enemy)
    {
        enemy.sendHitAnimTrigger = true;
        enemy.freezeColor = Frozen;
        enemy.deathFx ??= Puffs.Small;
        return node.Standing(figure, radius, enemy, out var shadow)
            .Add(enemy)
            .Add(new EnemyOnDeathToggle { toggledObject = [shadow] })
            .With(_ => enemy.OnDeathAction += _ => node.Get<Trigger>().IsEnabled = false);
    }

    /// <summary>A member of the waves: a target that keeps clear of its fellows and can be healed.</summary>
    public static Node AsEnemy(this Node node, Figure figure, float radius, EnemyScript enemy) => node
        .AsTarget(figure, radius, enemy)
        .Child(LifeBars.Over(figure.Rig.Bounds.Top - figure.ChestHeight() + 0.15f))
        .WhileAlive(new PushOutScript { pushOutRadius = radius * 1.5f })
        .Child(EnemyAuras.Healing.Build().Inactive(), out ParticleEmitter motes)
        .Child(EnemyAuras.HealRing.Build().At(0, -figure.ChestHeight()), out SpriteRenderer ring)
        .With(_ => ring.Alpha = 0)
        .Add(enemy.enemyFx = new EnemyFXScript { healedFx = motes, healRing = ring });

    /// <summary>Adds a component that would not notice its enemy's death by itself.</summary>
    public static Node WhileAlive(this Node node, Component component) =>
        node.Add(component).With(_ => node.Get<EnemyScript>().OnDeathAction += _ => component.IsEnabled = false);

    public static Node WithShooter(this Node node, ShootingEnemy shooter) =>
        node.Add(shooter).With(_ => shooter.shootingPosition = node.FindDescendant("Muzzle"));

    /// <summary>A figure with its shadow and its hit circle, on behalf of an enemy on this node or above it.</summary>
    public static Node Standing(this Node node, Figure figure, float radius, EnemyScript enemy, out Node shadow)
    {
        var feet = new Vector2(0, -figure.ChestHeight());
        enemy.m_animator ??= figure.Build().Get<Animator>();
        enemy.body = new Node("Figure").At(feet).Child(enemy.m_animator.Node);
        enemy.excludedSpritesFromTint = enemy.body.FindAllInChildren<SpriteRenderer>().FindAll(part => figure.IsSurroundings(part.Node.Name));
        return node.Tagged(Tags.Enemy).OnLayer(Layers.Enemy)
            .Add(new CircleTrigger(radius) { Offset = new Vector2(0, Math.Max(0, radius + FootRoom + feet.Y)) })
            .Child(figure.BuildShadow().At(feet), out shadow)
            .Child(enemy.body);
    }
}
