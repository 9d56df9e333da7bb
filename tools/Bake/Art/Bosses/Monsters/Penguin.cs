/*
 * Draws the penguin as one rig, with a herring as its shot. The trunk, cape and mantle are drawn
 * in rig coordinates, while the flipper, foot, plume, face and swordfish are drawn around their
 * own origin and placed by Declare. The sword arm is a chain from ArmLeft to Weapon to Grip, so a
 * turn of the arm carries the fish and the hand with it. Face takes the mood and opens the bill
 * for anything but calm.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The emperor of the ice floes, in horned crown and ermine, with a frozen swordfish for a blade.</summary>
internal sealed class Penguin() : MonsterArt("Penguin")
{
    private static readonly Material Coat = new("#5a68a4", "#323a6c", "#20244c", "#12122e");
    private static readonly Material Bill = new("#ffd060", "#ff9426", "#d85a1c", "#63200f");

    protected override void Declare()
    {
        // Weapon and Grip share the pivot (-122, -170), 136 below the shoulder and near the
        // flipper's tip. Weapon is listed before Arm and Grip after it, so the flipper covers the
        // fish's tail and the hand closes over both; keep that order.
        Rig(
        [
            Part("Cape", Cape().Inked(Heavy), (0, -340), "Body"),
            .. Pair("Leg", WebbedFoot(), (-72, -50), turn: 4),
            Part("Body", Trunk().Inked(Heavy), (0, -50)),
            Limb("Weapon", Swordfish().At(0, -6, 0.92).Inked(Heavy), (-122, -170), "ArmLeft", turn: -68),
            .. Pair("Arm", Flipper(), (-122, -306), "Body", turn: 60),
            Limb("Grip", Cel("M-30-16Q0-30 28-14C40 0 30 18 8 18Q-24 22-30-16Z", Coat, 6).Inked(11), (-122, -170), "Weapon"),
            Limb("Offhand", Armoury.Shield(Blue, Fur, radius: 78).Inked(Heavy), (122, -186), "ArmRight", turn: 60),
            Part("Mantle", Ermine().Inked(13), (0, -320), "Body"),
            Head(Face, (0, -392)),
            .. Pair("Ear", Plume(), (-14, -398), "Head"),
            Cry((0, -300)),
            Marker("Muzzle", (0, -300), "Head"),
        ]);
        Shot(Herring());
    }

    /// <summary>
    /// The fur hem is a path of its own that ends beside the cape's lower corners, at x 230 against
    /// 236, so reshape both together.
    /// </summary>
    private static Drawing Cape() => Layers(
        Cel(Symmetric("M0-360H110C180-300 214-150 236-50Q120-10 0-30"), Red, 22, Taper(Both("M-168-230Q-190-150-196-70"), Red.Shade, 12), 5),
        Cel(new Tube("M-230-52Q-130-14 0-34Q130-14 230-52", 19, 19).Shaggy(12, 0.14), Fur, 7));

    /// <summary>
    /// The claws come first so that the web covers their roots. Each turns by -0.6 of its x, which
    /// fans them out: 42 degrees at -70, 12 at -20 and -18 at 30.
    /// </summary>
    private static Drawing WebbedFoot() => Layers(
        Each([(-70.0, 36.0), (-20, 46), (30, 42)], toe => Claw().At(toe.Item1, toe.Item2 - 6, 0.5, -toe.Item1 * 0.6)),
        Cel(
            "M-24-20H26C34 0 44 22 38 42Q10 32-18 48Q-42 30-78 38C-72 14-40 4-24-20Z",
            Bill,
            8,
            Taper("M-14 4Q-20 24-18 42M-26 4Q-46 16-62 32M14 4Q26 20 28 36", Bill.Shade, 6),
            5));

    private static Drawing Trunk()
    {
        // The gold fades to zero alpha at the bottom of its box, so it ends without an edge.
        // Scales rounds down to whole rows and columns: 66 / 34 / 0.7 gives 2 rows, and 160 / 34
        // gives 4 columns.
        var bib = Fill(Rectangle(-140, -340, 280, 150), Vertical((0.35, Gold.Base), (1, Gold.Light.Alpha(0)))) + Scales((-66, -228, 160, 66), Fur.Shade, 34);
        // Follows the middle of the belt below: halfway along, -146 + 112 * 0.25 gives -118, which
        // is also the centre of the buckle.
        var plait = Plait(7, (along, across) => (-160 + 320 * along, -146 + 112 * along * (1 - along) + across * 9), Gold.Base, Leather.Line, 4);
        return Layers(
            Cel(Symmetric("M0-380C90-380 140-310 158-210C180-90 130-28 0-28"), Coat, 22, line: 5),
            Cel(Symmetric("M0-350C60-350 106-290 120-200C136-100 100-36 0-36"), Fur, 22, bib, 4),
            Cel("M-164-168Q0-112 164-168L162-126Q0-68-162-126Z", Leather, 7, plait, 5),
            Cel(Circle(0, -118, 38), Gold, 7, Cel(Circle(0, -118, 27), Blue, 4, Stroke(Magic.Snowflake(20).At(0, -118), White, 3.5), 3), 5));
    }

    private static Drawing Flipper() => Cel(
        "M-34-14C-20-44 26-40 34-8C44 50 34 120-4 160C-36 130-52 50-34-14Z",
        Coat,
        10,
        Fill("M40-10C20 40 14 120-4 180H50Z", Fur.Shade) + Strap("M-50 52Q0 66 50 52", Gold, 20),
        5);

    /// <summary>
    /// The chain's links sink towards the middle: link 0 lies at (-52, -274) and link 4 at (0,
    /// -253.2), where it coincides with its own mirror image, so nine rivets show.
    /// </summary>
    private static Drawing Ermine() => Layers(
        Cel(
            Tufts("0-390 90-384 140-356 166-314 140-284 92-272 44-276 0-296 -44-276 -92-272 -140-284 -166-314 -140-356 -90-384", 0.16),
            Fur,
            12,
            Each([(-134.0, -322.0), (-100, -298), (-58, -294)], spot => Fill("M0-11Q9 6 0 10Q-9 6 0-11Z", Ink).At(spot.Item1, spot.Item2)).Paired(),
            5),
        Repeat(5, link => Rivet(-52 + link * 13, -274 + link * 10 - link * link * 1.2, 6.5)).Paired());

    private static Drawing Plume() => Cel(
        "M0 4C-20-26-70-50-150-66L-124-42L-164-34L-126-22L-148 2L-104-14C-60-20-30-8 0 12Z",
        Gold,
        5,
        Taper("M-50-20Q-90-34-126-32", Gold.Shade, 5),
        4);

    private static Drawing Face(Mood mood)
    {
        // At 0 the lower bill ends at 92, level with the tip of the upper one, and no maw is
        // drawn. At 40 it ends at 132, which leaves a rim below the maw, whose depth is fixed at
        // 118.
        var gape = mood == Mood.Calm ? 0 : 40;
        var cheeks = Fill(Both("M-112 0C-80 4-64 30-40 84L-110 90Z"), Vertical(Bill.Base, Gold.Base, Gold.Light));
        return Layers(
            Cel(Symmetric("M0-96C70-96 108-50 108 6C108 60 64 88 0 88"), Coat, 12, cheeks, 5),
            Glare(mood, 48, 8, 1.5, White, "#e8261e"),
            Cel(Symmetric($"M0 36H48C44 {62 + gape} 20 {84 + gape} 0 {92 + gape}"), Bill, 7, line: 4.5),
            gape > 0 ? Creatures.Maw(Symmetric("M0 42H39C36 88 16 110 0 118"), 0) : null,
            Cel(
                Symmetric("M0 4C18 4 26 28 54 36C44 54 18 58 0 92"),
                Bill,
                7,
                Taper("M-8 16Q-12 40-4 62", Bill.Light, 7) + Fill(Both(Ellipse(15, 32, 3, 6)), Bill.Line),
                4.5),
            Cel(Symmetric("M0-196L20-140L52-166L60-118L0-100"), Gold, 7, Cel(Symmetric("M0-170L9-150L0-136"), Red, 2, line: 3), 4.5),
            Garments.Helmet().At(0, -2, 1.12));
    }

    /// <summary>Held by the tail, with its bill pointing up.</summary>
    private static Drawing Swordfish() => Layers(
        Cel("M0 10Q-20 44-52 56Q-20 58 0 42Q20 58 52 56Q20 44 0 10Z", Teal, 5),
        Cel("M-24-70C-50-84-70-110-80-150Q-60-144-54-154Q-44-160-24-190Z", Teal, 5, Taper("M-30-100L-64-134M-30-130L-50-152", Teal.Line, 3)),
        Cel(Symmetric("M0-350Q10-290 11-220L0-220"), Ice, 5),
        Cel(
            Symmetric("M0-244C30-220 44-170 38-120C32-70 12-30 9 24H0"),
            Blue,
            0,
            Fill("M6-244C14-170 16-80 2 24H50V-244Z", Snow.Base) + Taper("M-32-160Q0-140 34-164", Blue.Line, 5) + Scales((-24, -130, 44, 70), Blue.Light, 18),
            5),
        Cel(Circle(-4, -190, 13), Fur, 0, Stroke("M-10-196L2-184M2-196L-10-184", Ink, 4), 3),
        Sparkle(2, -300, 20));

    /// <summary>
    /// Drawn nose down, with the tail fin at the top and the eye near the lower end.
    /// </summary>
    private static Drawing Herring() => Layers(
        Cel("M0-22L-20-50Q0-42 20-50Z", Teal, 3, line: 0),
        Cel(
            Symmetric("M0-34C18-22 28-2 26 14C22 32 8 38 0 38"),
            Snow,
            4,
            Fill("M-30-40H-2C-10-10-10 16-4 40H-30Z", Ice.Shade) + Taper("M-22 6Q0-6 24 6", Blue.Line),
            0),
        Fill(Circle(3, 18, 8), White) + Stroke(Circle(3, 18, 8), Blue.Line, 2) + Fill(Circle(3, 19, 4.5), Ink));
}
