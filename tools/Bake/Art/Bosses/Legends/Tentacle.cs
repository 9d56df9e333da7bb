namespace BrindleDash.Bake.Art;

/// <summary>An arm of the kraken that stands on the origin and curls to the left at its tip.</summary>
/// <param name="lean">Degrees clockwise from upright at the root.</param>
/// <param name="swing">Degrees that it bends back to the right on the way up, which makes it an S.</param>
/// <param name="curl">Degrees that the tip winds through.</param>
internal sealed class Tentacle(double length, double girth, double lean, double swing, double curl)
{
    public static readonly Material Hide = new("#ff9a6a", "#e8503c", "#a82a44", "#521232");
    public static readonly Material Underside = new("#fff6dc", "#ffd9a8", "#eda074", "#8a3a34");

    private const int Steps = 60;
    private const int JointStep = 22;

    /// <summary>Where the tip is jointed to the root.</summary>
    public Point Joint => Spine(JointStep);

    /// <summary>The part from the waterline to the joint, and a little more for the tip to cover.</summary>
    public Drawing Root(Func<Drawing, Drawing> outline) => outline(Draw(-12, JointStep + 2)).Outside(Rectangle(-girth * 4, 4, girth * 8, girth * 6));

    /// <summary>The part above the joint. Its outline stops short of the joint, so that the two read as one limb.</summary>
    public Drawing Tip(Func<Drawing, Drawing> outline) =>
        outline(Draw(JointStep - 10, Steps))
            .Outside(Rectangle(-girth * 1.3, 0, girth * 2.6, length * 0.2 + girth * 1.4).At(Joint.X, Joint.Y, turn: Heading(JointStep)));

    /// <summary>The middle of the arm; steps below 0 carry on under the water.</summary>
    public Point Spine(int step) => Enumerable.Range(0, Math.Max(0, step))
        .Aggregate(Point.Polar(Math.Min(0, step) * length / Steps, lean - 90), (place, index) => place + Point.Polar(length / Steps, Heading(index) - 90));

    private double Heading(int step)
    {
        var share = Math.Max(0.0, step) / Steps;
        return lean + swing * Math.Sin(share * Math.PI * 1.1) - curl * Math.Pow(share, 3.2);
    }

    private double Radius(int step) => girth * (1 - 0.88 * step / Steps);

    /// <param name="across">From -1 on the inside of the curl to 1 on its back.</param>
    private Point Edge(int step, double across) => Spine(step) + Point.Polar(Radius(step) * across, Heading(step));

    private Shape Band(int from, int to, double inner, double outer)
    {
        var steps = Enumerable.Range(from, to - from + 1).ToList();
        return Polygon([.. steps.Select(step => Edge(step, inner)), .. steps.Select(step => Edge(step, outer)).Reverse()]);
    }

    private Drawing Draw(int from, int to)
    {
        Shape Disc(int step, double across, double share) => Circle(Edge(step, across).X, Edge(step, across).Y, Radius(step) * share);
        int[] suckers = [3, 9, 15, 20, 25, 30, 34, 38, 42, 45, 48, 51];
        var marks = Layers(
            Fill(Band(from, to, -1.2, -0.1), Underside.Base),
            Each(suckers, step => Fill(Disc(step + 2, 0.45, 0.16), Hide.Shade)),
            Each(
                suckers,
                step => Cel(Disc(step, -0.52, 0.36), Underside with { Base = Underside.Light }, 1, Fill(Disc(step, -0.52, 0.16), Hide.Shade), line: 2.5)));
        return Cel(Band(from, to, -1, 1).Union(Disc(to, 0, 0.99)), Hide, girth * 0.22, marks, line: 5);
    }
}
