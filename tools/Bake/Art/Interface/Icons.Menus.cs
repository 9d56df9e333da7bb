/*
 * Draws the menu icons, each composed about the origin and passed by DeclareMenus to Icon under
 * its name. Drawings made at a larger scale are shrunk to fit, and History is put together from a
 * Receipt and a small Clock. Ink is mostly added last, round the joined layers, so that a figure
 * gets one outline. The Hand is a Sprite instead, far larger than the icons and hung from its
 * fingertip.
 */
namespace BrindleDash.Bake.Art;

internal sealed partial class Icons
{
    private void DeclareMenus()
    {
        Icon("Lock", Padlock());
        Icon("Gear", Gear());
        Icon("Calendar", Calendar());
        Icon("Scroll", Scroll().At(0, 0, 0.74, turn: -8));
        Icon("Infinity", Endless().Scaled(0.86));
        Icon("Shop", Stall());
        // Inked before it is shrunk, so the outline shrinks too: 17 times 0.52 is about 8.8, close
        // to the 9 used on icons drawn at full size.
        Icon("Purse", Chests.Purse(Leather).Inked(17).At(0, 40, 0.52));
        Icon("Clock", Clock());
        Icon("Hourglass", Hourglass());
        Icon("History", Receipt() + Clock().At(22, 22, 0.52));
        Icon("Flag", Flag());
        Sprite("Hand", Hand());
    }

    private static Drawing Padlock() => Layers(
        Rod("M-17-4V-18C-17-43 17-43 17-18V-4", Steel, 8),
        Cel(Rounded(-31, -10, 62, 50, 12), Gold, 6, Fill(Circle(0, 9, 7), Ink) + Fill("M-3 9L-5 27H5L3 9Z", Ink))).Inked(9);

    private static Drawing Gear()
    {
        // Four corners of a tooth, 30 degrees wide at radius 30 and 20 wide at 42. With teeth
        // every 45 degrees, 15 is left for each gap, and the corners joined in order make a single
        // outline.
        Point[] Tooth(int angle) => [Point.Polar(30, angle - 15), Point.Polar(42, angle - 10), Point.Polar(42, angle + 10), Point.Polar(30, angle + 15)];

        var hub = Stroke(Circle(0, 0, 18), Steel.Shade, 4) + Fill(Circle(0, 0, 13), Ink);
        return Cel(Polygon(Enumerable.Range(0, 8).SelectMany(index => Tooth(index * 45))), Steel, 5, hub, line: 3).Inked(9);
    }

    private static Drawing Calendar() => Layers(
        Cel(Rounded(-38, -32, 76, 72, 11), Bone, 5, Fill("M-40-40H40V-10H-40Z", Red.Base), line: 3).Inked(9),
        SolidStroke(Both("M19-40V-25"), "#dfe9f5", 5).Inked(7),
        Text("7", 0, 29, 42, Wood.Line, stroke: 0));

    /// <summary>
    /// The page runs from -42 to 42. The rollers come last because they cover its ends, from 34
    /// outwards.
    /// </summary>
    private static Drawing Scroll() => Layers(
        Cel("M-36-42L38-42C32-10 42 16 36 42L-38 42C-32 14-42-12-36-42Z", Bone, 6),
        Stroke("M-4-18H24M-4 2H24M-4 22H18", Bone.Shade, 6),
        Stroke("M-26-19l6 6 9-12M-26 1l6 6 9-12", Green.Shade, 5),
        Cel(Rounded(-46, -54, 92, 20, 10), Bone, 5),
        Cel(Rounded(-46, 34, 92, 20, 10), Bone, 5)).Inked(12);

    /// <summary>
    /// The rod crosses itself at the centre. The two strokes repaint one strand there, the edge
    /// colour 20 wide and then the gold 13 wide and slightly longer, so that it seems to pass over
    /// the other.
    /// </summary>
    private static Drawing Endless() => Layers(
        Rod("M0 0C13-30 43-32 43 0C43 32 13 30 0 0C-13-30-43-32-43 0C-43 32-13 30 0 0Z", Gold, 13).Inked(12),
        Stroke("M-6 11L6-11", Gold.Line, 20, butt: true),
        Stroke("M-7 13L7-13", Gold.Base, 13, butt: true));

