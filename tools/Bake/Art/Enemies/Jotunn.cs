/*
 * Draws the giant from legs, paunch, arms and a head, with twin features drawn for the left and
 * mirrored by Pair, CelPair or Paired. Declare marks the Muzzle on the head at y -204, which is 48
 * below the head's origin and so inside the mouth. Gaping draws one of two jaws, shut for Calm and
 * open for other moods.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The giant whose tongue holds the hero back: nearly all mouth, with icicles growing from his shoulders.</summary>
internal sealed class Jotunn() : FigureArt(scale: 0.58)
{
    private static readonly Material Hide = new("#9ee6d8", "#56b4b8", "#3a7c9c", "#1c3460");
    private static readonly Material Tongue = new("#ffb0c0", "#f0607a", "#bc3a62", "#5a1230");

    protected override void Declare() => Rig(
    [
        .. Pair("Leg", Creatures.Paw(Hide).Scaled(1.25, 0.85), (-52, -78)),
        Torso(Paunch()),
        .. Pair("Arm", LongArm(), (-112, -226), "Body", turn: 14),
        Head(Gaping, (0, -252), 1.05),
        Marker("Muzzle", (0, -204), "Head"),
    ]);

    /// <summary>
    /// The root is at the origin and the tip points up, so At can plant the root on a shoulder and
    /// turn the tip outwards.
    /// </summary>
    private static Drawing Icicle(double x, double y, double scale, double turn) =>
        Cel("M-17 0L-14-40L0-74L15-38L17 0Z", Ice, 0, Fill("M0-76L20-38V10H2Z", Ice.Shade) + Taper("M-7-40Q-8-20-8-4", White)).At(x, y, scale, turn);

    /// <summary>
    /// The icicles go first, so that the hide covers their flat bases.
    /// </summary>
    private static Drawing Paunch() => Layers(
        (Icicle(-62, -218, 1.25, -16) + Icicle(-100, -196, 1.05, -40)).Paired(),
        Cel(Symmetric("M0-236C70-236 124-206 120-140C124-80 116-20 80 4Q40 20 0 20"), Hide, 20),
        Cel(Ellipse(0, -58, 70, 58), Snow, 10, Taper("M-8-44Q0-36 8-44", Snow.Line, 5), line: 0),
        Cel(Tufts("-100-24 0-8 100-24 92 12 56 22 28 40 0 46 -28 40 -56 22 -92 12", 0.22), Leather, 9),
        Rod("M-102-26Q0 4 102-26", Pelt, 9));

    /// <summary>
    /// The iron cuff comes after arm and fist because it hides their join: it starts at y 88, and
    /// the arm ends at 120.
    /// </summary>
    private static Drawing LongArm() => Layers(
        Cel(
            "M-34-16C-20-44 26-40 34-8C38 30 28 60 30 120H-34C-48 70-48 20-34-16Z",
            Hide,
            12,
            Fill(Circle(-16, 0, 7) + Circle(4, 18, 5) + Circle(-20, 28, 4), Hide.Shade)),
        Limbs.Fist(Hide, 2.8).At(-2, 150, 1.6, turn: 80),
        Cel("M-42 88Q0 98 36 88L36 118Q0 128-42 118Z", Iron, 6, Each([-26.0, -2, 22], x => Rivet(x, 108, 4.5, Steel))));

    private static Drawing Gaping(Mood mood)
    {
        var tongue = Cel("M-24 44Q2 36 28 44C36 80 34 122 6 126C-24 124-28 84-24 44Z", Tongue, 7, Taper("M2 50Q6 76 4 104", Tongue.Shade, 6));
        // Drives the pieces that move with the jaw. Shut puts the chin at y 96 and the fangs at
        // 56; open puts them at 116 and 80, so a new jaw position has to be matched in the
        // outline, the maw and the fangs. The tongue goes with the shut mouth and hangs to y 126,
        // 30 below that chin.
        var isShut = mood == Mood.Calm;
        return Layers(
            CelPair("M-80-24L-132-48Q-128-2-88 12Z", Hide, 6, Taper("M-118-34Q-108-14-92-6", Hide.Shade, 7)),
            Cel(Symmetric($"M0-82C46-82 76-64 84-24C108 4 112 56 84 {(isShut ? 76 : 92)}Q44 {(isShut ? 96 : 116)} 0 {(isShut ? 96 : 116)}"), Hide, 13),
            Cel(Tufts("-44-72 -26-100 4-112 30-98 46-72 20-62 -18-62", 0.3), Fur, 7),
            Creatures.Glare(mood, 38, -26, 1.15),
            CelPair("M-8-30C-20-54-52-66-78-58L-70-44C-48-46-28-36-8-22Z", Fur, 4),
            Creatures.Maw(isShut ? "M-80 16Q0 36 80 16Q74 64 0 66Q-74 64-80 16Z" : "M-78 14Q0 18 78 14Q82 96 0 98Q-82 96-78 14Z", 7, 18),
            isShut ? tongue : null,
            Creatures.Fang(46, 11).At(-58, isShut ? 56 : 80, turn: 168).Paired(),
            Cel(
                "M-10-20C-14-10-30-6-26 8Q0 24 26 8C30-6 14-10 10-20Z",
                Frost,
                5,
                Fill(Both(Ellipse(13, 7, 5, 3.5)), Ink) + Fill(Ellipse(-6, -6, 5, 3), White, 0.7)));
    }
}
