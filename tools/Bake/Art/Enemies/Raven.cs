/*
 * Draws the raven from the front, with its tail and wing feathers fanned out by formula from one
 * shared feather. Tail, wings and legs hang on the body, and Pair is given the left wing and leg.
 * Beaked takes the mood and opens the beak for anything but Calm.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The raven that swerves from side to side, drawn in the air above its shadow.</summary>
internal sealed class Raven() : FigureArt(scale: 0.46)
{
    private static readonly Material Plumage = new("#8494e4", "#4a52a0", "#302e6c", "#161230");

    /// <summary>
    /// The tail's middle feather is last in its list, so that it lies over the two at its sides.
    /// </summary>
    protected override void Declare() => Rig(
    [
        Limb("Tail", Each([-32.0, 32, 0], turn => Creatures.Feather(Plumage, Teal).Turned(180 + turn)).Scaled(0.8).Inked(), (0, -112), "Body"),
        .. Pair("Wing", Wing(), (-36, -166), "Body"),
        .. Pair("Leg", Talon(), (-28, -92), "Body", turn: 12),
        Part("Body", Breast().Inked(), pivot: (0, -140)),
        Head(Beaked, (0, -214)),
    ]);

    /// <summary>
    /// A step along the wing goes 14 left and 9 up, grows by 0.07 and turns by 25 degrees, so index
    /// 4 lands at (-78, -40) with scale 1.06 and turn -72. The plumage drawn afterwards covers the
    /// feather roots.
    /// </summary>
    private static Drawing Wing() => Layers(
        Repeat(5, index => Creatures.Feather(Plumage, Teal).At(-22 - index * 14, -4 - index * 9, 0.78 + index * 0.07, turn: -172 + index * 25)),
        Cel(Tufts("-92-58 -50-54 -16-32 12-8 8 22 -26 24 -58 10 -86-18", 0.2), Plumage, 8, Taper("M-78-46Q-44-44-14-16", Plumage.Light, 7)));

    private static Drawing Talon() => Rod("M0 0V26M0 26L-16 44M0 26V50M0 26L15 44", Gold, 7);

    private static Drawing Breast() => Cel(
        Tufts("0-206 40-194 56-156 50-114 28-86 0-78 -28-86 -50-114 -56-156 -40-194", 0.15),
        Plumage,
        11,
        Taper("M-28-128Q-18-112-6-126M6-126Q18-112 28-128M-12-108Q0-94 12-108", Plumage.Light, 5));

    private static Drawing Beaked(Mood mood)
    {
        // Added to both the lower beak and the throat so that they open together: the beak's
        // lowest point goes from y 68 to 90, the throat's from 56 to 78. The gold upper beak stays
        // put on top.
        var gape = mood == Mood.Calm ? 0 : 22;
        return Layers(
            Cel("M-24-48Q-44-74-38-96Q-22-78-12-76Q-10-102 10-116Q8-92 16-76Q28-86 44-86Q36-66 26-48Z", Plumage, 6),
            Cel(Tufts("0-62 40-52 64-20 68 16 46 44 0 56 -46 44 -68 16 -64-20 -40-52", 0.16), Plumage, 11),
            Fill(Both("M6-4L58-34Q70 10 36 18Z"), Plumage.Light, 0.7),
            Creatures.Glare(mood, 32, -6, 1.1, white: White, iris: Red.Base),
            Cel($"M-24 24H24Q20 {54 + gape} 0 {68 + gape}Q-20 {54 + gape} -24 24Z", Ginger, 4, Fill($"M-16 24H16L0 {56 + gape}Z", "#5a1230")),
            Cel(Symmetric("M0-4Q18-2 28 24Q12 38 0 66"), Gold, 6, Fill(Both(Ellipse(9, 16, 2.5, 4)), Gold.Line)));
    }
}
