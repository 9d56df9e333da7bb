/*
 * Builds the jointed figure of a round, furry giant in an iron belly plate. Declare hangs the body
 * from a marker at the ball's centre and the legs, ears, arms, head and helmet from the body, so
 * they follow when that marker moves. Ball and Face are laid out in the whole figure's
 * coordinates, while limbs such as Stub are drawn around their own joints. Face is called once for
 * each of three moods, and the results are stored as variants of one head.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A ball of golden fur with a grin, a helmet three sizes too small, and a spiked iron belly to land on.</summary>
internal sealed class Bouboule() : GiantArt("Bouboule", scale: 0.92)
{
    private static readonly Material Fleece = new("#ffd772", "#f7a233", "#cf632c", "#642416");
    private static readonly Material Muzzle = new("#fffbe6", "#ffe9bd", "#eab784", "#642416");
    private static readonly Material Paw = new("#a57aa8", "#74507f", "#4e3562", "#24163a");
    /// <summary>
    /// Serves both as the centre of the fur circle and as the body's pivot. If the two came apart,
    /// the ball would wobble when turned.
    /// </summary>
    private static readonly Point Middle = (0, -236);

    /// <summary>
    /// The feet are drawn 60 below a joint at -60, so they rest on the ground. Variant names such
    /// as "roar", "hit" and "lit" are plain strings, so whatever selects them must use the same
    /// spelling.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Pair("Leg", Foot(Paw).At(0, 60), (-100, -60), "Body"),
        .. Pair("Ear", Ear(), (-138, -388), "Body"),
        Marker("Middle", Middle),
        Part("Body", Ball().Inked(Heavy), (0, 0), "Middle"),
        .. Pair("Arm", Stub().Scaled(0.9), (-200, -250), "Body", turn: 38),
        Part("Head", Face(Mood.Calm), (0, -290), "Body").With("roar", Face(Mood.Roar)).With("hit", Face(Mood.Hit)),
        Limb("Crest", Helmet().Inked(Heavy), (0, -420), "Body", turn: 7),
        Marker("Shock", (0, -10)).With("lit", Dust()),
    ]);

    private static Drawing Spike() => Cel(Ellipse(0, 0, 21, 12), Gold, 3) + Cel("M-15-2Q-10-30 0-50Q10-30 15-2Q0 8-15-2Z", Steel, 6);

    private static Drawing Ear() => Cel(Circle(-16, -20, 44), Fleece, 9, Fill(Circle(-12, -14, 25), Paw.Base), 5);

    private static Drawing Ball()
    {
        // Twenty-four points at steps of 15 degrees make exactly one turn, starting at the top, so
        // the outline closes without a repeated point.
        var fur = Tufts(Enumerable.Range(0, 24).Select(index => Middle + Point.Polar(204, index * 15 - 90)), 0.3);
        var locks = Taper(Both("M-170-300Q-180-270-170-246M-124-384Q-146-368-152-344M-60-410Q-80-404-92-390"), Fleece.Shade, 8);
        Shape plate = "M-208-206Q0-130 208-206C200-96 116-24 0-24C-116-24-200-96-208-206Z";
        var seams = Layers(
            Stroke(Both("M-70-180Q-74-90-44-24M-150-190Q-146-110-100-44"), Iron.Line, 4),
            Taper("M-184-160Q-166-106-124-76", White, 9, 0.7));
        // The red band covers the plate's upper edge. Its plait follows the same sag: the y
        // formula gives -202 at both ends and -163.5 in the middle, halfway between the band's two
        // curves. Reshaping the band means changing that formula. Spikes come before the plate so
        // that it hides their roots.
        return Layers(
            Cel(fur, Fleece, 32, locks, 5),
            (Spike().At(-186, -126, 1, -116) + Spike().At(-138, -66, 0.9, -136)).Paired(),
            Cel(plate, Iron, 22, seams, 5),
            Cel(
                "M-214-220Q0-144 214-220L210-184Q0-106-210-184Z",
                Red,
                7,
                Plait(9, (along, across) => (-212 + 424 * along, -202 + 154 * along * (1 - along) + across * 8), Gold.Light, Red.Line, 4),
                5),
            Each([(108.0, -112.0), (96, -78)], stud => Rivet(stud.Item1, stud.Item2, 7, Steel)).Paired(),
            Cel(Circle(0, -102, 62), Gold, 9, KnotRing(48, 48, 6, 7, Gold.Light, Gold.Line, 3).At(0, -102), 5),
            Cel(Circle(0, -102, 34), Steel, 0, Fill("M0-102L40-130V-60H-20Z", Steel.Shade) + Fill("M0-102L-40-112L-14-140Z", White)));
    }

    /// <summary>
    /// The cuff goes over the seam between fur and fist, and the shoulder plate comes last to cover
    /// the feet of the spikes.
    /// </summary>
    private static Drawing Stub() => Layers(
        Cel(Tufts("0-40 38-20 44 36 36 80 -36 80 -46 36 -40-20", 0.2), Fleece, 12, line: 5),
        Knuckles(Paw).At(0, 120, 0.8),
        Cuff(Iron).At(0, 76, 0.82),
        Spike().At(-34, -30, 1, -56),
        Spike().At(2, -44, 0.9, -14),
        Cel(
            "M-56 26C-66-26-30-54 4-52C38-48 54-22 48 12Q0 6-56 26Z",
            Steel,
            11,
            Strap("M-62 20Q0 0 54 6", Gold, 11) + Taper("M-42-6Q-34-34-6-38", White, 7),
            5));

    private static Drawing Helmet() => Garments.Helmet(horn: Garments.LongHorn).At(0, 46, 0.86);

    private static Drawing Face(Mood mood)
    {
        // One outline serves as the maw, the clip for the teeth and the final ink line, so the
        // three always agree. Calm falls under the default case.
        Shape mouth = mood switch
        {
            Mood.Roar => "M-104 14Q0 26 104 14C104 84 56 112 0 112C-56 112-104 84-104 14Z",
            Mood.Hit => "M-70 40Q0 10 70 40C84 76 60 92 0 80C-60 92-84 76-70 40Z",
            _ => "M-116 6Q0 46 116 6C104 62 56 82 0 82C-56 82-104 62-116 6Z",
        };
        var eyes = mood == Mood.Hit ? Faces.WincingEyes().At(0, -30, 1.8) : Faces.Eyes(56, -38, "#1fa3a6", 1.75, lid: 5);
        var mask = Tufts("0-50 50-82 104-66 124-20 146 14 126 62 70 98 0 108 -70 98 -126 62 -146 14 -124-20 -104-66 -50-82", 0.13);
        // Teeth stand 28 apart and follow the curve of the grin: the middle one sits at y = 22,
        // the outer two at 10.3. Index 0 and 6 give those outer ones the longer size, 38. The
        // inked line is drawn after the clipped teeth to cover their cut edges. The face is built
        // around the origin and raised by 300 at the end.
        return Layers(
            Cel(mask, Muzzle, 10, Glow(104, -4, 30, "#ff6f61", 0.6, 20).Paired(), line: 0),
            eyes,
            Faces.Brows(Paw, mood == Mood.Hit ? -12 : 20, 0).At(0, -72, 1.75),
            Creatures.Maw(mouth, 0),
            Repeat(7, index => Creatures.Fang(index % 6 == 0 ? 38 : 28, 14).At((index - 3) * 28, 22 - (index - 3) * (index - 3) * 1.3)).ClippedTo(mouth),
            Stroke(mouth, Ink, 6),
            Tusk(22).At(-62, mood == Mood.Roar ? 96 : 72, 0.44).Paired(),
            Cel(Symmetric("M0-20C20-20 32-14 28-2Q16 16 0 18"), Paw, 5, Fill(Ellipse(-9, -10, 9, 4), White, 0.8))).At(0, -300);
    }

    private static Drawing Dust()
    {
        // One cloud is placed three times, shrinking towards the middle, then mirrored, which
        // makes six puffs.
        var cloud = Cel("M-60 20C-92 14-84-26-56-22C-54-58-4-62 6-32C34-48 60-22 46 2Q60 22 30 24Z", Snow, 9);
        return (cloud.At(-226, -10, 1.1) + cloud.At(-136, 22, 0.8) + cloud.At(-46, 36, 0.55)).Paired();
    }
}
