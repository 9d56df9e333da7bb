/*
 * Draws a giant as hinged parts and gives it a crystal to shoot. Declare hands Rig a list that
 * runs from back to front, in which a part may name a parent that comes later, as the crest does
 * with the body. Part drawings use the coordinates of the whole figure, with y negative upwards,
 * while Pair drawings sit around their own hinge and show the left side, to be mirrored for the
 * right. Face is passed as a function of the mood. Crystal serves both the tusks and the shot, so
 * a change to it shows in both.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A war mammoth under a tower of shields. The crystals that cap its tusks do the shooting.</summary>
internal sealed class Mammoth() : GiantArt("Mammoth", scale: 0.9)
{
    private static readonly Material Wool = new("#d68a4a", "#a85a32", "#743630", "#381620");
    /// <summary>
    /// Shares its darkest tone with Wool, so outlines match where the tawny face and snout meet the
    /// brown wool.
    /// </summary>
    private static readonly Material Tawny = new("#f5bc72", "#d68a46", "#a05634", "#381620");
    private static readonly Material Underwool = new("#96522f", "#743a2a", "#4e2426", "#2a1018");
    private static readonly Material Hide = new("#e8b89a", "#c28a72", "#8c585c", "#381c26");
    /// <summary>
    /// Where the left crystal is set, in figure coordinates: the tusk's hinge (-66, -252) plus the
    /// crystal's place (-203, -18) gives about (-269, -270). Move it along with either of them.
    /// </summary>
    private static readonly Point TuskTip = (-268, -276);

    protected override void Declare()
    {
        // Built once and given to both muzzles so that they flash alike; the white core and the
        // sparkle come after the wide glow so as to lie on top of it.
        var flare = Glow(0, 0, 84, Magic.HexGlow, 0.9) + Glow(0, 0, 36, White) + Sparkle(0, 0, 76);
        Rig(
        [
            .. Pair("Hind", Leg(Underwool).Scaled(0.84), (-156, -156)),
            .. Pair("Pennant", Pennant(), (-122, -576), "Crest"),
            Part("Crest", Tower().Inked(Heavy), (0, -440), "Body"),
            Part("Body", Bulk().Inked(Heavy), (0, -130)),
            .. Pair("Leg", Leg(Wool), (-92, -160)),
            .. Pair("Ear", Ear(), (-96, -372), "Head"),
            Head(Face, (0, -336)),
            .. Pair("Tusk", GreatTusk(), (-66, -252), "Head"),
            Part("SnoutTip", SnoutTip().Inked(Heavy), (0, -170), "Snout"),
            Part("Snout", Snout(), (0, -300), "Head"),
            Marker("MuzzleLeft", TuskTip, "TuskLeft").With("lit", flare),
            Marker("MuzzleRight", (-TuskTip.X, TuskTip.Y), "TuskRight").With("lit", flare),
        ]);
        // Turned by 180 so that the point leads downwards. At 0.8 the crystal's ends at -72 and 14
        // become 58 and -11, and the shift of -22 brings them to about 36 and -33, which centres
        // the shot on its origin.
        Shot(Crystal().At(0, -22, 0.8, 180));
    }

    private static Drawing Crystal() => Cel(
        "M0 14L-26-2L-30-34L0-72L30-34L26-2Z",
        Ice,
        0,
        Fill("M0-74L34-34V20H2L12-32Z", Ice.Shade) + Fill("M0-66L-14-32L0 6L12-32Z", White));

    /// <summary>
    /// The wool is a parameter because the hind pair takes the darker Underwool. Toes at x ±34 sit
    /// about 5 higher than the middle one (34 * 0.16), following the curve of the foot, and the
    /// wool comes last to cover the top of the foot.
    /// </summary>
    private static Drawing Leg(Material wool) => Layers(
        Cel("M-48 60H48L58 148Q0 172-58 148Z", Hide, 13, line: 5),
        Each([-34.0, 0, 34], x => Cel("M-15 8C-16-22 16-22 15 8Q0 13-15 8Z", Bone, 4).At(x, 150 - Math.Abs(x) * 0.16)),
        Cel(Tufts("-50-40 50-40 58 20 58 84 22 100 -20 100 -58 84 -60 20", 0.22), wool, 15, Taper("M-28 20Q-34 50-26 78M14 30Q12 56 18 82", wool.Shade, 8), 5));

    private static Drawing Bulk()
    {
        var coat = Tufts("0-470 90-456 166-404 210-320 226-230 216-150 160-118 80-104 0-96 -80-104 -160-118 -216-150 -226-230 -210-320 -166-404 -90-456", 0.17);
        // Follows the lower edge of the saddle cloth but starts further out, at x -250 against
        // -234. It is passed as a mark of the cloth, so that the cloth's outline trims the excess.
        var hem = Stroke("M-250-236Q-190-206-120-230", Gold.Base, 22) + Stroke("M-250-236Q-190-206-120-230", Gold.Line, 3);
        return Layers(
            Cel(coat, Underwool, 26, Fill(Ellipse(0, -230, 150, 150), Underwool.Shade) + Taper(Both("M-196-200Q-198-170-184-146"), Wool.Base, 7), 5),
            CelPair("M0-480C-110-480-214-410-234-230Q-180-200-120-222L0-300Z", Teal, 14, hem, 5));
    }

    /// <summary>
    /// The hoist edge runs from 0 to 42, so the shift of -20 centres it on the hinge, which lies on
    /// the tower's pole 30 below its top.
    /// </summary>
    private static Drawing Pennant() =>
        Cel("M0 0C-30-12-50 10-92-2L-70 20L-96 40C-56 52-30 30 0 42Z", Red, 7, Knot(15, Gold.Light, Red.Line, 3).At(-32, 20)).At(0, -20);

    /// <summary>
    /// The pole leans out to x -122, where the pennant's hinge is, so move the two together. The
    /// blue shield comes last because it slightly overlaps the red ones beside it.
    /// </summary>
    private static Drawing Tower() => Layers(
        (Rod("M-112-450L-122-606", Wood, 11) + Cel(Symmetric("M0-40Q14-14 9 0H0"), Gold, 4).At(-122, -602)).Paired(),
        Cel("M-128-538Q0-566 128-538L116-440H-116Z", Wood, 12, Stroke("M-78-560V-440M-26-560V-440M26-560V-440M78-560V-440", Wood.Line, 3), 5),
        Rod("M-136-540Q0-570 136-540", Gold, 12),
        Armoury.Shield(Red, radius: 42).At(-86, -496),
        Armoury.Shield(Red, radius: 42).At(86, -496),
        Armoury.Shield(Blue, radius: 46).At(0, -512));

    private static Drawing Ear() => Cel(
        Tufts("10-40 10 60 -30 96 -76 88 -110 48 -120-4 -96-48 -44-62", 0.17),
        Wool,
        12,
        Cel("M0-20C-40-50-92-36-94 6C-90 50-54 76-20 62Z", Hide, 0, Taper("M-10 0Q-44-26-74-4M-14 24Q-44 14-64 36", Hide.Shade, 10), line: 0),
        5);

    private static Drawing GreatTusk()
    {
        // These are marks on the tusk, so straps and shading may run past its edge and are trimmed
        // by it.
        var bands = Strap("M-36 18L-2 64M-112 70L-122 130", Gold, 17) + Taper("M-66 60Q-70 86-60 110M-150 60Q-170 76-180 100", Bone.Shade, 6);
        // The order hides the joint: the crystal stands on the end of the tusk, and the gold
        // socket, from y -18 to 8, then covers the foot of the one and the end of the other.
        return Layers(
            Cel("M20 0C10 70-50 126-120 124C-196 120-232 60-222-10L-186-8C-186 44-160 72-118 72C-72 72-40 34-32-14Q0-30 20 0Z", Bone, 13, bands, 5),
            Crystal().At(-203, -18, 0.95, 6),
            Cel(Rounded(-232, -18, 56, 26, 9), Gold, 5, Rivet(-204, -5, 5, Teal)));
    }

    /// <summary>
    /// The root reaches up to y -190 while the snout ends near -156. That overlap of 34 lies
    /// beneath the snout, which comes later in the rig, and keeps a gap from opening when the tip
    /// swings.
    /// </summary>
    private static Drawing SnoutTip() => Layers(
        Cel(
            "M-34-190H34C34-150 20-112 40-104C52-102 56-114 54-130L96-136C108-84 72-46 26-56C-30-70-36-130-34-190Z",
            Tawny,
            11,
            Taper("M-30-140Q-6-128 20-138M-22-106Q0-100 18-112M6-70Q22-76 30-92M60-66Q60-82 52-94", Hide.Line, 4),
            5),
        Cel(Ellipse(0, 0, 25, 14), Hide, 3, Fill(Both(Ellipse(9, 0, 5, 6)), Ink)).At(75, -134, turn: -8));

    /// <summary>Its root fades into the face, so that it can swing with no line across it.</summary>
    private static Drawing Snout() => Cel(
            Tufts("-50-330 50-330 48-262 42-210 36-166 0-156 -36-166 -42-210 -48-262", 0.1),
            Tawny,
            12,
            Taper("M-34-266Q0-250 34-266M-30-234Q0-218 30-234M-26-202Q0-188 26-202", Wool.Line, 5),
            5)
        .Inked(12)
        .Erased(Fill(Rectangle(-90, -360, 180, 90), Vertical((0.62, Ink), (1, Ink.Alpha(0)))));

    private static Drawing Face(Mood mood)
    {
        var skull = Tufts("0-130 54-118 98-78 116-20 116 40 96 92 52 118 0 124 -52 118 -96 92 -116 40 -116-20 -98-78 -54-118", 0.16);
        var plate = Knot(30, Gold.Light, Gold.Line, 5.5).At(0, -68) + Taper("M-70-72Q-56-102-24-108", White, 8, 0.9);
        Shape chamfron = Symmetric("M0-126C50-126 94-96 102-48L64-36L30-14L0 18");
        // Calm has no mouth, and Layers takes the null in its place. Otherwise the jaw goes first,
        // so that the skull covers its upper half. The chamfron's gold rim is two strokes on its
        // own edge, trimmed to the inside: 29 wide leaves 14.5 and 23 leaves 11.5, so a dark line
        // of 3 remains within the gold.
        return Layers(
            mood == Mood.Calm ? null : Cel(Ellipse(0, 122, 68, 52), Wool, 8) + Creatures.Maw(Ellipse(0, 122, 54, 40), 0),
            Cel(
                skull,
                Tawny,
                18,
                Fill(Both(Ellipse(64, -6, 42, 32)), Tawny.Shade) + Taper(Both("M-98 30Q-98 56-86 74M-76 34Q-76 52-68 64"), Tawny.Shade, 7),
                5),
            Creatures.Glare(mood, 64, -2, 1.35),
            Cel(chamfron, Steel, 12, plate + Stroke(chamfron, Gold.Line, 29) + Stroke(chamfron, Gold.Base, 23), 5),
            (Rivet(88, -54, 4, Steel) + Rivet(56, -42, 4, Steel) + Rivet(26, -22, 4, Steel)).Paired(),
            Cel(
                "M-50-112Q-66-136-58-152Q-42-138-30-140Q-28-164 0-174Q-2-152 12-144Q30-158 54-154Q44-136 50-112L26-116L14-100L0-114L-18-100L-28-116Z",
                Wool,
                8));
    }
}
