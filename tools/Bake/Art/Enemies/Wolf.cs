/*
 * Draws the wolf as a rig of separate parts. Declare lists them back to front, each naming the
 * part it hangs from; a name may point further down the list, as the tail does with Body, which
 * hides its root. Snarling is passed as a method, not as a finished drawing, so the head can be
 * drawn for a given Mood. Up is negative y throughout.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The wolf that hunts the hero down: a spiked collar, bared teeth and a tail held high.</summary>
internal sealed class Wolf() : FigureArt(scale: 0.52)
{
    private static readonly Material Coat = new("#9c9cc4", "#6a6896", "#454070", "#1c1832");

    protected override void Declare() => Rig(
    [
        Limb("Tail", Tail().Inked(), (14, -240), "Body", turn: 14),
        .. Pair("Hind", Creatures.Paw(Coat).Scaled(0.85), (-72, -134), turn: 10),
        Part("Body", Back().Inked(), pivot: (0, -90)),
        .. Pair("Leg", Creatures.Paw(Coat), (-44, -92), turn: 4),
        Head(Snarling, (0, -164)),
    ]);

    /// <summary>
    /// The Fur patch for the tip runs up to y -140, past the tail's top at -124, and relies on Cel
    /// to trim it to the outline.
    /// </summary>
    private static Drawing Tail() => Cel(
        "M-16 6C-40-20-40-56-22-84L-18-70C-10-100 14-120 44-124C32-106 40-88 40-70L48-78C50-40 36-10 16 6Z",
        Coat,
        9,
        Fill("M-30-92L-4-76L6-92L20-74L30-88L56-76V-140H-30Z", Fur.Base));

    private static Drawing Back() =>
        Cel(
            Tufts("0-272 44-262 76-226 88-176 82-122 56-76 0-52 -56-76 -82-122 -88-176 -76-226 -44-262", 0.18),
            Coat,
            15,
            Taper("M0-266Q-6-246 0-226", Coat.Line, 10));

    private static Drawing Snarling(Mood mood)
    {
        // Any mood but Calm drops the jaw by 24: the chin goes from 98 to 122 and the floor of the
        // maw from 86 to 110, so 12 units of jaw show below the mouth either way.
        var gape = mood == Mood.Calm ? 0 : 24;
        var cheeks = Fill(Symmetric("M0-20Q14 14 50 14L104 6V90L0 90"), Fur.Shade)
            + Taper("M0-66Q-3-46 0-26M-16-56Q-14-44-8-34M16-56Q14-44 8-34", Coat.Line, 5);
        // Later layers cover earlier ones: the collar hides the feet of the spikes, and the muzzle
        // hides the roots of the fangs at y 50.
        return Layers(
            Each([-72.0, -46, 46, 72], turn => Cel("M-13 88L0 130L13 88Z", Steel, 4).Turned(turn)),
            Cel(Ellipse(0, 30, 92, 60), Red, 7),
            CelPair("M-20-60C-34-90-56-114-78-124C-92-92-88-56-72-28Z", Coat, 7, Fill("M-42-56Q-54-84-72-100Q-78-70-68-44Z", "#d87a8c")),
            Cel(Tufts("0-72 42-64 72-38 88-4 90 26 60 48 0 62 -60 48 -90 26 -88-4 -72-38 -42-64", 0.22), Coat, 11, cheeks),
            Creatures.Glare(mood, 37, -10, 1.1),
            Cel($"M-40 40H40Q42 {94 + gape} 0 {98 + gape}Q-42 {94 + gape} -40 40Z", Fur, 6),
            Creatures.Maw($"M-32 50H32Q32 {84 + gape} 0 {86 + gape}Q-32 {84 + gape} -32 50Z", 4, 16),
            Creatures.Fang(32).At(-29, 50).Paired(),
            Cel(Symmetric("M0-6C16-6 20 10 34 22C52 38 44 60 22 58Q8 58 0 50"), Fur, 6, Taper("M-14 6Q0 0 14 6M0 36V52", Fur.Line)),
            Cel("M-20 20Q0 10 20 20Q18 38 0 42Q-18 38-20 20Z", Dark, 3, Fill(Ellipse(-6, 21, 6, 3), White, 0.7)));
    }
}
