/*
 * Draws a legless spectral king and registers him as a rig of named parts plus a skull-flame shot.
 * Declare places the arms and the things in their hands from two mirrored shoulder points. The
 * glow, cape and trail are listed before the robe and so lie behind it, and the robe's ragged hem
 * hides where the trail begins. The four materials below tie the pieces together, with Mist used
 * for both the glow and the ghostly matter. Grinning draws the skull for each mood.
 */
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The king under the mound: a burning skull beneath a floating crown, a robe that ends in mist, a lantern and a notched sword.</summary>
internal sealed class Ghost() : LegendArt(nameof(Ghost))
{
    private static readonly Material Mist = new("#f0fff6", "#8ff5d2", "#35bfae", "#125a66");
    private static readonly Material Shroud = new("#6a68b8", "#403a86", "#2a2360", "#150f34");
    private static readonly Material Skull = new("#ffffff", "#e2f8ea", "#94c6c0", "#24485a");
    private static readonly Material OldGold = new("#f4f0a8", "#d4b444", "#8c8236", "#3e3a1c");
    /// <summary>
    /// Shoulder for the arm, and with Reach added, the place of the hand; the two uses must stay on
    /// the same point.
    /// </summary>
    private static readonly Point Left = (-112, -310);
    private static readonly Point Right = (112, -310);

    protected override void Declare()
    {
        // Charm hangs from Offhand, so the lantern follows the hand, yet it is listed first so
        // that the fist closes over its chain. Crest comes before Head for the same reason: the
        // flames move with the skull but burn behind it.
        Rig(
        [
            Limb("Halo", Glow(0, 0, 270, Mist.Base, 0.5), (0, -320), "Body"),
            Part("Cape", Bold(Tatters()), (0, -340), "Body"),
            Part("Tail", Trail(), (0, -210), "Body"),
            Part("Body", Bold(Robe()), (0, -220)),
            .. Arm(Left, UpperArm(Shroud).Scaled(0.85, 1), Sleeve(), raise: 36, bend: 40),
            .. Arm(Right, UpperArm(Shroud).Scaled(0.85, 1), Sleeve().Flipped(), raise: 52, bend: 66),
            Part("Mantle", Bold(Collar()), (0, -320), "Body"),
            Limb("Crest", Blaze(), (0, -366), "Head"),
            Head(Grinning, (0, -424), 1.3),
            Limb("Crown", Bold(Crown()), (4, -508), "Head", turn: 7),
            Limb("Weapon", Sword().Inked() + BonyFist().Inked(11), Left + Reach, "ForearmLeft", turn: -90),
            Limb("Charm", Lantern(), Right + Reach, "Offhand"),
            Limb("Offhand", BonyFist().Flipped().Inked(11), Right + Reach, "ForearmRight", turn: 118),
            Marker("Muzzle", (0, -190)),
        ]);
        // Two eyes and a mouth, given to the flame as its detail. The final 0 leaves the flame
        // without a contour line.
        var face = Fill(Both(Ellipse(11, 0, 7, 8)) + Ellipse(0, 17, 5, 6), Hex.Line);
        Sprite("Shot", Missile(Cel(Magic.Flame, Skull with { Base = White }, 4, face, 0), 34));
    }

    /// <summary>
    /// The shroud's tones are moved one step darker, so the cape stands back from the robe in
    /// front. The fill starts as the transparent form of the same colour and thickens from y -260
    /// to -60, dissolving the hem into mist.
    /// </summary>
    private static Drawing Tatters() => Cel(
        "M-100-350C-170-300-186-220-226-140Q-196-144-178-168Q-182-116-166-84Q-146-124-128-134L-104-80L-60-150H60L108-86L128-138"
            + "Q150-120 176-92Q184-130 178-170Q202-150 232-152C186-220 170-300 100-350Z",
        Shroud with { Base = Shroud.Shade, Shade = Shroud.Line },
        12,
        Fill("M-240-260H240V-60H-240Z", Vertical(Mist.Shade.Alpha(0), Mist.Shade)) + Taper(Both("M150-260Q168-210 170-176"), Shroud.Line, 8),
        line: 5);

