/*
 * Draws the goat, the three kids of the rig named Wall and a block of ice, all registered by
 * Declare. The trunk and ruff are drawn in rig coordinates, with negative y upwards, while legs,
 * ears, beard and face are drawn around their own origin and placed afterwards. The mood goes into
 * Face, which sets the jaw and the eyes. The kids reuse that face, the ears and the beard at a
 * smaller size, so a change to one of these shows on goat and kids alike.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The frost goat: coiled horns of ice, a beard hung with icicles and a stamp that shakes blocks out of the sky.</summary>
internal sealed class Goat() : MonsterArt("Goat")
{
    private static readonly Material Coat = new("#9fb0dc", "#6576b0", "#434c8a", "#1e2050");
    private static readonly Material Muzzle = new("#ffffff", "#e2e4f6", "#a9aedb", "#3a3c74");

    protected override void Declare()
    {
        // Crest and Ear name Head as their parent though it is listed after them, so the list is
        // not in parent order. Flare passes null because its default parent is Head, which would
        // drag the shards along.
        Rig(
        [
            .. Pair("Hind", Leg(Coat).Scaled(0.82), (-150, -190), turn: 7),
            Part("Body", Trunk().Inked(Heavy), (0, -150)),
            .. Pair("Leg", Leg(Fur), (-84, -172), turn: 3),
            Part("Ruff", Ruff().Inked(Heavy), (0, -280), "Body"),
            Limb("Crest", Beard().Inked(13), (0, -250), "Head"),
            .. Pair("Ear", Ear(), (-70, -392), "Head"),
            Head(mood => Horns(Ice) + Face(mood), (0, -376)),
            Flare(Splinters(), (0, -6), parent: null),
            Cry((0, -240)),
        ]);
        // The index here becomes the kid's number, which ends its part names and picks its horns,
        // so swapping two places swaps the characters too.
        Point[] herd = [(-245, -60), (245, -60), (0, 0)];
        // PackMember returns four parts for each kid, and SelectMany flattens them into one list
        // of twelve. The shoulder is relative to the kid: number 0 gets its legs at (-297, -182)
        // and (-193, -182).
        Rig("Wall", 0.3, 0.9, herd.SelectMany((place, number) =>
            PackMember(number, place, Kid(), Creatures.Hoof(Fur).Scaled(1.5), (-52, -122), mood => KidFace(mood, number))));

        // Its pivot is the middle of what hurts.
        Sprite("IceBlock", (Shadow(0, 0, 96) + IceBlock().Deadly()).At(0, 58), scale: 0.95);
    }

    /// <summary>
    /// The hoof ends 172 below the pivot. Before any turn, a front leg pivoting at -172 reaches 0,
    /// while a hind leg, scaled by 0.82, reaches 141 below -190 and stops at -49.
    /// </summary>
    private static Drawing Leg(Material fur) => Layers(
        CelPair("M-2 112H-38C-48 130-54 152-54 172H-10Q-2 150-2 112Z", Iron, 9, Taper("M-38 134Q-44 148-44 162", Iron.Light, 6), 5),
        Cel(Tufts("-52-40 0-56 52-40 52 16 40 66 46 112 16 126 -16 126 -46 112 -40 66 -52 16", 0.24), fur, 16, Taper("M-22 0Q-26 24-16 46", fur.Shade, 8), 5),
        Cuff(Gold, Ice).At(0, 76, 0.78));

    private static Drawing Trunk() => Layers(
        (Crystal().At(-168, -270, 0.95, -62) + Crystal().At(-186, -220, 0.62, -84)).Paired(),
        Cel(
            Tufts("0-420 90-400 152-350 186-286 194-220 176-160 130-120 66-98 0-90 -66-98 -130-120 -176-160 -194-220 -186-286 -152-350 -90-400", 0.24),
            Coat,
            26,
            Taper(Both("M-166-250Q-170-216-154-190"), Coat.Shade, 9),
            5));

    /// <summary>
    /// The collar's path and radius are written twice, for the red band and for its studs, so edit
    /// both together.
    /// </summary>
    private static Drawing Ruff() => Layers(
        Cel(
            Tufts("0-420 90-396 132-340 146-280 134-222 102-172 56-134 0-108 -56-134 -102-172 -134-222 -146-280 -132-340 -90-396", 0.3),
            Fur,
            20,
            Taper(Both("M-116-270Q-116-240-98-216M-76-200Q-66-172-44-156"), Fur.Shade, 9),
            5),
        Cel(new Tube("M-112-350C-110-170 110-170 112-350", 21, 21).Outline, Red, 7),
        new Tube("M-112-350C-110-170 110-170 112-350", 21, 21).Studded(Rivet(0, 0, 17), 9, 0));

    /// <summary>
    /// The middle icicle starts lower and is longer: turned to hang, it runs from 84 to 154,
    /// against 62 to 117 for the outer two.
    /// </summary>
    private static Drawing Beard() => Layers(
        Each([-22.0, 24, 0], x => Crystal().Scaled(0.45, x == 0 ? 0.7 : 0.55).At(x, x == 0 ? 84 : 62, turn: 180)),
        Cel(
            "M-40-20H40C52 20 44 56 30 80L20 62Q16 92-2 108Q-16 90-20 64L-32 80C-46 54-52 20-40-20Z",
            Coat,
            9,
            Taper("M-14 20Q-18 44-8 74M16 20Q20 36 14 52", Coat.Shade, 6)));

    private static Drawing Ear() =>
        Cel("M10-16C-30-36-78-18-104 24C-60 44-16 36 10 14Z", Coat, 8, Fill("M-6-2C-34-14-62-4-80 18C-52 26-26 20-6 8Z", "#e8a0a8"), 5);

    private static Drawing Horns(Material material)
    {
        var horn = new Tube("M-40-66C-56-170-170-226-242-160C-296-108-270-10-206-10C-160-12-150-66-186-86", 34, 46, 41, 32, 21, 3);
        var marks = Fill(horn.Band(-1.1, -0.45), material.Shade) + Taper(horn.Rings(15), material.Line, 5, 0.75) + Fill(horn.Band(0.42, 0.58), White, 0.8);
        return CelPair(horn.Outline, material, 7, marks, 5) + Sparkle(-196, -196, 24) + Sparkle(250, -80, 16);
    }

    private static Drawing Face(Mood mood)
    {
        var jaw = mood == Mood.Calm ? 116 : 150;
        // The upper teeth end at 105 and the lower ones start at jaw - 13. Calm gives 103, so they
        // overlap by 2; a jaw of 150 gives 137 and a gap of 32.
        var teeth = Layers(
            Fill(Ellipse(0, jaw - 8, 24, 20), Tongue.Base),
            Each(
                [-27.0, -9, 9, 27],
                x => Cel(Rounded(x - 9, 76, 18, 29, 5), Bone, 2, line: 3) + Cel(Rounded(x * 0.8 - 7, jaw - 13, 14, 20, 4), Bone, 2, line: 3)));
        // Serves as dark fill, clip and rim. The clip is needed because the tongue reaches jaw +
        // 12 and the lower teeth jaw + 7, past the mouth's lower edge at jaw.
        var mouth = Symmetric($"M0 80H46C52 100 42 {jaw} 22 {jaw}H0");
        return Layers(
            Cel(Tufts("0-84 50-78 82-44 92 0 84 44 56 80 0 96 -56 80 -84 44 -92 0 -82-44 -50-78", 0.2), Coat, 14, line: 5),
            Cel(Symmetric($"M0 60H56C68 96 56 {jaw + 16} 22 {jaw + 16}H0"), Muzzle, 7, line: 5),
            Fill(mouth, Gullet) + teeth.ClippedTo(mouth) + Stroke(mouth, Ink, 4),
            Cel(
                Symmetric("M0-60C20-60 22-10 30 14C40 34 62 48 60 72C56 92 20 92 0 84"),
                Muzzle,
                8,
                Taper("M-16 18Q0 10 16 18M-13 4Q0-3 13 4M0 62V84", Muzzle.Line),
                5),
            Cel(Symmetric("M0 38C14 38 26 32 32 40C32 54 10 58 0 68"), Iron, 4, Fill(Both(Ellipse(0, 0, 9, 4).At(16, 47, turn: -28)), Ink)),
            mood == Mood.Hit ? Creatures.Glare(mood, 54, -8, 1.3) : Eye().At(56, -8).Paired(),
            CelPair("M-20-12C-28-40-58-54-100-56L-88-44L-100-36L-80-32C-56-28-38-18-20-4Z", Fur, 4),
            Cel("M-40-62C-46-92-24-116 0-130Q-2-112 6-104Q18-118 36-116Q32-98 42-62L22-66L14-44L0-54L-14-40L-22-64Z", Fur, 8, line: 5));
    }

    /// <summary>A goat's pupil lies flat.</summary>
    private static Drawing Eye()
    {
        Shape outline = "M-27 2L27-22C36 10 6 28-27 2Z";
        return Cel(outline, Gold, 4, Fill(Rounded(-11, -5, 28, 11, 5), Ink) + Fill(Circle(13, -6, 3.5), White), line: 0) + Stroke(outline, Ink, 4.5);
    }

    /// <summary>
    /// Shards shrink and lean outwards as the index grows: 0 gives x -150, size 1.05 and turn -14,
    /// and 3 gives x -240, size 0.54 and turn -65.
    /// </summary>
    private static Drawing Splinters() =>
        (Glow(0, 10, 250, Ice.Light, 0.3, 50) + Repeat(
            4,
            index => Crystal().At(-150 - index * 30, 8 + index * 4, 1.05 - index * 0.17, -14 - index * 17)).Inked(9)).Paired();

    private static Drawing Kid() => Cel(Tufts("0-370 80-340 124-270 130-190 100-120 0-84 -100-120 -130-190 -124-270 -80-340", 0.22), Fur, 24, line: 6);

    /// <summary>The three kids of the herd differ by their horns: a yearling's buds, a brawler's with one snapped off, and the leader's great curls.</summary>
    private static Drawing KidFace(Mood mood, int number)
    {
        var full = Horn(new("M-40-66C-50-140-90-190-156-176", 34, 28, 4), Ice, 5);
        // Number 1 gets one whole horn and a flipped stump whose radius ends at 28, so it is blunt
        // instead of pointed. The default case is the leader, and would also catch a fourth kid.
        var horns = number switch
        {
            0 => Horn(new("M-40-66C-44-108-62-132-92-138", 30, 22, 6), Ice, 3).Paired(),
            1 => full + Horn(new("M-40-66C-46-92-54-104-66-110", 34, 31, 28), Ice, 2).Flipped(),
            _ => Horn(new("M-40-70C-48-142-96-184-146-166C-170-156-168-128-148-124", 38, 32, 20, 5), Ice, 7).Paired(),
        };
        return Layers(
            horns,
            Ear().At(-70, -16, 0.8).Paired(),
            Beard().At(0, 120, number == 2 ? 0.75 : 0.6),
            Face(mood),
            number == 1 ? Bell() : null).At(0, -250, 0.92);
    }

    private static Drawing Bell() => Layers(
        Strap("M-62 74Q0 100 62 74", Red, 14),
        Cel(Circle(0, 104, 22), Gold, 6, Fill(Circle(0, 112, 5), Gold.Line) + Stroke("M0 116V126", Gold.Line, 3), line: 4));

    /// <summary>
    /// The outline runs from y -130 to 4, so the shift of 58 in Declare brings it to -72 and 62,
    /// nearly even about the pivot.
    /// </summary>
    private static Drawing IceBlock() => Layers(
        Cel(
            "M-70-96L-44-126L48-130L72-100L70-12L52 4L-56 4L-72-14Z",
            Ice,
            12,
            Layers(
                Fill("M-80-96L-44-136H50L80-100L50-84H-52Z", White, 0.85),
                Fill("M50-84L80-100V10H52Z", Ice.Shade),
                Stroke("M-70-96L-52-84H50L72-100M-52-84L-56 4M50-84L52 4", Ice.Line, 3, 0.55),
                Taper("M-40-40L-12-72M-38-20L6-70", White, 7),
                Stroke("M30 2L20-22L32-36L24-54M20-22L4-28", Ice.Line, 3))));
}
