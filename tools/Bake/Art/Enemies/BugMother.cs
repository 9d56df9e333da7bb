/*
 * Builds the vector drawing of the brood mother as a list of jointed pieces. Declare hands them to
 * Rig, most with the part they hang from, and the static methods draw them. Crowned is passed as a
 * method, so the head can be drawn for a given mood; nothing else here depends on mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The brood mother: a horned queen who drags a swollen sac of glowing eggs.</summary>
internal sealed class BugMother() : FigureArt(scale: 0.54)
{
    private static readonly Material Sac = new("#e8f8a0", "#a8d058", "#62984a", "#27482c");

    protected override void Declare() => Rig(
    [
        .. Pair("Hind", Insects.Leg(Pine).At(0, 0, 1.4, turn: 24) + Insects.Leg(Pine).At(0, 26, 1.35, turn: -4), (-62, -160), "Body"),
        Part("Tail", EggSac().Inked(), pivot: (0, -150), "Body"),
        .. Pair("Leg", Insects.Leg(Pine).Scaled(1.15), (-56, -104), "Body", turn: -28),
        Part("Body", Collar().Inked(), pivot: (0, -90)),
        Head(Crowned, (0, -92), 1.05),
    ]);

    private static Drawing EggSac()
    {
        Point[] eggs = [(-4, -338), (-56, -316), (50, -316), (-86, -262), (-30, -272), (28, -270), (84, -260), (-56, -218), (58, -216), (0, -216)];
        // Drawn once around the origin, so that At can stamp it at the points in eggs.
        var egg = Glow(0, 0, 36, Gold.Light, 0.8) + Cel(Ellipse(0, 0, 21, 24), Ginger, 5, Fill(Ellipse(-7, -9, 5, 7), White, 0.85), line: 3.5);
        // The spikes come first so that the sac covers their roots: they run from 106 to 146 out
        // from the centre, and the sac's radius is about 120.
        return Layers(
            Each([-66.0, -33, 0, 33, 66], turn => Cel("M-14-106L0-146L14-106Z", Pine, 4).Turned(turn).At(0, -258)),
            Cel(Ellipse(0, -256, 122, 118), Sac, 20, Each(eggs, at => egg.At(at)) + Taper("M-104-290Q-88-344-34-362", White, 9, 0.8)));
    }

    private static Drawing Collar() => Cel(
        Symmetric("M0-186L26-200L40-178L72-184L74-158L102-150C92-100 56-70 0-70"), Pine, 12, Taper("M-72-138Q0-186 72-138", Pine.Light, 7));

    private static Drawing Crowned(Mood mood) => Layers(
        Cel(Symmetric("M0-98L14-66L38-86L40-40L0-34"), Gold, 5, Rivet(0, -58, 6, Red)),
        Insects.Head(mood, Teal),
        Fill(Both(Circle(14, -28, 6)), Ink) + Fill(Both(Circle(14, -28, 3.5)), Gold.Base));
}
