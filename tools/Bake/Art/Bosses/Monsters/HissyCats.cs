/*
 * Draws three cats in a chariot as one rig, the same cats on foot as a rig named Wall, and a fur
 * ball as the shot. In the chariot the middle cat owns the part named Head, and Mate builds the
 * side heads as HeadLeft and HeadRight. WallCat hands each runner to PackMember as a tail with a
 * chest, a paw and a head. Coats, eye colours and markings are written out in both rigs, so a
 * change to a cat belongs in both.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Freyja's three cats, who have made off with her chariot and cannot agree on anything but the hero.</summary>
internal sealed class HissyCats() : MonsterArt("HissyCats")
{
    private static readonly Material Smoke = new("#c4cce4", "#8c96bc", "#5c6492", "#262a50");
    private static readonly Material Cream = new("#fffdf0", "#f7e6c8", "#d0ac88", "#54342c");

    protected override void Declare()
    {
        // Body is the chariot itself. The tails, chests and middle head are listed before it and
        // so stand behind it, while the side heads and paws come after it and hang over its edge.
        Rig(
        [
            Part("Axle", Rod("M-220-104H220", Wood, 22).Inked(Heavy), (0, -104)),
            Wheel("Left", -232),
            Wheel("Right", 232),
            Part("TailLeft", Felines.Brush(new("M-150-230C-320-210-250-340-310-400", 18, 22, 27, 14), Smoke).Inked(Heavy), (-150, -230), "Body"),
            Part("TailRight", Felines.Brush(new("M150-230C320-210 250-340 310-400", 18, 22, 27, 14), Leather).Inked(Heavy), (150, -230), "Body"),
            Part(
                "Cats",
                (Chest(Ginger).At(0, -240, 1.1) + Chest(Ginger).At(0, -350, 1.15) + Chest(Smoke).At(-118, -220) + Chest(Cream).At(118, -220)).Inked(Heavy),
                (0, -200),
                "Body"),
            .. Pair("Arm", Creatures.Paw(Ginger).Scaled(1.25, 1.45), (-84, -404), "Body", turn: 120),
            Head(
                mood => Felines.Hissing(mood, Ginger, "#b8f04a", Felines.Tabby(Ginger)) + Garments.Helmet(horn: Garments.ShortHorn).At(0, -36, 0.58),
                (0, -470),
                1.1),
            Part("Body", Car().Inked(Heavy), (0, -104)),
            Mate("Left", mood => Felines.Hissing(mood, Smoke, "#ffd23d", Felines.Tabby(Smoke)) + Patch(), (-140, -282), -16),
            Mate("Right", mood => Felines.Hissing(mood, Cream, "#7adcff", Mask()), (140, -282), 16),
            Part("Paws", (Paws(Smoke) + Paws(Cream).Flipped()).Inked(11), (0, -200), "Body"),
            Cry((0, -380)),
            Marker("Muzzle", (0, -370), "Head"),
        ]);
        // The numbers run left, right, centre and end up in the part names. Leather, passed last
        // for number 1, recolours the tail and paws but leaves the chest Cream, matching the right
        // tail in the chariot.
        Rig("Wall", 0.31, 0.9, [.. WallCat(0, (-240, -60), Smoke, 1.2, new("M0-280C-50-360 50-400 16-470", 22, 30, 20), 7,
                mood => Felines.Hissing(mood, Smoke, "#ffd23d", Felines.Tabby(Smoke)) + Patch()),
            .. WallCat(1, (240, -60), Cream, 1.1, new("M0-280C44-350-34-420 12-490", 12, 15, 9), 5,
                mood => Felines.Hissing(mood, Cream, "#7adcff", Mask()) + Bell(), Leather),
            .. WallCat(2, (0, 0), Ginger, 1.32, new("M0-280C-64-350 64-410 0-486", 28, 40, 26), 9,
                mood => Felines.Hissing(mood, Ginger, "#b8f04a", Felines.Tabby(Ginger)) + Garments.Helmet(horn: Garments.ShortHorn).At(0, -36, 0.58))]);
        Shot(FurBall());
    }

    /// <summary>One of the three as they charge in a line: each keeps the mark and the tail that it has in the chariot.</summary>
    private static PartArt[] WallCat(int number, Point place, Material coat, double bulk, Tube tail, int locks, Func<Mood, Drawing> head,
        Material? points = null) => PackMember(
        number,
        place,
        Felines.Brush(tail, points ?? coat, locks) + Chest(coat).At(0, -200, bulk),
        Creatures.Paw(points ?? coat).Scaled(1.35),
        (-54, -128),
        mood => head(mood).At(0, -226, 1.12));

    /// <summary>A red collar with a gold bell, under the chin.</summary>
    private static Drawing Bell() => Layers(
        Strap("M-58 66Q0 94 58 66", Red, 13),
        Cel(Circle(0, 92, 17), Gold, 5, Fill(Circle(0, 98, 4), Gold.Line) + Stroke("M0 100V108", Gold.Line, 3), line: 4));

    private static PartArt Mate(string side, Func<Mood, Drawing> draw, Point middle, double turn)
    {
        Drawing Placed(Mood mood) => draw(mood).At(middle, 0.9, turn).Inked(Heavy);
        // The pivot lies 60 below the middle, so the head tips from the neck: the left one is
        // placed at (-140, -282) and turns about (-140, -222). Each mood has the same placement,
        // so a swap doesn't shift it.
        return Part("Head" + side, Placed(Mood.Calm), middle + (0, 60), "Body").With("roar", Placed(Mood.Roar)).With("hit", Placed(Mood.Hit));
    }

    /// <summary>Seen at a slant, so it rolls by swapping three drawings.</summary>
    private static PartArt Wheel(string side, double x)
    {
        // The disc is turned before it is squashed to half width, so the rim keeps its shape while
        // the spokes move inside it. The sign of x sends the tyre inwards and the hub outwards, so
        // x must not be 0.
        Drawing Disc(double turn) => Layers(
            Cel(Ellipse(-Math.Sign(x) * 22, 0, 50, 102), Iron, 8, line: 5),
            Layers(
                Cel(Circle(0, 0, 102), Gold, 6, Fill(Circle(0, 0, 82), Dark.Base), 6),
                Rod("M0 0V-80", Wood, 15).Around(6).Turned(turn),
                Stroke(Circle(0, 0, 82), Gold.Line, 6),
                Rivet(0, -92, 5, Steel).Around(6).Turned(turn + 30),
                Cel(Circle(0, 0, 28), Gold, 6, line: 6)).Scaled(0.5, 1),
            Cel("M0-15L58 0L0 15Q-10 0 0-15Z", Steel, 5).Scaled(Math.Sign(x), 1)).Inked(Heavy);
        // Six spokes repeat every 60 degrees, so steps of 20 loop without a jump: a fourth drawing
        // at 60 would equal the first. The sign makes the wheels mirror each other, the left using
        // 20 and 40, the right -20 and -40.
        return Limb("Wheel" + side, Disc(0), (x, -104)).With("second", Disc(-20 * Math.Sign(x))).With("third", Disc(-40 * Math.Sign(x)));
    }

    private static Drawing Chest(Material coat) =>
        Cel(
            Tufts("0-96 52-80 78-36 84 16 66 64 0 84 -66 64 -84 16 -78-36 -52-80", 0.28),
            coat,
            14,
            Fill(Tufts("0-40 34-10 28 40 0 66 -28 40 -34-10"), Fur.Base),
            5);

    /// <summary>
    /// Covers the left eye, which Hissing sets 42 from the middle, so add it after the head.
    /// </summary>
    private static Drawing Patch() => Layers(
        Stroke("M-88 8L-40-20L30-70", Ink, 7),
        Cel("M-72-34Q-44-40-14-18C-14 14-70 20-72-34Z", Dark, 4, Rivet(-44, -12, 5)));

    private static Drawing Mask() => Fill(Symmetric("M0-62C20-40 70-52 76-14C76 24 40 50 0 56"), Leather.Base);

    /// <summary>
    /// The heights follow the rail in Car, which passes about -208 and -189 at these two x values.
    /// Claws are laid first, so the paw covers their roots.
    /// </summary>
    private static Drawing Paws(Material coat) => Each(
        [(-176.0, -204.0), (-72, -186)],
        place => Layers(
            Each([-15.0, 0, 15], x => Claw().At(x, 14, 0.55)),
            Cel("M-27 4C-30-26 30-26 27 4C26 24-26 24-27 4Z", coat, 5, Taper("M-8 2V20M8 2V20", coat.Line))).At(place.Item1, place.Item2));

    private static Drawing Car()
    {
        var rail = new Tube("M-196-214Q0-156 196-214", 15, 15);
        // The plait keeps to the middle of the wooden strap because both follow the same parabola:
        // halfway along, -104 + 144 * 0.25 gives -68, and so does the strap's curve with its
        // control point at -32.
        var boards = Layers(
            Stroke(Both("M-140-200L-118-50M-74-200L-64-40"), Blue.Shade, 5),
            Strap("M-176-104Q0-32 176-104", Wood, 34),
            Plait(8, (along, across) => (-176 + 352 * along, -104 + 144 * along * (1 - along) + across * 9), Gold.Base, Wood.Line, 4));
        var wing = Repeat(4, index => Creatures.Feather(Gold, Fur).At(-20, -112, 0.7 + index * 0.14, -112 + index * 13));
        return Layers(
            Cel(Symmetric("M0-186Q100-186 196-214C198-150 184-100 156-72Q80-36 0-34"), Blue, 18, boards, 5),
            wing.Paired(),
            Cel(rail.Outline, Gold, 6, line: 5),
            Cel(Both(Circle(200, -220, 22)), Gold, 6, line: 5),
            Cel(Circle(0, -112, 44), Gold, 7, Cel(Circle(0, -112, 32), Red, 5, PawPrint().At(0, -110), 3), 5));
    }

    private static Drawing PawPrint() => Fill(Ellipse(0, 8, 13, 10) + Both(Circle(7, -13, 6) + Circle(18, -3, 5.5)), Gold.Light);

    /// <summary>
    /// The 360.0 keeps the division fractional, so tuft 1 turns by about 51.43 degrees and the
    /// seven are evenly spaced.
    /// </summary>
    private static Drawing FurBall() => Cel(
        Join(Enumerable.Range(0, 7).Select(index => ((Shape)"M-14-18Q-2-36 18-34Q10-26 16-16Z").Turned(index * 360.0 / 7))).Union(Circle(0, 0, 25)),
        Ginger,
        5,
        Glow(0, 0, 26, Cream.Light, core: 0.5) + Taper("M-20 2L-6-14M-12 12L8-12M0 18L18-4M-14-8L12 12", Ginger.Shade, 2.5),
        line: 0);
}
