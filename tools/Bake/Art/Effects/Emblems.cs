/*
 * Builds round badges by laying a sign over a gold-rimmed disc. OfPowerUps lists a name, a field
 * colour and a sign for each power-up; Medallion joins the last two, and Glowing puts a glow
 * behind the result. Signs are drawn round the origin and carry their own dark outline, while
 * Alert is a separate badge with its own disc.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>The medallions that stand for power-ups, 112 across, and the signs on them.</summary>
internal static class Emblems
{
    /// <summary>
    /// The list and its drawings are built anew on every call, so a caller that needs them
    /// repeatedly should keep the result.
    /// </summary>
    public static (string Name, Material Field, Drawing Sign)[] OfPowerUps() =>
    [
        ("Lines", Green, Arrows(Green)),
        ("Gold", Ginger, Valuables.Coin().At(-12, 9, 0.56) + Valuables.Coin().At(10, -7, 0.66)),
        ("Damage", Red, Armoury.Sword().Inked(18).Scaled(0.6, 0.42).At(-17, 17, turn: 45) + Sparkle(-17, -19, 11)),
        ("Shield", Blue, Shield()),
        ("Ability", Violet, Tongue(Fire, FireCore).Inked(9).At(-2, 32, 0.68)),
        ("Pierce", Teal, Pierced()),
        ("Freeze", Frost with { Light = Ice.Base, Base = Ice.Shade, Shade = Blue.Base }, SolidStroke(Snowflake(31), White, 6).Inked(7, Blue.Line)),
        ("Thunder", Iron with { Light = Frost.Base, Base = Frost.Shade, Shade = Frost.Line }, Cel(Bolt, Storm with { Line = Ink }, 4, line: 0).Inked(8).Scaled(0.86)),
        ("Magnet", Bone, Magnet()),
        ("Hammer", Blond, Hammer()),
    ];

    /// <summary>
    /// The field's radius of 44 inside 56 leaves a gold rim of 12. The ink is applied before the
    /// sign is added, so it surrounds the disc and not the sign.
    /// </summary>
    public static Drawing Medallion(Material field, Drawing sign) =>
        (Cel(Circle(0, 0, 56), Gold, 5, Taper("M-48-16Q-40-42-14-49", White, 4)) + Cel(Circle(0, 0, 44), field, 9)).Inked(10) + sign;

    public static Drawing Glowing(Material field, Drawing sign) => Glow(0, 0, 104, field.Light.Mix(Gold.Light, 0.6), 0.85, core: 0.45) + Medallion(field, sign);

    public static Drawing Arrows(Material field)
    {
        var arrow = SolidStroke("M0 22V-10", White, 6.5) + Solid("M0-30L11-10H-11Z", White);
        // The three arrows are joined before inking, which gives them one shared outline. The
        // upright one is added last and lies over the leaning pair.
        return (arrow.At(-13, 4, turn: -22) + arrow.At(13, 4, turn: 22) + arrow.At(0, -2)).Inked(8, field.Line).At(0, 2, 1.08);
    }

    public static Drawing Shield() =>
        Cel(Symmetric("M0-32Q12-23 27-23C29 6 18 24 0 34"), Steel with { Base = White }, 5, Knot(15, Blue.Base, Blue.Line, 3).At(0, 1), line: 0).Inked(8, Blue.Line);

    public static Drawing Magnet()
    {
        // Steel covers the tops of both arms down to -15, where the ink line parts it from the
        // red.
        var poles = Fill(Rectangle(-40, -40, 80, 25), Steel.Light) + Stroke("M-40-15H40", Ink, 3) + Taper("M-23-8Q-25 16-8 23", White, 4, 0.8);
        return Cel("M-28-28H-10V2C-10 16 10 16 10 2V-28H28V2C28 40-28 40-28 2Z", Red, 4, poles, line: 0).Inked(8).Turned(28);
    }

    /// <summary>The badge that announces something coming from off the field.</summary>
    public static Drawing Alert() => Layers(
        Glow(0, 0, 72, HexGlow, 0.6),
        (Cel(Circle(0, 0, 44), Fur, 3, line: 0) + Cel(Circle(0, 0, 36), Hex, 6, line: 3)).Inked(9, Hex.Line),
        Solid((Shape)"M-8-24H8L5 7H-5Z" + Circle(0, 19, 6.5), White).Inked(6, Hex.Line));

    private static Drawing Hammer() => Layers(
        Cel(Rounded(-5.5, -6, 11, 40, 4), Wood, 3, line: 0),
        Cel("M-28-30Q0-24 28-30Q34-13 28 4Q0-2-28 4Q-34-13-28-30Z", Steel, 5, Stroke("M-18-30V4M18-30V4", Steel.Line, 2.5), line: 2),
        Rivet(0, -13, 5, Ice)).Inked(8).Turned(32);

    private static Drawing Pierced()
    {
        var hoop = Ellipse(0, 4, 25, 10);
        var ring = SolidStroke(hoop, Gold.Base, 6).Inked(6, Teal.Line);
        var arrow = (SolidStroke("M0 33V-14", White, 7) + Solid("M0-42L14-12L0-17L-14-12Z", White)).Inked(7, Teal.Line);
        // The front of the hoop is drawn again over the arrow, which makes the shaft pass through
        // it. The clip starts at 5, just below the hoop's middle at 4, so the back stays behind
        // the arrow.
        return (ring + arrow + ring.ClippedTo(Rectangle(-20, 5, 40, 30))).Turned(40);
    }
}
