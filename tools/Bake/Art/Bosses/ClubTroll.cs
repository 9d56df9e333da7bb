/*
 * Builds the jointed figure of an ancient, overgrown troll with a tree for a club, and the
 * toadstool it shoots. Declare assembles two different arms from shared pieces and passes Rig a
 * list of parts tied together by parent name. Hump, Grove and Hides are laid out in the whole
 * figure's coordinates and must fit one another, while legs, ears, arms and club are drawn around
 * their own joints. Face is passed as a method and moves the lower face with the mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A troll so old that a wood has grown on his hump. He pulled up one of its trees for a club.</summary>
internal sealed class ClubTroll() : GiantArt("ClubTroll", scale: 0.88)
{
    private static readonly Material Hide = new("#bfb0c9", "#8f7fa6", "#62547f", "#2b2146");
    private static readonly Material Lichen = new("#f4f8dc", "#cfdcae", "#8fa884", "#38503c");
    private static readonly Material Turf = new("#b9e05e", "#72ae3e", "#427a3c", "#1f4226");
    /// <summary>
    /// The right shoulder; the left arm and the club negate X. The club hangs 250 below this point,
    /// so it follows if the shoulder is moved.
    /// </summary>
    private static readonly Point Shoulder = (172, -340);

    protected override void Declare()
    {
        var pad = Magic.Boulder(Stone, Fill(Blob(-14, -44, 46, 26, new Dice(3)), Turf.Base)).At(-10, -10, 1.08, -16);
        // The circle is joined to the arm before drawing, so the elbow gets one outline and stays
        // round and filled when the forearm bends.
        var upper = Cel(UpperArm.Scaled(1.16, 1).Union(Circle(0, 124, 52)), Hide, 20, Taper("M-40 70Q-30 84-10 84M-36 96Q-28 104-16 104", Hide.Line), 5) + pad;
        var lower = Cel(Forearm.Scaled(1.16, 1), Hide, 18, Fill(Circle(-26, 36, 9) + Circle(-4, 50, 6), Lichen.Shade), 5);
        var shackle = Cuff(Iron, Steel).At(0, 88, 1.12);
        // The right forearm carries its own knuckles. The left has none, because the Weapon limb
        // already draws that fist around the club and a second one would show behind it.
        Rig(
        [
            .. Pair("Leg", Leg(), (-92, -120)),
            Part("Crest", Grove().Inked(Heavy), (0, -440), "Body"),
            Part("Body", Hump().Inked(Heavy), (0, -110)),
            Part("Apron", Hides().Inked(13), (0, -130), "Body"),
            .. Arm(upper, lower + Knuckles(Hide).At(0, 150, 1.2) + shackle, Shoulder, turn: 32, bend: -34),
            .. Arm(upper, lower + shackle, (-Shoulder.X, Shoulder.Y), turn: 12, bend: 58),
            .. Pair("Ear", Ear(), (-84, -338), "Head"),
            Head(Face, (0, -322)),
            Limb("Weapon", Gripping(Tree(), Hide, 2.35), (-Shoulder.X, Shoulder.Y + 250), "ForearmLeft", turn: -62),
            Marker("Muzzle", (0, -130), "Body"),
        ]);
        // The with expression makes a copy, so the shared Bone keeps its colour. Moving the
        // drawing down by 34 brings the toadstool's middle close to the origin, since it is drawn
        // standing on it.
        Shot(Toadstool(Bone with { Base = White }, Red.Base).At(0, 34, 0.9));
    }

    private static Drawing Clover(double x, double y) => Taper("M-14 8Q-14-4-8-12M2 8Q4-6 12-12M18 14Q22 6 30 2", Turf.Light, 5).At(x, y);

    private static Drawing Toadstool(Material cap, Colour spots) => Layers(
        Cel("M-13-34H13Q20-10 15 0Q0 6-15 0Q-20-10-13-34Z", Bone, 5),
        Cel("M-40-32C-42-84 42-84 40-32Q0-18-40-32Z", cap, 7, Fill(Circle(-16, -52, 9) + Circle(12, -60, 6) + Circle(20, -40, 7), spots)));

    /// <summary>
    /// Three tiers go up in steps of 36 at scales 1, 0.8 and 0.6, with the smaller ones drawn later
    /// so that they overlap those below.
    /// </summary>
    private static Drawing Fir() => Layers(
        Rod("M0 20V-30", Wood, 14),
        Repeat(3, tier => Cel("M0-70Q18-28 52-4Q36 6 22-2Q12 10 0 2Q-12 10-22-2Q-36 6-52-4Q-18-28 0-70Z", Pine, 9).At(0, -26 - tier * 36, 1 - tier * 0.2)));

    /// <summary>
    /// The firs' feet lie lower than the crest of the hump's turf, so the trees stay rooted.
    /// Raising the grove would open a gap.
    /// </summary>
    private static Drawing Grove() => Layers(
        Fir().At(112, -452, 0.8, 16),
        Fir().At(-84, -468, 0.66, -12),
        Fir().At(44, -480, 1.02, 4),
        Magic.Boulder(Stone).At(-26, -490, 0.6));

    /// <summary>
    /// The turf goes on after the foot, to cover the seam where the leg meets it.
    /// </summary>
    private static Drawing Leg() => Layers(
        Cel("M-58-30H58L48 60H-46Z", Hide, 16, line: 5),
        Foot(Hide).At(0, 120, 1.12),
        Cel(Tufts("-50 30 0 26 52 30 50 52 16 60 -16 60 -48 54", 0.26), Turf, 6));

    private static Drawing Hump()
    {
        var wrinkles = Fill(Ellipse(0, -300, 150, 130), Hide.Shade) + Taper(Both("M-160-210Q-140-180-104-176M-146-170Q-130-152-108-150"), Hide.Line, 5);
        // The points go along the top edge from left of centre round to the right, then back along
        // the lower edge. It has to follow the hump's outline in the next step, or bare hide shows
        // through.
        var turf = Tufts("0-492 64-484 124-460 172-420 196-368 150-352 104-376 52-396 0-400 -52-396 -104-376 -150-352 -196-368 -172-420 -124-460 -64-484", 0.2);
        return Layers(
            Cel(Symmetric("M0-480C110-480 200-420 204-320C204-240 176-170 150-110Q80-80 0-80"), Hide, 28, wrinkles, 5),
            Cel(turf, Turf, 16, Clover(-120, -424) + Clover(-30, -458) + Clover(84, -440), 5),
            Toadstool(Red, White).At(-132, -444, 0.8, -24),
            Toadstool(Red, White).At(-92, -446, 0.5, 4),
            Toadstool(Red, White).At(150, -420, 0.62, 28));
    }

    /// <summary>
    /// The nine links are 36 apart and 40 wide, so neighbours overlap. They hang in a curve: the
    /// middle one is at y = -116, the end ones 25.6 higher. Even links face the viewer and odd ones
    /// are nearly edge-on, which makes it read as a chain.
    /// </summary>
    private static Drawing Hides() => Layers(
        Cel(
            Tufts("-156-140 0-120 156-140 150-84 96-70 50-48 0-42 -50-48 -96-70 -150-84", 0.2),
            Leather,
            12,
            Taper(Both("M-96-116Q-100-96-94-78"), Leather.Line, 5),
            5),
        Repeat(9, link => Rod(Ellipse((link - 4) * 36, -116 - (link - 4) * (link - 4) * 1.6, 20, link % 2 == 0 ? 12 : 3), Steel, 6)));

    /// <summary>
    /// The origin is where the fist grips, with the handle running to 98 below it and the sawn end
    /// at -330 above. The leaves start at (-84, -256), exactly where the twig ends, so those two
    /// must move together.
    /// </summary>
    private static Drawing Tree()
    {
        var bark = Layers(
            Taper("M-34-300Q-46-220-20-130M6-250Q0-180 6-90M40-290Q44-240 30-190", Wood.Line, 5),
            Taper("M-48-270Q-50-230-38-190", Wood.Light, 8),
            Cel(Ellipse(12, -270, 13, 19), Dark, 3),
            Strap("M-60-170Q0-140 60-176M-60-146Q0-118 60-152", Pelt, 12));
        return Layers(
            Rod("M-36-216L-84-256", Wood, 18),
            Each([-70.0, -20, 30], turn => Cel("M0 0C-18-12-16-36 0-50C16-36 18-12 0 0Z", Leaf, 5).At(-84, -256, 0.85, turn - 24)),
            Cel("M-22 70L-34 92L-6 82L6 98L16 80L34 86L22 60L26-70C40-150 66-240 68-330H-66C-64-240-42-150-26-70Z", Wood, 18, bark, 5),
            Cel(Ellipse(1, -330, 67, 26), Blond, 0, Stroke(Ellipse(1, -330, 44, 16) + Ellipse(1, -330, 20, 7), Blond.Shade, 4), 5),
            Cel(Tufts("20-318 66-332 74-296 62-262 44-284", 0.25), Turf, 6));
    }

    private static Drawing Ear() => Cel("M10-20C-30-34-66-10-82 44C-50 50-10 44 10 20Z", Hide, 8, Taper("M-6 0Q-42-2-62 32", Hide.Shade, 14), 5);

    private static Drawing Face(Mood mood)
    {
        // Calm gives 68 and any other mood 100. Mouth, teeth, tusks and beard are measured from
        // it, so the beard's tip, at lip + 112, moves from 180 to 212 as the jaw opens.
        var lip = mood == Mood.Calm ? 68 : 100;
        var beard = Tufts($"-104 10 104 10 108 70 88 {lip + 50} 50 {lip + 84} 0 {lip + 112} -50 {lip + 84} -88 {lip + 50} -108 70", 0.2);
        var strands = Taper(Both($"M-86 70Q-86 100-70 {lip + 54}M-40 {lip + 34}Q-38 {lip + 60} -24 {lip + 80}"), Lichen.Shade, 8);
        // Minus cuts a window for the face out of the beard, and the maw is then drawn over what
        // is left. The left tusk is whole while the right is a separate jagged stump, so they
        // can't be replaced by one mirrored pair. Nose and mossy brows come last, on top.
        return Layers(
            Cel(Symmetric("M0-96C60-96 92-66 96-16C104 20 96 60 0 70"), Hide, 14, Fill("M-100-50H100V-6Q0 10-100-6Z", Hide.Shade), 5),
            Taper("M-40-78Q0-88 40-78", Hide.Line, 4),
            Cel(beard.Minus("M-160-80H160V-6H98Q84 34 40 26H-40Q-84 34-98-6H-160Z"), Lichen, 14, strands, 5),
            Creatures.Glare(mood, 48, -18, 1.3, "#ffe98a", "#ff8a1f"),
            Creatures.Maw($"M-70 44Q0 34 70 44C80 {lip} 50 {lip + 10} 0 {lip + 6}C-50 {lip + 10} -80 {lip} -70 44Z", 0),
            Each([-24.0, 0, 24], x => Cel(Rounded(x - 10, lip - 12, 20, 20, 6), Bone, 3, line: 3.5)),
            Tusk(22).At(-58, lip + 4, 0.84, -6),
            Cel($"M40 {lip + 4}L42 {lip - 32}L54 {lip - 24}L62 {lip - 40}L76 {lip - 30}L74 {lip + 2}Q58 {lip + 12} 40 {lip + 4}Z", Bone, 5),
            Cel(
                "M-14-34C-16-14-44-6-42 20Q-36 34-24 32C-14 52 14 52 24 32Q36 34 42 20C44-6 16-14 14-34Z",
                Hide,
                9,
                Glow(0, 24, 34, "#e0788a", 0.7) + Fill(Ellipse(-10, 8, 9, 6), White, 0.6),
                5),
            CelPair("M-4-26C-14-60-56-80-108-74L-96-62L-118-48L-94-46L-102-30C-70-50-36-38-4-16Z", Turf, 6, line: 5));
    }
}
