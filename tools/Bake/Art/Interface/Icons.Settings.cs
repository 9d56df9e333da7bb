/*
 * Adds the pictures for sound, music, vibration, account, payment and other such entries to the
 * icon group. DeclareSettings first builds the drawings that an on icon and its off icon share,
 * then registers them through Icon, with a red cross or slash laid over the off one. The helpers
 * below it return one picture apiece, drawn near the origin, and hold no state. Later parts of a
 * sum or of Layers cover earlier ones, so their order matters.
 */
using static BrindleDash.Bake.Art.Symbols;

namespace BrindleDash.Bake.Art;

internal sealed partial class Icons
{
    private void DeclareSettings()
    {
        // The speaker keeps to the left, ending near x -4, so that either the sound waves or the
        // cross at 27 fits beside it.
        var speaker = Sign(((Shape)"M-38-12H-24L-4-30V30L-24 12H-38Z").Grown(3));
        var note = Sign(((Shape)"M-12 24V-26L29-35V15M-12-17L29-26").Thickened(10).Union(Ellipse(-22, 26, 15, 12) + Ellipse(19, 17, 15, 12)));
        // Scaling takes the phone's half width from 26 to about 23, which leaves room for the wavy
        // lines between x 35 and 42.
        var buzzing = Handset().Scaled(0.88) + SolidStroke(Both("M35-20L42-10L35 0L42 10L35 20"), White, 5).Inked(8);
        Icon("SoundOn", speaker + SolidStroke(Arc(0, 0, 19, -42, 42) + Arc(0, 0, 38, -46, 46), White, 8).Inked(11));
        Icon("SoundOff", speaker + RedCross().At(27, 0));
        Icon("MusicOn", note);
        Icon("MusicOff", note + Slash().Flipped());
        Icon("VibrationOn", buzzing);
        Icon("VibrationOff", buzzing + Slash());
        Icon("EyeOpen", OpenEye());
        Icon("EyeShut", OpenEye() + Slash());
        // Angles count from the right and y grows downwards, so -135 to -45 makes the arcs open
        // upwards, above the dot near their centre.
        Icon("NoNetwork", Sign((Arc(0, 20, 26, -135, -45) + Arc(0, 20, 49, -138, -42)).Thickened(12) + Circle(0, 21, 10)) + RedCross().At(28, 28));
        Icon("Account", Portrait());
        Icon("Mail", Envelope());
        Icon("Phone", Handset());
        Icon("Key", Key().At(-3, -1, 0.96));
        Icon("Card", PayCard());
        Icon("Document", Receipt().At(6, 0));
        Icon("Bin", Bin());
    }

    private static Drawing RedCross() => Cel(Both("M-11-11L11 11").Thickened(10), Red, 2, line: 0).Inked(9);

    private static Drawing Handset() => Cel(
        Rounded(-26, -42, 52, 84, 12),
        Iron,
        3,
        Fill(Rounded(-19, -32, 38, 56, 4), Vertical(Ice.Base, Blue.Base)) + Taper("M-13-6L8-27", White, 6, 0.7) + Fill(Circle(0, 32, 4), Steel.Light),
        line: 3).Inked(9);

    /// <summary>
    /// Iris, pupil and glint are painted from large to small; in the reverse order the iris would
    /// hide the other two.
    /// </summary>
    private static Drawing OpenEye() =>
        Sign("M-42 0C-20-34 20-34 42 0C20 34-20 34-42 0Z", marks: Fill(Circle(0, 0, 19), Blue.Base) + Fill(Circle(0, 0, 11), Ink) + Fill(Circle(-6, -7, 5), White));

    private static Drawing Portrait() => Layers(
        Cel("M-36 41C-36 4 36 4 36 41Z", Teal, 5, line: 3),
        CelPair("M-17-27Q-29-28-31-42Q-42-20-21-14Z", Bone, 2, line: 3),
        Cel(Circle(0, -6, 22), Skin, 3, Fill(Both(Ellipse(8, -5, 2.8, 4)), Ink), line: 3),
        Cel(Symmetric("M0 4Q14 6 22-3C26 16 12 26 0 31"), Ginger, 4, line: 3),
        Cel("M-24-12C-24-44 24-44 24-12Q0-17-24-12Z", Steel, 4, Stroke("M-26-14Q0-20 26-14", Gold.Base, 7), line: 3)).Inked(9);

    private static Drawing Envelope() => Layers(
        Cel(Rounded(-42, -30, 84, 60, 9), Bone, 5, Stroke("M-42 28L-12-2M42 28L12-2", Bone.Shade, 3) + Stroke("M-42-26L0 8L42-26", Bone.Line, 3.5), line: 3).Inked(9),
        Rivet(0, 6, 8, Red));

    /// <summary>
    /// The shape is turned before Cel shades it, so the shading falls on the tilted key instead of
    /// tilting with it.
    /// </summary>
    private static Drawing Key() => Cel(
        Circle(0, -27, 22).Union("M-7-10H7V20H21V30H7V36H21V47H-7Z").Minus(Circle(0, -29, 9)).Turned(-45), Gold, 4, line: 3).Inked(9);

    private static Drawing PayCard() => Cel(
        Rounded(-43, -29, 86, 58, 10),
        Blue,
        5,
        Fill(Rectangle(-44, -17, 88, 12), Blue.Line) + Fill(Rounded(14, 5, 19, 14, 3), Gold.Base) + Stroke("M-31 12H-2", Blue.Light, 5),
        line: 3).Inked(9);

    /// <summary>
    /// The lid reaches down to -17 and the body starts at -18, so no gap shows between them.
    /// </summary>
    private static Drawing Bin() => Layers(
        Cel("M-28-18H28L23 40H-23Z", Steel, 5, Stroke("M-12-6L-10 28M0-6V28M12-6L10 28", Steel.Shade, 4.5), line: 3),
        Cel(Rounded(-35, -31, 70, 14, 6).Union(Rounded(-12, -41, 24, 14, 5)), Steel, 3, line: 3)).Inked(9);
}
