/*
 * Draws a boss as rig parts: furred limbs, a trunk with a plaited belt, a club for the left hand
 * and a snowball for the right. Snowball supplies both the held boulder and the shot, at different
 * sizes. Most outlines are lists of points that Tufts turns into fur, with the layers ordered so
 * that fur covers the joins. Face picks a mouth and a matching jaw height, which set the lower
 * half of the head.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The horned white brute of the snows, with an ice-spiked club in one fist and a snow boulder in the other.</summary>
internal sealed class Yeti() : GiantArt("Yeti", scale: 0.9)
{
    private static readonly Point Shoulder = (146, -352);

    protected override void Declare()
    {
        // The circle is merged into the tufts before colouring, so the elbow is round and no line
        // crosses the fur where the forearm joins.
        var shoulder = Cel(
            Tufts("0-58 46-40 62 10 58 66 46 112 -50 112 -66 66 -68 10 -48-40", 0.22).Union(Circle(0, 124, 53)),
            Fur,
            22,
            Taper("M-34 0Q-44 30-36 58M4 40Q-4 70 4 98M-36 90Q-40 116-28 136", Fur.Shade, 9),
            5);
        // The shape is scaled before Cel colours it, so the outline and shading keep their given
        // widths instead of being stretched with the arm.
        var forearm = Cel(Forearm.Scaled(1.16, 0.9), Fur, 18, Taper("M-26 4Q-34 24-30 46M8 10Q4 30 10 50", Fur.Shade, 8), 5) + Cuff(Iron).At(0, 76, 1.05);
        // The left arm has no Knuckles, as the skin colour of that hand is passed to Gripping
        // along with the club. On the right the knuckles come before the forearm, so fur and cuff
        // lie over the wrist. Weapon and Load are placed 260 and 326 straight below their
        // shoulders.
        Rig(
        [
            .. Pair("Leg", Leg(), (-84, -130)),
            Part("Body", Trunk().Inked(Heavy), (0, -120)),
            Part("Apron", Loincloth().Inked(12), (0, -116), "Body"),
            .. Arm(shoulder, forearm, (-Shoulder.X, Shoulder.Y), turn: 54, bend: 116),
            Limb("Weapon", Gripping(Club(), Frost, 2.2), (-Shoulder.X, Shoulder.Y + 260), "ForearmLeft", turn: -194),
            .. Arm(shoulder, Knuckles(Frost).At(0, 138) + forearm, Shoulder, turn: 36, bend: -36),
            Head(Face, (2, -352), 1.04),

            // Where the hand ends its throw. A boulder takes the muzzle's turn and scale, so it does not hang on the arm.
            Marker("Muzzle", (84, -70)),
            Marker("Load", Shoulder + (0, 326), "ForearmRight").With("held", Snowball().Scaled(1.7).Deadly()),
        ]);
        Shot(Snowball().Scaled(1.12));
    }

    private static Drawing Snowball() => Cel(
        "M-30 8Q-36-8-24-18Q-20-32-2-31Q14-36 23-21Q36-12 30 4Q34 20 16 27Q2 36-12 28Q-28 26-30 8Z",
        Snow,
        7,
        Taper("M-18-6Q-12-18 2-16M2 14Q14 12 17 0M-16 12Q-12 18-6 18", Ice.Shade, 4),
        line: 0);

    /// <summary>
    /// The foot comes first so that the fur hangs over its top.
    /// </summary>
    private static Drawing Leg() => Layers(
        Foot(Frost).At(4, 130),
        Cel(Tufts("-46-20 54-10 54 40 40 78 4 86 -36 80 -60 54 -62 14", 0.25), Fur, 18, line: 5));

    private static Drawing Trunk()
    {
        var ruff = Fill(Tufts("0-420 150-380 168-300 150-230 110-190 0-150 -110-190 -150-230 -168-300 -150-380", 0.2), Fur.Shade);
        var chest = Fill("M-130-320H130V-226Q0-124-130-226Z", Frost.Shade) + Taper("M-84-190Q-80-166-60-152", Frost.Light, 8);
        // Runs clockwise from the top middle, and the left half repeats the right half in reverse
        // with X negated. A point moved on one side needs the same change on the other, or the
        // trunk turns lopsided.
        var outline = Tufts(
            "0-450 70-440 130-410 176-360 190-300 176-240 156-186 136-136 80-110 0-100 "
            + "-80-110 -136-136 -156-186 -176-240 -190-300 -176-360 -130-410 -70-440",
            0.2);
        // The plait's formula traces the centre line of the belt. At the ends it gives -144,
        // halfway between -162 and -126; in the middle it gives -144 + 104 * 0.25 = -118, halfway
        // between -137 and -99. Reshaping the belt means working out both numbers again.
        return Layers(
            Cel(outline, Fur, 30, ruff + Taper("M-150-210Q-146-186-132-170", Fur.Shade, 9)),
            Cel(Symmetric("M0-300C60-310 110-280 106-230C120-170 80-120 0-116"), Frost, 16, chest),
            Cel(
                "M-146-162Q0-112 146-162L142-126Q0-72-142-126Z",
                Leather,
                8,
                Plait(6, (along, across) => (-144 + 288 * along, -144 + 104 * along * (1 - along) + across * 8), Wood.Light, Leather.Line, 4)));
    }

    private static Drawing Loincloth() => Layers(
        Cel("M-60-100Q0-88 60-100L58-46L34-56L18-26L-4-44L-30-28L-40-56L-60-48Z", Red, 10, Taper("M-24-96Q-28-70-28-40M22-96Q22-70 18-40", Red.Shade, 7)),
        Armoury.Shield(Teal, radius: 40).At(0, -114));

    private static Drawing Club()
    {
        // Points up from its own root at the origin, so turning a copy leaves the root where it
        // was placed.
        var spike = Cel("M-17 0L-14-34L0-62L15-32L17 0Q0 8-17 0Z", Ice, 0, Fill("M0-64L20-32V10H2Z", Ice.Shade) + Taper("M-7-36Q-8-20-8-4", White));
        var grain = Taper("M-22-220Q-30-160-8-100M16-200Q22-150 8-80", Wood.Shade, 6);
        var band = Strap("M-56-128Q0-108 56-128", Iron, 20) + Rivet(-22, -120) + Rivet(16, -119);
        // Four spikes come before the wood, which hides their roots and makes them stick out from
        // behind. The last comes after it and seems to point at the viewer. The closing shift and
        // scale apply to the club as a whole.
        return Layers(
            spike.At(-44, -170, 0.9, -86),
            spike.At(44, -168, 0.9, 84),
            spike.At(-32, -220, 1, -42),
            spike.At(32, -222, 0.9, 40),
            Cel("M-15 30Q0 42 15 30L20-60C44-110 62-170 50-222C34-256-34-256-50-222C-62-170-42-110-20-60Z", Wood, 16, grain + band),
            spike.At(0, -196, 0.75, -4)).At(0, 10, 0.84);
    }

    private static Drawing Face(Mood mood)
    {
        // Written like the trunk, clockwise with a mirrored left half, so edits are needed in
        // pairs.
        var mane = Tufts(
            "0-128 46-120 88-92 114-50 128 0 126 50 106 96 72 132 34 154 0 164 -34 154 -72 132 -106 96 -126 50 -128 0 -114-50 -88-92 -46-120", 0.3);
        // Only Roar opens the mouth wide; calm and hit share the smaller one. Both paths are drawn
        // as a right half and mirrored.
        var mouth = mood == Mood.Roar
            ? Symmetric("M0 32C24 32 46 18 62 28C82 48 74 110 44 118Q22 124 0 122")
            : Symmetric("M0 36C24 36 46 22 64 32C78 46 70 80 44 84Q22 84 0 82");
        // Has to agree with the bottom of the mouth above, about 122 for a roar and 82 otherwise.
        // The chin lies 22 lower, at 140 or 106, and the fangs and tusks are set from the same
        // number.
        var jaw = mood == Mood.Roar ? 118 : 84;
        // Horns come before the mane so that their roots vanish in the fur, and the brows come
        // last, over the glaring eyes.
        return Layers(
            CelPair(
                "M-62-98C-84-128-120-128-140-124C-160-130-158-166-128-204C-190-190-222-130-194-86C-174-54-132-48-98-46Z",
                Bone,
                14,
                Taper("M-100-122Q-124-90-122-52M-134-122Q-158-100-164-64M-152-132Q-180-124-198-104M-152-156Q-174-160-196-148", Bone.Shade, 7),
                5),
            Cel(mane, Fur, 18, Taper(Both("M-104 30Q-104 60-90 82M-50 122Q-42 138-28 146M-40-104Q-60-94-70-78"), Fur.Shade, 7), 5),
            Cel("M-44-104C-44-136-22-158 4-172Q-2-152 6-140Q22-158 46-158Q32-142 44-106Q0-84-44-104Z", Fur, 8, line: 0),
            Stroke("M-44-118C-40-140-22-158 4-172Q-2-152 6-140Q22-158 46-158Q34-142 42-120", Fur.Line, 5),
            Cel(
                Symmetric($"M0-50C24-76 76-76 86-40C92-20 86-6 88 8C108 50 92 {jaw + 16} 0 {jaw + 22}"),
                Frost,
                11,
                Fill("M-100-90H100V-30L0-4L-100-30Z", Frost.Shade) + Taper(Both("M-80 14Q-68 0-44 4"), Frost.Light, 7),
                5),
            Creatures.Glare(mood, 44, -16, 1.4),
            Creatures.Maw(mouth, 4, 24),
            Creatures.Fang(20, 9).At(-18, jaw + 2, turn: 180).Paired(),
            Tusk(20).At(-50, jaw - 3, 0.58).Paired(),
            Cel(
                Symmetric("M0-14C12-14 16-4 26 2C36 12 24 24 12 20Q6 26 0 26"),
                Iron,
                5,
                Fill(Both(Ellipse(14, 13, 6, 4)), Ink) + Taper("M-12-2Q-2-10 8-5", "#cfdcff", 5)),
            CelPair("M-6-20C-14-50-50-66-98-72L-88-58L-104-52L-84-44C-56-42-30-28-6-12Z", Fur, 5, line: 4.5));
    }
}
