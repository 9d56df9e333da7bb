/*
 * Draws a winged dragon that clutches a chest of gold, and gives it a fireball and a half-melted
 * coin to shoot. Declare puts the hoard between the trunk and the forelegs, so that the arms close
 * over it, and hangs ears, face and muzzle on the head. Face joins the horns, the jaw, the burning
 * mouth and the helm into one drawing for a mood, so the helm moves with the head. The claws,
 * fangs and plates are mostly laid out by small formulas on x or on the jaw.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The red dragon, who wears the Helm of Awe and will not let go of his gold even to fight.</summary>
internal sealed class Fafnir() : MonsterArt("Fafnir", scale: 0.88)
{
    private static readonly Material Hide = new("#ff8058", "#d8342e", "#941c36", "#480e26");
    /// <summary>
    /// Shared by the wings and the ear fans, so that their skin matches.
    /// </summary>
    private static readonly Material Sail = new("#ffd45c", "#f58a2c", "#c8501e", "#5a1a14");
    private static readonly Material Plates = new("#fff6cc", "#ffd98a", "#e0a050", "#7a3c1c");

    protected override void Declare()
    {
        // The muzzle lies 122 below the head's hinge. That is inside the open mouth, which reaches
        // 152, but below the calm one, which ends at 106.
        Rig(
        [
            .. Pair("Wing", Membranes.Wing(Hide, Sail, (-150, -216), [(-286, -130), (-280, 6), (-196, 86), (-96, 100)], (10, 90)), (-70, -310), "Body"),
            Part("Tail", Tail().Inked(Heavy), (40, -160), "Body"),
            .. Pair("Leg", Haunch(), (-92, -176), "Body", turn: 12),
            Part("Body", Trunk().Inked(Heavy), (0, -220)),
            Part("Apron", Hoard().Inked(13), (0, -170), "Body"),
            .. Pair("Arm", Foreleg(), (-92, -282), "Body"),
            .. Pair("Ear", Membranes.Fan(Hide, Sail, (0, 0), [(-72, -58), (-88, -4), (-58, 44)], 8), (-80, -410), "Head"),
            Head(Face, (0, -412)),
            Flare(Blaze(), (0, -300)),
            Marker("Muzzle", (0, -290), "Head"),
        ]);
        Shot(Magic.Fireball(Magic.Fire, Magic.Fire.Light, White).Scaled(1.1));
        // The radius of 25 matches the lower edge of the coin at y 25 and leaves out the drips,
        // which rise past -40.
        Shot("SecondShot", MoltenCoin(), radius: 25);
    }

    private static Drawing Tail()
    {
        var tail = new Tube("M30-170C90-60 190-10 244-56C270-80 274-110 266-136", 46, 32, 20, 11);
        // Spikes and tail blade go first so that the tail covers their roots; the blade sits
        // exactly on the end of the tail's path, (266, -136), and has to follow it. The belly lies
        // on the side opposite the spikes and runs out to -1.1, past the edge, to leave no gap
        // there.
        return Layers(
            tail.Studded(Cel("M-26 0Q-14 40 14 58Q12 24 26 0Z", Bone, 6, line: 6), 7, 0.8),
            Cel(Symmetric("M0-70C14-40 44-20 38 6Q18-4 0 12"), Gold, 8, Taper("M0-46V0", Gold.Shade, 6), 5).At(266, -136, turn: -14),
            Cel(tail.Outline, Hide, 10, Fill(tail.Band(-1.1, -0.35), Plates.Base) + Taper(tail.Rings(14, -1.1, -0.3), Plates.Line), 5));
    }

    /// <summary>
    /// The claws are spaced by 26 around x -22, the middle of the foot, and the haunch is drawn
    /// over their roots. The outer two turn by about 18 degrees in opposite directions.
    /// </summary>
    private static Drawing Haunch() => Layers(
        Each([-26.0, 0, 26], x => Claw().At(x - 22, 108, 0.95, -x * 0.7)),
        Cel(
            "M20-50C-30-74-76-40-72 10C-70 40-50 54-46 72C-70 84-66 116-44 112Q-22 124 0 112C22 116 22 86 2 74C30 50 50 0 20-50Z",
            Hide,
            13,
            Scales((-56, -36, 70, 70), Hide.Shade, 24) + Taper("M-36 94V114M-9 94V114", Hide.Line),
            5));

    /// <summary>
    /// Seven lines cross the belly from y -330 to -150 in steps of 30. They are as wide as its
    /// widest part, and its outline trims them where it narrows.
    /// </summary>
    private static Drawing Trunk() => Layers(
        Cel(Symmetric("M0-400C50-400 70-350 98-316C126-270 124-190 96-146Q60-104 0-102"), Hide, 20, Scales((-130, -330, 280, 200), Hide.Shade, 26), 5),
        Cel(
            Symmetric("M0-380C40-380 50-330 64-290C84-220 70-120 0-112"),
            Plates,
            12,
            Repeat(7, plate => Taper("M-84-6Q0 30 84-6", Plates.Line, 4.5).At(0, -330 + plate * 30))));

    /// <summary>
    /// Arm, claws and hand are laid in that order, so the hand covers both the wrist and the roots
    /// of the claws. The claws lean further from one to the next: 0, -13.2 and -26.4 degrees.
    /// </summary>
    private static Drawing Foreleg() => Layers(
        Cel(new Tube("M0 0C-50 30-50 76-6 112", 31, 25, 23).Outline, Hide, 10, Strap("M-56 96L-4 58", Gold, 16), 5),
        Each([-20.0, 2, 24], x => Claw().At(x + 6, 136 - x * 0.3, 0.85, -12 - x * 0.6)),
        Cel("M-26 104Q0 84 28 100C48 114 44 138 26 134Q12 148-2 140C-26 152-38 124-26 104Z", Hide, 7, Taper("M-4 122L-2 142M16 118L22 136", Hide.Line), 5));

    private static Drawing Hoard()
    {
        var coin = Cel(Ellipse(0, 0, 15, 11), Gold, 3, line: 3);
        // The upper coins come first and the lower five last, so that the front ones overlap those
        // behind. A coin's tilt follows from its x, from about -41 degrees at -58 to 42 at 60.
        Point[] coins = [(-58, -136), (-30, -152), (4, -166), (34, -152), (60, -136), (-16, -134), (22, -132), (-42, -122), (44, -120), (0, -118)];
        // The chest comes after the treasure and hides the flat bottom of the heap at y -112, and
        // the iron rim from -120 also covers the lower part of the front coins. The sparkles stay
        // last to shine over everything.
        return Layers(
            Cel("M-86-112C-70-160-30-176 0-180C30-176 70-160 86-112Z", Gold, 10),
            Each(coins, place => coin.At(place, turn: place.X * 0.7)),
            Valuables.Gem(Blue).At(-30, -166, 0.5, -18) + Valuables.Gem().At(38, -164, 0.42, 20),
            Cel("M-92-112H92L80-26H-80Z", Wood, 12, Stroke("M-90-82H90M-90-54H90", Wood.Line, 3) + Strap(Both("M-60-112L-54-20"), Iron, 18), 5),
            Cel(Rounded(-98, -120, 196, 22, 8), Iron, 5, Each([-80.0, -50, 50, 80], x => Rivet(x, -110, 4.5))),
            Cel(Symmetric("M0-112H22V-78Q18-60 0-54"), Gold, 5, Fill(Circle(0, -90, 7) + "M-3-88H3L5-70H-5Z", Ink)),
            Sparkle(-58, -158, 18) + Sparkle(14, -184, 14));
    }

    private static Drawing Face(Mood mood)
    {
        // Mouth, chin and lower fangs are measured from this number. The mouth ends at jaw + 2 and
        // the chin at jaw + 20, which keeps the lip 18 thick in both positions.
        var jaw = mood == Mood.Calm ? 104 : 150;
        var mouth = Symmetric($"M0 20H84C82 60 56 {jaw - 14} 36 {jaw - 4}Q18 {jaw + 2} 0 {jaw + 2}");
        // The wide glow reaches down to y 154, below even the open mouth at 152, so it must be
        // clipped to the mouth before use.
        var furnace = Glow(0, 96, 58, Magic.Fire.Base, core: 0.4) + Glow(0, 96, 32, Magic.FireCore);
        var snout = Layers(
            Fill(Symmetric("M0-6L100-50V4C70 20 44 10 30 14L0 14"), Hide.Shade),
            Cel(Symmetric("M0-40C16-40 20 0 30 22C56 26 64 56 52 76L40 110H0"), Hide, 6, Taper("M-16 8Q0-2 16 8M-20 24Q0 12 20 24", Hide.Line), 0));
        // The three chin spikes start at jaw + 10, beneath a chin that ends at jaw + 20, so their
        // roots are hidden; the long middle one comes last of them. The upper head covers the
        // roots of the upper fangs, and the helm ends the list so that it lies over the horns'
        // bases and the brow.
        return Layers(
            Horn(new("M-78-46C-116-56-140-80-146-116", 20, 14, 2), Bone, 3).Paired(),
            Horn(new("M-50-70C-104-104-118-156-84-212", 28, 22, 14, 2), Bone, 6).Paired(),
            Each([-24.0, 24, 0], x => Creatures.Fang(x == 0 ? 40 : 30, 11).At(x, jaw + 10, turn: -x)),
            Cel(Symmetric($"M0 10H98C98 64 68 {jaw} 44 {jaw + 12}Q22 {jaw + 20} 0 {jaw + 20}"), Hide, 9, line: 5),
            Fill(mouth, Gullet) + furnace.ClippedTo(mouth) + Stroke(mouth, Ink, 4),
            (Creatures.Fang(26, 8).At(-32, jaw - 2, turn: 186) + Creatures.Fang(16, 7).At(-11, jaw + 2, turn: 180)).Paired(),
            (Creatures.Fang(28, 8).At(-74, 34, turn: -8) + Creatures.Fang(50, 11).At(-52, 58, turn: -4) + Creatures.Fang(20, 8).At(-20, 76)).Paired(),
            Cel(Symmetric("M0-94C44-94 84-78 96-40C106-14 108 10 98 28C84 42 70 38 64 52C60 76 40 82 22 80Q10 84 0 88"), Hide, 9, snout, 5),
            Fill("M-42 38C-26 34-16 46-18 58C-32 60-42 52-42 38Z", Ink).Paired() + Taper(Both("M-50 44Q-46 22-22 30"), Hide.Line, 5),
            Creatures.Glare(mood, 56, -12, 1.45, "#f4ff7a", "#5fc42e"),
            CelPair("M-18-10C-26-44-60-62-116-72L-98-48C-64-42-40-26-18-2Z", Hide, 5, line: 4.5),
            Helm());
    }

    private static Drawing Helm() => Layers(
        Cel(Symmetric("M0-146L18-106L44-128L48-98L72-108L64-68Q26-64 0-32"), Gold, 7, Taper("M-54-82Q-28-82-16-70", Gold.Light, 6), 4.5),
        Cel(Symmetric("M0-106L17-80L0-52"), Green, 5, Sparkle(-4, -84, 10)));

    /// <summary>
    /// The flames point downwards, being turned by 180 and then spread by up to 52 degrees. They
    /// run from the outside in, so the largest lies on top: about 0.73 at 52, 0.96 at 26 and 1.2 in
    /// the middle. The -52.0 keeps the division by 110 from dropping its fraction.
    /// </summary>
    private static Drawing Blaze() =>
        Glow(0, 10, 110, Magic.Fire.Base, 0.8) + Each(
            [-52.0, 52, -26, 26, 0],
            turn => Magic.Tongue(Magic.Fire, Magic.FireCore).At(0, -14, 1.2 - Math.Abs(turn) / 110, 180 + turn));

    /// <summary>
    /// The gold outline has drips that trail upwards, as if the coin were falling. The bright disc
    /// and the mark on it follow as layers of their own, centred close to the origin.
    /// </summary>
    private static Drawing MoltenCoin() => Layers(
        Cel("M0 25C-32 25-30-8-17-22L-14-36Q-9-42-6-34L-4-26Q0-54 6-46L10-24C30-14 34 25 0 25Z", Gold, 4, line: 0),
        Fill(Circle(0, 2, 16), Gold.Light),
        Stroke("M-4-9V13M-4-1L7-8M-4 6L8-1", Gold.Shade, 4));
}
