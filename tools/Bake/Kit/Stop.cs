namespace BrindleDash.Bake.Kit;

/// <summary>A colour of a gradient: either (place from 0 to 1, colour), or a bare colour, which is spaced evenly.</summary>
internal readonly record struct Stop(double? Place, Colour Colour)
{
    public static implicit operator Stop(string colour) => new(null, colour);

    public static implicit operator Stop(Colour colour) => new(null, colour);

    public static implicit operator Stop((double Place, string Colour) stop) => new(stop.Place, stop.Colour);

    public static implicit operator Stop((double Place, Colour Colour) stop) => new(stop.Place, stop.Colour);
}
