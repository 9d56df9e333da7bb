/*
 * Pairs each enemy's rig with its clips, once, as static figures from which Figure.Build makes the
 * puppets. Enemy stacks four layers in a fixed order: life, hit, attack and held poses. Shooter
 * builds on Enemy and adds an aiming pose with its warning, while Prop makes do with the first two
 * layers. Clip names decide which trigger or bool starts a layer's states.
 */
namespace BrindleDash.Content;

/// <summary>The common enemies. Each answers the triggers "Attack", "Hit" and "Die"; the attack is on the layer of index 2.</summary>
public static class EnemyFigures
{
    /// <summary>
    /// The usual beat lands the blow 0.44 seconds after the trigger and ends at 0.8.
    /// </summary>
    public static Figure Dvergar { get; } = Enemy(Art.Dvergar.Rig, WalkerClips.Walk(0.62f), WalkerClips.Chop(Beat.Usual));

    /// <summary>
    /// The longer wind-up moves the blow to 0.49 seconds.
    /// </summary>
    public static Figure Barbarian { get; } =
        Enemy(Art.Barbarian.Rig, WalkerClips.Walk(0.52f, swagger: 1.5f), WalkerClips.Chop(new Beat(WindUp: 0.4f), size: 1.3f));

    /// <summary>Ducks behind its shield while the bool "Protect" is true.</summary>
    public static Figure Harri { get; } =
        Enemy(Art.Harri.Rig, WalkerClips.Walk(0.8f, swagger: 0.7f), WalkerClips.Chop(Beat.Usual), held: [EnemyClips.Protect()]);

    /// <summary>
    /// The attack is the song itself, 1.4 seconds long, with no single moment of impact.
    /// </summary>
    public static Figure Skald { get; } = Enemy(Art.Skald.Rig, WalkerClips.Walk(0.9f, swagger: 1.4f), EnemyClips.Song());

    public static Figure Shaman { get; } = Enemy(Art.Shaman.Rig, WalkerClips.Walk(0.6f, swagger: 1.8f), WalkerClips.Summon(Beat.Usual));

    /// <summary>
    /// The longer recovery leaves the impact at 0.44 seconds but stretches the clip to 0.94.
    /// </summary>
    public static Figure Sorcerer { get; } =
        Enemy(Art.Sorcerer.Rig, WalkerClips.Walk(1, swagger: 0.6f, size: 0.6f), WalkerClips.Summon(new Beat(WindUp: 0.35f, Recovery: 0.5f)));

    /// <summary>Gapes and leans to one side while the bool "AttackLeft" or "AttackRight" is true. Its tongue starts at the muzzle.</summary>
    public static Figure Jotunn { get; } = Enemy(
        Art.Jotunn.Rig,
        WalkerClips.Walk(1.1f, size: 1.3f),
        WalkerClips.Summon(new Beat(WindUp: 0.45f), size: 1.3f),
        held: [EnemyClips.Lick("AttackLeft", side: -1), EnemyClips.Lick("AttackRight", side: 1)]);

    /// <summary>
    /// The throw peaks after only 0.08 seconds, because GatherFire has given the warning
    /// beforehand.
    /// </summary>
    public static Figure Dokkalfar { get; } =
        Shooter(Art.Dokkalfar.Rig, WalkerClips.Walk(1.1f, swagger: 0.6f, size: 1.8f), WalkerClips.Hurl(Beat.Sudden), EnemyClips.GatherFire());

    /// <summary>Shoots one arrow at a time.</summary>
    public static Figure Draugr { get; } = Shooter(Art.Draugr.Rig, WalkerClips.Walk(0.85f, swagger: 0.8f), EnemyClips.Loose(), EnemyClips.DrawBow());

    /// <summary>
    /// Burst scales only the trunk, so it suits this rig only while its other parts hang from the
    /// body.
    /// </summary>
    public static Figure Bug { get; } = Enemy(Art.Bug.Rig, BeastClips.Scuttle(0.2f), BeastClips.Bite(Beat.Usual, size: 0.6f), Reactions.Burst());

    public static Figure BugMother { get; } =
        Enemy(Art.BugMother.Rig, BeastClips.Scuttle(0.55f, size: 1.3f), BeastClips.Bite(Beat.Usual), Reactions.Burst(0.4f));

    /// <summary>Zigzags.</summary>
    public static Figure Raven { get; } = Enemy(Art.Raven.Rig, FlyerClips.Flap(), FlyerClips.Swoop(Beat.Usual)) with { ShadowWidth = 0.9f };

    /// <summary>Chases.</summary>
    public static Figure Wolf { get; } = Enemy(Art.Wolf.Rig, BeastClips.Lope(), BeastClips.Bite(Beat.Usual)) with { ShadowWidth = 1.2f };

    /// <summary>Charges straight down.</summary>
    public static Figure Boar { get; } = Enemy(Art.Boar.Rig, BeastClips.Lope(0.26f), BeastClips.Bite(Beat.Usual)) with { ShadowWidth = 1.4f };

    /// <summary>Charges from right to left, and is seen from the side.</summary>
    public static Figure Ram { get; } = Enemy(Art.Ram.Rig, BeastClips.Gallop(), EnemyClips.Butt());

    public static Figure Barrel { get; } = Prop(Art.Barrel.Rig, EnemyClips.Fizz(), Reactions.Burst(0.16f));

    public static Figure Chest { get; } = Prop(Art.Chest.Rig, EnemyClips.Glint(), EnemyClips.SpringOpen());

    /// <summary>
    /// Keep the order, since the attack is looked up at index 2. Without a death clip the enemy
    /// topples. Without held clips the last layer still exists, with nothing but its rest state.
    /// </summary>
    internal static Figure Enemy(Rig rig, Clip walk, Clip attack, Clip? death = null, Clip[]? held = null) => new(
        rig,
        FigureLayers.Life(walk, death ?? Reactions.Topple()),
        FigureLayers.Triggered(Reactions.Flinch()),
        FigureLayers.Triggered(attack),
        FigureLayers.Held(held ?? []));

    /// <summary>
    /// The aim clip must be named ShotWindUp.Parameter, as that name becomes the bool which holds
    /// the pose. Trim runs in Figure.Build, so each puppet gets a ShotWindUp of its own.
    /// </summary>
    private static Figure Shooter(Rig rig, Clip walk, Clip attack, Clip aim) =>
        Enemy(rig, walk, attack, held: [aim]) with { Trim = puppet => puppet.Add(new ShotWindUp()) };

    /// <summary>
    /// Has no layer of index 2, so a prop cannot be asked to attack. Its shadow is wider than the
    /// rig: 2 units of width give 2.5, where the default would give 1.5.
    /// </summary>
    private static Figure Prop(Rig rig, Clip idle, Clip death) =>
        new(rig, FigureLayers.Life(idle, death), FigureLayers.Triggered(EnemyClips.Rattle())) { ShadowWidth = rig.Bounds.Width * 1.25f };
}
