/*
 * Draws a sea monster rising from a pool and registers it as a rig of named parts. Three tentacle
 * shapes are built once, and Arm turns each into a left and a right limb with a jointed tip and
 * its own surf. List order sets the depth: high and middle arms behind the body, low arms in front
 * of the head. Visage redraws the whole head for each mood, including the mantle, because a mood
 * replaces the full drawing of that part.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The kraken, up to its beak in its own pool, with an anchor and what is left of a mast in its arms.</summary>
internal sealed class Kraken() : LegendArt(nameof(Kraken), scale: 0.78)
{
    /// <summary>
    /// Taken from Tentacle so that the body and the arms can't drift apart in colour.
    /// </summary>
    private static readonly Material Hide = Tentacle.Hide;

    protected override void Declare()
    {
        // The held things are placed from this tentacle's Spine, so they follow when its shape is
        // changed.
        var high = new Tentacle(640, 46, lean: -27, swing: 38, curl: 340);
        var middle = new Tentacle(340, 42, lean: -50, swing: 36, curl: 330);
        var low = new Tentacle(210, 34, lean: -40, swing: 44, curl: 320);
        Rig(
        [
            Limb("Pool", Waters.Pool(350, 112), (0, -70)),
            .. Arm("HighLeft", high, (-150, -110), Anchor().At(high.Spine(50) + (22, -62), 0.9, 186)),
            .. Arm("HighRight", high, (150, -110), Mast().At(high.Spine(50) + (18, -62), 0.95, 2)),
            .. Arm("MiddleLeft", middle, (-190, -56)),
            .. Arm("MiddleRight", middle, (190, -56)),
            Part("Body", Bold(Skirt()), (0, -50)),
            Part("Crest", Bold(Fins()), (0, -540), "Head"),
            Head(Visage, (0, -250), 1),
            Limb("Surf", Waters.Surf(150, 22, 22), (0, -40)),
            Limb("BarbelLeft", Barbel(), (-104, -196), "Head"),
            Limb("BarbelRight", Barbel().Flipped(), (104, -196), "Head"),
            .. Arm("LowLeft", low, (-150, -6)),
            .. Arm("LowRight", low, (150, -6)),
        ]);
    }

    /// <summary>
    /// Gives three parts: the root, a tip that hangs from it, and the surf. The surf has no parent,
    /// so it stays on the water while the arm sways, and it comes last to cover the arm's foot. The
    /// held thing is painted before the tip, which lets the tentacle curl over it.
    /// </summary>
    private static PartArt[] Arm(string name, Tentacle arm, Point root, Drawing? held = null)
    {
        // Tentacles are drawn for the left, so a root at x 0 or more is mirrored.
        var side = root.X < 0 ? 1 : -1;
        // Mirrors first and moves second. The other way round would mirror the root as well,
        // taking x 150 to -150. What is held gets mirrored too.
        Drawing Placed(Drawing drawing) => drawing.Scaled(side, 1).At(root);
        // The joint is mirrored by hand, as it is a point and not part of the drawing: for a root
        // at x 150 the tip's pivot is at 150 - Joint.X.
        return
        [
            Part(name, Placed(arm.Root(Bold)), root),
            Part(name + "Tip", Placed(held + arm.Tip(Bold)), root + (arm.Joint.X * side, arm.Joint.Y), name),
            Limb(name + "Surf", Waters.Surf(50, 8, 17), root + (0, 10)),
        ];
    }

    private static Drawing Skirt() => Cel(
        Symmetric("M0-250H120C116-160 130-110 166-64Q80-36 0-36"),
        Hide,
        20,
        Taper(Both("M84-150Q90-96 116-52M36-100Q40-66 48-38"), Hide.Line, 7),
        line: 5);

    private static Drawing Fins() => CelPair(
        "M-4-650C-70-620-160-600-204-520Q-168-522-160-492Q-134-500-122-466L-40-480Z",
        Teal,
        9,
        Taper("M-60-590Q-130-570-160-500M-80-540Q-112-510-122-472", Teal.Line, 5),
        line: 5);

    /// <summary>A feeler that hangs from the corner of the mouth.</summary>
    private static Drawing Barbel() =>
        Cel("M-18-16C-20 30-6 56-30 62Q-46 62-42 46C-66 60-52 92-22 88C22 80 24 30 20-16", Hide, 8, line: 5).Inked(9)
            .Erased(Fill(Rectangle(-40, -30, 80, 50), Vertical((0.35, Ink), (1, Ink.Alpha(0)))));

    private static Drawing Mantle()
    {
        var barnacle = Cel("M-16 8L-9-12H9L16 8Q0 16-16 8Z", Bone, 4, Fill(Ellipse(0, -9, 7, 4), Bone.Line), line: 3);
        var markings = Layers(
            Fill(Both(Ellipse(58, -220, 20, 15) + Ellipse(104, -160, 15, 19) + Ellipse(52, -154, 12, 10) + Ellipse(30, -280, 11, 9)), Hide.Shade),
            Fill(Both(Ellipse(88, -14, 68, 52)), Hide.Shade),
            Taper("M-120-190Q-106-256-50-304", White, 13, 0.75),
            Taper("M60-270L116-200M72-234L96-252M86-216L110-234", Tentacle.Underside.Base, 5),
            Taper("M-22 6Q0-8 22 6M-30 26Q0 10 30 26", Hide.Line, 5));
        // The plates grow on their way down the forehead, from 1 at y -310 to 1.372 at -124.
        // Barnacles are separate layers and not detail of the mantle, so they may stick out past
        // its edge.
        return Layers(
            Cel(Symmetric("M0-380C60-340 160-270 158-160Q156-120 144-92C186-60 184 14 132 46C126 130 70 168 0 170"), Hide, 24, markings, line: 5),
            Each([-310.0, -250, -190, -124], y => Cel(Symmetric("M0-34Q6-6 18 10Q8 20 0 20"), Teal, 5).At(0, y, 1 + (y + 310) / 500)),
            barnacle.At(-140, -140, 1.2, -70) + barnacle.At(-112, -130, 0.9, -20) + barnacle.At(-146, -170, 0.8, -80));
    }

    private static Drawing Visage(Mood mood)
    {
        // Added to the maw's lower edge and to the fangs alike, so they open together.
        var gape = mood == Mood.Calm ? 0 : 34;
        // Hit lifts the inner ends of the brows; otherwise they slope down towards the beak.
        var brow = mood == Mood.Hit ? "M-24-66C-60-90-116-70-160-30C-110-48-66-46-28-42Z" : "M-22-20C-44-64-110-96-176-92C-150-54-84-42-22-2Z";
        // Brows follow the eyes to cut off their upper edge. The lower fangs follow the curved
        // lip: when calm, x 18 gives y about 122 and x 50 gives 124 - 2500 / 170, about 109.
        return Layers(
            Mantle(),
            Creatures.Glare(mood, 88, -16, 2.4, iris: "#ff9a1f"),
            CelPair(brow, Hide, 8, line: 5),
            Creatures.Maw(Symmetric($"M0 46Q50 46 82 62Q80 {118 + gape} 0 {122 + gape}"), teeth: 7, toothLength: 34),
            Each([-50.0, -18, 18, 50], x => Creatures.Fang(28, 10).At(x, 124 + gape - x * x / 170, turn: 180)));
    }

    /// <summary>
    /// Drawn upright with the ring on top; Declare turns it by 186 degrees.
    /// </summary>
    private static Drawing Anchor() => Layers(
        Rod(Circle(0, -66, 17), Iron, 9),
        Rod("M0-48V110M-60 60Q-48 112 0 112Q48 112 60 60", Iron, 17),
        CelPair("M-68 26L-84 78L-38 66Z", Steel, 5),
        Rod("M-44-20H44", Wood, 15)).Inked();

    /// <summary>
    /// The yard is painted last, over the sail's straight upper edge and the pole. The torn and
    /// splintered ends are in the outlines themselves.
    /// </summary>
    private static Drawing Mast() => Layers(
        Cel("M-62-96H70L74-20L52-40L38-6L14-36L-8-14L-30-44L-60-24Z", Bone, 6, Stroke("M-42-100V0M4-100V0M50-100V0", Red.Base, 22)),
        Cel("M-11-130H11V110L3 94L-3 120L-11 100Z", Wood, 6),
        Rod("M-72-96H78", Wood, 12)).Inked();
}
