/*
 * Draws the forge stretch: basalt paving with lava along both sides, and machines and tools on
 * six-sided stone footings. Declare hands ground, details, patches, series and sprites to
 * BiomeArt. Prism is the common block: Columns groups several, and Footing sets one in a glow to
 * carry the objects drawn above it. The ground's parts share one seeded Dice, so the order of its
 * uses fixes how they look.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The dwarves' basalt floor between two rivers of lava.</summary>
internal sealed class ForgeBiome() : BiomeArt("Forge", shadow: "#1e0f20")
{
    private static readonly Material Floor = new("#8e7c88", "#7e6e7e", "#6c5c70", "#4c3e54");
    private static readonly Material Basalt = new("#8c7488", "#5c4c68", "#40344f", "#1e1628");
    private static readonly Material Brick = new("#d0805c", "#a05444", "#703438", "#381824");
    private static readonly Material Bronze = new("#f8cc84", "#cc8c48", "#945830", "#4c2818");
    private static readonly Colour Lava = "#f4641e";
    private static readonly Colour Heat = "#ffc83c";

    protected override void Declare()
    {
        var dice = new Dice(15);
        // Floats on the lava: about six pieces in ten are glowing cracks and the rest dark red
        // slabs. It is made before the ground and so takes the first throws.
        var crust = Terrain.Strewn(dice, 40, 420, 840, () =>
            dice.Chance(0.6) ? Taper("M-44 0Q-10-18 10 0M10 0Q26 12 48-2", Heat, 8, 0.8) : Fill(Blob(0, 0, 40, 16, dice, 6), "#b8341e", 0.7));
        // The warm light over the floor uses colours whose last two digits are opacity: 90 is
        // about 56 per cent and 00 is clear. With stops at 0.24 and 0.76 of a width of 920, the
        // middle stays clear to about 239 either side and the edges redden towards the lava.
        Ground(
            Terrain.Floor("#625468", "#7c4448"),
            Paving.Plates(dice, Paving.Cells(dice, 460, 10, 128, 0.12), Floor),
            Terrain.Strewn(dice, 8, 330, 405, () => Seam().Turned(dice.Range(-70, 70))),
            Fill(Terrain.Lane(-460, 460), Horizontal("#ff703890", (0.24, "#ff703800"), (0.76, "#ff703800"), "#ff703890")),
            Terrain.Drop(Terrain.Jagged(dice, 425, 26, 10), Basalt with { Light = "#c87858" }, 34, Terrain.Outwards(Lava, "#b82c1c"), Heat, crust));
        Details(Litter.Crack(Floor.Line, Floor.Light).Scaled(0.8), Litter.Pebbles(Floor.Line, Floor.Light), Litter.Crack("#a05c54", Floor.Shade));
        Patches(Vent(), Litter.RuneCircle(230, "#a4746c", Floor.Line, 0.7), Litter.Patch(3, 150, Floor.Line, Litter.Pebbles("#4c4058", Floor.Light)),
            Vent());
        // Objects on a footing are placed slightly above zero because its top face is centred at
        // -18. The larger cog comes first, so the smaller one overlaps it.
        Series("Stacks", [Columns(150), Columns(96), Chimney(), Footing(84) + Cog(66).At(-8, -80) + Cog(36).At(52, -36)]);
        Series("Tools", [Footing(62) + Anvil().At(0, -12, 0.7), Columns(50).Scaled(0.66), Footing(62) + Ingots().At(0, -14)]);
        Sprite("Furnace", Footing(124) + Furnace().At(0, -14));
        Sprite("Crucible", Footing(112) + Crucible().At(0, -14));
        Sprite("Bubble", Glow(0, 0, 44, Heat, 0.7, 26) + Cel("M-16 0C-16-24 16-24 16 0Q0 8-16 0Z", Blond with { Line = Lava }, 4, line: 2));
    }

    /// <summary>A crack near the lava where the heat shows through.</summary>
    private static Drawing Seam()
    {
        // One path is stroked three times, from a wide faint haze to a thin bright core, so the
        // crack seems to glow from within.
        Shape crack = "M-50-6L-22 4L-4-6L20 6L46 0M-4-6L4-24";
        return Stroke(crack, Lava, 22, 0.16) + Stroke(crack, "#d0502a", 5, 0.7) + Stroke(crack, Heat, 2, 0.6);
    }

    private static Drawing Footing(double radius) => Glow(0, 10, radius * 1.4, Heat, 0.8, radius * 0.66, 0.6) + Prism(radius, 18);

    /// <summary>
    /// Draws a six-sided block standing on the origin. Side and top are worked out separately and
    /// must keep matching proportions.
    /// </summary>
    private static Drawing Prism(double radius, double height)
    {
        // With equal inner and outer radii, a three-pointed star becomes a regular hexagon. Its
        // half-width of 0.866 times 1.1 gives the 0.95 used for the side, and its corners fall at
        // 0.22 and 0.44. For a radius of 100 the side reaches 95 across and 44 down; change the
        // scale here and the side no longer meets the top.
        var top = Star(0, 0, radius, radius, 3).Scaled(1.1, 0.44);
        var side = Polygon((-radius * 0.95, -height), (radius * 0.95, -height), (radius * 0.95, radius * 0.22), (0, radius * 0.44),
            (-radius * 0.95, radius * 0.22));
        // Shade covers the right half to suggest two faces, then lava light fades in from clear at
        // -30 to 0.6 at the foot.
        var lit = Fill(Rectangle(0, -height, radius, height + radius), Basalt.Shade)
            + Fill(Rectangle(-radius, -30, 2 * radius, 30 + radius * 0.44), Vertical(Lava.Alpha(0), Lava.Alpha(0.6)));
        // The top is raised by the height and drawn after the side, to cover its flat upper edge.
        return Cel(side, Basalt, 0, lit) + Cel(top.At(0, -height), Basalt with { Base = Basalt.Light.Mix(Basalt.Base, 0.3) }, 2);
    }

    /// <summary>
    /// Goes from back to front, so the short columns stand before the tall one. For a height of 150
    /// they measure 195, 127.5, 90 and 45.
    /// </summary>
    private static Drawing Columns(double height) => Layers(
        Glow(0, 4, 124, Heat, 0.8, 56, 0.6),
        Prism(40, height * 1.3).At(4, -26),
        Prism(38, height * 0.85).At(-48, -4),
        Prism(38, height * 0.6).At(52, -2),
        Prism(36, height * 0.3).At(0, 18));

    /// <summary>
    /// Seven slots, 14 wide and 12 apart, run evenly from -85 to 85. The clip applies to the slots
    /// alone, leaving the stone rim whole.
    /// </summary>
    private static Drawing Vent() => Cel(Ellipse(0, 0, 110, 70), Floor, 5)
        + Repeat(7, bar => Fill(Rectangle(bar * 26 - 85, -60, 14, 120), Vertical(Floor.Line, "#a45444"))).ClippedTo(Ellipse(0, 0, 90, 54));

    /// <summary>
    /// Each bar crosses the full width and so makes two teeth. Five bars turned by 36 degrees give
    /// ten, evenly spaced, and the extra 5 degrees tilt the whole wheel. Merging them into one
    /// shape gives a single outline.
    /// </summary>
    private static Drawing Cog(double radius) => Cel(
        Enumerable.Range(0, 5).Aggregate(Circle(0, 0, radius * 0.82), (cog, tooth) =>
            cog.Union(Rounded(-radius, -radius * 0.16, 2 * radius, radius * 0.32, 3).Turned(tooth * 36 + 5))), Bronze, 6,
        Fill(Circle(0, -radius * 0.46, radius * 0.15), Bronze.Line).Around(5) + Rivet(0, 0, radius * 0.15, Iron));

    /// <summary>
    /// The hot bar ends at -86, exactly the height of the anvil's face, and its glow lies behind
    /// it.
    /// </summary>
    private static Drawing Anvil() => Layers(
        Cel("M-52 4L-44-18L-20-26V-50Q-66-52-92-86H70V-60L26-48V-26L48-18L56 4Z", Iron, 8, Fill(Rectangle(-92, -86, 170, 12), Steel.Base), 6),
        Glow(0, -92, 50, Heat, 0.7) + Cel(Rounded(-30, -100, 66, 14, 5), Ginger with { Base = Heat }, 3));

    /// <summary>
    /// The third ingot comes last and starts at -18, level with the tops of the lower two, so it
    /// rests across them.
    /// </summary>
    private static Drawing Ingots() => Each([(-24, 4), (24, 6), (0, -18)], place =>
        Cel("M-26 0L-19-24H19L26 0Z", Steel, 5, line: 3).At(place.Item1, place.Item2));

    /// <summary>
    /// The brick shaft ends at -170 and the iron cap starts at -166 to hide the joint. The glowing
    /// mouth is at -186, the cap's top, and has to move with it.
    /// </summary>
    private static Drawing Chimney() => Layers(
        Footing(70),
        Stonework.Drum(-20, 44, 150, Brick, Stonework.Courses((-44, -172, 88, 170), 18, Brick, 18) + Strap("M-46-70Q0-40 46-70", Iron, 9)),
        Stonework.Drum(-166, 54, 20, Iron, top: Fill(Ellipse(0, -186, 40, 15), Radial(Heat, Lava, Brick.Line))));

    /// <summary>
    /// The flue comes first because its foot at -150 is hidden behind the body, which reaches -170.
    /// The five studs sit at 0, 45, 90, 135 and 180 degrees on a radius of 50, the same as the
    /// strap's arch, while the opening inside it has 46.
    /// </summary>
    private static Drawing Furnace() => Layers(
        Stonework.Drum(-150, 34, 80, Iron, top: Fill(Ellipse(0, -230, 24, 9), Lava)),
        Cel("M-98 4C-104-110-60-170 0-170C60-170 104-110 98 4Q0 36-98 4Z", Brick, 16, Stonework.Courses((-104, -180, 208, 200), 22, Brick, 16), 5),
        Glow(0, -24, 110, Heat, 0.55),
        Fill("M-46 16V-44A46 46 0 0 1 46-44V16Z", Vertical("#b8341e", Lava, Heat)) + Homestead.Fire().At(0, 12, 0.95),
        Strap("M-50 16V-44A50 50 0 0 1 50-44V16", Iron, 13) + Repeat(5, stud => Rivet(0, -44, 3.5).At(Point.Polar(50, -45 * stud))));

    /// <summary>
    /// The frame and chains are behind the bowl. The rim, with its molten surface, covers the
    /// bowl's top edge at -108, and the stream goes last so that it runs down over the front.
    /// </summary>
    private static Drawing Crucible() => Layers(
        Rod(Both("M84 6L70-190") + "M-84-186H84", Iron, 13),
        Stroke(Both("M20-180L48-116"), Steel.Shade, 6),
        Cel("M-60-108C-70-10 70-10 60-108Z", Bronze, 12, KnotBand(-60, -70, 120, 8, Bronze.Light, Bronze.Shade), 5),
        Cel(Ellipse(0, -108, 62, 22), Bronze, 2, Fill(Ellipse(0, -108, 50, 15), Radial("#fff4b0", Heat, Lava))),
        Glow(0, -110, 84, Heat, 0.4) + Fill("M-20-98Q-12-60-16 4Q-6 10 4 4Q0-60 8-98Z", Vertical(Heat, Lava)));
}
