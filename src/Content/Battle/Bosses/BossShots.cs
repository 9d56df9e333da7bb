using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

/// <summary>What the bosses throw. It leaves the ground's scroll out, so that what is aimed arrives.</summary>
internal static class BossShots
{
    /// <summary>The hit circle's radius, as a share of the picture's width, which takes in the glow.</summary>
    private const float CoreShare = 0.22f;

    /// <param name="spin">Degrees a second, for what tumbles as it flies.</param>
    public static Template Of(Sprite sprite, float spin = 0) => new("BossShot", node => node.AsShot(sprite, spin));

    /// <summary>For a boss whose fans are so few and fixed that a hero could stand between them for ever.</summary>
    public static Template Veering(Sprite sprite) => new("BossShot", node => node.AsShot(sprite, spin: 0).Add(new Veering(degreesPerSecond: 11, seconds: 0.8f)));

    /// <summary>Something that is dropped on the field, and is deadly for as long as it lies there.</summary>
    public static Template Dropped(Sprite sprite, float rollSpeed = 0) => Hazards.Boulder(
        sprite.Name,
        new Template("Look", node => node.Add(new SpriteRenderer(sprite) { Order = DrawOrder.Figures, SortsByHeight = true })),
        rollSpeed);

    private static Node AsShot(this Node node, Sprite sprite, float spin)
    {
        var look = new Template("Look", picture => picture.Add(new SpriteRenderer(sprite) { Order = DrawOrder.EnemyShots }).Add(new SpinScript { m_spinSpeed = spin }));
        return node.AsEnemyShot(look, Math.Min(sprite.WorldSize.X, sprite.WorldSize.Y) * CoreShare, scrolls: false);
    }
}
