using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A hero seen from the front, large enough for the menus. Few are shown at a time, so each has an atlas named after its file.</summary>
internal abstract class PortraitArt([CallerFilePath] string source = "")
    : FigureArt(scale: 1.25, Path.GetFileNameWithoutExtension(source), resolution: 1.05, source)
{
    protected static readonly Point Nape = (0, -200);
    protected static readonly Point FaceMiddle = (0, -260);

    /// <summary>The head, drawn around the middle of the face, and the shut eyes that a blink lays over it.</summary>
    protected static PartArt[] Head(Drawing drawing, Drawing shutEyes, double turn) =>
    [
        Part("Head", drawing.At(FaceMiddle).Inked(), Nape, "Body", turn),
        Marker("Lids", default, "Head").With("blink", shutEyes.At(FaceMiddle)),
    ];

    /// <summary>The lid over the eye on the right.</summary>
    protected static Drawing ShutEye(double y, double scale = 1, Material? skin = null) =>
        (Fill(Rounded(-21, -19, 44, 38, 12), (skin ?? Skin).Base) + Taper("M-18 2Q0 16 21 0", Ink, 6)).At(31, y, scale);

    protected static Drawing LashedEyes(Colour iris, double lid = 0) =>
        Faces.Eyes(31, 4, iris, scale: 1.15, lid: lid, look: 2) + Taper(Both("M48-4Q56-4 62-12"), Ink, 5);

    protected static Drawing ButtonNose() => Taper("M-7 27Q0 33 7 27", Skin.Line);

    protected static PartArt Cape(Drawing aroundHips) => Limb("Cape", aroundHips.At(0, 124).Inked(), Nape, "Body");

    protected static PartArt Mantle(Material fur) => Limb("Mantle", Garments.Mantle(fur).Inked(), Hips, "Body");
}
