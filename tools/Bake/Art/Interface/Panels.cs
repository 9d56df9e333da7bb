/*
 * Bakes the frames that the interface stretches around its content, along with some tiles and
 * fixed ornaments. Declare runs the boards, cards and labels, then adds the ribbons, tiles and
 * decorations itself. Private helpers draw the more complex pieces. For a sliced sprite the
 * drawing, its box and its border numbers depend on each other: corners, rivets and folds must
 * stay within the borders, because what lies between them is stretched.
 */
using static BrindleDash.Bake.Art.Woodwork;

namespace BrindleDash.Bake.Art;

/// <summary>Boards, hollows, cards and ribbons. Nearly all are sliced, and their bounds are their visible edge.</summary>
internal sealed class Panels() : ArtGroup(AtlasNames.Interface, resolution: 0.8)
{
    private static readonly Material Vellum = new("#fff8e2", "#f7e6bd", "#dfc08c", "#7a5234");

    protected override void Declare()
    {
        DeclareBoards();
        DeclareCards();
        DeclareLabels();
        foreach (var (name, cloth) in new[] { ("Red", Red), ("Blue", Blue), ("Green", Leaf), ("Violet", Violet), ("Gold", Gold) })
        {
            // The box starts at -182, so a border of 112 cuts at -70. That is where the fold
            // beside the tail ends, so tail and fold keep their shape and only the front
            // stretches.
            Sliced($"Ribbon{name}", Ornaments.Ribbon(cloth, 110, bow: 10), Box.Centred(364, 136), (112, 0, 112, 0));
        }

        Tile("KnotBand", 144, 40, Wood.Line.Mix(Wood.Base, 0.25), Plaited(Wood.Light, Wood.Line));
        Tile("KnotBandGold", 144, 40, null, Plaited(Gold.Base, Gold.Line));
        // Two knots on the diagonal of a 200 tile give a staggered pattern once it repeats.
        Tile("Damask", 200, 200, null, Each([50, 150], place => Knot(34, White, White.Alpha(0), 6).At(place, place)), resolution: 0.5);
        Sprite("Divider", Divider());
        Sprite("Dragon", Ornaments.Dragon(Gold).Inked(14).Scaled(0.7));
    }

    private void DeclareBoards()
    {
        var seams = Stroke("M-400-46H400M-400 48H400", Wood.Line, 3, 0.5);
        // This outline casts the shadow and sits 4 above the plank drawn below, which is then
        // moved up by 4 to meet it. After that move the seams lie at -50 and 44, outside the
        // stretched middle from -38 to 38, so they do not thicken.
        var board = Rounded(-300, -117, 600, 226, 34);
        Sliced("Wood", DropShadow(board, 20) + (Plank(-300, -113, 600, 226, 34, seams).Inked() + IronCorners(600, 226)).At(0, -4), Box.Centred(622, 260), 92);
        Sliced("Plank", Plank(-150, -44, 300, 88).Inked(11), Box.Centred(312, 100), 34);
        // A border of 120 leaves a middle of 144 by 152. The glow in Dialog has a radius of 72 to
        // fit it, so change the two together.
        Sliced("Dialog", Dialog("#223a72", light: "#3f74bd"), Box.Centred(384, 392), 120);
        Sliced("DialogParchment", Dialog(Vellum.Base, Vellum.Light), Box.Centred(384, 392), 120);
        Sliced("Inset", Well(-46, -48, 92, 92, floor: "#2e1d3f"), Box.Centred(96, 100), 32);
        Sliced("Shade", Fill(Rounded(-40, -40, 80, 80, 28), White), Box.Centred(82, 82), 32);
        Sliced("Highlight", Halo(), Box.Centred(180, 180), 72, resolution: 0.5);
        Sliced("Toast", Toast(), Box.Centred(220, 104), (64, 44, 64, 44));
        Sprite("BottomBar", BottomBar(), (-540, -224, 1080, 224), resolution: 0.6);
    }

    private void DeclareCards()
    {
        Sliced("Parchment", Parchment(), Box.Centred(332, 272), 64);
        // The last border is larger because the card has a darker lip along its foot.
        Sliced("Card", Card(Vellum), Box.Centred(140, 148), (44, 44, 44, 52));
        foreach (var (name, face) in new[] { ("Blue", Blue), ("Green", Leaf), ("Violet", Violet), ("Gold", Gold), ("Red", Red), ("Grey", Buttons.Grey) })
        {
            Sliced($"Card{name}", Card(face), Box.Centred(140, 148), (44, 44, 44, 52));
        }
    }

