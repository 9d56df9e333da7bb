namespace BrindleDash.Bake.Art;

/// <summary>Plain signs, about 80 across, for the faces of buttons.</summary>
internal static class Symbols
{
    /// <summary>White with a cool shade, which reads on a button of any colour.</summary>
    public static readonly Material Chalk = new("#ffffff", "#ffffff", "#cfd3ee", "#261733");

    public static Drawing Sign(Shape shape, Colour? outline = null, Drawing? marks = null) => Cel(shape, Chalk, 4, marks, line: 0, light: 0).Inked(13, outline);

    public static Drawing Plus(Colour? outline = null) => Sign(((Shape)"M-29 0H29M0-29V29").Thickened(20), outline);

    public static Drawing Minus(Colour? outline = null) => Sign(Line(-29, 0, 29, 0).Thickened(20), outline);

    public static Drawing Cross(Colour? outline = null) => Sign(Both("M-25-25L25 25").Thickened(21), outline);

    public static Drawing Check() => Cel(((Shape)"M-29 2L-9 23L30-24").Thickened(21), Green, 5, line: 3).Inked(11);

    /// <summary>A gold arrowhead that points to the right.</summary>
    public static Drawing Chevron() => Cel("M-22-42Q-14-48-6-42L32-6Q36 0 32 6L-6 42Q-14 48-22 42Q-28 36-22 28L-2 0L-22-28Q-28-36-22-42Z", Gold, 6).Inked(12);

    /// <summary>The red stroke that says something is off.</summary>
    public static Drawing Slash() => Cel(Line(-33, 33, 33, -33).Thickened(11), Red, 2, line: 0).Inked(9);
}
