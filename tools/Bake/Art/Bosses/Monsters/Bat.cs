/*
 * Rigs the mother bat and, in a second rig named Wall, a flock of three pups. Both are put
 * together from the same pieces: Wing and Ear are drawn once at the mother's size and scaled down
 * for the young. The mother's Face depends on the mood alone, while PupFace also takes the pup's
 * number, which Declare captures in a lambda for each member. Colours and the order of layers are
 * shared in the same way, so a change to a common piece alters both rigs.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The mother of all bats: ears like sails, a russet ruff and the moon on a chain. Her brood comes down the lanes in flocks.</summary>
internal sealed class Bat() : MonsterArt("Bat", scale: 0.88)
{
    private static readonly Material Coat = new("#8a7cc8", "#574a94", "#382c6c", "#1a1238");
    private static readonly Material Sail = new("#ee6a5c", "#b0344c", "#7a2046", "#3a0f2e");
    private static readonly Material Snout = new("#ffd0bc", "#eb9c94", "#b8647c", "#54203c");

    protected override void Declare()
    {
        // The wings and legs come before the body, which covers their roots, and the moon comes
        // after it to hang on the chest. The ears come before the head so that the skull hides
        // where they grow.
        Rig(
        [
            .. Pair("Wing", Wing(), (-66, -250), "Body"),
            .. Pair("Leg", Leg(), (-48, -112), "Body", turn: 10),
            Part("Body", Trunk().Inked(Heavy), (0, -230)),
            Part("Apron", Moon().Inked(10), (0, -220), "Body"),
            .. Pair("Ear", Ear(), (-56, -396), "Head"),
            Head(Face, (0, -338)),
            Cry((0, -250)),
        ]);
        // Two pups fly above and one below between them. The position in this array is the number
        // that PupFace tests, so a new order swaps their looks, and a fourth would get small ears
        // with neither crest nor moon.
        Point[] flock = [(-135, -400), (135, -400), (0, -150)];
        // PackMember yields several parts for a pup, and SelectMany joins them into one list for
        // the rig. Wings get a girth of 15 because scaling by 0.52 leaves 7.8 of it; the usual 11
        // would shrink to 5.7 and look thin.
        Rig(
            "Wall",
            0.33,
            0.9,
            flock.SelectMany((place, number) =>
                PackMember(number, place, Pup(), Wing(15).Scaled(0.52), (-34, -6), mood => PupFace(mood, number), isWinged: true)));
    }

    private static Drawing Wing(double girth = 11) =>
        Membranes.Wing(Coat, Sail, (-160, -186), [(-288, -60), (-258, 76), (-150, 128)], (10, 110), girth);

    /// <summary>
    /// The skin inside the ear carries the ribs as its marks, which lets them run past its edge.
    /// The drawing leans to the left, so whoever places it has to mirror it for the other side.
    /// </summary>
    private static Drawing Ear() => Cel(
        "M34 6C36-70-10-146-84-186C-104-140-108-110-100-86L-86-80L-96-64C-84-20-56 16-20 36Z",
        Coat,
        10,
        Cel("M8 14C12-50-22-112-72-146C-88-90-72-26-22 24Z", Snout, 0, Ribs(), line: 3, light: 0),
        5);

    /// <summary>
    /// The deep shade goes first, the ribs over it, and the light hair last so that it covers the
    /// lower ends of both.
    /// </summary>
    private static Drawing Ribs() => Layers(
        Fill("M20 20C10-50-22-112-72-150L-60-110C-30-70-16-30-14 24Z", Snout.Shade),
        Taper("M-78-96Q-62-104-46-94M-74-66Q-54-76-32-64M-62-36Q-44-48-22-36", Snout.Shade, 6),
        Fill("M14 20L-2-34L-12-12L-34-26L-30-2L-48-2L-24 30Z", Coat.Light));

    /// <summary>
    /// Claws go beneath the foot, which hides their roots, and the fur comes last to cover the
    /// ankle between y 10 and 30. The outer claws are turned by 17.6 degrees in opposite directions
    /// (22 * 0.8) and the middle one stays straight.
    /// </summary>
    private static Drawing Leg() => Layers(
        Each([-22.0, 0, 22], x => Claw().At(x, 62, 0.9, -x * 0.8)),
        Cel("M-12 10H12L14 40C40 44 38 72 18 68Q0 80-18 68C-38 72-40 44-14 40Z", Snout, 6, Taper("M-11 54V70M11 54V70", Snout.Line)),
        Cel(Tufts("-32-36 30-36 32 4 14 30 -14 30 -34 4", 0.22), Coat, 10));

    /// <summary>
    /// The ruff is a second shape laid over the body from y -380 to -176, so it also hides the top
    /// of the pale belly.
    /// </summary>
    private static Drawing Trunk() => Layers(
        Cel(
            Tufts("0-300 80-280 100-220 94-160 68-108 30-78 0-70 -30-78 -68-108 -94-160 -100-220 -80-280", 0.2),
            Coat,
            20,
            Fill(Tufts("0-240 56-200 52-146 30-108 0-92 -30-108 -52-146 -56-200", 0.22), Coat.Light),
            5),
        Cel(
            Tufts("0-380 90-370 128-326 134-276 112-232 76-202 36-186 0-176 -36-186 -76-202 -112-232 -134-276 -128-326 -90-370", 0.34),
            Ginger,
            14,
            Taper(Both("M-112-286Q-110-260-92-244M-76-238Q-66-218-46-208"), Ginger.Shade, 8),
            5));

    /// <summary>
    /// The chain sags because the squared term shortens every step down: links lie at y -236, -222,
    /// -210, -200 and -192. The circle cut from the moon rises above its top (-202 against -194),
    /// which opens the crescent upwards. The orb, of radius 15, fits in that hollow of radius 29.
    /// </summary>
    private static Drawing Moon() => Layers(
        Repeat(5, link => Rivet(-62 + link * 13, -236 + link * 15 - link * link, 6)).Paired(),
        Cel(Circle(0, -154, 40).Minus(Circle(0, -173, 29)), Gold, 6),
        Cel(Circle(0, -176, 15), Ice, 4, Fill(Circle(-5, -181, 4), White)));

    private static Drawing Face(Mood mood)
    {
        // The mouth ends at jaw + 2 and the chin at jaw + 16. With 74 the chin stays at 90, within
        // the fur that ends at 94; with 108 it drops to 124, below the fur.
        var jaw = mood == Mood.Calm ? 74 : 108;
        var mask = Fill(Symmetric("M0-10C20-50 70-62 92-36C104-10 88 10 86 30C84 80 40 120 0 120"), Coat.Shade);
        // The muzzle covers the lower fur, the mouth is cut into the muzzle, and the fangs and the
        // nose follow so that they stand out over both.
        return Layers(
            Cel(Tufts("0-96 44-90 82-66 104-28 112 14 98 52 62 82 0 94 -62 82 -98 52 -112 14 -104-28 -82-66 -44-90", 0.24), Coat, 14, mask, 5),
            Cel("M-30-72C-36-100-20-122 2-140Q0-120 8-110Q18-122 34-122Q26-100 30-72L0-38Z", Fur, 7),
            Glare(mood, 50, -16, 1.5, "#ffe23d", "#e8261e"),
            CelPair("M-12-16C-24-44-56-60-100-66L-88-52C-58-44-34-30-12-8Z", Coat with { Base = Coat.Light }, 3),
            Cel(Symmetric($"M0 10C30 10 50 22 72 16C90 40 70 {jaw + 14} 0 {jaw + 16}"), Snout, 8, line: 5),
            Creatures.Maw(Symmetric($"M0 46C24 48 44 40 64 30C70 54 46 {jaw} 0 {jaw + 2}"), 7, 20),
            Creatures.Fang(58, 11).At(-40, 41, turn: -4).Paired(),
            Cel(
                Symmetric("M0-28C8-14 14-10 16 0C34 2 34 34 14 34Q4 34 0 38"),
                Snout,
                5,
                Fill(Both(Ellipse(0, 0, 5.5, 9).At(13, 18, turn: 22)), Snout.Line) + Taper("M0-14V14", Snout.Shade, 5)));
    }

    /// <summary>
    /// Drawn around the pup's own origin, since PackMember is given the place in the flock
    /// separately. The feet go first and are partly covered by the round body.
    /// </summary>
    private static Drawing Pup() => Layers(
        Claw().At(-22, 72, 0.8).Paired(),
        Cel(Ellipse(0, 24, 48, 56), Coat, 10, Fill(Tufts("0-30 50-10 40 30 0 48 -40 30 -50-10"), Ginger.Base)));

    /// <summary>The brood differ at a glance: one all ears, one with its mother's white crest, one wearing a little moon like hers.</summary>
    private static Drawing PupFace(Mood mood, int number) => Layers(
        Ear().At(-32, -66, number == 0 ? 0.64 : 0.46).Paired(),
        Cel(Tufts("0-98 50-82 72-40 54 0 0 16 -54 0 -72-40 -50-82", 0.16), Coat.Tinted(Coat.Light, 0.6), 10),
        number == 1 ? Cel("M-24-84Q-20-114 0-136Q-4-112 8-104Q16-120 32-124Q22-102 24-84Q0-74-24-84Z", Fur, 5, line: 4) : null,
        Creatures.Glare(mood, 32, -44, 1.25),
        Fill("M-34-14Q0-4 34-14Q0 26-34-14Z", Gullet),
        Creatures.Fang(34, 9).At(-20, -12).Paired(),
        number == 2 ? Cel(Circle(0, 44, 20).Minus(Circle(0, 34, 15)), Gold, 4, line: 4) : null).Scaled(1.12);
}
