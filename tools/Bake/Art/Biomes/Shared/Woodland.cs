/*
 * Grows plants from a few fixed paths and from leaf clumps that Foliage rolls. Broadleaf, Bush and
 * Birch create one Dice from their seed and hand it to each Foliage call in turn, so adding,
 * removing or reordering a call changes the clumps after it. Trunks are drawn first and crowns
 * over them, which hides the joins. Spruce and BareTree roll nothing and look the same each time
 * for the same materials.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Trees and undergrowth that grow in more than one biome.</summary>
internal static class Woodland
{
    public static Drawing Spruce(Material needles, Material? snow = null, int tiers = 3)
    {
        Shape bough = "M0-150C24-96 64-50 118-18Q104 0 78-8Q70 16 40 6Q22 28 0 12Q-24 28-42 6Q-70 16-78-8Q-104 0-118-18C-64-50-24-96 0-150Z";
        // Without snow the bough gets light needle strokes. With it, a white blanket with a
        // dripping hem is laid on, and its right part again in shade; both hems share their points
        // and must be edited together.
        var dressing = snow is null
            ? Taper("M-50-46Q-58-30-72-22M-20-40Q-24-18-34-6", needles.Light, 7)
            : Fill("M-110-160H110V-44Q92-30 76-42Q68-18 44-34Q26-4 4-28Q-20-6-36-32Q-62-16-70-42Q-92-30-110-44Z", snow.Base.Mix(snow.Light, 0.4))
                + Fill("M10-150H110V-44Q92-30 76-42Q68-18 44-34Q44-80 10-150Z", snow.Shade);
        Drawing Tier(int tier)
        {
            // Sizes shrink evenly to 0.58 at the top: three tiers give 1, 0.79 and 0.58. There
            // must be at least two tiers, since one would divide zero by zero.
            var size = 1 - 0.42 * tier / (tiers - 1);
            // The shadow is the one cast by the tier above, so the top tier has none.
            var shaded = tier < tiers - 1 ? Fill("M-90-160H90V-74Q0-26-90-74Z", snow is null ? needles.Line : "#2a4a8c", 0.3) : null;
            var marks = dressing + Taper("M40-22Q46-8 42 6M0-16Q2 0 0 12M-40-20Q-44-6-42 6", needles.Line, 4, 0.6) + shaded;
            // Dividing the line by size cancels the scaling, so outlines stay 5 wide on every
            // tier. Tiers also close up as they rise: with three they stand at -34, -104 and -166.
            return Cel(bough, needles, 18, marks, 5 / size).At(tier % 2 * 5, -34 - tier * (74 - 4 * tier), size);
        }

        // Tiers are laid from the bottom up, so each one overlaps the tier below and the trunk's
        // top.
        return Cel("M-16-50L-20 0Q0 10 20 0L16-50Z", Leather, 8) + Repeat(tiers, Tier);
    }

    /// <summary>A clump of leaves, with fruit or blossom if any is given.</summary>
    public static Drawing Foliage(double x, double y, double radiusX, double radiusY, Material leaves, Dice dice, Drawing? fruit = null)
    {
        // Splits the arc into equal slices and puts one mark in the middle 60% of each, so that
        // marks never bunch up. Three fruits over 360 degrees get slices of 120, the first between
        // 24 and 96.
        Drawing Over(int count, Drawing mark, double from, double to) => Repeat(count, index =>
        {
            var place = Point.Polar(dice.Range(0.3, 0.68), from + (to - from) * (index + dice.Range(0.2, 0.8)) / count);
            return mark.At(x + place.X * radiusX, y + place.Y * radiusY, dice.Range(0.8, 1.1));
        });

        Shape curls = "M-17-2Q-9 10 0 0M0 0Q9 10 17-2";
        // Light and shaded curls take opposite arcs, which makes the clump look lit from one side.
        // These calls use the dice before Puff does.
        var marks = Over(2, Taper(curls, leaves.Light, 5), 170, 310) + Over(2, Taper(curls, leaves.Shade, 5), -10, 150);
        // Wider clumps get more lobes, so lobes stay similar in size: a radius of 56 gives 8, and
        // 92 gives 10. Fruit goes over the finished clump.
        return Cel(Outlines.Puff(x, y, radiusX, radiusY, dice, (int)(5 + radiusX / 16)), leaves, radiusY * 0.28, marks, 5)
            + (fruit is null ? null : Over(3, fruit, 0, 360));
    }

    /// <summary>
    /// The dark oval near the top is the crown's shadow, and meant to sit partly under foliage.
    /// </summary>
    public static Drawing Trunk(Material bark) => Cel(
        "M-40-140Q-18-110-20-60Q-22-20-46 2Q-28 10-14 2Q0 16 14 3Q30 10 46 0Q22-22 22-62Q22-110 46-140L14-140L2-112L-10-140Z", bark, 10,
        Taper("M-8-70Q-4-40-14-10M8-56Q6-30 14-12", bark.Line, 3.5, 0.6) + Fill(Ellipse(0, -124, 70, 44), bark.Line, 0.4), 5);

    public static Drawing Broadleaf(int seed, Material leaves, Material bark, Drawing? fruit = null)
    {
        var dice = new Dice(seed);
        // Each tone moves most of the way towards its next darker one, so that the first clump
        // recedes behind the other two.
        var deep = leaves.Mix(new(leaves.Base, leaves.Shade, leaves.Shade, leaves.Line), 0.45);
        // Back to front: the darker right clump, the left one, then the top one, whose x is rolled
        // just before its own leaves.
        return Layers(
            Trunk(bark),
            Foliage(52, -146, 76, 56, deep, dice, fruit),
            Foliage(-56, -150, 74, 58, leaves, dice, fruit),
            Foliage(dice.Range(-8, 12), -216, 92, 66, leaves, dice, fruit));
    }

    public static Drawing Bush(int seed, Material leaves, Drawing? fruit = null)
    {
        var dice = new Dice(seed);
        // Only the larger clump bears fruit. Both reach down to about y = 0, as there is no stem
        // to stand on.
        return Foliage(-14, -42, 56, 42, leaves, dice, fruit) + Foliage(34, -22, 38, 28, leaves, dice);
    }

    /// <summary>A tree without leaves, and with snow along its boughs if any is given.</summary>
    public static Drawing BareTree(Material bark, Material? snow = null)
    {
        Shape tree = "M-36 2Q-14-22-18-78Q-24-104-62-122L-100-118L-74-136Q-92-160-90-192Q-74-156-50-140Q-26-132-12-116Q-4-156-22-190L-52-214L-16-206"
            + "Q-16-236 2-262Q-2-226 4-196Q16-170 16-138Q44-146 54-174Q54-198 68-216L70-178L104-186L70-160Q56-122 20-106Q14-30 38 2Q18 10 6 2Q-14 12-36 2Z";
        // These strokes retrace the upper edges of the boughs in the path above, so changing the
        // tree means changing them too.
        var lying = snow is null ? null : Taper("M-76-140Q-40-142-14-118M20-142Q48-150 56-178M-52-217Q-30-216-14-206M70-182Q88-188 104-189", snow.Light, 9);
        // Snow is added after Cel and not as marks, so it covers the outline and can stand proud
        // of the bough.
        return Cel(tree, bark, 6, Taper("M-4-96Q2-50-10-12", bark.Line, 4, 0.6) + Fill(Ellipse(4, -70, 6, 10), bark.Line), 4.5) + lying;
    }

    /// <summary>A slender white tree.</summary>
    public static Drawing Birch(int seed, Material leaves)
    {
        var dice = new Dice(seed);
        // The bark bands stop near -102, just below the lowest leaves at about -110, so the crown
        // does not hide them.
        var bands = Taper("M-16-22Q-6-24 4-20M0-48Q10-50 18-46M-14-74Q-4-78 6-74M0-100Q8-102 16-98", Iron.Shade, 6);
        return Layers(
            Cel("M-16 2Q-6-70-10-170H10Q12-70 17 2Q0 9-16 2Z", Fur, 6, bands),
            Foliage(34, -150, 50, 40, leaves, dice),
            Foliage(-32, -168, 54, 46, leaves, dice),
            Foliage(6, -228, 56, 56, leaves, dice));
    }

    /// <summary>A fan of pointed leaves, as of a fern or an agave.</summary>
    public static Drawing Rosette(Material leaves, double length, double girth) => Each([-74, 72, -44, 46, -18, 14], turn =>
        Cel(Crescents(FormattableString.Invariant($"M0 0Q{-turn * 0.25} {-length * 0.55} {turn * 0.2} {-length}"), girth).Turned(turn), leaves, 5,
            line: 3.5));

    public static Drawing Reeds(int seed, Material stems, Material heads)
    {
        var dice = new Dice(seed);
        // A stem is a wide line-coloured stroke under a narrow one, which leaves an outline of 2
        // on each side. The stalks fan out from x = -22 at -14 degrees to x = 23 at 13.
        Drawing Stalk(int index) => (Stroke("M0 0V-122", stems.Line, 7) + Stroke("M0 0V-122", stems.Base, 3)
            + Cel(Rounded(-8, -112, 16, 42, 8), heads, 4, line: 3))
            .At(index * 15 - 22, 0, dice.Range(0.8, 1.2), index * 9 - 14);

        // The narrowed rosette comes last and covers the feet of the stalks.
        return Repeat(4, Stalk) + Rosette(stems, 92, 15).Scaled(0.7, 1);
    }

    /// <summary>
    /// The cut face is centred on the trunk's flat top at -48 and slightly wider, so it hides that
    /// edge; it takes the bark's line colour to read as one piece.
    /// </summary>
    public static Drawing Stump(Material bark) => Layers(
        Cel("M-34-48Q-32-16-52 2Q-30 10-18 4Q0 18 16 4Q34 10 52 0Q32-16 34-48Z", bark, 9, Taper("M-16-34Q-14-14-20 0M10-30Q8-14 14 2", bark.Line, 4, 0.6)),
        Cel(Ellipse(0, -48, 35, 17), Bone.Mix(Wood, 0.3) with { Line = bark.Line }, 2,
            Stroke(Ellipse(0, -48, 21, 9) + Ellipse(0, -48, 8, 3), Wood.Base, 2.5)));
}
