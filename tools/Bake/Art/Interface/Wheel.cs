/*
 * Declares the sprites of a wheel with eight tiles. Declare composes them from the private
 * methods, which draw around the axle at the origin, so the pieces sharing the box Whole line up
 * when laid over each other. Anything that belongs to one tile is drawn pointing up and then
 * turned by its index times TileAngle. Layers paints from back to front, so the order of its
 * arguments decides what covers what.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The wheel of fortune. Every piece is pivoted on the axle; tile 0 is at the top, and the rest follow clockwise.</summary>
internal sealed class Wheel() : ArtGroup(nameof(Wheel))
{
    private const int Tiles = 8;
    private const double TileAngle = 360.0 / Tiles;
    private const double FieldRadius = 372;
    private const double RimRadius = 440;

    /// <summary>
    /// Indexed by tile, so it needs at least as many entries as Tiles.
    /// </summary>
    private static readonly Material[] Paints = [Red, Blue, Ginger, Violet, Leaf, Blue, Ginger, Teal];
    /// <summary>
    /// The sides lean 190 / 458.7 = tan 22.5°, half a tile either way. This is not computed from
    /// TileAngle, so a change of Tiles needs new corners here. The triangle overshoots the field so
    /// that the circle cuts its outer edge round.
    /// </summary>
    private static readonly Shape Wedge = ((Shape)"M0 0L-190-458.7H190Z").Intersect(Circle(0, 0, FieldRadius));
    /// <summary>
    /// The clasps reach 448 from the axle, which leaves 12 for their outline.
    /// </summary>
    private static readonly Box Whole = Box.Centred(920, 920);

    protected override void Declare()
    {
        Sprite("Face", Face() + Hub(), Whole);
        // The hole of 96 keeps the lit tile off the hub, whose iron disc has a radius of 92.
        Sprite("TileOn", Fill(Wedge, Vertical("#fffbd0f0", "#ffe45ce0")).Outside(Circle(0, 0, 96)), Whole, resolution: 0.5);
        Sprite("TileWinner", Winner(), Whole, resolution: 0.5);
        Sprite("Pointer", Pointer() + Hub(), Whole);
        Sprite("Small", Face() + Repeat(Tiles, Prize) + Hub().Scaled(1.2), Whole, scale: 0.45, resolution: 0.8);
        Sprite("Peg", Cel(Symmetric("M0-40C34-40 44-12 30 10L0 58"), Gold, 7, Rivet(0, -8, 12, Red)).Inked(11));
    }

    /// <summary>
    /// Rods hide the seams between tiles, the gold ring hides the rods' outer ends, and the clasps
    /// go over both. The rods start out pointing right instead of up, but a quarter turn is exactly
    /// two tiles, so half-tile angles still fall on the seams.
    /// </summary>
    private static Drawing Face() => Layers(
        Cel(Circle(0, 0, RimRadius), Wood, 10).Inked(16),
        Stroke(Circle(0, 0, 408), Wood.Line, 40, 0.75),
        KnotRing(408, 408, 12, 32, Wood.Light, Wood.Line, 6),
        Repeat(Tiles, index => Tile(Paints[index]).Turned(index * TileAngle)),
        Stroke(Circle(0, 0, FieldRadius - 12), Ink, 24, 0.22),
        Repeat(Tiles, index => Rod(Line(0, 0, FieldRadius, 0).Turned((index + 0.5) * TileAngle), Gold, 8)),
        Cel(Circle(0, 0, FieldRadius + 12).Minus(Circle(0, 0, FieldRadius - 6)), Gold, 3),
        Repeat(Tiles, index => Clasp((index + 0.5) * TileAngle)));

    private static Drawing Tile(Material paint) => Layers(
        Fill(Wedge, Vertical(paint.Base, (0.45, paint.Base), (1, paint.Shade))),
        Glow(0, -268, 120, paint.Light, 0.75).ClippedTo(Wedge));

    /// <summary>
    /// The bracket is drawn at the top and turned, while Polar counts from the right, hence the
    /// -90. The rivet sits at 440 - 35 = 405, the middle of a bracket that runs from 362 to 448.
    /// </summary>
    private static Drawing Clasp(double angle) =>
        Cel(Rounded(-26, -RimRadius - 8, 52, 86, 14).Turned(angle), Iron, 5).Inked(8) + Rivet(0, 0, 13).At(Point.Polar(RimRadius - 35, angle - 90));

    private static Drawing Hub() => Layers(
        Cel(Circle(0, 0, 92), Iron, 8).Inked(12),
        Repeat(Tiles, index => Rivet(0, 0, 5, Steel).At(Point.Polar(78, index * TileAngle))),
        Cel(Circle(0, 0, 63), Gold, 8, Knot(44, Gold.Light, "#a85c10", 8).At(0, 3)));

    /// <summary>
    /// The foot ends 70 above the axle, so the hub has to be painted afterwards to cover it.
    /// </summary>
    private static Drawing Pointer() =>
        Cel(Symmetric("M0-172Q22-136 44-116L24-110L30-70H0"), Steel, 0, Fill("M0-180H60V0H0Z", Steel.Shade) + Taper("M-24-122Q-12-136-4-152", White, 5)).Inked(12);

    private static Drawing Winner()
    {
        var edge = Wedge.Minus(Circle(0, 0, 100));
        // White 9 wide over gold 20 wide leaves 5.5 of gold on either side, above the blurred
        // glow.
        return Layers(Stroke(edge, Gold.Base, 44).Blurred(12), Fill(edge, Gold.Light, 0.35), Stroke(edge, Gold.Base, 20), Stroke(edge, White, 9));
    }

    /// <summary>
    /// Tiles 1 and 5 get a gem, 3 and 7 a bolt, and the even ones a coin. Turning comes after
    /// placing, so the prize swings round the axle with its top outwards.
    /// </summary>
    private static Drawing Prize(int tile) =>
        ((tile % 4) switch { 1 => Valuables.Gem(), 3 => Valuables.Bolt(), _ => Valuables.Coin() }).At(0, -262, 1.65).Turned(tile * TileAngle);
}
