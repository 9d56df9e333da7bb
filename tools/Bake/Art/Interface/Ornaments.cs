/*
 * Builds the dragon, ribbon, light rays and lettering that other art groups place in their own
 * pictures. The methods are static, keep no state and draw around the origin, leaving position and
 * scale to the caller. For a title, ArchedWord first turns text into a shape, and Title then gives
 * that shape depth, colour and outline; both should get the same size, since their proportions
 * derive from it.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Decoration that several screens share.</summary>
internal static class Ornaments
{
    /// <summary>A carved dragon's head that looks to the right.</summary>
    public static Drawing Dragon(Material carved)
    {
        var features = Layers(
            Taper("M-26-30Q-14-24-8-36M-32-8Q-20 0-12-12M-30 16Q-20 24-12 12M40-50Q50-46 58-48", carved.Line),
            Fill(Circle(74, -55, 4), carved.Line),
            Fill("M4-52L30-50Q20-36 8-42Z", White),
            Fill(Circle(18, -46, 4), Ink),
            Taper("M-2-56Q16-58 36-49", carved.Line, 6));
        Shape head = "M-40 44C-54-10-40-66 4-72C26-74 38-62 52-60C62-74 84-72 88-56C92-40 80-32 66-32L30-26Q24-16 34-10L66-12C70 6 40 16 14 6Q4 20 14 44Z";
        // The red crest lies behind the head and the teeth lie over it, so this order decides
        // which roots are hidden.
        return Layers(
            Cel("M-8-76L-30-98L-34-70L-58-78L-48-52L-70-48L-50-28L-66-14L-40-4Z", Red, 5),
            Cel(head, carved, 8, features),
            Cel("M56-31L60-18L68-32ZM40-28L44-17L51-30Z", Bone, 1, line: 2.5));
    }

    /// <summary>A swallow-tailed ribbon, 92 high, around the origin.</summary>
    public static Drawing Ribbon(Material cloth, double halfWidth, double bow = 16)
    {
        // The control point is bow higher than the ends, so the middle of the curve rises by half
        // of that: 8 for a bow of 16.
        Shape Edge(double y) => $"M{-halfWidth} {y}Q0 {y - bow} {halfWidth} {y}";

        // The tail reaches 36 inside the front's edge, so the front covers its inner end and no
        // gap opens at any width.
        var tail = ((Shape)"M36-30L-64-30L-40 8L-64 46L36 46Z").At(-halfWidth, 14);
        var fold = Fill(Polygon((-halfWidth - 4, -30), (-halfWidth + 40, -30), (-halfWidth + 40, 64), (-halfWidth + 34, 64), (-halfWidth - 4, 44)), cloth.Shade);
        Shape front = $"M{-halfWidth} -42Q0 {-42 - bow} {halfWidth} -42V42Q0 {42 - bow} {-halfWidth} 42Z";
        // Gold piping would vanish on gold cloth. The test is for Gold itself, so a material
        // altered from it still gets gold piping.
        var piping = cloth == Gold ? Red.Base : Gold.Base;
        return CelPair(tail, cloth, 7, fold).Inked(11) + Cel(front, cloth, 8, Stroke(Edge(-33) + Edge(33), piping, 3.5)).Inked(11);
    }

    /// <summary>Beams of light from the origin that fade out towards their ends.</summary>
    public static Drawing Rays(double radius, int count, Colour colour) =>
        Fill(Circle(0, 0, radius), Radial(colour, (0.45, colour.Alpha(0.55)), (1, colour.Alpha(0)))).ClippedTo(Join(
            Enumerable.Range(0, count).Select(index =>
                Polygon((0, 0), Point.Polar(radius * 1.1, 0), Point.Polar(radius * 1.1, (index % 2 == 0 ? 200.0 : 120.0) / count)).Turned(index * 360.0 / count))));

    /// <summary>Title lettering: a bevelled, shaded face on a deep side, all in ink.</summary>
    public static Drawing Title(Shape letters, double size, Material face)
    {
        // Depth, bevel and outlines are fractions of the size, which keeps the look alike at any
        // scale. At size 200 the side is 17 deep and the bevel 6.
        var depth = size * 0.085;
        var bevel = size * 0.03;
        var fat = letters.Grown(size * 0.012);
        var shine = Fill(fat, White, 0.85).Outside(fat.At(bevel * 0.5, bevel)) + Fill(fat, face.Shade).Outside(fat.At(-bevel * 0.6, -bevel));
        // Six copies, each a sixth of the depth lower, merge into one solid side without visible
        // steps.
        var side = Repeat(6, step => Solid(fat.At(0, depth * (step + 1) / 6), face.Line) + Stroke(fat.At(0, depth * (step + 1) / 6), face.Line, size * 0.06));
        // The side and the face are inked together, so the outline encloses both. The bevel is
        // clipped to the letters at the end.
        return Layers(
            (side + Solid(fat, face.Line)).Inked(size * 0.19),
            Stroke(fat, face.Line, size * 0.06),
            Fill(fat.At(0, depth * 0.7), face.Shade.Mix(face.Line, 0.35)),
            Fill(fat, Vertical(face.Light, (0.45, face.Base), (1, face.Base.Mix(face.Shade, 0.65)))),
            shine.ClippedTo(fat));
    }

    /// <summary>A centred word on the baseline, arched by <paramref name="rise"/> and spaced for <see cref="Title"/>.</summary>
    public static Shape ArchedWord(string word, double size, double rise)
    {
        var spacing = size * 0.035;
        // A word has one gap fewer than it has letters. Half the full width is both the shift that
        // centres the word and the scale of the arch.
        var half = (TextWidth(word, size) + spacing * (word.Length - 1)) / 2;
        // Each letter starts after the measured width of the text before it. The warp then lifts
        // the middle by the full rise and leaves the ends on the baseline: with a rise of 30, a
        // point halfway to an end goes up by 22.5.
        return Join(word.Select((letter, index) => Letters($"{letter}", size).At(TextWidth(word[..index], size) + spacing * index - half, 0)))
            .Warped(point => point with { Y = point.Y + rise * (point.X * point.X / (half * half) - 1) });
    }
}
