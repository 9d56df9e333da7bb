/*
 * Draws the stage mode's hazards as single sprites, each from a method of its own except the orb,
 * which is simple enough to stand in Declare. Bomb, missile, wall and shard take their rim from
 * Deadly, applied after their pieces are joined, while the orb is inked in its own line colour.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What hurts at a touch in the stage mode.</summary>
internal sealed class StageHazards() : ArtGroup(AtlasNames.StageMode, resolution: 0.9)
{
    protected override void Declare()
    {
        Sprite("BossBomb", Bomb());
        Sprite("Missile", Missile());
        Sprite("Wall", Wall());
        Sprite("Orb", Cel(Circle(0, 0, 25), Hex, 4, Fill(Circle(0, 0, 16), "#ffa8e8") + Fill(Circle(0, 0, 11), White), line: 3).Inked(9, Hex.Line));
        Sprite("Shard", Shard());
    }

    /// <summary>A plump ice crystal that flies point first, in a magenta haze so that it shows on snow.</summary>
    private static Drawing Shard()
    {
        Shape crystal = "M0-30L23-8L18 18L0 34L-18 18L-23-8Z";
        // The light and dark faces meet at the tips but stop at x -3 and 4 in the middle, so a
        // sliver of the base colour shows between them as a third face.
        var facets = Layers(
            Fill("M0-30L-23-8L-18 18L0 34L-3-4Z", Ice.Light),
            Fill("M0-30L23-8L18 18L0 34L4 2Z", Ice.Shade),
            Fill("M-5-18L-13-6L-8 10L-1-4Z", White),
            Stroke("M0-28L-1 32", Ice.Line, 2, 0.5));
        return Layers(
            Glow(0, 2, 44, HexGlow, 0.8, 48),
            Cel(crystal, Ice with { Base = "#7fcff6" }, 0, facets, line: 0).Deadly(8));
    }

    private static Drawing Bomb()
    {
        var plating = Strap("M-40 0Q0 20 40 0", Hex, 8) + Taper("M-25-8Q-22-22-8-26", White, 6, 0.8);
        // Six spikes stand 60 degrees apart. The first turn of 30 keeps the top free for the fuse,
        // and the ball covers their feet, since they start at 32 and its radius is 36. The spark
        // stays outside Deadly and so gets no rim.
        return Layers(
            Layers(
                Cel("M-8-32L0-50L8-32Z", Steel, 3, line: 2.5).Turned(30).Around(6),
                Rod("M0-34Q-2-50 10-54", Bone, 3),
                Cel(Circle(0, 0, 36), Iron, 8, plating, line: 3)).Deadly(4),
            Cel(Star(13, -56, 16, 7, 6), Hex, 0, Sparkle(13, -56, 11), line: 2.5));
    }

    /// <summary>
    /// The point is at y 84 and the feathers are at the top, so it flies down.
    /// </summary>
    private static Drawing Missile() => Layers(
        CelPair("M-3-50L-19-62V-84L-3-72Z", Bone, 3, line: 2.5),
        Rod("M0-76V40", Wood, 10),
        Strap("M-7 14H7M-7-36H7", Iron, 5),
        Cel(Symmetric("M0 84Q16 56 21 24L8 32V24H0"), Steel, 5, Fill("M0 76L-13 36H0Z", White), line: 2.5)).Deadly(4);

    private static Drawing Wall()
    {
        var tip = Fill("M-20-16L0-56L20-16Q0-8-20-16Z", Bone.Base) + Taper("M-4 0Q-6 20-3 40", Wood.Shade, 3);
        var stake = Cel("M-14 40V-18L0-48L14-18V40Q0 47-14 40Z", Wood, 6, tip, line: 3);
        // The stakes stand at x -48, -16, 16 and 48, under the studs. The minus binds before the
        // remainder, so the heights run 0, -3, 0, -3, and the turns fan from -7.5 to 7.5.
        return Layers(
            Repeat(4, index => stake.At(index * 32 - 48, -index % 2 * 3, turn: index * 5 - 7.5)),
            Cel(Rounded(-68, 6, 136, 20, 6), Iron, 4, line: 3),
            Each([-48.0, -16, 16, 48], x => Cel("M-8 0Q0-8 8 0L0 32Z", Steel, 3, line: 2.5).At(x, 16))).Deadly(4);
    }
}
