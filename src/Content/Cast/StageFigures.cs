/*
 * Builds the stage mode's enemies by handing EnemyFigures.Enemy a rig, a clip for moving, one for
 * attacking and, for all but the Hoarder, a burst reaction. The figures are static properties, so
 * each is built once and shared by whoever reads it. Dig and Scamper supply the gaits that no
 * shared clip class gives, and ThrowUpPebbles adds particles to the Tunneller's puppet through
 * Trim.
 */
using BrindleDash.Content.Effects;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>The enemies that only the stage mode has. They answer the same triggers as the common ones.</summary>
public static class StageFigures
{
    public static Figure Tunneller { get; } = EnemyFigures.Enemy(Art.Tunneller.Rig, Dig(), BeastClips.Bite(Beat.Usual), Reactions.Burst()) with
    {
        ShadowWidth = 1.7f,
        Trim = ThrowUpPebbles,
    };

    public static Figure Drone { get; } =
        EnemyFigures.Enemy(Art.RuneSkull.Rig, FlyerClips.Flap(0.34f, size: 0.8f), FlyerClips.Swoop(Beat.Usual, size: 0.6f), Reactions.Burst())
            with
        { ShadowWidth = 0.8f };

    public static Figure Valkyrie { get; } =
        EnemyFigures.Enemy(Art.ValkyrieDiver.Rig, FlyerClips.Flap(0.55f, degrees: 18).Sway(Crest, 5).Sway(Weapon, 4), FlyerClips.Swoop(Beat.Usual))
            with
        { ShadowWidth = 1 };

    /// <summary>Runs to the right.</summary>
    public static Figure Hoarder { get; } = EnemyFigures.Enemy(Art.Hoarder.Rig, Scamper(), WalkerClips.Hurl(Beat.Usual));

    public static Figure Sapper { get; } = EnemyFigures.Enemy(
        Art.Sapper.Rig,
        WalkerClips.Walk(0.34f, swagger: 1.6f).Sway("Keg", 3, lag: 0.2f).Sway(Charm, 40, times: 2),
        WalkerClips.Summon(Beat.Usual),
        Reactions.Burst(0.16f));

    /// <summary>
    /// Only the right arm's bob has a lag; without it both arms would dig in unison.
    /// </summary>
    private static Clip Dig() => new Clip("Walk", 0.5f, loops: true)
        .Sway(ArmLeft, 22)
        .Sway(ArmRight, 22)
        .Bob(ArmLeft, 0.12f)
        .Bob(ArmRight, 0.12f, lag: 0.5f)
        .Sway(Trunk, -4)
        .Sway(Head, 4, lag: 0.15f)
        .Breathe("Mound", 0.06f, times: 2)
        .Breathe(Charm, 0.15f, times: 2);

    private static Clip Scamper() => new Clip("Walk", 0.32f, loops: true)
        .Sway(LegLeft, 48)
        .Sway(LegRight, -48)
        .Bob(Trunk, 0.06f, times: 2)
        .Sway(Cape, 6, lag: 0.2f, times: 2)
        .Sway(Crest, 3, lag: 0.3f, times: 2);

    /// <summary>
    /// A count of 0 drops Debris's opening burst, and the Rate of 9 makes a steady trickle instead.
    /// The area is 1.1 wide and has no height, so the pebbles spring from a line along the mound.
    /// </summary>
    private static void ThrowUpPebbles(Node puppet) => puppet.Child(new Node("Pebbles").At(0, 0.2f).Streaming(
        Sprays.Debris([Art.Motes.Pebble], count: 0, speed: 3.5f, size: 0.6f) with { Rate = 9, Area = new Vector2(1.1f, 0), SpreadsEvenly = false }));
}
