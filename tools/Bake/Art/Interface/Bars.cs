/*
 * Draws each bar as an empty trough and a separate liquid to lay in it, so that the fill can
 * change length while its frame stays put. The bars are sliced: their ends keep their shape and
 * the middle stretches. Frame and Liquid take a width and build evenly about the origin, so trough
 * and fill line up when centred.
 */
using static BrindleDash.Bake.Art.Woodwork;

namespace BrindleDash.Bake.Art;

/// <summary>Progress bars, life bars and timers.</summary>
internal sealed class Bars() : ArtGroup(AtlasNames.Interface, resolution: 0.8)
{
    private static readonly Material Cream = new("#ffffff", "#fff3dc", "#ead5b0", "#7a5234");

    /// <summary>
    /// The name is joined to "Fill" to make the sprite's name, so "Orange" gives FillOrange
    /// although its material is Ginger.
    /// </summary>
    private static readonly (string Name, Material Liquid)[] Liquids =
        [("Green", Green), ("Gold", Gold), ("Orange", Ginger), ("Red", Red), ("Blue", Blue), ("Violet", Violet), ("White", Cream)];

    protected override void Declare()
    {
        // A fill sits 20 inside Frame, 5 inside Track, and 4 inside LifeTrack.
        Sliced("Frame", Frame(180), Box.Centred(192, 72), (40, 32, 40, 32));
        Sliced("Track", Track(), Box.Centred(96, 44), 20);
        Sliced("LifeTrack", Fill(Rounded(-30, -10, 60, 20, 9), Ink) + Fill(Rounded(-26, -6, 52, 12, 5), WellFloor), Box.Centred(60, 20), 9, resolution: 1);
        Sliced("LifeFill", Fill(Rounded(-26, -6, 52, 12, 5), Vertical(White, (0.5, White), (0.55, "#d2cce0"))), Box.Centred(52, 12), 5, resolution: 1);
        foreach (var (name, liquid) in Liquids)
        {
            // The slices keep 18 at each end and 12 above and below, which leaves 44 by 8 of the
            // 80 by 32 sprite to stretch.
            Sliced($"Fill{name}", Liquid(liquid, 80), Box.Centred(80, 32), (18, 12, 18, 12));
        }

        Sliced("Boss", BossFrame(), Box.Centred(860, 156), (150, 0, 150, 0));
        // 648 is the frame's 860 less 106 at each end. The well in BossFrame is 656 wide, so a
        // margin of 4 shows on either side.
        Sliced("BossFill", Liquid(Red, 648, KnotBand(-324, 2, 648, 9, "#ff9a7a", "#a01a34").Faded(0.35)), Box.Centred(648, 32), (18, 12, 18, 12));
        Sprite("TimerFrame", TimerFrame(), Box.Centred(128, 128));
        // The ring is 9 wide on the same radius as the frame's 13 wide ink groove, so 2 of ink
        // shows on both sides of it.
        Sprite("TimerRing", Stroke(Circle(0, 0, 47), White, 9), Box.Centred(128, 128), resolution: 1.5);
    }

    public static Drawing Frame(double width) => Plank(-width / 2, -31, width, 62, 22).Inked(10) + Well(11 - width / 2, -20, width - 22, 40, 14);

    private static Drawing Track() => Solid(Rounded(-44, -18, 88, 36, 15), WellWall).Inked(6) + Fill(Rounded(-42, -10, 84, 26, 12), WellFloor);

    private static Drawing TimerFrame() => Layers(
        Cel(Circle(0, 0, 58), Iron, 5).Inked(10),
        Stroke(Circle(0, 0, 47), Ink, 13),
        Fill(Circle(0, 0, 41), WellFloor));

    /// <summary>
    /// The pattern is clipped so that it cannot spill past the rounded ends; without one, its layer
    /// is null. The shine starts 14 in from either end, so the width must exceed 28.
    /// </summary>
    public static Drawing Liquid(Material liquid, double width, Drawing? pattern = null)
    {
        var bar = Rounded(-width / 2, -16, width, 32, 11);
        return Layers(
            Fill(bar, Vertical(liquid.Light, (0.45, liquid.Base), (1, liquid.Shade))),
            pattern?.ClippedTo(bar),
            Stroke(Line(14 - width / 2, -9, width / 2 - 14, -9), White, 4, 0.5));
    }

    /// <summary>Its fill lies 106 in from each end and is 32 high, in the middle.</summary>
    private static Drawing BossFrame() => Layers(
        Ornaments.Dragon(Gold).Inked(14).At(350, -1, 0.72).Paired(),
        Plank(-344, -33, 688, 66, 20).Inked(11),
        Well(-328, -20, 656, 40, 14));
}
