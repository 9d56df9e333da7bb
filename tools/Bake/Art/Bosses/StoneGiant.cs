/*
 * Draws a boss as separate stone parts, which Declare hands to Rig, and the stone it throws, which
 * goes to Shot. Block turns a list of corners into a bevelled stone, and Carved lays glowing
 * grooves on it. Drawings given to Part use the whole figure's coordinates, while those given to
 * Limb and Pair are drawn round their own joint and then placed. Face redraws the head for a mood
 * and drops the jaw unless the mood is calm.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A heap of runestones that the fire in its chest holds together, crowned with a ring of standing stones.</summary>
internal sealed class StoneGiant() : GiantArt("StoneGiant", scale: 0.9)
{
    /// <summary>
    /// Four paths parted by bars and picked by position: 0 goes on the middle standing stone of the
    /// head, 1 on the legs, 2 on the left forearm and the shot, 3 on the right forearm. A new order
    /// would move the signs about.
    /// </summary>
    private const string Runes = "M-8 18V-18M-8-6L10-18M-8 6L10-6|M-8 18V-18L10-8L-8 2L10 18|M-8 18V-18M-8-10L10 0L-8 10|M-12-14V14L12-14V14Z";

    private static readonly Material Granite = new("#c3c8dc", "#868fb0", "#5a5f8c", "#292a4e");
    private static readonly Material Basalt = new("#74789e", "#50537c", "#383860", "#1e1c38");
    private static readonly Colour Ember = "#ff9a24";
    private static readonly Point Shoulder = (186, -384);
    /// <summary>
    /// The dark disc in Chest, the Charm and two markers share this point, so they move together.
    /// The veins in Chest have fixed coordinates and do not follow it.
    /// </summary>
    private static readonly Point Heart = (0, -276);

    protected override void Declare()
    {
        // Parents are named by string and may stand later in the list, as Body does for Apron. The
        // forearms are placed in the figure's coordinates, 124 below the shoulder, and not
        // relative to the arm they belong to.
        Rig(
        [
            .. Pair("Leg", Leg(), (-78, -140)),
            Part("Apron", Hips().Inked(Heavy), (0, -150), "Body"),
            Part("Body", Chest().Inked(Heavy), (0, -150)),
            Limb("Charm", Glow(0, 0, 96, Ember, 0.6) + Core(), Heart, "Body"),
            .. Pair("Arm", Upper(), (-Shoulder.X, Shoulder.Y), "Body", turn: 24),
            Limb("ForearmLeft", Lower(2).Inked(Heavy), (-Shoulder.X, Shoulder.Y + 124), "ArmLeft", turn: -24),
            Limb("ForearmRight", Lower(3).Flipped().Inked(Heavy), Shoulder + (0, 124), "ArmRight", turn: 24),
            .. Pair("Pauldron", Pauldron(), (-Shoulder.X, Shoulder.Y - 14), "Body"),
            Head(Face, (0, -452), 1.12),
            Marker("Core", Heart, "Body"),
            Marker("Flare", Heart, "Body").With("lit", Glow(0, 0, 150, Magic.HexGlow, 0.9) + Glow(0, 0, 70, White) + Sparkle(0, 0, 90)),
            Marker("Muzzle", (110, -110), "Body"),
        ]);
        Shot(Magic.Boulder(Granite, Glow(0, 0, 60, White, core: 0.55) + Stroke(Rune(2).At(0, 0, 1.7), Hex.Shade, 10)).Scaled(0.54));
    }

    /// <summary>
    /// Takes 0 to 3; any other index throws. The picked string becomes a Shape on return.
    /// </summary>
    private static Shape Rune(int index) => Runes.Split('|')[index];

    /// <summary>A groove with the giant's fire in it.</summary>
    private static Drawing Carved(Shape groove, double width = 6) => Layers(
        Stroke(groove, Ember, width * 3.4, 0.55).Blurred(5),
        Stroke(groove, "#6a2418", width + 5),
        Stroke(groove, Ember, width),
        Stroke(groove, "#fff2a0", width * 0.42));

    /// <summary>A hewn block: a flat face, and bevels that are lit according to the way they look.</summary>
    private static Drawing Block(string corners, Material stone, Drawing? marks = null)
    {
        // Corners must run clockwise as seen on screen, because the bevels take their light from
        // the direction of each edge. Listed the other way round, a stone would look lit from
        // below.
        Point[] rim = [.. PathParser.ParsePoints(corners)];
        // Moving the middle up and to the left shifts the flat face that way, so on small blocks
        // the lower right bevels come out wider.
        var middle = new Point(rim.Average(corner => corner.X) - 6, rim.Average(corner => corner.Y) - 8);
        // A bevel is 26 deep, but takes at most 0.36 of the way to the middle. A corner 130 away
        // moves in by 26 / 130 = 0.2; below about 72 the cap applies, so small stones keep a face.
        Point Inner(Point corner) => corner.Towards(middle, Math.Min(0.36, 26 / (corner - middle).Length));
        Drawing Bevel(Point from, Point to)
        {
            var edge = to - from;
            // Rates the edge from about -1 to 1. A top edge running right gives 0.85 and is lit; a
            // bottom edge running left gives -0.85 and is shaded. Neighbouring corners must
            // differ, since the sum divides by the edge's length.
            var lit = (edge.X * 0.85 - edge.Y * 0.5) / edge.Length;
            var colour = lit > 0 ? stone.Base.Mix(stone.Light, Math.Min(1, 0.2 + lit)) : stone.Base.Mix(stone.Shade, Math.Min(1, 0.3 - lit));
            return Fill(Polygon(from, to, Inner(to), Inner(from)), colour);
        }

        // The remainder joins the last corner to the first, which closes the ring of bevels. Marks
        // are added after the bevels so that they lie on top.
        return Cel(Polygon(rim), stone, 0, Repeat(rim.Length, index => Bevel(rim[index], rim[(index + 1) % rim.Length])) + marks, 5, light: 0);
    }

    private static Drawing Crack(double x, double y, double turn = 0) => Stroke("M0 0L10 16L2 26L12 42M10 16L24 20", Granite.Line, 3).At(x, y, turn: turn);

    private static Drawing Leg() => Layers(
        Block("-40-30 40-30 46 40 -46 44", Basalt),
        Block("-52 28 10 16 54 36 56 116 -58 116", Granite, Carved(Rune(1).At(-4, 62), 5)),
        Block("-60 96 44 98 62 142 -84 142 -82 116", Granite, Taper("M-40 114L-46 142M0 116L-2 142", Granite.Line, 5)));

    private static Drawing Hips() => Layers(
        Block("-96-210 96-210 108-140 -108-140", Basalt, Carved("M-100-170L-50-160L-20-172L30-158L100-172", 5)),
        Block("-46-160 46-160 40-84 0-58 -40-84", Granite, Knot(25, Granite.Light, Granite.Line, 4.5).At(-2, -114)));

    private static Drawing Chest()
    {
        // The veins start within 68 of Heart, so the disc drawn after the block hides their inner
        // ends and they seem to run out from under it.
        var veins = Carved(Both("M-56-306L-96-338L-140-326M-54-262L-92-246L-104-216"));
        return Layers(
            Block("-120-448 120-448 178-380 160-270 96-188 -96-188 -160-270 -178-380", Granite, veins + Crack(112, -304) + Crack(-60, -226, -80)),
            Cel(Circle(Heart.X, Heart.Y, 68), Basalt, 5, KnotRing(56, 56, 6, 8, Granite.Light, Basalt.Line, 3).At(Heart), 5));
    }

    private static Drawing Core() => Cel(Circle(0, 0, 42), Magic.Fire, 7, Glow(0, 0, 40, "#fff2a0") + Knot(28, White, Magic.Fire.Shade, 5).At(0, 3), 5);

    private static Drawing Upper() => Block("-42-10 42-10 46 100 10 136 -44 110", Basalt, Carved("M-44 74L-10 86L14 72L46 84", 5));

    /// <summary>
    /// The right forearm is flipped as a whole, rune included. Sign 3 reads the same in a mirror,
    /// but sign 2 does not, so swapping the two would show sign 2 reversed.
    /// </summary>
    private static Drawing Lower(int rune) => Layers(
        Block("-44-10 6-26 50-6 68 110 -74 110 -68 40", Granite, Carved(Rune(rune).At(-4, 46, 1.5), 7)),
        Block("-76 108 60 104 76 140 66 196 -62 200 -84 160", Granite, Taper("M-42 150L-38 200M-4 150V200M32 150L30 200", Granite.Line, 6)),
        Block("52 116 84 122 98 164 72 180 52 160", Granite));

    private static Drawing Pauldron() => Layers(
        Block("-60-30 -74-104 -46-118 -14-50", Basalt),
        Block("-16-50 -12-134 18-140 36-50", Basalt),
        Block("-60-56 10-74 66-44 70 20 20 56 -66 60 -92 10", Granite, Carved("M-54 26L-34-6L-14 26L6-6L26 26")),
        Cel("M-64-60Q-30-80 12-80Q46-72 62-48C56-30 42-34 36-42C32-20 12-20 8-40C-2-30-16-32-22-42C-24-14-48-14-50-32C-58-4-90-8-80-26Z", Moss, 7));

    private static Drawing Face(Mood mood)
    {
        // Lowers the jaw block and lengthens the fire behind it by the same amount, so no gap
        // opens. The glow moves by half, 13 of 26, to stay in the middle; keep the number even, as
        // the halving is in whole numbers.
        var drop = mood == Mood.Calm ? 0 : 26;
        Shape eye = "M14-8L58-24L54 4L22 6Z";
        // One eye is drawn on the right and Paired supplies the other. The whole sum after the
        // colon belongs to the moods other than Hit.
        var eyes = mood == Mood.Hit ? Carved("M54-20L22-4L52 4", 5) : Glow(38, -6, 40, Ember, 0.9) + Fill(eye, "#ffd84a") + Fill(eye.At(15, -2, 0.6), White);
        return Layers(
            Block("-78-40 -94-108 -66-120 -44-60", Granite),
            Block("44-60 66-120 94-108 78-40", Granite),
            Block("-30-60 -28-138 0-156 28-138 30-60", Granite, Carved(Rune(0).At(0, -112), 5)),
            Block("-56-78 56-78 80-40 74 56 -74 56 -80-40", Granite, Fill("M-70-40H70L64 10L14 14L0 0L-14 14L-64 10Z", Basalt.Line)),
            eyes.Paired(),
            Cel(
                Rectangle(-60, 30, 120, 30 + drop),
                Magic.Fire,
                0,
                Glow(0, 44 + drop / 2, 60, "#fff2a0", 1, 20) + Fill(Both("M4 28L14 44L26 28Z"), Granite.Line)),
            Block("-88-62 0-40 88-62 84-32 0-10 -84-32", Granite),
            Block("-12-16 12-16 22 24 -22 24", Granite),
            Block("-82 40 -62 18 -46 50 46 50 62 18 82 40 66 88 -66 88", Granite, Crack(24, 50)).At(0, drop));
    }
}
