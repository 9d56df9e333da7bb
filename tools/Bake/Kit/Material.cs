namespace BrindleDash.Bake.Kit;

/// <summary>The ramp of four colours that a cel-shaded shape is painted with.</summary>
internal sealed record Material(Colour Light, Colour Base, Colour Shade, Colour Line)
{
    /// <summary>A ramp derived from one colour: the light leans to warm white, the shade and the line to violet.</summary>
    public static Material From(Colour colour) => new(colour.Mix("#fffbe0", 0.42), colour, colour.Mix("#3a1c66", 0.33), colour.Mix("#200f30", 0.72));

    public Material Mix(Material other, double share) =>
        new(Light.Mix(other.Light, share), Base.Mix(other.Base, share), Shade.Mix(other.Shade, share), Line.Mix(other.Line, share));

    /// <summary>The whole ramp moved towards one colour, as under mist or coloured light.</summary>
    public Material Tinted(Colour colour, double share) => Mix(new(colour, colour, colour, colour), share);
}