    /// <summary>
    /// The top at y -220 and the pivot at -210 are both behind the robe, whose hem hangs to between
    /// -110 and -150, so the trail can sway without showing its upper edge. Its contour is in the
    /// mist's own line colour.
    /// </summary>
    private static Drawing Trail() => Cel(
        "M-84-220C-104-130-60-70 0-56C36-48 40-26 14-6C80-10 112-60 84-100Q108-96 122-112C84-130 92-170 84-220Z",
        Mist,
        16,
        Taper("M-50-150Q-34-96 22-82M10-140Q24-104 62-76M62-66Q66-40 48-24", Mist.Shade, 8) + Taper("M-68-140Q-56-98-24-80", White, 8),
        line: 5).Inked(11, Mist.Line);

    private static Drawing Robe()
    {
        // Three pairs of ribs at y -290, -264 and -238, with the breastbone painted over their
        // inner ends.
        var ribs = Glow(0, -262, 64, Mist.Base)
            + Repeat(3, rib => Rod(Both($"M4 {-290 + rib * 26}Q30 {-278 + rib * 26} 58 {-296 + rib * 26}"), Skull, 9)) + Rod("M0-310V-220", Skull, 12);
        // Used twice: as the dark hollow that holds the ribs, and as the path of the gold trim
        // that covers its edge. The jewel then sits on its lowest point.
        Shape opening = Symmetric("M0-340H58Q64-250 0-200");
        return Layers(
            Cel(
                "M0-356C60-356 108-344 114-300C116-260 96-230 94-200L112-132L76-150L58-110L32-148L0-118"
                    + "L-30-150L-60-112L-76-152L-112-136L-94-200C-96-230-116-260-114-300C-108-344-60-356 0-356Z",
                Shroud,
                18,
                Taper(Both("M50-190Q58-166 58-136"), Shroud.Line, 6),
                line: 5),
            Cel(opening, Shroud with { Base = Shroud.Line }, 0, ribs),
            Strap(opening, OldGold, 9),
            Chain(7, Steel).At(-92, -206, turn: -86),
            Jewel(Mist, 13).At(0, -198));
    }

    /// <summary>
    /// The bones come first and run from 40 to 80, but the torn cloth hides them down to roughly 50
    /// or 60, so just the wrist shows.
    /// </summary>
    private static Drawing Sleeve() => Layers(
        Rod("M-8 40V80M9 40V80", Skull, 9),
        Cel(
            "M-30-8Q0-38 30-8C44 14 64 40 84 72L50 60L40 76L20 52L0 60L-16 46L-38 54Q-42 20-30-8Z",
            Shroud,
            10,
            Strap("M-44 30Q10 26 70 46", OldGold, 8),
            line: 5));

    /// <summary>
    /// Fingers are 17 high and 16 apart, from y 16 up to -32, so each overlaps the next by one unit
    /// and no gap shows.
    /// </summary>
    private static Drawing BonyFist() => Layers(
        Cel(Rounded(-34, -28, 44, 58, 18), Skull, 6),
        Repeat(4, finger => Cel(Rounded(-12, 16 - finger * 16, 46, 17, 8), Skull, 3, Stroke($"M14 {16 - finger * 16}v17", Skull.Shade, 3), line: 3.5)),
        Rivet(0, 8, 7, OldGold));

    private static Drawing Collar() => Layers(
        Cel("M-22 0L-16-54L12-6Z", Skull, 4).At(-146, -340, turn: -32).Paired(),
        Pauldron(OldGold, Iron).At(-114, -318, 0.9).Paired());

    /// <summary>
    /// The side tongues come first and the taller middle one covers their roots. They are joined
    /// before Inked, which then treats the three as one flame.
    /// </summary>
    private static Drawing Blaze() =>
        (Magic.Tongue(Mist, White).At(-50, 0, 1.9, -22).Paired() + Magic.Tongue(Mist, White).Scaled(2.8, 2.5)).Inked(9, Mist.Line);

