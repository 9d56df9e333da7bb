namespace BrindleDash.Bake.Art;

/// <summary>The limbs and armour of bosses that are built like people. Each hangs from its own joint.</summary>
internal static class Panoply
{
    public const double UpperArmLength = 78;
    public const double ForearmLength = 92;

    /// <summary>White heat with a magenta shade, for the core of a shot.</summary>
    public static readonly Material Glowing = Hex with { Light = White, Base = White, Shade = Hex.Light };

    public static Drawing UpperArm(Material skin, Drawing? marks = null) =>
        Cel("M-38-18C-30-52 34-52 42-14C52 20 46 56 34 84Q0 110-32 84C-48 56-50 20-38-18Z", skin, 14, marks, line: 5);

    public static Drawing Forearm(Material skin, Material bracer, Material trim) => Layers(
        Cel("M-34-8Q0-42 34-8C44 16 36 48 28 72H-28C-36 48-44 16-34-8Z", skin, 12, line: 5),
        Cel(
            "M-44 12Q0 24 44 12L34 68Q0 78-34 68Z",
            bracer,
            10,
            KnotBand(-46, 48, 92, 9, bracer.Light, bracer.Line) + Strap("M-48 16Q0 28 48 16", trim, 11),
            line: 5));

    public static Drawing Fist(Material? skin = null) => Limbs.Fist(skin, line: 2.9).Scaled(1.7);

    /// <summary>Three plates over the shoulder on the left.</summary>
    public static Drawing Pauldron(Material plate, Material trim)
    {
        Shape lame = "M-58 22C-66-22-28-50 14-46C42-42 54-22 50-2Q-8-6-58 22Z";
        var edging = Strap("M-62 22Q-8-10 54-4", trim, 12);
        return Layers(
            Cel(lame, plate, 10, edging, line: 5).At(-14, 40, 0.8, -14),
            Cel(lame, plate, 10, edging, line: 5).At(-8, 20, 0.92, -7),
            Cel(lame, plate, 12, edging + Taper("M-44-8Q-32-32-4-36", White, 8, 0.9) + Rivet(2, -24, 6, trim), line: 5));
    }

    /// <summary>A shin guard, to lay over a boot of <see cref="Limbs.Leg"/>.</summary>
    public static Drawing Greave(Material plate) =>
        Cel(Symmetric("M0 12Q16 16 19 28L14 54L0 60"), plate, 4, Taper("M-8 24Q-11 34-7 46", White, 3), line: 3);

    /// <summary>A cut stone in a gold setting.</summary>
    public static Drawing Jewel(Material stone, double radius) => Layers(
        Cel(Circle(0, 0, radius * 1.4), Gold, 4),
        Cel(Circle(0, 0, radius), stone, radius * 0.3, Fill(Circle(-radius * 0.3, -radius * 0.35, radius * 0.25), White), line: 3));

    /// <summary>A chain that hangs from the origin, 26 to a link.</summary>
    public static Drawing Chain(int links, Material metal) => Layers(
        Repeat((links + 1) / 2, index => Rod(Ellipse(0, 14 + index * 52, 11, 18), metal, 6)),
        Repeat(links / 2, index => Rod(Line(0, 26 + index * 52, 0, 54 + index * 52), metal, 8)));

    /// <summary>A shot with its magenta rim, glow and wake.</summary>
    public static Drawing Missile(Drawing thing, double radius) =>
        Magic.HexTrail(radius, radius * 3.6) + Glow(0, 0, radius * 2, Magic.HexGlow, 0.6, core: 0.45) + thing.Deadly(8);
}
