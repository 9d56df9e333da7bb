namespace BrindleDash.Bake.Kit;

/// <summary>One absolute step of a path: 'M', 'L', 'Q', 'C' or 'Z' with its points, the end point last.</summary>
internal readonly record struct Segment(char Verb, params Point[] Points)
{
    public Point End => Points[^1];
}