    /// <summary>
    /// Gem and coin shed their own ink because the stall is outlined as a whole at the end. The
    /// counter, painted after them, hides their foot.
    /// </summary>
    private static Drawing Stall()
    {
        Shape awning = "M-32-38H32L43-12C43 3 26 3 26-10C24 4 9 4 9-10C7 4-7 4-9-10C-9 4-24 4-26-10C-26 3-43 3-43-12Z";
        return Layers(
            Cel(Rectangle(-33, -14, 66, 40), Wood, 3, Fill(Rectangle(-25, -14, 50, 40), Dark.Shade), line: 3),
            Valuables.Gem().At(-9, 11, 0.32).Uninked(),
            Valuables.Coin().At(12, 12, 0.3).Uninked(),
            Cel(Rounded(-39, 19, 78, 21, 5), Wood, 4, line: 3),
            Cel(awning, Red, 3, Fill(Both("M7-40H19L26-10V6H9V-10Z"), Bone.Base), line: 3)).Inked(9);
    }

    private static Drawing Clock() => Layers(
        Cel(Circle(0, 0, 41), Gold, 4, line: 3).Inked(10),
        Cel(Circle(0, 0, 31), Bone, 0, Stroke("M0-27V-22", Bone.Shade, 4).Around(4), line: 3),
        Stroke("M0-18V0L13 9", Ink, 7));

    /// <summary>
    /// The sand is a single path: a wide top, a stream 4 wide below the waist, and a heap at the
    /// foot.
    /// </summary>
    private static Drawing Hourglass() => Layers(
        Cel(Symmetric("M0-32H24C24-10 8-6 6 0C8 6 24 10 24 32H0"), Ice, 3, Fill("M-16-15H16L2 0V14L26 32H-26L-2 14V0Z", Gold.Base), line: 3),
        Cel(Rounded(-31, -42, 62, 13, 6), Wood, 3, line: 3),
        Cel(Rounded(-31, 29, 62, 13, 6), Wood, 3, line: 3)).Inked(9);

    private static Drawing Receipt() =>
        Cel("M-36-41H24V38L14 31L4 39L-6 31L-16 39L-26 31L-36 38Z", Bone, 5, Stroke("M-24-24H12M-24-9H12M-24 6H-4", Bone.Shade, 6), line: 3).Inked(9);

    private static Drawing Flag() => Layers(
        Cel("M-24-34Q-4-42 10-32Q24-24 40-30L28-12L40 6Q22 12 8 4Q-6-4-24 4Z", Red, 5, line: 3),
        Rod("M-27-36V39", Wood, 6),
        Cel(Circle(-27, -37, 7), Gold, 2, line: 3)).Inked(9);

    /// <summary>The pointing hand of the tutorial, with its pivot on the fingertip.</summary>
    private static Drawing Hand()
    {
        Shape hand = "M-17 16C-17-6 17-6 17 16L18 56C26 44 46 48 47 64C56 54 74 58 75 76C86 68 101 74 101 92C103 124 96 146 82 164L6 166"
            + "C-16 150-40 126-54 102C-62 84-40 72-28 88L-17 102Z";
        var creases = Taper("M18 52Q20 70 19 88M47 60Q49 76 47 92M75 72Q77 84 74 98M-17 96Q-14 110-8 120", Skin.Line, 4.5)
            + Fill(Rounded(-9, 7, 17, 20, 8), Skin.Light);
        var trim = Stroke("M-4 165Q44 177 92 163", Gold.Base, 7) + Repeat(3, index => Rivet(20 + index * 25, 189, 4.5));
        var bracer = Cel("M-2 156Q44 168 90 154L92 196Q44 212-2 198Z", Leather, 7, trim);
        // The turn is about the origin, where the fingertip lies, so the hand tilts without moving
        // the point it shows.
        return (Cel(hand, Skin, 10, creases) + bracer).Inked().Turned(-22);
    }
}
