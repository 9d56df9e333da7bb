/*
 * Draws the palace stretch: a marble road over open sky, flat sun emblems, roadside pillars and
 * banners, and large objects resting on clouds. Declare passes these to BiomeArt, with later
 * drawings lying over earlier ones. Its Dice is shared in turn by the sky's clouds, the flagstones
 * and the veins, so changing one changes those after it. Cumulus makes its own Dice from a seed
 * and stays the same regardless.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The gods' marble causeway above the clouds, with a rainbow along either side.</summary>
internal sealed class AsePalaceBiome() : BiomeArt("AsePalace", shadow: "#5a54a8")
{
    private static readonly Material Marble = new("#ffffff", "#f4eefa", "#c4b8e0", "#6c5c9c");
    private static readonly Material Floor = new("#e0d8f0", "#d0c6e8", "#beb2dc", "#a898cc");
    private static readonly Material Cloud = new("#ffffff", "#fff6f0", "#d4d0f4", "#a4acec");
    private static readonly Material Gilt = new("#fff4b8", "#f8cc54", "#d8962c", "#84501c");
    /// <summary>
    /// Ordered from the road outwards. Bands are 14 apart but 15 wide, so neighbours overlap by 1
    /// and no sky shows between them: the first spans 420 to 435, the sixth 490 to 505. Another
    /// colour widens the rainbow by 14.
    /// </summary>
    private static readonly Colour[] Rainbow = ["#ff8878", "#ffb868", "#ffe880", "#90e090", "#70c8f8", "#9c94f0"];

    protected override void Declare()
    {
        var dice = new Dice(11);
        // Sky, rainbow and clouds are laid before the road. The marble is clipped at 400 because a
        // vein placed near 390 can reach some 80 further and would otherwise hang over the sky.
        // The runner, gilt inlay and kerb then cover the clipped floor.
        Ground(
            Fill(Terrain.Lane(-900, 900), Terrain.Outwards("#8ccaf8", "#5c9cec")),
            Repeat(Rainbow.Length, band => Fill(Both(Terrain.Lane(420 + band * 14, 435 + band * 14)), Rainbow[band], 0.9)),
            Terrain.Strewn(dice, 12, 560, 820, () => Fill(Outlines.Puff(0, 0, 90, 34, dice), White, 0.45)),
            (Terrain.Floor("#c4b8e0", "#b0a2d4") + Paving.Flagstones(dice, 400, 4, 320, 4, Floor) + Veins(dice)).ClippedTo(Terrain.Lane(-400, 400)),
            Runner(),
            Fill(Both(Terrain.Lane(328, 390)), "#ecd8a4") + Paving.Inlay(356, 14, "#fff4d0", "#d4ac64"),
            Paving.Kerb(384, 38, 8, Marble));
        Details(Taper("M-50 10Q-10-20 10 0M10 0Q30 14 56-10", Floor.Line, 3, 0.4), Taper("M-30-20Q0-10 4 16", White, 4, 0.6));
        // Four emblems: radii alternate between 150 and 220 while the rays rise from 8 to 14 in
        // twos.
        Patches(Enumerable.Range(0, 4).Select(index => Sun(150 + index % 2 * 70, 8 + index * 2)));
        Standing("Pillar", 50, Pillar());
        Standing("Banner", 30, Homestead.Standard(Blue, Gilt, Gilt).Scaled(0.85));
        // Seeds 1 to 3 are used here and 4 to 6 under the sprites below, so no cloud shape is
        // repeated.
        Series("Clouds", Enumerable.Range(1, 3).Select(Cumulus));
        // The cloud comes first, so the figure stands on top of it. Spire adds its cloud last
        // instead, which hides the foot of the towers.
        Sprite("Valkyrie", Cumulus(4).At(0, 44) + Valkyrie());
        Sprite("GoldenTree", Cumulus(5).At(0, 44) + Woodland.Broadleaf(8, Gilt, Marble).At(0, -10, 0.92));
        Sprite("Spire", Spire() + Cumulus(6).At(0, 40));
    }

    /// <summary>Faint grey streaks through the marble.</summary>
    private static Drawing Veins(Dice dice) => Terrain.Strewn(dice, 24, 0, 390, () =>
        Taper("M-80 12Q-40-14 0 2Q40 16 84-8M0 2Q16 20 30 44", Floor.Line, 4, 0.4));

    /// <summary>A sky-blue carpet down the middle, woven in pale lozenges and edged with a gilt plait.</summary>
    private static Drawing Runner() => Layers(
        Fill(Terrain.Lane(-140, 140), "#aab8ee", 0.45),
        Terrain.Wrapped(Repeat(6, lozenge => Fill(Star(0, lozenge * 150 + 75, 75, 75, 2), lozenge % 2 == 0 ? "#c4ccf4" : "#b4bff0", 0.5))),
        Fill(Both(Terrain.Lane(122, 162)), "#ecd8a4", 0.9),
        Paving.Inlay(142, 11, "#fff4d0", "#d4ac64"));

    /// <summary>
    /// Drawn as a true circle and then squashed to 0.62 of its height, so that it seems to lie on
    /// the floor. With a radius of 150, the star's points stop at 136, inside the rim, and the disc
    /// ends up 186 tall.
    /// </summary>
    private static Drawing Sun(double radius, int rays) => Layers(
        Fill(Circle(0, 0, radius), Floor.Base) + Stroke(Circle(0, 0, radius), "#e4cc98", 9),
        Fill(Star(0, 0, radius - 14, radius * 0.52, rays), "#e8d8b4"),
        Fill(Circle(0, 0, radius * 0.42), Floor.Light) + Knot(radius * 0.3, Floor.Light, Floor.Shade, 8)).Scaled(1, 0.62);

    /// <summary>
    /// The upper puff is drawn first and the wider one in front hides its base. Arguments are
    /// evaluated from left to right, so the sideways shift takes the first throw and the puff's
    /// outline the next; swapping them would alter the clouds.
    /// </summary>
    private static Drawing Cumulus(int seed)
    {
        var dice = new Dice(seed);
        return Cel(Outlines.Puff(dice.Range(-24, 24), -66, 76, 46, dice, 7), Cloud, 12, line: 3)
            + Cel(Outlines.Puff(0, -30, 124, 40, dice, 10), Cloud, 14, line: 3);
    }

    /// <summary>
    /// Stacked from the foot: the base is 18 tall, so the shaft starts at -18 and ends at -168. The
    /// capital starts at -166, overlapping by 2 to close the joint, and the crystal floats just
    /// above its top at -182.
    /// </summary>
    private static Drawing Pillar() => Layers(
        Stonework.Drum(0, 40, 18, Gilt),
        Stonework.Drum(-18, 26, 150, Marble, Stroke("M-30-40Q0-36 30-64M-30-84Q0-80 30-108M-30-128Q0-124 30-152", Gilt.Base, 8)),
        Stonework.Drum(-166, 38, 16, Gilt),
        Glow(0, -212, 56, "#c0f4ff", 0.7) + Stonework.Crystal(34, 60, Ice).At(0, -186));

    /// <summary>
    /// Built from back to front: plinth, wings, robe, sword, arms, head, helmet. Wings and arms are
    /// given for the right side only and mirrored. The arms follow the sword so that the hands lie
    /// over its hilt.
    /// </summary>
    private static Drawing Valkyrie() => Layers(
        Stonework.Drum(-10, 56, 30, Marble, Stroke("M-56-24Q0 6 56-24", Gilt.Base, 7)),
        CelPair("M14-150Q50-230 112-256Q116-222 98-206L108-200Q100-172 80-168L86-158Q66-132 20-118Z", Gilt, 7,
            Taper("M36-160Q66-190 96-206M36-146Q58-160 80-168", Gilt.Line, 3, 0.6)),
        Cel("M-24-168H24L18-124Q40-80 40-42Q0-26-40-42Q-40-80-18-124Z", Marble, 9, Taper("M-10-110Q-18-70-18-40M12-110Q18-70 18-40", Marble.Shade, 5)),
        Cel("M-6-124H6V-52L0-40L-6-52Z", Gilt, 2, line: 3) + Rod("M-18-124H18M0-124V-142", Gilt, 4) + Rod(Both("M26-160Q36-136 4-138"), Marble, 9),
        Cel(Circle(0, -190, 24), Marble, 5, Stroke(Both("M5-186Q10-182 15-186"), Marble.Line, 2.5)),
        Cel("M-26-196Q-22-222 0-230Q22-222 26-196Z", Gilt, 4));

    private static Drawing Spire()
    {
        var turret = Stonework.Drum(0, 44, 150, Marble) + Homestead.Window(-4, -86, Gilt)
            + Cel("M0-280Q8-240 40-214C76-180 56-136 0-132C-56-136-76-180-40-214Q-8-240 0-280Z", Gilt, 12, Taper("M-36-180Q-30-204-12-218", White, 7));
        // One turret serves three times. The smaller two are set back at either side with slightly
        // different sizes, and the full-sized one goes last to overlap them.
        return turret.At(-62, -20, 0.66) + turret.At(64, -20, 0.74) + turret.At(0, -20);
    }
}