    private void DeclareLabels()
    {
        Sliced("Counter", Plank(-90, -38, 180, 76, 30).Inked(10) + Well(-78, -27, 156, 52, 22), Box.Centred(192, 88), (44, 40, 44, 40));
        Sliced("Pill", Cel(Rounded(-56, -32, 112, 64, 28), Iron, 5).Inked(10), Box.Centred(124, 76), 36);
        Sliced("NamePlate", NamePlate(), Box.Centred(152, 60), (42, 0, 42, 0));
        // Circles 4 apart with borders of 31 leave a strip just 2 wide to stretch. The badge is
        // nearly round when narrow and becomes a pill when a longer number widens it.
        Sliced("Badge", Cel(Circle(-2, 0, 24).Union(Circle(2, 0, 24)), Red, 4).Inked(9), Box.Centred(64, 60), (31, 0, 31, 0));
        Sprite("Starburst", Cel(Star(0, 0, 62, 51, 12), Red, 6, Stroke(Circle(0, 0, 43), Gold.Base, 3)).Inked(9), Box.Centred(136, 136));
        Sliced("Tooltip", Cel(Rounded(-54, -44, 108, 88, 26), Blue, 5).Inked(11), Box.Centred(120, 100), 38);
        // The fill begins above the outline and the stroke skips the top side, so the tail can
        // overlap a tooltip without a line across the joint.
        Sprite("TooltipTail", Fill("M-24-16H24V0L0 26L-24 0Z", Blue.Base) + Stroke("M-24 0L0 25L24 0", Ink, 7), Box.Centred(60, 60));
    }

    // The middle is stretched to several times its size, so it holds nothing but a soft light.
    private static Drawing Dialog(Colour inside, Colour light) => DropShadow(Rounded(-180, -184, 360, 360, 40), 20) + Layers(
        Cel(Rounded(-180, -180, 360, 360, 40), Wood, 7,
            Taper("M-110-164Q0-160 90-165M-80 164Q10 160 110 163M-164-100Q-160 0-165 90M163-80Q160 10 164 110", Wood.Shade, 3)).Inked(),
        Well(-148, -148, 296, 294, 24, inside),
        Glow(0, 4, 72, light, 1, core: 0.35),
        IronCorners(360, 360, 1.15)).At(0, -4);

    private static Drawing Card(Material face)
    {
        // The lit face is 120 high on a card of 130, and the 10 left over show the shade colour as
        // a thick lower edge.
        var card = Rounded(-64, -68, 128, 130, 26);
        return Layers(
            DropShadow(card, 12),
            Solid(card, face.Shade).Inked(10),
            Fill(Rounded(-64, -68, 128, 120, 26), Vertical(face.Base.Mix(face.Light, 0.5), face.Base)),
            Stroke(Rounded(-57, -61, 114, 107, 20), face.Light, 3.5),
            Stroke(card, face.Line, 3));
    }

    private static Drawing Parchment()
    {
        Shape sheet = "M-150-128Q0-122 146-129L158-116L157-92L146-86L157-80Q153 0 158 112L146 128"
            + "L122 127L116 117L108 127Q0 122-148 129L-158 116L-157 98L-147 90L-157 82Q-153 0-159-118Z";
        // The broad blurred stroke follows the sheet's own edge, which darkens the rim and leaves
        // the middle plain.
        return Cel(sheet, Vellum, 6, Stroke(sheet, Vellum.Shade, 30, 0.55).Blurred(9), line: 3).Inked(8);
    }

    /// <summary>
    /// A crisp line over a blurred one of the same path gives a bright core with a soft surround.
    /// </summary>
    private static Drawing Halo() => Stroke(Rounded(-60, -60, 120, 120, 30), White, 22).Blurred(8) + Stroke(Rounded(-60, -60, 120, 120, 30), White, 9);

    private static Drawing Toast() => Layers(
        Solid(Rounded(-104, -46, 208, 92, 36), Vertical("#453057", "#2e1d3f")).Inked(10),
        Stroke(Rounded(-99, -41, 198, 82, 31), Gold.Base, 4),
        Each([-25, 25], y => Rivet(-83, y, 4) + Rivet(83, y, 4)));

    private static Drawing NamePlate() => Cel(Symmetric("M0-24H52L70 0L52 24H0"), Iron, 6, Rivet(-48, 0) + Rivet(48, 0)).Inked(9);

    /// <summary>
    /// The shape runs past the frame at the left, right and foot, so its outline there is cut away
    /// and only the upper edge shows.
    /// </summary>
    private static Drawing BottomBar() => Cel("M-560-184Q0-230 560-184V40H-560Z", Leather, 0, Layers(
        Grain(-540, -160, 1080, 160).Tinted(Leather.Line, 0.7),
        Stroke("M-540-100H540M-540-40H540", Leather.Line, 4),
        Strap("M-560-170Q0-216 560-170", Iron, 30),
        Fill(Rectangle(-540, -160, 1080, 160), Vertical(Ink.Alpha(0), Ink.Alpha(0.55))))).Inked();

    /// <summary>
    /// The path is 288 long, twice the tile, and runs from -72 to 216. Its ends thus fall outside
    /// the tile, and the strands carry on across the seam.
    /// </summary>
    private static Drawing Plaited(Colour colour, Colour edge) =>
        Plait(4, (along, across) => (along * 288 - 72, 20 + across * 11), colour, edge, 5.3).ClippedTo(Rectangle(-8, 0, 160, 40));

    /// <summary>
    /// Only the right half of the tapering line is written; Paired supplies the left.
    /// </summary>
    private static Drawing Divider() => Layers(
        Fill("M40-4L300 0L40 4Z", Gold.Base).Paired(),
        Cel(Both("M46-10L56 0L46 10L36 0Z"), Gold, 2, line: 2.5),
        Knot(24, Gold.Base, Gold.Line, 5).At(0, 3));
}
