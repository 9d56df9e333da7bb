using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>What all enemies' templates have in common.</summary>
internal static class EnemyBuilding
{
    private const float Downwards = 270;
    private const float ContactDamage = 0.5f;
    private const float ContactDamagePerLevel = 0.4f;

    /// <summary>Makes the node an enemy that comes down the field, and can be hurt once it is in view.</summary>
    /// <param name="life">Its life at first, and also what each level adds.</param>
    public static Node Hostile(this Node node, AEnemy enemy, float life, float radius)
    {
        (enemy.m_baseLife, enemy.m_lifeLevelScale) = (life, life);
        (enemy.m_baseDamages, enemy.m_damagesLevelScale) = (ContactDamage, ContactDamagePerLevel);
        (enemy.m_startAngle, enemy.m_distanceToDestroy) = (Downwards, Battlefield.Limit);

        // It would otherwise die behind the run's gauge, before the player has seen it.
        enemy.m_invicibilityDistance = Battlefield.ViewTop - 0.8f;
        return node.Tagged(Tags.Enemy).OnLayer(Layers.Enemy).Add(new Body()).Add(new CircleTrigger(radius)).Add(enemy);
    }

    /// <summary>Gives the node's enemy a figure, whose shadow goes when it dies.</summary>
    public static Node Embodied(this Node node, Figure figure, float scale = Battlefield.FigureScale)
    {
        var enemy = node.Get<AEnemy>();
        node.Figured(figure, out var animator, out var shadow, scale);
        enemy.m_animator = animator;
        enemy.onDiedLocal += () => shadow.SetActive(false);
        return node;
    }

    /// <summary>A bar over the enemy's head, which shows once it has been hurt.</summary>
    public static Node WithLifeBar(this Node node, float height)
    {
        var enemy = node.Get<AEnemy>();
        var bar = Ui.WorldCanvas("LifeBar", 104, 22, DrawOrder.LifeBars).At(0, height).Faded(0)
            .Child(Ui.Image("Track", Art.Bars.LifeTrack).Stretched())
            .Child(Ui.Image("Fill", Art.Bars.LifeFill).Stretched(4).Colored(Palette.Red), out Image fill);
        (enemy.m_lifeBar, enemy.m_lifeBarFill) = (bar, fill);
        return node.Child(bar.Add(new Binding { EachFrame = () => bar.Opacity = fill.Fill < 1 ? 1 : 0 }));
    }
}
