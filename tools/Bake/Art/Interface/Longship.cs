/*
 * Composes the ship from back to front: rigging and mast, sail, crew, hull and shields. Drawing
 * places the parts in one shared set of coordinates, while Sail, Crewman and Hull each build one
 * of them. The parts are inked before they are stacked, so each keeps its own outline where it
 * overlaps another.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>A crewed longship sailing to the right, around the middle of its waterline.</summary>
internal static class Longship
{
    /// <summary>
    /// The crew come before the hull, which hides their lower bodies, and the shields come last, to
    /// hang on its side. Their x runs from -230 to 220 in steps of 90. The squared term lifts the
    /// outer ones to about -96 while the middle two stay near -83, to follow the curve of the hull.
    /// </summary>
    public static Drawing Drawing() => Layers(
        Stroke("M-10-650L-330-230M-10-650L320-220", Ink, 5),
        (Cel("M-10-690Q-60-712-100-690Q-130-676-168-690Q-140-650-96-660Q-50-672-10-654Z", Gold, 5) + Rod("M-10-100V-690", Wood, 18)).Inked(11),
        Sail(),
        Crewman(Eyes(31, -4, lid: 2, look: 4), Fur, Garments.Helmet(Iron, Steel, horn: null)).At(-196, -200, 0.62, -6),
        Crewman(Eyes(30, -6, "#d9821e", lid: 4, look: 4), Blond, Garments.Helmet(Red, Iron, Garments.ShortHorn)).At(-40, -186, 0.64, 3),
        (Armoury.Sword() + Limbs.Fist()).Inked(14).At(236, -196, 0.78, 26),
        Crewman(Eyes(31, -4, lid: 1, look: 4), Ginger, Garments.Helmet()).At(130, -204, 0.74, 6),
        Hull(),
        Repeat(6, index => Armoury.Shield(index % 2 == 0 ? Red : Blue, radius: 43).Inked(8).At(-230 + index * 90, -82 - Math.Pow(index - 2.5, 2) * 2.2)));

    private static Drawing Sail()
    {
        Shape canvas = "M-214-610Q0-640 204-610C268-510 264-390 218-300Q10-346-196-300C-150-400-156-510-214-610Z";
        // Stripes 58 wide at a spacing of 118 leave gaps of 60, so red and bone look about equal.
        var stripes = Repeat(4, index => Stroke($"M{-184 + index * 118} -650Q{-84 + index * 118} -460 {-168 + index * 118} -280", Red.Base, 58));
        // Each fill keeps only the strip of canvas that a shifted copy leaves bare. The copy moved
        // up and left leaves a shadow at the lower right, and the one moved down and right leaves
        // light at the upper left.
        var shading = Fill(canvas, Red.Line, 0.22).Outside(canvas.At(-30, -26)) + Fill(canvas, White, 0.25).Outside(canvas.At(14, 10));
        return Layers(
            Cel(canvas, Bone, 0, stripes + shading, line: 5),
            Cel(Circle(34, -476, 78), Gold, 7, Knot(56, Red.Base, Gold.Line, 11).At(34, -472)),
            Rod("M-234-608Q0-644 226-608", Wood, 14)).Inked(12);
    }

    /// <summary>
    /// The brows follow the helmet so that its rim cannot cover them.
    /// </summary>
    private static Drawing Crewman(Drawing eyes, Material hair, Drawing helmet) =>
        Layers(Garments.Mantle(Pelt).At(0, 200, 1.05), Face(), eyes, Beard(hair), Grin(), Moustache(hair), Nose(), helmet, Brows(hair, 9, -27)).Inked(15);

    private static Drawing Hull()
    {
        Shape hull = "M-336-262C-330-160-230-112 0-112C200-112 282-130 286-236L358-230C376-70 280 50 160 50H-180C-330 40-410-130-376-280Z";
        var strakes = Layers(
            Stroke("M-390-150Q-320-28 0-30Q310-26 372-150M-370-70Q-290 14 0 10Q280 14 350-70", Wood.Line, 4),
            Strap("M-344-250C-330-150-230-104 0-104C200-104 290-124 294-230", Gold, 12));
        // The stern curl and the dragon go behind the hull, and the gold band covers the joint
        // where the dragon's neck meets the bow.
        return Layers(
            Rod("M-356-250C-372-330-306-360-284-322C-272-296-304-284-314-304", Wood, 26),
            Ornaments.Dragon(Wood).At(340, -282, 1.38),
            Cel(hull, Wood, 18, strakes, line: 5),
            Cel(Rounded(278, -246, 88, 28, 10), Gold, 4, Rivet(302, -232, 4, Steel) + Rivet(342, -232, 4, Steel))).Inked();
    }
}
