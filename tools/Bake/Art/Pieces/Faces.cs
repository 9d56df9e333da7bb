namespace BrindleDash.Bake.Art;

/// <summary>The pieces of a face, all placed around the middle of a head that is about 140 wide.</summary>
internal static class Faces
{
    public static Drawing Face(Material? skin = null, bool ears = true)
    {
        skin ??= Skin;
        var shading = Fill("M-80-80H80V-14Q0-44-80-14Z", skin.Shade) + Glow(46, 22, 20, "#ff6f61", 0.5, 13).Paired();
        return Layers(
            ears ? CelPair("M-64-14C-88-26-94 14-66 22Z", skin, 5, Taper("M-76-8Q-82 2-72 10", skin.Line, 3)) : null,
            Cel("M-68-40C-76 10-62 60 0 64C62 60 76 10 68-40C50-76-50-76-68-40Z", skin, 8, shading));
    }

    /// <summary>An eye on the right of the picture, or on the left when flipped.</summary>
    /// <param name="lid">How far the lid is lowered towards the nose; 5 is a scowl.</param>
    /// <param name="look">How far the iris is moved to the right.</param>
    public static Drawing Eye(double x, double y, bool flip = false, Colour? iris = null, double scale = 1, double lid = 0, double look = 0, Colour? white = null)
    {
        var side = flip ? -1 : 1;
        var pupil = -2 + look * side;
        Shape outline = $"M-16 11C-20 0-15 {-15 + lid * 1.6} -12 {-11 + lid * 1.6}Q4 {-20 + lid * 0.6} 15-11C21-2 19 10 14 14Q0 18-16 11Z";
        var inside = Layers(
            Fill(Ellipse(pupil, 2, 11, 13), iris ?? "#2a8fd0"),
            Fill(Ellipse(pupil, 1, 7, 9), Ink),
            Fill("M-22-22H22V-7Q0-13-22 0Z", Ink, 0.18),
            Fill(Circle(pupil - 4 * side, -3, 4) + Circle(pupil + 4 * side, 8, 1.8), White));
        return Layers(
            Fill(outline, white ?? White),
            inside.ClippedTo(outline),
            Stroke(outline, Ink, 3),
            Taper($"M-18 {-7 + lid * 1.6}Q2 {-24 + lid} 22-7", Ink, 6)).At(x, y, scale, flip: flip);
    }

    public static Drawing Eyes(double x, double y, Colour? iris = null, double scale = 1, double lid = 0, double look = 0, Colour? white = null) =>
        Eye(-x, y, true, iris, scale, lid, look, white) + Eye(x, y, false, iris, scale, lid, look, white);

    /// <summary>Eyes screwed shut in pain.</summary>
    public static Drawing WincingEyes() => Stroke(Both("M46-14L20-4L44 6"), Ink, 6);

    /// <param name="tilt">Degrees down towards the nose: 22 is angry and -14 hurt.</param>
    public static Drawing Brows(Material hair, double tilt = 0, double y = -26)
    {
        Shape brow = "M-22 2Q-20-8-10-9Q8-12 26-8L21-3L28 2Q4 0-18 9Z";
        return Cel(brow, hair, 3, line: 3.5).At(33, y, turn: -tilt) + Cel(Mirror(brow), hair, 3, line: 3.5).At(-33, y, turn: tilt);
    }

    public static Drawing Nose(double scale = 1, double y = 18, Material? skin = null)
    {
        var shine = Glow(0, 5, 18, "#f4635a", 0.55) + Fill(Ellipse(-5, -1, 5, 3.5), White, 0.75);
        return Cel("M-8-14C-12-6-20-4-18 6C-14 18 14 18 18 6C20-4 12-6 8-14Q0-18-8-14Z", skin ?? Skin, 5, shine, line: 3.5).At(0, y, scale);
    }

    /// <summary>An open mouth; the teeth and the tongue are clipped to it.</summary>
    public static Drawing Mouth(Shape opening, Shape teeth, double tongueY) => Layers(
        Fill(opening, "#5a1230"),
        (Fill(Ellipse(2, tongueY, 17, 11), "#f0607a") + Fill(teeth, White)).ClippedTo(opening),
        Stroke(opening, Ink, 3.5));

    public static Drawing Grin() => Mouth("M-28 46Q2 52 32 42C30 82-22 84-28 46Z", "M-40 30H40V54Q0 68-40 56Z", 78);

    public static Drawing GrittedTeeth() => Layers(
        Mouth("M-26 50Q0 42 26 50Q32 64 26 72Q0 66-26 72Q-32 64-26 50Z", "M-40 30H40V80H-40Z", 99),
        Stroke("M-27 61Q0 55 27 61M-13 48V68M0 46V68M13 48V68", Ink, 2.2));

    public static Drawing Roar() => Mouth("M-18 46Q0 36 18 46C30 56 36 84 28 92Q0 80-28 92C-36 84-30 56-18 46Z", "M-40 30H40V56H-40Z", 84);

    /// <param name="length">How much longer than usual it hangs.</param>
    public static Drawing Beard(Material hair, double length = 0)
    {
        var outline = Symmetric(
            $"M0 26C16 24 30 32 42 30C56 26 64 14 70-2C86 22 88 48 82 68L72 60C72 {80 + length * 0.5} 60 {96 + length * 0.7} 44 {104 + length * 0.8}"
            + $"L41 {92 + length * 0.7}C32 {108 + length} 16 {116 + length} 0 {120 + length}");
        var strands = Layers(
            Taper($"M-62 48Q-62 68-52 82M-34 72Q-32 90-18 {104 + length}M34 72Q32 90 20 {102 + length}M62 48Q62 66 54 80", hair.Shade, 6),
            Taper("M-74 26Q-78 40-75 52M-46 66Q-45 78-39 86", hair.Light, 5));
        return Cel(outline, hair, 12, strands);
    }

    public static Drawing Moustache(Material hair) =>
        CelPair("M0 28C-16 18-36 24-46 36C-52 43-60 43-68 36C-66 62-24 60 0 40Z", hair, 5, Taper("M-14 33Q-30 34-42 47", hair.Shade, 3));

    /// <summary>A braid that hangs from the origin, with a gold ring above its tip.</summary>
    public static Drawing Braid(Material hair, int links = 3, double width = 15)
    {
        var link = Cel($"M{-width} -6Q0-14 {width} -6C{width + 4} 8 8 18 0 22C-8 18 {-width - 4} 8 {-width} -6Z", hair, 5, Taper("M8-6Q4 8-4 18", hair.Line, 3));
        return Layers(
            Cel("M-8 0C-22 16-10 32 4 40C2 28 22 18 8 0Z", hair, 5).At(0, links * 20),
            Repeat(links, index => link.At(0, (links - 1 - index) * 18, 1 + index * 0.07)),
            Cel(Rounded(-12, links * 18 - 2, 24, 13, 5), Gold, 3));
    }
}
