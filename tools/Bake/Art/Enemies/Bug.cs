/*
 * Assembles a small beetle from legs, shell, feelers and a head that Insects draws to suit the
 * mood. Declare gives the pivots, and Shell draws the only piece that is not borrowed.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The short-lived young of the brood: a quick orange beetle that is mostly pincers.</summary>
internal sealed class Bug() : FigureArt(scale: 0.42)
{
    /// <summary>
    /// Each hind limb carries two legs that move as one, so with the front pair the beetle shows
    /// six.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Pair("Hind", Insects.Leg(Pine).Turned(34) + Insects.Leg(Pine).At(0, 20), (-48, -160), "Body"),
        .. Pair("Leg", Insects.Leg(Pine).Scaled(0.9), (-44, -100), "Body", turn: -22),
        Part("Body", Shell().Inked(), pivot: (0, -90)),
        Limb("Crest", Insects.Feelers(Gold).Inked(9), (0, -116), "Head"),
        Head(mood => Insects.Head(mood, Teal), (0, -84), 0.9),
    ]);

    private static Drawing Shell()
    {
        var spots = Layers(
            Fill(Both(Circle(36, -196, 13) + Circle(52, -152, 10)), Dark.Base),
            Stroke("M0-250V-90", Ginger.Line, 5),
            Taper("M-58-180Q-50-216-20-228", White, 8, 0.85));
        return Cel(Symmetric("M0-244C50-244 78-204 78-160C78-116 46-88 0-88"), Ginger, 14, spots);
    }
}
