/*
 * Draws the troll with a staff in one hand, a drum in the other and a stone mask for a head. Each
 * arm is described by a Grip, which Arm turns into pieces for the rig. The boulders hang on the
 * head and the rune stone on the staff, so they follow those parts. Mask takes the mood and varies
 * the eyes and the mouth.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The caller of rocks: a troll behind a mossy rune stone, with boulders afloat around its head.</summary>
internal sealed class Shaman() : FigureArt(scale: 0.46)
{
    /// <summary>
    /// A field because two pieces need it: Declare builds the arm from it and places the rune stone
    /// at StaffArm.Hand + (0, -172), near the staff's top. A new shoulder or angle then moves both,
    /// but a new staff length needs a new offset.
    /// </summary>
    private static readonly Grip StaffArm = new(Limbs.Arm(Moss, Bone), (-70, -160), 52) { Fist = Limbs.Fist(Moss), Held = Staff(), Tilt = -7 };

    protected override void Declare() => Rig(
    [
        .. Legs(Moss, cuff: Pelt, boot: Moss),
        .. Arm(new(Limbs.Arm(Moss, Bone), (70, -160), -52) { Fist = Limbs.Fist(Moss), Held = Drum(), Tilt = 18 }, "Offhand"),
        Limb("Crest", Boulders(), (0, -250), "Head"),
        .. Arm(StaffArm, "Weapon"),
        Torso(Coat()),
        Head(Mask, (0, -228)),
        Limb("Charm", RuneStone(), StaffArm.Hand + (0, -172), "Weapon"),
    ]);

    /// <summary>
    /// The fangs hang on a curve: x 0 sits at y -50 with no turn, x 26 at -55.2 turned -13, and x
    /// -48 at -67.7 turned 24. Writing -48.0 makes the list double; with whole numbers the division
    /// would drop its fraction.
    /// </summary>
    private static Drawing Coat() => Layers(
        Cel(
            Tufts("-60-70 60-70 80-20 84 14 52 22 18 26 -18 26 -52 22 -84 14 -80-20", 0.3),
            Wood,
            10,
            Taper("M-54-30Q-62-6-60 14M-20-20Q-24 0-20 20M20-20Q24 0 20 20M54-30Q62-6 60 14", Wood.Line)),
        Cel(Tufts("0-130 56-120 84-88 88-52 56-42 20-34 -20-34 -56-42 -88-52 -84-88 -56-120", 0.3), Pelt, 10),
        Each([-48.0, -26, 0, 26, 48], x => Creatures.Fang(26).At(x, -50 - x * x / 130, turn: -x / 2)));

    private static Drawing Staff() => Rod("M2 96C-8 30 8-60 0-126M0-120Q-30-130-36-160M0-120Q30-130 36-160", Wood, 11) + Strap("M-12-108L12-114", Red, 9);

    private static Drawing RuneStone() => Glow(0, 0, 64, Gold.Base, 0.55) + Cel(
        "M-34 14L-38-14L-16-38L18-40L38-14L32 20L2 34Z", Iron, 9, Stroke("M-8 22V-26M-8-14L12-2L-8 10", Gold.Base, 6)).Inked(10);

    private static Drawing Drum() =>
        (Cel(Circle(0, 0, 42), Red, 5) + Cel(Circle(0, 0, 32), Bone, 5, Knot(19, Red.Base, Red.Line, 3).At(0, 2))).At(6, -44);

    /// <summary>
    /// Sets the rocks on an arc of radius 140, from pairs of angle and scale. Taking off 90 turns
    /// -42, 2 and 45 into polar angles of -132, -88 and -45, and tripling the angle spins the rocks
    /// by -126, 6 and 135 degrees, so that one shape does not look repeated.
    /// </summary>
    private static Drawing Boulders() => Each(
        [(-42, 1.05), (2, 1.3), (45, 1.1)],
        rock => (Glow(0, 0, 44, Gold.Base, 0.5) + Cel("M-24 8L-20-14L0-24L22-14L24 10L2 22Z", Stone, 7, Taper("M-6-8L6 0M6 0L2 14", Stone.Line)).Inked(10))
            .At(Point.Polar(140, rock.Item1 - 90), rock.Item2, turn: rock.Item1 * 3));

    private static Drawing Mask(Mood mood)
    {
        var carving = Layers(
            Knot(22, Gold.Base, Stone.Line, 4).At(2, -46),
            Taper(Both("M-66 26Q-54 30-42 26M-62 40Q-54 44-46 42"), Red.Base, 8),
            Taper("M70-44L52-50M52-50L46-64", Stone.Line));
        var mouth = mood == Mood.Calm ? Rounded(-32, 44, 64, 26, 11) : Rounded(-30, 40, 60, 44, 18);
        // A hit replaces the glowing eyes with strokes; otherwise Roar widens the pupils from
        // radius 8 to 12.
        var eyes = mood == Mood.Hit
            ? Stroke(Both("M48-18L24-6L46 4"), Gold.Light, 6)
            : Glow(34, -6, 22, Gold.Base, 0.9).Paired() + Fill(Both(Circle(34, -6, mood == Mood.Roar ? 12 : 8)), Gold.Light);
        return Layers(
            CelPair("M-66-20C-88-30-108-34-128-30C-118 4-94 22-66 22Z", Moss, 6, Taper("M-112-20Q-96 2-76 6", Moss.Shade, 8)),
            Cel("M-46-98L34-104L70-70L78 10L62 72L24 100L-30 98L-64 68L-78 0L-72-62Z", Stone, 13, carving),
            Cel(Tufts("-48-102 34-108 62-84 30-84 -14-84 -50-66 -76-60", 0.18), Leaf, 5),
            Fill(Both("M12-14L58-32C68-4 54 16 34 14Q14 10 12-14Z"), Ink),
            eyes,
            Cel(Symmetric("M0-14L7-12L17 26L0 34"), Stone, 5),
            Creatures.Maw(mouth, 4, 10),
            CelPair("M-30 68C-52 66-62 48-58 26C-50 42-42 48-28 50Z", Bone, 4, line: 3.5));
    }
}