    private static Drawing Grinning(Mood mood)
    {
        // Roar and Hit both drop the jaw by 24.
        var gape = mood == Mood.Calm ? 0 : 24;
        Shape sockets = Both(mood == Mood.Hit ? "M10-18L54-6C58 22 16 28 10-18Z" : "M8-4L54-26C68 16 26 34 8-4Z");
        // Placed for one eye and paired later, then clipped to the sockets so that the glow
        // doesn't spill over the bone. Hit gets none, and its sockets stay black.
        var embers = Glow(33, 0, 24, Mist.Base) + Fill(Circle(33, 0, mood == Mood.Calm ? 7 : 10), White);
        // The dark backing grows from 30 to 54 high with the gape, so the space between the teeth
        // stays filled. Dividing by 24.0 keeps the glow's strength a fraction: 0 when calm and 1
        // when open. The jaw precedes the skull, which covers its hinge.
        return Layers(
            Fill(Rounded(-38, 36, 76, 30 + gape, 8), Ink) + Glow(0, 54 + gape / 2, 26, Mist.Base, gape / 24.0, 14),
            Cel(Symmetric("M0 60H32L38 40H48Q50 86 0 88"), Skull, 5, Stroke("M-22 60V70M-8 60V72M8 60V72M22 60V70", Skull.Line, 3)).At(0, gape),
            Cel(
                Symmetric("M0-78C50-78 74-48 70-8Q68 6 72 18Q64 38 42 36L36 56Q18 60 0 60"),
                Skull,
                9,
                Stroke("M-24 44V60M-8 46V62M8 46V62M24 44V60M30-74L22-56L32-46L26-34", Skull.Line, 3) + Taper(Both("M4-12Q30-34 60-34"), Skull.Shade, 8)),
            Fill(sockets, Ink) + (mood == Mood.Hit ? null : embers.Paired().ClippedTo(sockets)),
            Fill("M0 14L10 34L0 30L-10 34Z", Ink));
    }

    private static Drawing Crown() => Layers(
        Cel(Symmetric("M0-116L22-46L48-92L58-38L96-72L80 6Q40-6 0-6"), OldGold, 9, Taper("M-6-86Q-14-62-14-44", White, 5), line: 5),
        Cel(Symmetric("M0-28Q44-28 86-16L82 10Q40-2 0-2"), OldGold, 4, Rivet(-50, -10, 6, Mist) + Rivet(50, -10, 6, Mist)),
        Cel(Symmetric("M0-52L16-24L0 4"), Red, 5));

    /// <summary>
    /// The origin is in the grip, where the fist goes. The notches belong to the blade's outline,
    /// and the three runes, letters 2 to 4, stand at y -224, -160 and -96, clear of the guard.
    /// </summary>
    private static Drawing Sword() => Layers(
        Glow(0, -160, 56, Mist.Base, 0.7, 140),
        Cel(
            "M0-290L26-250L24-196L12-186L24-176L20-40H-20L-22-110L-10-120L-23-132L-26-250Z",
            Mist,
            0,
            Fill("M0-300H40V0H0Z", Mist.Shade) + Repeat(3, index => Stroke(Futhark.Letter(index + 2).At(0, -224 + index * 64, 0.7), White, 4)),
            line: 5),
        Rod("M0-30V48", Shroud, 14),
        Cel(Symmetric("M0-62Q30-50 56-70Q56-30 0-34"), OldGold, 5),
        Cel(Circle(0, 54, 14), OldGold, 4));

    /// <summary>
    /// Hangs from the origin, where the hand holds it. Inked binds to the Layers call and not to
    /// the sum, so the outer glow gets no outline.
    /// </summary>
    private static Drawing Lantern() => Glow(0, 150, 100, Mist.Base, 0.8) + Layers(
        Chain(3, Iron).At(0, 10),
        Cel(
            "M-40 112H40L30 190H-30Z",
            Teal,
            0,
            Glow(0, 160, 50, Mist.Base) + Magic.Tongue(Mist, White).At(0, 186, 0.66) + Strap("M-40 112L-30 190M40 112L30 190", Iron, 9)),
        Cel(Symmetric("M0 80Q16 100 52 106L48 120H0"), OldGold, 5),
        Cel(Symmetric("M0 186H38L34 200L12 204L0 222"), OldGold, 4)).Inked(11);
}
