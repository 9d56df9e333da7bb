using static BrindleDash.Content.Effects.EffectBuilding;

namespace BrindleDash.Content.Effects;

/// <summary>The enemies' shots, flying down.</summary>
public static class EnemyShotLooks
{
    private static readonly Clip Flicker = new Clip("Flicker", 0.26f, loops: true).Breathe("Shot", 0.08f).Sway("Shot", 5, lag: 0.25f);

    public static Template HexFlame { get; } = Shot("HexFlame", Art.EnemyShots.HexFlame);

    public static Template BoneArrow { get; } = Shot("BoneArrow", Art.EnemyShots.BoneArrow);

    // A wake lies below every shot, so that it never veils the one behind it.
    private static Template Shot(string name, Sprite sprite) => new(name, node => node
        .Child(Picture("Wake", Art.EnemyShots.Wake, DrawOrder.EnemyShots - 1))
        .Child(Picture("Shot", sprite, DrawOrder.EnemyShots))
        .Animated(Flicker));
}
