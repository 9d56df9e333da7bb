/*
 * Paints the ice, its shores and their scenery from vector paths, with y growing downwards and
 * standing things rising from y = 0. Declare hands finished drawings to the base class, which
 * bakes the ground layers as a strip and again as a fringe, and turns the rest into sprites. The
 * members below Declare build those drawings. One Dice runs through the ground, so reordering its
 * calls changes the ice and the banks.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Clear turquoise ice with fish under it, between shores of dry reeds.</summary>
internal sealed class FrozenLakeBiome() : BiomeArt("FrozenLake", shadow: "#146078")
{
    private static readonly Material Shore = new("#ffffff", "#eefafa", "#bcdce8", "#6498b4");
    private static readonly Material Hoar = new("#ffffff", "#dcf4f4", "#9cccdc", "#4c84a4");
    private static readonly Material Sedge = new("#fbe8a8", "#dcb868", "#ac8448", "#64482c");
    private static readonly Colour Pale = "#b8f0ec";
    private static readonly Colour Deep = "#44a4bc";

    protected override void Declare()
    {
        var dice = new Dice(16);
        // The first four points of a cell make an open line, so the cracks don't close into
        // plates; a shorter cell would make the slice throw. Keeping the shape lets the offset
        // deep stroke and the pale one share its course.
        var cracks = Join(Paving.Cells(dice, 460, 4, 290, 0.34).Where(_ => dice.Chance(0.7)).Select(cell => Polyline(cell[..4])));
        Ground(
            Terrain.Floor("#5cbccc", "#88dcdc"),
            Terrain.Mottled(dice, "#8ce0dc", Deep, 0.3),
            Terrain.Wrapped(Taper("M-380 520L260 0M-200 900L380 430", Pale, 90, 0.2) + Taper("M-280 540L300 70M-260 860L200 490", Pale, 18, 0.3)),
            Terrain.Wrapped(Stroke(cracks.At(2, 9), Deep, 9, 0.35) + Stroke(cracks, Pale, 3, 0.7)),
            Terrain.Bank(Terrain.Winding(dice, 425, 60, 4), Shore, "#b0e4ec", Terrain.Strewn(dice, 34, 440, 820, () => Litter.Tuft(Sedge.Base, 4))));
        Details(Stroke(Ellipse(0, 0, 11, 7) + Ellipse(20, -12, 6, 4) + Ellipse(-8, -20, 4, 3), Pale, 2.5, 0.6), Fish().Scaled(0.5),
            Taper("M-60 10Q0-20 60-6M-50 22Q0-6 66 8", Pale, 3, 0.6));
        Patches(Fish().At(0, 0, 3, -24), Shoal(), Litter.Patch(3, 150, Pale, Litter.Ripple(White, Deep), 4), Shoal().Flipped());
        Standing("Birches", 85, Woodland.Birch(4, Hoar), Woodland.Birch(5, Hoar).Scaled(1.1), Woodland.Reeds(5, Sedge, Leather).Scaled(1.3));
        Standing("Reeds", 52, Woodland.Reeds(3, Sedge, Leather), Woodland.Reeds(4, Sedge, Leather).Scaled(0.8), Stonework.Boulders(Stone, Shore)[2]);
        Standing("FishingHut", 115, FishingHut());
        Standing("FishRack", 105, FishRack());
        Standing("Skiff", 115, Skiff());
    }

    private static Shape FishShape => "M-56 0Q-16-30 30-6L56-22L48 0L56 22L30 6Q-16 30-56 0Z";

    /// <summary>
    /// The fins are joined to the body before the fill, because two fills at 0.4 would darken where
    /// they overlap.
    /// </summary>
    private static Drawing Fish() => Fill(FishShape.Union("M-14-12L12-30L10-8L10 8L8 28L-14 12Z"), "#3890ac", 0.4);

    /// <summary>
    /// The places run from -80 to 200 in x, so taking off 60 centres the shoal on -140 to 140.
    /// </summary>
    private static Drawing Shoal() => Each([(0, 0), (90, -50), (110, 40), (-80, 60), (200, -4)], place =>
        Fish().At(place.Item1 - 60, place.Item2, 0.75, 14));

    /// <summary>
    /// The flue runs from y = -170 up to -216 and comes before the roof, which hides its foot. The
    /// wall top climbs 30 over 152, about 11 degrees, hence the icicles turned by -11.
    /// </summary>
    private static Drawing FishingHut() => Layers(
        Cel("M-76 2V-120L76-150V2Z", Teal, 9, Stroke("M-50-150V4M-24-150V4M2-150V4M28-150V4M54-150V4", Teal.Shade, 3), 5),
        Homestead.Door(Bone).At(-28, 0) + Homestead.Window(40, -76, Teal),
        Stonework.Drum(-170, 12, 46, Iron).At(40, 0),
        Stonework.Icicles(160, 2).At(0, -126, 0.9, -11),
        Cel("M-98-112Q-104-150-76-164L70-194Q102-184 98-148Z", Shore, 9, line: 5),
        Stonework.Drift(90, Shore).At(0, 4));

    /// <summary>
    /// Turned by -90, a fish hangs nose down: its tail notch at x = 48 lands at -80 - 48 * 0.78,
    /// about -117, where its string ends at -116.
    /// </summary>
    private static Drawing FishRack() => Layers(
        Rod(Both("M96 2L66-156M52 6L84-156") + "M-96-136H96", Wood, 8),
        Repeat(3, fish => Stroke("M0-136V-116", Bone.Line, 3).At(fish * 38 - 38, 0)
            + Cel(FishShape, fish == 1 ? Ginger.Mix(Steel, 0.3) : Steel, 5, Fill(Circle(-38, -3, 4), Ink)).At(fish * 38 - 38, -80, 0.78, -90)),
        Taper("M-70-143Q0-152 70-143", White, 10));

    /// <summary>
    /// Only the boat is tilted; the drift is added outside the turned group, so it stays level
    /// across the hull.
    /// </summary>
    private static Drawing Skiff() => Layers(
        Layers(
            Cel("M-108-70Q0-100 108-70C84 14-84 14-108-70Z", Wood, 10, Stroke("M-100-44Q0 0 100-44", Wood.Line, 3), 5),
            Cel("M-108-70Q0-112 108-70Q0-22-108-70Z", Red, 2, Fill("M-84-70Q0-100 84-70Q0-36-84-70Z", Shore.Base)
                + Stroke("M-24-86L-30-54M34-84L30-56", Wood.Base, 13)),
            Rod("M10-66L70-140", Wood, 5) + Cel(Ellipse(0, 0, 10, 26), Wood, 3).At(78, -150, turn: 39)).Turned(-8),
        Stonework.Drift(100, Shore).At(0, -2));
}
