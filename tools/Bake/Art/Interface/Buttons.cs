/*
 * Builds button faces from one recipe: a rim or ink edge, a dark body, a lit surface that stops
 * short of the bottom, then gloss and glint. Declare runs the colour table through Button in three
 * sizes and through Round, then adds single sprites such as Close and Plus with a symbol on top.
 * Controls also calls Round for its switch knobs, so changes to it show there too.
 */
using static BrindleDash.Bake.Art.Woodwork;

namespace BrindleDash.Bake.Art;

/// <summary>Button faces in every colour: sliced in three weights, and round. Grey is the disabled look.</summary>
internal sealed class Buttons() : ArtGroup(AtlasNames.Interface, resolution: 0.8)
{
    /// <summary>
    /// Also the knob of the switch when off. Declare compares against it, so that the large grey
    /// button gets an iron rim in place of gold.
    /// </summary>
    public static readonly Material Grey = new("#c3c3d6", "#9594ad", "#666482", "#35304d");

    /// <summary>
    /// Part of the height left dark at the foot as the button's thickness; a height of 102 gives
    /// about 13.
    /// </summary>
    private const double LipShare = 0.13;

    private static readonly (string Name, Material Face)[] Faces =
        [("Green", Green), ("Gold", Gold), ("Orange", Ginger), ("Red", Red), ("Blue", Blue), ("Violet", Violet), ("Wood", Wood), ("Grey", Grey)];

    public static Drawing Round(Material face, double radius, Material? rim = null)
    {
        // Reaches from -radius down to 0.8 of the radius, so a crescent of the shade colour stays
        // visible below it.
        var top = Ellipse(0, -radius * 0.1, radius * 0.98, radius * 0.9);
        return Layers(
            rim is null ? Solid(Circle(0, 0, radius), Ink).Inked(11) : Cel(Circle(0, 0, radius + 8), rim, 4).Inked(11),
            Fill(Circle(0, 0, radius), face.Shade),
            Fill(top, Vertical(face.Light, (0.6, face.Base))),
            Fill(Ellipse(0, -radius * 0.75, radius * 1.2, radius * 0.65), White, 0.16).ClippedTo(top),
            Stroke(Circle(0, 0, radius), face.Line, 4),
            Taper("M-76-14Q-68-64-18-78", White, 12, 0.95).Scaled(radius / 100));
    }

    protected override void Declare()
    {
        foreach (var (name, face) in Faces)
        {
            // The left slice is wider because it must hold the glint, which would smear if
            // stretched. The body starts 15 inside the box and the glint runs on to radius + 16,
            // so 15 + 42 = 57 fits in 62. The right holds just the corner: 15 + 26 = 41 within 46.
            Sliced(name, Button(170, 102, face, 26, Iron, 8), Box.Centred(200, 140), (62, 52, 46, 52));
            Sliced($"{name}Large", Button(200, 168, face, 48, face == Grey ? Iron : Gold, 15), Box.Centred(244, 220), (94, 82, 76, 86));
            Sliced($"{name}Small", Button(96, 62, face, 18, null, 0), Box.Centred(110, 84), (44, 32, 28, 34));
            Sprite($"{name}Round", DropShadow(Circle(0, -3, 56), 7) + Round(face, 43, Iron).At(0, -3), Box.Centred(122, 122));
        }

        Sprite("Close", Round(Red, 36, Gold) + Symbols.Cross(Red.Line).At(0, -3, 0.56), Box.Centred(104, 104));
        Sprite("Plus", Button(60, 62, Green, 18, null, 0) + Symbols.Plus(Green.Line).At(0, -7, 0.54), Box.Centred(76, 84));
        Sprite("Minus", Button(60, 62, Red, 18, null, 0) + Symbols.Minus(Red.Line).At(0, -7, 0.54), Box.Centred(76, 84));
        Sliced("Tab", Tab(Dark), (-80, -50, 160, 100), (44, 44, 44, 16));
        Sliced("TabSelected", Tab(Gold), (-80, -50, 160, 100), (44, 44, 44, 16));
    }

    /// <summary>
    /// A null rim goes with a rimWidth of 0, so that outer equals body and the shadow keeps to the
    /// button's own size.
    /// </summary>
    private static Drawing Button(double width, double height, Material face, double radius, Material? rim, double rimWidth)
    {
        // Raised by 4 from the centre, which leaves more of the sprite's box below for the shadow.
        var (left, top) = (-width / 2, -height / 2 - 4);
        var faceHeight = height * (1 - LipShare);
        var body = Rounded(left, top, width, height, radius);
        var surface = Rounded(left, top, width, faceHeight, radius);
        var outer = Rounded(left - rimWidth, top - rimWidth, width + 2 * rimWidth, height + 2 * rimWidth, radius + rimWidth);
        var gloss = Rounded(left + 5, top + 5, width - 10, height * 0.37, radius * 0.7);
        return Layers(
            DropShadow(outer, 13),
            (rim is null ? Solid(body, Ink) : Cel(outer, rim, 4)).Inked(11),
            Fill(body, face.Shade),
            Fill(surface, Vertical(face.Light, (0.55, face.Base))),
            Fill(gloss, White, 0.17),
            Stroke(Rounded(left + 5, top + 5, width - 10, faceHeight - 9, radius - 4), face.Light, 3, 0.7),
            Stroke(body, face.Line, 4),
            Taper($"M10 {radius + 6}Q11 10 {radius + 16} 9", White, 6, 0.95).At(left, top));
    }

    private static Drawing Tab(Material face) => Cel("M-74 44V-14Q-74-44-44-44H44Q74-44 74-14V44Z", face, 6).Inked(11);
}
