/*
 * Draws a boss as rig parts, together with its shot and a loose barrel sprite. Keg serves both
 * that sprite and the load on the back, which Foaming enlarges and tops with froth. Face builds
 * the head from Skull, a mouth and Features, and Puffed uses the same Skull and Features for a
 * swapped-in head with full cheeks. One number, the height of the lip, moves everything in the
 * lower half of Face.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The pot-bellied hill troll, all nose and ears, who carries a brewery's worth of barrels on his back.</summary>
internal sealed class Troll() : GiantArt("Troll", scale: 0.88)
{
    private static readonly Material Hide = new("#d9e87a", "#a2c04a", "#628f45", "#27421f");
    private static readonly Material Belly = new("#fbf7bc", "#e3e48c", "#adbb5e", "#27421f");
    private static readonly Material Snout = new("#ffd08c", "#eb9a5a", "#c2603f", "#5c2a1c");
    /// <summary>
    /// The right shoulder; the left one is made by negating X, so both arms stay level.
    /// </summary>
    private static readonly Point Shoulder = (138, -318);

    protected override void Declare()
    {
        // The upper and lower arm are built once and go to both Arm calls, which differ in the
        // anchor alone. A change here shows on both sides.
        var upper = Cel(UpperArm, Hide, 18, Warts(-18, 6), 5);
        var lower = Layers(
            Cel(Forearm, Hide, 16, Taper("M-34 24Q-40 44-34 62", Hide.Light, 7), 5),
            Knuckles(Hide).At(0, 140),
            Rod("M-50 74Q0 88 50 74", Pelt, 13),
            Rod("M-48 92Q0 106 48 92", Pelt, 13));
        // Load sits at -536, the height of the crossbar drawn in Pack, so the two must move
        // together. Tail is anchored at (90, -90), where its rod starts. The puff picture is moved
        // by the head's own (0, -362) and inked here by hand, and has to follow if the head is
        // moved.
        Rig(
        [
            Part("Crest", Pack().Inked(Heavy), (0, -300), "Body"),
            Limb("Load", Foaming().Inked(Heavy), (0, -536), "Crest", turn: -5),
            Part("Tail", Tail().Inked(Heavy), (90, -90), "Body"),
            .. Pair("Leg", Foot(Hide).At(0, 110) + Trouser(), (-82, -110)),
            Part("Body", Paunch().Inked(Heavy), (0, -110)),
            .. Arm(upper, lower, (-Shoulder.X, Shoulder.Y), turn: 44, bend: -36),
            .. Arm(upper, lower, Shoulder, turn: 44, bend: -36),
            .. Pair("Ear", Ear(), (-84, -380), "Head"),
            Head(Face, (0, -362)).With("puff", Puffed().At(0, -362).Inked(Heavy)),
            Marker("Muzzle", (0, -290), "Head"),
        ]);
        Shot(Cel("M0 32C-38 32-38-12-16-28Q-8-34-6-42Q6-36 8-26Q16-28 20-34C38-10 36 32 0 32Z", Green, 6, Bubbles(), 0));
        Sprite("Barrel", Glow(0, 0, 108, Magic.HexGlow, 0.6, 86) + Keg().Deadly(6));
    }

    private static Drawing Bubbles() => Fill(Circle(-2, 8, 16), Green.Light) + Fill(Circle(-3, 9, 10) + Circle(14, -10, 4) + Circle(-12, -14, 3), White);

    private static Drawing Warts(double x, double y) => Fill(Circle(0, 0, 9) + Circle(20, 18, 6) + Circle(-6, 28, 5), Hide.Shade).At(x, y);

    /// <summary>A barrel on its side, 150 long.</summary>
    private static Drawing Keg() => Cel(
        "M-68-40Q0-66 68-40Q82 0 68 40Q0 66-68 40Q-82 0-68-40Z",
        Wood,
        13,
        Layers(
            Stroke("M-76-22Q0-40 76-22M-78 0H78M-76 22Q0 40 76 22", Wood.Line, 2.5),
            Strap(Both("M-44-56Q-56 0-44 56"), Iron, 12),
            Each([-26.0, 0, 26], y => Rivet(49, y, 3, Steel)).Paired(),
            Taper("M-30-36Q0-44 24-38", White, 4, 0.5),
            Cel(Circle(0, -12, 8), Bone, 2, line: 3)));

    private static Drawing Pack()
    {
        // The shaded stroke is 14 wide on a radius of 55, so it darkens the wood inwards as far as
        // 48.
        var rings = Stroke("M-20-60V60M20-60V60", Wood.Line, 3) + Stroke(Circle(0, 0, 55), Wood.Shade, 14);
        // The rivets sit at 62 with a radius of 3.5, reaching from 58.5 to 65.5. That keeps them
        // on the iron band, which shows between 55 and 68.
        var end = Cel(Circle(0, 0, 68), Iron, 7) + Cel(Circle(0, 0, 55), Wood, 0, rings + Knot(30, Blond.Light, Wood.Line, 5).At(0, 4))
            + Rivet(0, -62, 3.5, Steel).Around(8);
        // The lashings are centred on x 183, where the leaning posts meet the crossbar: at -536 a
        // post has gone from 120 to about 182.6. Moving a post or the bar means moving them too.
        return Layers(
            Rod(Both("M-120-330L-196-580"), Wood, 20),
            Rod("M-224-536H224", Wood, 16),
            Stroke(Both("M-196-548L-170-524M-196-524L-170-548"), Pelt.Base, 7),
            end.At(-142, -466, 1.05, -12),
            end.At(142, -466, 1.05, 14));
    }

    /// <summary>
    /// Enlarged by 1.35, the keg's top lies about 72 above its middle. The froth is centred at -54,
    /// a little lower, so that it spills over the edge.
    /// </summary>
    private static Drawing Foaming() => Layers(
        Keg().Scaled(1.35),
        Cel("M-44 0C-62-10-48-38-28-30C-22-54 14-54 22-34C46-42 62-14 42 0C44 34 22 36 20 12Q0 20-10 8C-16 26-40 22-44 0Z", Bone, 6).At(0, -54, 0.8));

    /// <summary>
    /// The tuft is first shifted so that its root lies near the origin, then turned and set on the
    /// rod's tip. Without the first shift the turn would swing it far from the tail.
    /// </summary>
    private static Drawing Tail() => Layers(
        Rod("M90-90C150-10 250 14 292-34", Hide, 17),
        Cel("M228-40C232-74 270-84 300-76Q286-68 286-58Q302-56 312-42Q292-42 284-34C266-10 232-14 228-40Z", Ginger, 7).At(-232, 30).At(288, -30, turn: -42));

    private static Drawing Trouser() =>
        Cel("M-56-30H56L52 44L34 36L20 58L0 42L-20 58L-34 38L-54 48Z", Red, 13, Stroke("M-30-30V60M2-30V60M32-30V60", Bone.Base, 11, 0.75), 5);

    private static Drawing Paunch()
    {
        var belly = Cel(Ellipse(0, -176, 122, 100), Belly, 16, Taper("M-16-150Q0-132 18-152M-6-160Q2-166 8-158", Hide.Line, 5), line: 0);
        var patch = Cel(Rounded(-24, -20, 48, 40, 5), Blond, 4, Stroke("M-12-26V-12M10-26V-12M-30 0H-16M16 4H30", Leather.Line, 3)).At(70, -88, turn: -14);
        // Nine stripes, from -4 to 4. The outermost go from 144 at the waist to 124 at the bottom,
        // so they draw together as the breeches narrow.
        var breeches = Stroke(Join(Enumerable.Range(-4, 9).Select(stripe => Line(stripe * 36, -150, stripe * 31, -40))), Bone.Base, 12, 0.75);
        // The twist marks follow the waist rope, whose curve is at -111 in the middle. Over a step
        // of 26 it rises by 39 * (26 / 176) squared, about 0.85, hence the factor; the sixth mark
        // lands at -141.6. If the rope's curve changes, this sum must change with it.
        return Layers(
            Cel(Symmetric("M0-390C90-390 146-356 152-296C190-240 196-150 150-104Q80-62 0-62"), Hide, 26, belly + Warts(-156, -212), 5),
            Cel("M-176-150Q0-70 176-150C166-80 90-48 0-48C-90-48-166-80-176-150Z", Red, 12, breeches + patch, 5),
            Strap(Both("M-104-372C-92-290-128-220-112-126"), Leather, 24),
            Cel(Rounded(98, -236, 36, 32, 6), Gold, 4, Fill(Rounded(108, -227, 16, 14, 3), Leather.Shade)).Paired(),
            Rod("M-176-150Q0-72 176-150", Pelt, 17),
            Stroke(Join(Enumerable.Range(-6, 13).Select(twist => Line(-4, 8, 4, -8).At(twist * 26, -111 - twist * twist * 0.85))), Pelt.Line, 3),
            Rod("M-6-106Q-26-84-22-56M6-106Q20-90 12-66", Pelt, 11),
            Cel(Circle(0, -110, 17), Pelt, 5));
    }

    private static Drawing Ear() => Layers(
        Cel(
            "M10-24C-30-56-84-46-128-14C-104-8-96 34-54 44Q-14 50 10 26Z",
            Hide,
            9,
            Fill("M0-8C-30-34-70-28-100-14C-78-2-76 24-46 28Q-16 30 0 14Z", Snout.Base) + Taper("M-10 0Q-40-20-78-12", Snout.Shade, 9),
            5),
        Rod(Arc(-62, 54, 17, -50, 250), Gold, 7));

    /// <summary>
    /// Only the right half is written out and Symmetric mirrors it. The jowls value is a control
    /// point, not the width: 122 bulges to about 115, and 140 to about 128. The chin is where the
    /// outline ends below.
    /// </summary>
    private static Drawing Skull(double jowls, double chin) => Layers(
        Cel("M-62-62C-92-78-92-108-74-128Q-68-106-52-104C-60-134-34-160-6-164Q-18-144-6-128C6-152 40-156 62-146Q42-136 42-118Q66-130 90-112Q68-100 62-62Z",
            Ginger,
            10,
            Taper("M-34-124Q-36-100-24-80M16-124Q6-104 10-84", Ginger.Shade, 7),
            5),
        Cel(
            Symmetric($"M0-92C54-92 84-66 88-16C{jowls} 6 {jowls + 4} 66 88 {chin - 26}Q56 {chin} 0 {chin}"),
            Hide,
            15,
            Taper("M-34-70Q0-80 34-70", Hide.Shade, 6) + Glow(78, 22, 30, Snout.Base, 0.7, 22).Paired(),
            5));

    /// <summary>
    /// Shared by Face and Puffed. Hit alone changes the eyes and the tilt of the brows; the nose is
    /// drawn after them and so overlaps them.
    /// </summary>
    private static Drawing Features(Mood mood) => Layers(
        mood == Mood.Hit ? Faces.WincingEyes().At(0, -20, 1.45) : Faces.Eyes(44, -26, "#c8641c", 1.35, lid: 5, white: "#fff6c8"),
        Faces.Brows(Ginger, mood == Mood.Hit ? -10 : 20, 0).At(0, -54, 1.45),
        Cel(
            "M-14-38C-18-16-48-4-46 24C-44 38-32 40-26 36C-18 60 18 60 26 36C32 40 44 38 46 24C48-4 18-16 14-38Q0-46-14-38Z",
            Snout,
            10,
            Fill(Ellipse(-11, 12, 10, 7), White, 0.7) + Taper(Both("M26 38Q30 26 24 16"), Snout.Line),
            5),
        Cel(Circle(20, -2, 7), Snout, 3, line: 3));

    private static Drawing Face(Mood mood)
    {
        // Teeth, tusks, lower lip and chin are measured from this number, while the corners of the
        // mouth stay at 34. Calm puts the chin at 76 + 32 = 108; any other mood puts it at 140.
        var lip = mood == Mood.Calm ? 76 : 108;
        // The lip goes on after the teeth to hide their roots. Teeth end at lip + 3, and the
        // middle of the rod covers about lip - 2 to lip + 11.
        return Layers(
            Skull(122, lip + 32),
            Creatures.Maw($"M-84 34Q0 60 84 34C88 {lip - 10} 50 {lip} 0 {lip}C-50 {lip} -88 {lip - 10} -84 34Z", 0),
            Each([-26.0, 4, 28], x => Cel(Rounded(x - 11, lip - 19, 21, 22, 6), Bone, 3, line: 3.5)),
            Tusk(21).At(-64, lip - 8, 0.66) + Tusk(24).At(64, lip - 8, 0.5, flip: true),
            Rod($"M-80 {lip - 18}C-56 {lip + 12} 56 {lip + 12} 80 {lip - 18}", Hide, 13),
            Features(mood));
    }

    /// <summary>
    /// The chin of 108 equals that of the calm face, so the head swells sideways without growing
    /// longer. The hit features are used whatever the mood.
    /// </summary>
    private static Drawing Puffed() => Layers(
        Skull(140, 108),
        CelPair(Circle(-82, 44, 54), Hide, 12, Glow(-86, 42, 40, Snout.Base) + Taper("M-116 30Q-110 10-90 6", White, 6, 0.7), 5),
        Cel(Ellipse(0, 80, 28, 20), Snout, 5, Fill(Ellipse(0, 80, 10, 7), Ink)),
        Features(Mood.Hit));
}
