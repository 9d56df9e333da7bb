/*
 * Draws the meteors, rocks and lightning that come down on the field, with the ground marks and
 * signs that announce them. Declare names the sprites and gets their drawings from the private
 * methods, which combine paths of their own with the shared shapes of Magic. No state passes
 * between those methods: where chance plays a part, a method makes its own Dice from a given seed.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What falls from the sky, and the warnings on the ground. The round marks are one unit in radius.</summary>
internal sealed class Hazards() : ArtGroup(AtlasNames.Cast)
{
    /// <summary>
    /// A bolt starts this far above the origin and ends on it, so the origin is the point it
    /// strikes. Lightning also places its fade by this height.
    /// </summary>
    private const double BoltHeight = 1100;
    private static readonly Material Cinder = new("#8a5a7c", "#5c3660", "#3c2248", "#22102e");

    protected override void Declare()
    {
        Sprite("MarkDisc", Fill(Circle(0, 0, 120), Radial(Hex.Base.Alpha(0.3), Hex.Base.Alpha(0.6))), resolution: 0.5);
        Sprite("MarkRim", Rim());
        Sprite("MeteorSign", Sign(Flame.At(0, 12, 1.5).Minus(Circle(0, 24, 17))));
        // A bare line has no area to cut away, so the crack is thickened to 7 before it is taken
        // out of the stone.
        Sprite("RockSign", Sign(((Shape)"M-48 30L-42-12L-16-42L22-38L48-6L44 32Z").Minus(((Shape)"M8-44L-4-12L12 2L2 20").Thickened(7))));
        Sprite("LightningSign", Sign(Bolt.At(0, 0, 1.35)));
        Sprite("Meteor", Meteor());
        Sprite("MeteorTail", HexTrail(80, 380) + Tongue(Hex, White).Scaled(2.1, 2.5).At(0, 50), resolution: 0.55);
        Sprite("Rock", Rock());
        Sprite("Crater", Crater(), resolution: 0.5);
        Series("Lightning", [Lightning(1), Lightning(4)], resolution: 0.4);
        Tile("Lane", 120, 120, null, Lane(), resolution: 0.9);
        Sprite("Alert", Emblems.Alert());
    }

    /// <summary>
    /// The light arcs span 68 of each 90 degrees, which leaves gaps of 22, and the pointers are
    /// turned by 45 to stand in the middle of those gaps.
    /// </summary>
    private static Drawing Rim() => Layers(
        Fill(Circle(0, 0, 118), Hex.Base, 0.14),
        Stroke(Circle(0, 0, 116), Hex.Line, 14, 0.85),
        Stroke(Circle(0, 0, 116), Hex.Base, 8),
        Stroke(Arc(0, 0, 116, -34, 34), Hex.Light, 3).Around(4),
        (Stroke("M-13-110L0-88L13-110Z", Hex.Line, 6, 0.85) + Fill("M-14-114L0-88L14-114Z", Hex.Base)).Turned(45).Around(4));

    private static Drawing Sign(Shape symbol) => Stroke(symbol, Hex.Shade, 9) + Fill(symbol, Hex.Light);

    /// <summary>A thrown stone that a curse has split, glowing through its cracks so that it cannot be taken for one on the ground.</summary>
    private static Drawing Rock()
    {
        Shape cracks = "M-46-22L-18-6L-24 22L0 46M-18-6L10-18L22 6L50 12M10-18L2-48M22 6L14 30";
        var curse = Glow(0, 0, 58, HexGlow, 0.45) + Stroke(cracks, Hex.Base, 12) + Stroke(cracks, "#ffe4f6", 5);
        return Boulder(Stone, curse).Deadly();
    }

    private static Drawing Meteor()
    {
        Shape cracks = "M-50 14L-22 8L-6 28L20 18L46 34M-6 28L-10 58M-22 8L-14-20L10-30M20 18L28-8L56-12";
        var embers = Glow(0, 44, 56, Fire.Base, 0.8) + Stroke(cracks, Hex.Base, 10) + Stroke(cracks, FireCore, 4);
        return Boulder(Cinder, embers).Deadly(5);
    }

    private static Drawing Crater()
    {
        var dice = new Dice(7);
        // Nine cracks stand 40 degrees apart and stray by up to 12, so neighbours keep at least 16
        // degrees between them. The length is rounded to a whole number because it goes into path
        // text.
        var cracks = Repeat(9, index => Fill($"M-9-50L2-76L-3-88L4-{dice.Range(104, 126):0}L5-88L11-76L8-50Z", Ink).Turned(index * 40 + dice.Range(-12, 12)));
        return (Glow(0, 0, 112, Ink, 0.6) + cracks + Fill(Blob(0, 0, 66, 66, dice, 12), Ink)).Faded(0.42).Scaled(1, 0.75);
    }

    private static Drawing Lightning(int seed)
    {
        var dice = new Dice(seed);
        var trunk = Jagged((0, -BoltHeight), (0, 0), 10, 48, dice);
        // The forks leave the trunk at segments 4, 7 and 8. The trunk's bends swing left and right
        // in turn, and Math.Sign sends a fork further out on the side where its bend already lies.
        var forks = Join(Enumerable.Range(0, 3).Select(fork =>
        {
            var start = trunk.Segments[4 + 2 * fork + fork % 2].End;
            return Jagged(start, start + (Math.Sign(start.X) * 70, 110), 2, 14, dice);
        }));
        Drawing Pass(Colour colour, double width) => Stroke(forks, colour, width * 0.45) + Stroke(trunk, colour, width);
        // The eraser works at full strength down to about -1107 and fades to nothing at -750, so
        // the bolt emerges gradually instead of starting with a cut end.
        return (Pass(HexGlow, 64).Blurred(12).Faded(0.7) + Pass(Hex.Shade, 40) + Pass(Hex.Base, 31) + Pass(White, 16))
            .Erased(Fill(Rectangle(-200, -BoltHeight - 70, 400, 420), Vertical((0.15, White), (1, White.Alpha(0)))));
    }

    /// <summary>
    /// The bands run the full 120 from top to bottom, so that stacked tiles join, while the chevron
    /// keeps between 36 and 82 and is not cut at a seam. Its path is written twice, for edge and
    /// fill, and both must change together.
    /// </summary>
    private static Drawing Lane() => Layers(
        Fill(Rectangle(6, 0, 108, 120), Horizontal(Hex.Base.Alpha(0.4), Hex.Base.Alpha(0.14), Hex.Base.Alpha(0.4))),
        Fill(Rectangle(4, 0, 4, 120) + Rectangle(112, 0, 4, 120), Hex.Base),
        Stroke("M30 36L60 58L90 36V58L60 82L30 58Z", Hex.Shade, 5, 0.7),
        Fill("M30 36L60 58L90 36V58L60 82L30 58Z", Hex.Light, 0.9));
}
