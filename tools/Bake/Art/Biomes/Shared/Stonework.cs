/*
 * Builds rocks and masonry that stand near y = 0. Hewn does the shading and capping for Boulders,
 * Crag and Runestone, while Cairn, Drum and Crystal shade themselves through Cel. Randomness comes
 * from dice created inside the methods with fixed or derived seeds, so equal arguments give equal
 * drawings. Courses returns bare joints that the caller must clip, and Drift is laid over the foot
 * of other things.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Rocks, and what people have made of them. A cap is the snow, moss or sand that lies on top.</summary>
internal static class Stonework
{
    /// <summary>A block with a shaded right-hand facet, which starts along <paramref name="ridge"/>.</summary>
    public static Drawing Hewn(Shape shape, Shape ridge, Material stone, Material? cap = null, double capDepth = 26, Drawing? marks = null)
    {
        // Growing the box by 20 puts the facet's outer corners beyond the shape, so no unshaded
        // sliver is left at the right edge.
        var box = shape.Bounds.Grown(20);
        // The ridge must be an open path from top to bottom. For the sharp boulder it goes from
        // (6, -100) to (28, 20), then to the box's lower right, up to (76, -118), and back to its
        // start. A ridge drawn upwards would make the facet cross itself.
        var facet = ridge + new Shape([new('L', (box.Right, box.Bottom)), new('L', (box.Right, box.Y)), new('Z')]);
        // The cap's seed is the box's width, so a shape keeps the same drips on each bake, and
        // changing its width may change them.
        return Cel(shape, stone, 7, Fill(facet, stone.Shade) + marks, 5)
            + (cap is null ? null : Cel(Outlines.Cap(shape, capDepth, new Dice((int)box.Width)), cap, 5));
    }

    public static Drawing[] Boulders(Material stone, Material? cap = null)
    {
        var round = Hewn("M-66 0C-74-24-58-56-36-68L12-78C40-70 62-46 70-14Q72 2 56 6Q0 18-66 0Z", "M20-80L30-30L14 20", stone, cap,
            marks: Taper("M-30-30Q-22-16-28 2", stone.Line, 3));
        var sharp = Hewn("M-52 2L-58-40L-30-88L8-98L40-66L56-8Q54 6 30 8Q-10 14-52 2Z", "M6-100L14-52L28 20", stone, cap,
            marks: Stroke("M-58-38L-32-32L-24-14", stone.Line, 3));
        // The chip gets no cap even when the others do.
        var chip = Hewn("M-28 0L-22-26L4-34L26-20L30 0Q0 10-28 0Z", "M6-36L10 10", stone);
        // Three variants from three rocks: the round one alone, the sharp one with a smaller chip,
        // and a small round one beside a full-size chip.
        return [round.Scaled(0.85), sharp.Scaled(0.85) + chip.At(42, 12, 0.8), round.At(-12, -4, 0.62) + chip.At(30, 8)];
    }

    /// <summary>A cluster of tall, pointed rocks.</summary>
    public static Drawing Crag(Material stone, Material? cap = null, double height = 1) => Layers(
        Hewn(((Shape)"M-60-10L-52-130L-26-176L-12-250L18-270L44-200L58-184L84-10Z").Scaled(1, height),
            ((Shape)"M16-280L8-190L30-130L20 10").Scaled(1, height), stone, cap, 62,
            Stroke("M-54-130L-24-118L-16-92M58-150L38-140", stone.Line, 3.5)),
        Hewn("M-116 0L-104-84L-70-140L-40-122L-14-50L-10 8Q-60 18-116 0Z", "M-68-146L-56-70L-48 20", stone, cap, 38),
        Hewn("M6 10L18-62L56-100L92-72L114 0Q70 20 6 10Z", "M58-106L62-46L78 20", stone, cap, 28));

    /// <summary>
    /// The carving is passed as marks, so it lies over the facet but under the cap. Glow and knot
    /// share the centre (-10, -106) and must move together.
    /// </summary>
    public static Drawing Runestone(Material stone, Material cap, Colour light) => Layers(
        Hewn("M-62 0C-72-40-58-70-62-112L-44-172L2-204L36-184C54-140 48-110 60-76Q70-30 60 0Q0 20-62 0Z", "M14-210L26-160L34-80L42 20", stone, cap,
            32, Layers(
            Glow(-10, -106, 54, light, 0.5, 70),
            Knot(32, light.Mix(White, 0.55), stone.Line.Mix(light, 0.2), 5.5).At(-10, -106),
            KnotBand(-70, 0, 110, 10, stone.Light, stone.Shade).At(0, -44, turn: -5),
            Stroke("M60-96L38-88L30-70", stone.Line, 3))),
        Drift(80, cap));

    /// <summary>What has gathered at the foot of something.</summary>
    public static Drawing Drift(double radius, Material heap) =>
        Cel(((Shape)"M-84 8Q-66-20-40-6Q-14-14 6 0Q46-18 80 10Q0 30-84 8Z").Scaled(radius / 80, 1), heap, 4, line: 0);

    public static Drawing Cairn(Material stone, Material? cap = null)
    {
        var dice = new Dice(5);
        // Each level is narrower, flatter and 26 higher, leaning left and right in turn:
        // half-widths are 56, 45, 34 and 23, at x = -4, 4, -4 and 4.
        Shape Slab(int level) => Blob(level % 2 * 8 - 4, -16 - level * 26, 56 - level * 11, 21 - level, dice, 7);

        // Slab(3) is rolled again for the cap, so it matches the top slab in place and size but
        // not in exact outline. Calling Slab once more before this would change the cap.
        return Repeat(4, level => Cel(Slab(level), stone, 7)) + (cap is null ? null : Cel(Outlines.Cap(Slab(3).At(0, -3), 10, dice), cap, 3, line: 3));
    }

    /// <summary>Joints of masonry, to be clipped to a wall. Courses sag by <paramref name="bow"/> on a round one.</summary>
    public static Drawing Courses(Box wall, double course, Material stone, double bow = 0)
    {
        var dice = new Dice(2);
        // The sag is full at the wall's middle and zero at its sides, like a course seen round a
        // cylinder. With a bow of 10, a point halfway to the side drops 7.5.
        Point Bent(Point point) => point + (0, bow * (1 - Math.Pow((point.X - wall.Centre.X) / (wall.Width / 2), 2)));
        Drawing Block(int row, int column)
        {
            // Blocks are 1.7 times as wide as a course is high, and odd rows start half a block
            // further left, so the joints do not line up.
            var block = Rectangle(wall.X + (column - row % 2 * 0.5) * course * 1.7, wall.Y + row * course, course * 1.7, course).Warped(Bent);
            return Fill(block, dice.Pick(stone.Light, stone.Shade), dice.Range(0, 0.4)) + Stroke(block, stone.Line, 2.5, 0.35);
        }

        // The extra row and two extra columns cover what the casts cut off and the half-block
        // shift. A 200 by 100 wall with courses of 30 gets 4 rows of 5 blocks; an odd row still
        // reaches 229.5.
        return Repeat((int)(wall.Height / course) + 1, row => Repeat((int)(wall.Width / course / 1.7) + 2, column => Block(row, column)));
    }

    /// <summary>A round drum of any height, with its top seen from above.</summary>
    public static Drawing Drum(double y, double radius, double height, Material material, Drawing? marks = null, Drawing? top = null)
    {
        // The y given is the drum's base, so drums stack by passing y - height as the next one's
        // y, as Brazier does with 0 and -12.
        var lid = Ellipse(0, y - height, radius, radius * 0.42);
        // The lower ellipse bulges below y to round the base, and is 0.01 narrower so that its
        // ends fall just inside the rectangle's sides.
        var side = Rectangle(-radius, y - height, 2 * radius, height).Union(Ellipse(0, y, radius - 0.01, radius * 0.42));
        // The bands run a whole radius past the base to cover that bulge of 0.42 radius, and rely
        // on Cel to trim the rest.
        var rounding = Fill(Rectangle(radius * 0.5, y - height, radius, height + radius), material.Shade)
            + Fill(Rectangle(-radius * 0.8, y - height, radius * 0.22, height + radius), material.Light, 0.7);
        // The lid follows the side so that it hides the side's flat upper edge.
        return Cel(side, material, 3, rounding + marks) + Cel(lid, material with { Base = material.Light.Mix(material.Base, 0.3) }, 2, top);
    }

    /// <summary>A prism that ends in a point, standing on its origin.</summary>
    public static Drawing Crystal(double width, double height, Material material)
    {
        // The point takes up 0.8 of the width: at 40 by 120 the shoulder is at -88 and the tip at
        // -120. Height must exceed that share, or the shoulder sinks to the ground.
        var (half, shoulder) = (width / 2, width * 0.8 - height);
        // Left facet light, right one dark, and a bright one under the tip; the last fill darkens
        // the lower half towards the foot.
        var facets = Layers(
            Fill(Polygon((0, -height), (-half, shoulder), (-half * 0.7, 10), (-half * 0.25, 10), (-half * 0.35, shoulder + 12)), material.Light, 0.65),
            Fill(Polygon((0, -height), (half, shoulder), (half, 10), (half * 0.25, 10), (half * 0.35, shoulder + 12)), material.Shade),
            Fill(Polygon((0, -height), (-half * 0.35, shoulder + 12), (half * 0.35, shoulder + 12)), material.Light, 0.85),
            Fill(Rectangle(-half, -height * 0.5, width, height * 0.5 + 10), Vertical(material.Line.Alpha(0), material.Line.Alpha(0.35))));
        return Cel(Polygon((0, -height), (half, shoulder), (half * 0.7, 0), (0, 8), (-half * 0.7, 0), (-half, shoulder)), material, 0, facets, light: 0);
    }

    /// <summary>A row of icicles that hang from y = 0.</summary>
    public static Drawing Icicles(double width, int seed = 1)
    {
        var dice = new Dice(seed);
        // One icicle for each full 20 of width, so 100 gives five, from -40 to 40. Below 20 there
        // are none, and what is left over stays bare on the right.
        return Repeat((int)(width / 20), index =>
            Cel(Polygon((-8, 0), (8, 0), (0, dice.Range(20, 52))), Ice, 3, line: 2.5).At(index * 20 + 10 - width / 2, 0));
    }
}
