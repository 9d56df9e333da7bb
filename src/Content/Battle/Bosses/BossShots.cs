using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

/// <summary>What the bosses throw. It leaves the ground's scroll out, so that what is aimed arrives.</summary>
internal static class BossShots
{
    /// <summary>The hit circle's radius, as a share of the picture's width, which takes in the glow.</summary>
    private const float CoreShare = 0.22f;

    /// <param name="spin">Degrees a second, for what tumbles as it flies.</param>
    public static Template Of(Sprite sprite, float spin = 0)
    {
        var look = new Template("Look", node => node
            .Add(new SpriteRenderer(sprite) { Order = DrawOrder.EnemyShots })
            .Add(new SpinScript { m_spinSpeed = spin }));
        var radius = Math.Min(sprite.WorldSize.X, sprite.WorldSize.Y) * CoreShare;
        return new Template("BossShot", node => node.AsEnemyShot(look, radius, scrolls: false));
    }

    /// <summary>Something that is dropped on the field, and is deadly for as long as it lies there.</summary>
    public static Template Dropped(Sprite sprite, float rollSpeed = 0) => Hazards.Boulder(
        sprite.Name,
        new Template("Look", node => node.Add(new SpriteRenderer(sprite) { Order = DrawOrder.Figures, SortsByHeight = true })),
        rollSpeed);
}
