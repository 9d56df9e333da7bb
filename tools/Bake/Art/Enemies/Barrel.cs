/*
 * Draws the keg and its burning spark as two parts, so that the spark can be moved on its own
 * while it stays attached to the body.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A red keg of fire-oil with a lit fuse.</summary>
internal sealed class Barrel() : FigureArt(scale: 0.95)
{
    /// <summary>
    /// The spark's pivot is the end of the fuse in Keg, 26 across and 126 up. If one moves, the
    /// other must follow.
    /// </summary>
    protected override void Declare() => Rig(
        Part("Body", Keg().Inked(7), pivot: (0, 0)),
        Limb("Charm", Spark(), (26, -126), "Body"));

    private static Drawing Keg()
    {
        // The rivets follow the sag of the hoops. The upper hoop passes -66 in the middle, and at
        // 30 to either side the formula gives -69.75.
        var staves = Layers(
            Taper("M-26-84Q-36-40-26 8M28-84Q38-40 26 8", Red.Line, 2.5),
            Stroke("M-58-80Q0-52 58-80M-56-20Q0 8 56-20", Iron.Line, 13),
            Stroke("M-58-80Q0-52 58-80M-56-20Q0 8 56-20", Iron.Light, 8),
            Each([-30.0, 0, 30], x => Rivet(x, -66 - x * x / 240, 2.2, Steel) + Rivet(x, -6 - x * x / 230, 2.2, Steel)));
        return Layers(
            Cel("M-44-92C-60-60-58-30-44-4Q0 20 44-4C58-30 60-60 44-92Z", Red, 12, staves, line: 2.5),
            Creatures.Flame(Gold, White).At(-2, -16, 0.6),
            Cel(Ellipse(0, -92, 45, 19), Wood, 2, Fill(Ellipse(0, -91, 36, 13), Wood.Shade) + Stroke("M-16-103V-79M14-103V-79", Wood.Line, 2), line: 2.5),
            Fill(Ellipse(0, -92, 9, 5), Ink),
            SolidStroke("M0-93C-4-116 14-110 26-126", Bone.Base, 4));
    }

    private static Drawing Spark() => Glow(0, 0, 26, Ginger.Light, 0.8) + Fill(Star(0, 0, 16, 6, 7), Ginger.Base) + Fill(Star(0, 0, 11, 4, 7), Gold.Light);
}
