using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A hero seen from behind, with a weapon raised up the field.</summary>
internal abstract class HeroArt([CallerFilePath] string source = "") : FigureArt(scale: 0.52, AtlasNames.Heroes, resolution: 0.8, source)
{
    protected static readonly Point Nape = (0, -200);

    /// <summary>On the middle line and on no joint, so that a stream of shots stays straight.</summary>
    protected static PartArt Muzzle => Marker("Muzzle", (0, -420));

    /// <param name="drawing">Drawn around the middle of the head.</param>
    protected static PartArt Head(Drawing drawing) => Limb("Head", drawing.At(0, -34, 0.92).Inked(), Nape, "Body");

    protected static Grip Raised(Drawing arm, Drawing weapon, double tilt) => new(arm, (70, -178), -150) { Held = weapon, Tilt = tilt, Stretch = 1.25 };

    protected static Grip Lowered(Drawing arm) => new(arm, (-70, -180), 40) { Tilt = 30 };

    protected static Drawing Ears(Material skin) => CelPair("M-64-24C-90-34-94 8-64 12Z", skin, 5);

    /// <summary>Hair from the rim of a helmet down to the neck.</summary>
    protected static Drawing Locks(Material hair) => Cel(
        Tufts("-68-40 68-40 68-4 54 18 28 30 0 34 -28 30 -54 18 -68-4", 0.25),
        hair,
        10,
        Taper(Both("M-44-10Q-44 10-30 26M-16 0Q-16 14-8 28"), hair.Shade, 6));
}
