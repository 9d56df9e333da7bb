/*
 * Draws the ram from the side, facing left, so its legs are four separate limbs and not mirrored
 * pairs. The right legs are listed first, in Iron, and stand about 30 further right and 6 higher
 * than the left ones in Stone, which sets them on the far side. Fleece makes the woolly outline
 * for both body and tail, and Horned draws the head for a mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The ram that charges across the field from the right, seen from the side with its golden horns lowered.</summary>
internal sealed class Ram() : FigureArt(scale: 0.52)
{
    protected override void Declare() => Rig(
        Limb("LegRight", Creatures.Hoof(Iron).Scaled(0.85, 1).Inked(), (-14, -84), "Body"),
        Limb("HindRight", Creatures.Hoof(Iron).Scaled(0.85, 1).Inked(), (100, -84), "Body"),
        Limb("Tail", Cel(Fleece(20, -10, 22, 16, 6), Bone, 6).Inked(), (126, -164), "Body"),
        Limb("LegLeft", Creatures.Hoof(Stone).Scaled(0.85, 1).Inked(), (-44, -78), "Body"),
        Limb("HindLeft", Creatures.Hoof(Stone).Scaled(0.85, 1).Inked(), (72, -78), "Body"),
        Part("Body", Woolly().Inked(), pivot: (20, -120)),
        Head(Horned, (-92, -150)));

    /// <summary>
    /// Joins small circles to the rim of an ellipse, 360 / curls degrees apart. Twelve curls on a
    /// radius of 92 get circles of radius 92 * 3.6 / 12 = 27.6, at most about 48 apart, so
    /// neighbours overlap. The size follows radiusX alone, so a much larger radiusY would pull them
    /// apart. Zero curls leaves the plain ellipse.
    /// </summary>
    private static Shape Fleece(double x, double y, double radiusX, double radiusY, int curls) => Enumerable.Range(0, curls)
        .Select(index => Point.Polar(1, index * 360.0 / curls))
        .Aggregate(Ellipse(x, y, radiusX, radiusY), (wool, at) => wool.Union(Circle(x + at.X * radiusX, y + at.Y * radiusY, radiusX * 3.6 / curls)));

    private static Drawing Woolly() => Layers(
        Cel(Fleece(22, -142, 92, 58, 12), Bone, 14, Taper("M86-150Q108-146 102-124M60-100Q78-88 92-102M-30-96Q-14-82 2-94", Bone.Shade, 7)),
        Cel("M-14-222Q30-234 72-216L76-136Q30-118-12-134Z", Red, 8, Stroke("M-14-142Q30-126 78-144", Gold.Base, 8)),
        Armoury.Shield(Iron, Steel, radius: 36).At(32, -178));

    private static Drawing Horned(Mood mood)
    {
        // Written in the horn's own coordinates and passed into its Cel, so the ridges shift with
        // the horn.
        var ridges = Taper("M-22-72Q-8-62-4-44M16-92Q22-74 18-56M58-82Q52-66 40-52M84-44Q68-38 52-36M78 4Q64-6 50-16M40 28Q38 12 34 0", Gold.Line, 4);
        // Glare is clipped to x 0 to 120 in its own coordinates, which keeps the one eye that a
        // side view needs, and then moved by (-86, 14). Clipping after the move would cut in the
        // wrong place.
        return Layers(
            Cel("M-50 56Q-52 88-30 104Q-28 88-12 84L-8 54Z", Bone, 5),
            Cel("M-36-52C0-72 56-50 58 0C58 40 16 56-20 66C-50 76-84 72-88 44C-90 18-60-10-36-52Z", Stone, 11, Fill(Ellipse(-76, 50, 30, 30), Iron.Base)),
            Fill(Ellipse(-72, 38, 5, 8), Ink),
            mood == Mood.Calm ? Faces.GrittedTeeth().Scaled(0.8, 0.62).At(-46, 18, turn: -4) : Creatures.Maw("M-72 50L-22 44Q-30 72-66 70Z", 3, 8),
            Creatures.Glare(mood, 60, 0, 1.2, iris: Red.Base).ClippedTo(Rectangle(0, -50, 120, 100)).At(-86, 14),
            Cel(
                "M-38-50C-24-104 62-112 86-50C102-4 66 40 28 30C4 22 0-4 14-20C18-2 34 4 46-8C62-28 44-58 16-54C2-52-6-42-10-30Z",
                Gold,
                9,
                ridges).At(10, -2),
            Cel("M-56-44L-98-52L-70-16Z", Steel, 4),
            Cel("M-50-66L-26-44L-68 22L-88 14Z", Steel, 6, Rivet(-48, -38, 4) + Rivet(-71, 4, 4)));
    }
}
