namespace BrindleDash.Bake.Art;

/// <summary>The timber and ironmongery that the interface is built from.</summary>
internal static class Woodwork
{
    public static readonly Colour WellFloor = "#42262c";
    public static readonly Colour WellWall = "#2b1722";

    public static Drawing Plank(double x, double y, double width, double height, double radius = 22, Drawing? marks = null) =>
        Cel(Rounded(x, y, width, height, radius), Wood, 8, Grain(x, y, width, height) + marks);

    public static Drawing Grain(double x, double y, double width, double height, int seed = 1)
    {
        var dice = new Dice(seed);
        Drawing Streak(double length) => Taper($"M0 0Q{length / 2} {dice.Range(-7, 7)} {length} 0", Wood.Shade, 3.5, 0.7);

        return Repeat((int)(width * height / 5000) + 2, _ => Streak(dice.Range(70, 190)).At(x + dice.Range(0, width) - 60, y + dice.Range(0, height)));
    }

    /// <summary>A dark hollow that numbers and bars sit in.</summary>
    public static Drawing Well(double x, double y, double width, double height, double radius = 20, Colour? floor = null)
    {
        var hollow = Rounded(x, y, width, height, radius);
        return Layers(
            Fill(hollow.At(0, 4), Wood.Light, 0.6),
            Fill(hollow, floor?.Mix(WellWall, 0.3) ?? WellWall),
            Fill(hollow.At(0, 9), floor ?? WellFloor).ClippedTo(hollow),
            Stroke(hollow, Ink, 3));
    }

    /// <summary>A groove with a plait carved into it, along the line y.</summary>
    public static Drawing Carving(double x, double y, double length, double swing) =>
        Fill(Rounded(x - 10, y - swing * 1.65, length + 20, swing * 3.3, swing), Wood.Line, 0.72) + KnotBand(x, y, length, swing, Wood.Light, Wood.Line);

    /// <summary>Brackets on the four corners of a board that lies around the origin.</summary>
    public static Drawing IronCorners(double width, double height, double scale = 1)
    {
        Shape bracket = "M-6 26Q-6-6 26-6L76-6L64 10L72 24Q24 20 24 68L10 60L-6 72Z";
        Drawing Corner(int across, int down) => Cel(bracket.Scaled(-across, -down), Iron, 5, Rivet(-16 * across, -16 * down, 7))
            .Inked(7).At(across * width / 2, down * height / 2, scale);

        return Corner(-1, -1) + Corner(1, -1) + Corner(-1, 1) + Corner(1, 1);
    }

    /// <summary>An upright iron band with two studs.</summary>
    public static Drawing Clamp(double height = 70) =>
        Cel(Rounded(-18, -height / 2, 36, height, 9), Iron, 5).Inked(6) + Rivet(0, -height * 0.23) + Rivet(0, height * 0.23);

    public static Drawing DropShadow(Shape shape, double drop = 10) => Fill(shape.At(0, drop), Ink, 0.3);
}
