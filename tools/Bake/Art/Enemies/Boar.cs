/*
 * Assembles the boar from two pairs of hooves, an armoured hump and a head, listed in Declare with
 * their pivots. Hump and Tusked draw their pieces from back to front, so later layers hide the
 * rough ends of earlier ones. Tusked is called with a mood, which alters the eyes and the mouth.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The boar that charges down its lane, plated in iron so that nobody expects to stop it.</summary>
internal sealed class Boar() : FigureArt(scale: 0.52)
{
    private static readonly Material Snout = new("#ffc4b4", "#f0908c", "#c45c70", "#642838");

    protected override void Declare() => Rig(
    [
        .. Pair("Hind", Creatures.Hoof(Leather), (-84, -132), turn: 12),
        Part("Body", Hump().Inked(), pivot: (0, -90)),
        .. Pair("Leg", Creatures.Hoof(Leather), (-58, -80), turn: 5),
        Head(Tusked, (0, -146)),
    ]);

    /// <summary>
    /// The rivets follow the curve of the iron band, from about -237 at 48 to -225 at 76. There is
    /// none in the middle, because the ginger crest drawn next covers the band there.
    /// </summary>
    private static Drawing Hump() => Layers(
        Cel(Tufts("0-296 54-282 92-242 108-186 102-126 70-76 0-56 -70-76 -102-126 -108-186 -92-242 -54-282", 0.12), Leather, 18),
        Cel("M-92-236Q0-300 92-236L100-196Q0-250-100-196Z", Iron, 7, Each([-76.0, -48, 48, 76], x => Rivet(x, -245 + x * x / 290, 5))),
        Cel(
            "M-26-210L-44-270L-24-262L-32-314L-12-296L2-350L14-296L34-316L26-262L46-272L26-210Z",
            Ginger,
            8,
            Taper("M0-220Q-4-260 2-304", Ginger.Shade, 7)));

    private static Drawing Tusked(Mood mood)
    {
        var plate = Taper("M-48-44Q-36-62-14-66", White, 7) + Each([(-44, -38), (44, -38), (0, 2)], at => Rivet(at.Item1, at.Item2, 4.5));
        // The order matters here: the steel plate follows the eyes, so its edge cuts across them
        // like a scowl, and the snout comes last to cover the roots of the tusks. Outside Calm the
        // mouth keeps its width but drops from 88 to 110.
        return Layers(
            CelPair("M-48-56C-70-84-100-92-126-84C-122-54-104-30-76-20Z", Leather, 7, Fill("M-68-48Q-86-72-112-74Q-102-46-80-34Z", Snout.Shade)),
            Cel(Tufts("0-76 48-68 80-36 92 6 86 46 54 78 0 90 -54 78 -86 46 -92 6 -80-36 -48-68", 0.15), Wood, 13),
            Creatures.Glare(mood, 44, -2, 1.05, white: "#fff0d0", iris: Red.Base),
            Cel(Symmetric("M0-82Q50-80 74-36L20-8L14 24L0 28"), Steel, 9, plate),
            Cel("M-15-34Q-12-70 0-98Q12-70 15-34Q0-24-15-34Z", Gold, 6),
            Creatures.Maw(mood == Mood.Calm ? "M-44 60H44Q36 88 0 88Q-36 88-44 60Z" : "M-44 60H44Q40 110 0 110Q-40 110-44 60Z", 5),
            CelPair("M-34 82C-84 92-124 52-112-14C-98 28-74 50-38 52Z", Bone, 7, Strap("M-66 42L-78 84", Gold, 9)),
            Cel(
                "M-42 46C-42 12 42 12 42 46C42 78-42 78-42 46Z",
                Snout,
                7,
                Fill(Both(Ellipse(16, 47, 8, 11)), Snout.Line) + Taper("M-26 32Q-14 24 0 25", White, 4, 0.8)));
    }
}
