/*
 * Draws a shaggy cat with a knitted scarf, a bell and snow on its shoulders, along with its two
 * shots. Declare layers the clothes over the body and hangs the face on the head, while Face picks
 * the eyes by mood: Lamp as a rule, but Glare when the cat is hit. Many details are drawn larger
 * than the thing they lie on and rely on being passed as marks of a Cel, which trims them to its
 * outline. Knitted is shared by the scarf and its loose end, so that the pattern agrees.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The Yule cat: black, shaggy and snowed on, with lamps for eyes and the scarf of somebody it ate.</summary>
internal sealed class Cat() : MonsterArt("Cat")
{
    private static readonly Material Coat = new("#666ca8", "#3c3c6e", "#27244e", "#120f2a");
    /// <summary>
    /// Also used for the frosted tail, the hackles, the paws, the lips and the whiskers, so a
    /// change here reaches well beyond the chest.
    /// </summary>
    private static readonly Material Bib = new("#d4d8f4", "#9ea4d4", "#6c6ea8", "#24224e");

    protected override void Declare()
    {
        // Hind legs, body and front legs follow each other from back to front, and the scarf comes
        // after its loose end to cover where that begins.
        Rig(
        [
            Part("Tail", Tail().Inked(Heavy), (130, -260), "Body"),
            .. Pair("Hind", Leg().Scaled(0.8), (-176, -172), turn: 10),
            Part("Body", Trunk().Inked(Heavy), (0, -130)),
            .. Pair("Leg", Leg(), (-102, -176), turn: 3),
            Part("Cape", ScarfEnd().Inked(12), (-120, -230), "Body"),
            Part("Scarf", Knitted(new("M-156-256C-120-112 120-112 156-256", 28, 34, 28), 9).Inked(13), (0, -220), "Body"),
            Limb("Apron", Bell().Inked(11), (0, -124), "Body"),
            .. Pair("Ear", Ear(), (-88, -396), "Head"),
            Head(Face, (0, -322), 1.05),
            Cry((0, -220)),
            Marker("Muzzle", (0, -220), "Head"),
        ]);
        // The narrow dark ellipse over the fireball is a slit pupil, which turns the shot into a
        // cat's eye.
        Shot(Magic.Fireball(Ice, Ice.Light, White).Scaled(1.08) + Fill(Ellipse(0, 5, 4.5, 14), Ink));
        // Carries a radius of its own, as the ball measures 54 and its loose end reaches out to
        // 62.
        Shot("SecondShot", Yarn(), radius: 62);
    }

    private static Drawing Tail()
    {
        var tail = new Tube("M120-220C290-190 330-300 286-390C258-446 256-500 306-530", 28, 34, 44, 40, 10);
        // A block far wider than the tail, with a ragged lower edge around y -412 to -456. As a
        // mark it is cut to the tail's outline, which leaves a pale tip with a zigzag border.
        var frost = Cel("M200-580H380V-440L330-456L312-420L292-450L270-412L256-450L200-420Z", Bib, 9);
        return Cel(tail.Shaggy(10, 0.26), Coat, 14, Taper(tail.Rings(9, -0.1, 1.4), Coat.Light, 9) + frost, 5);
    }

    /// <summary>
    /// The ragged top of the paw, between y 96 and 116, overlaps the leg fur that ends at 120, so
    /// no gap shows between them. The claws come last and lie on top of the paw.
    /// </summary>
    private static Drawing Leg() => Layers(
        Cel(
            Tufts("-54-40 0-60 54-40 56 14 48 66 44 120 -44 120 -50 66 -58 14", 0.26),
            Coat,
            16,
            Taper("M-50 30Q-20 44 4 36M-46 64Q-20 76 2 68", Coat.Light, 9),
            5),
        Cel(
            "M-46 108L-30 116L-22 98L-4 114L10 96L24 114L44 104C74 130 70 172 40 168Q20 178 0 170Q-20 178-40 168C-70 172-74 130-46 108Z",
            Bib,
            10,
            Taper("M-22 138Q-26 154-22 172M22 138Q26 154 22 172", Bib.Line, 5),
            5),
        Each([-42.0, 0, 42], x => Claw().At(x, 156, 0.85, -x * 0.3)));

    private static Drawing Trunk()
    {
        // The space that ends the first piece is needed: without it 0-90 and -100-104 would run
        // together and no longer be two points.
        var back = Tufts(
            "0-540 62-526 116-486 158-426 188-356 204-280 200-206 168-142 100-104 0-90 "
            + "-100-104 -168-142 -200-206 -204-280 -188-356 -158-426 -116-486 -62-526",
            0.3);
        var stripes = Taper(Both("M-204-300Q-176-296-156-274M-206-240Q-180-240-160-216"), Coat.Light, 11);
        // Starts at y -600, above the back's top at -540, and leaves the trimming to the outline
        // of the back.
        var hackles = Cel(Symmetric("M0-600H150L112-470L84-496L72-456L44-486L26-440L0-474"), Bib, 8, Taper(Both("M-26-524Q-30-504-24-480"), Bib.Shade, 7));
        return Layers(
            Cel(back, Coat, 26, stripes + hackles, 5),
            Cel(Tufts("0-240 70-200 62-136 34-92 0-70 -34-92 -62-136 -70-200", 0.28), Bib, 10),
            Drift().At(-186, -376, 0.85, -36).Paired());
    }

    /// <summary>
    /// The crystals go first and start within the outline of the snow, which then covers their
    /// upper ends.
    /// </summary>
    private static Drawing Drift() => Layers(
        Crystal().Scaled(0.4, 0.56).At(-34, 4, turn: 204) + Crystal().Scaled(0.34, 0.4).At(-8, 6, turn: 204),
        Cel("M-56 4C-52-30-10-44 44-30L44 10Q24 22 10 8Q-8 24-24 10Q-46 24-56 4Z", Snow, 7));

    /// <summary>
    /// The two stripes lie at equal distances from the middle of the tube and the stars along
    /// offset 0, so the pattern follows any path and width it is given.
    /// </summary>
    private static Drawing Knitted(Tube wool, int stars) => Cel(
        wool.Outline,
        Red,
        9,
        Layers(
            Fill(wool.Band(0.6, 0.74), Fur.Base) + Fill(wool.Band(-0.74, -0.6), Fur.Base),
            wool.Studded(Fill(Star(0, 0, 25, 12, 8), Fur.Base), stars, 0)),
        5);

    /// <summary>
    /// The four threads of the fringe go down the end of the scarf in steps of 13 and turn from 20
    /// to 6, -8 and -22 degrees, which fans them out.
    /// </summary>
    private static Drawing ScarfEnd() => Layers(
        Repeat(4, index => Rod("M0 0L-28 12", Fur, 8).At(-276, -196 + index * 13, turn: 20 - index * 14)),
        Knitted(new("M-120-240C-180-260-200-180-262-180", 25, 29), 4));

    /// <summary>
    /// The centre lies one radius below the origin, so the top of the bell touches the hinge and it
    /// swings from there.
    /// </summary>
    private static Drawing Bell() => Cel(
        Circle(0, 36, 36),
        Gold,
        8,
        Layers(
            Strap("M-38 26Q0 36 38 26", Gold, 7),
            Fill(Circle(0, 50, 7), Gold.Line) + Stroke("M0 50V72", Gold.Line, 6),
            Taper("M-24 18Q-18 8-6 6", White, 6)));

    private static Drawing Ear() => Layers(
        Cel("M-70-84Q-82-112-76-146Q-62-126-30-104Z", Coat, 3),
        Felines.Ear(Coat).Scaled(1.3));

    private static Drawing Face(Mood mood)
    {
        var jaw = mood == Mood.Calm ? 96 : 132;
        // One shape serves four times: grown by 11 for the lips, filled for the gullet, as the
        // clip for tongue and teeth, and stroked for the edge. Changing it keeps the four in
        // agreement.
        var grin = Symmetric($"M0 52C40 54 76 42 104 16C104 66 60 {jaw} 0 {jaw}");
        var upper = Each(
            [(92.0, 22.0, 26.0), (74, 34, 30), (32, 48, 28), (11, 50, 26)],
            tooth => Creatures.Fang(tooth.Item3, 10).At(tooth.Item1, tooth.Item2));
        // The second number is the height above the bottom of the jaw, so the lower teeth drop
        // with it: the first sits at y 82 when calm (96 - 14) and at 118 when open (132 - 14).
        var lower = Each([(66.0, 14.0), (42, 3), (15, -3)], tooth => Creatures.Fang(24, 10).At(tooth.Item1, jaw - tooth.Item2, turn: 172));
        var holly = Cel("M0 0Q6-14 18-12Q24-22 36-16Q46-20 58-6Q48 0 46 12Q34 6 26 16Q16 4 0 0Z", Leaf, 4, Taper("M4 0Q28-4 52-5", Leaf.Line, 3), 3.5);
        // The long fangs come after the clipped teeth and are not clipped themselves, so that they
        // hang over the lip. Two leaves grow from the same point, and the berries come last to
        // hide where they meet.
        return Layers(
            Cel(
                Tufts("0-108 52-102 98-76 128-36 148 8 146 52 112 90 60 114 0 124 -60 114 -112 90 -146 52 -148 8 -128-36 -98-76 -52-102", 0.32),
                Coat,
                15,
                Taper("M0-108V-56M-28-104Q-28-80-18-64M28-104Q28-80 18-64", Coat.Light, 10),
                5),
            Cel(grin.Grown(11), Bib, 5),
            Fill(grin, Gullet) + (Fill(Ellipse(0, jaw, 44, 34), Tongue.Base) + (lower + upper).Paired()).ClippedTo(grin) + Stroke(grin, Ink, 4),
            Creatures.Fang(54, 11).At(-53, 44).Paired(),
            mood == Mood.Hit ? Glare(mood, 58, -22, 1.8) : Lamp(mood).At(58, -24).Paired(),
            Felines.Whiskers(Bib).At(0, 18, 1.2),
            holly.At(62, -92, turn: -40) + holly.At(62, -92, turn: 24),
            Each([(54.0, -96.0), (70, -98), (62, -83)], berry => Rivet(berry.Item1, berry.Item2, 8, Red)));
    }

    private static Drawing Lamp(Mood mood)
    {
        Shape outline = "M-36 12C-24-10 6-24 38-28C46 14 4 38-36 12Z";
        // A roar halves the pupil's width from 7 to 3.5. Face uses Glare for a hit, so that mood
        // does not come through here.
        var pupil = Glow(2, 2, 30, Gold.Light) + Fill(Ellipse(3, -1, mood == Mood.Roar ? 3.5 : 7, 22), Ink) + Fill(Circle(13, -9, 5), White);
        // The outline is left out of the Cel and stroked afterwards, so that it runs over the
        // pupil; the heavy lid then covers the upper edge.
        return Glow(2, 0, 62, Gold.Base, 0.45) + Cel(outline, Gold, 5, pupil, line: 0) + Stroke(outline, Ink, 4) + Taper("M-44 18Q-14-22 50-34", Ink, 10);
    }

    private static Drawing Yarn()
    {
        // A band of wool with strands at -22, -11, 0, 11 and 22. It is shifted before it is
        // turned, so the shift stays at right angles to the strands whatever the angle.
        Drawing Winding(double turn, double shift) => Layers(
            Fill(Rectangle(-70, -22, 140, 44), Fur.Base),
            Repeat(5, strand => Stroke("M-70 4Q0-8 70 4", Red.Base, 4).At(0, strand * 11 - 22))).At(0, shift).Turned(turn);
        // The loose end starts just inside the ball's edge and goes first, so the ball covers its
        // root. The bands are 140 long, enough to cross the ball's width of 108, and later ones
        // lie over earlier ones.
        return Layers(
            Rod("M30-44C52-50 44-66 62-62", Fur, 6),
            Cel(Circle(0, 0, 54), Fur, 0, Winding(80, 32) + Winding(80, -32) + Winding(20, 30) + Winding(-40, -4), line: 0));
    }
}
