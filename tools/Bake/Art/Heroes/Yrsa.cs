/*
 * Builds the seer as seen from behind, in a robe that takes the place of a tunic and wide sleeves
 * that take the place of arms. Declare lists the legs first and the robe over them, then the
 * mantle, the long hair and last the head, which hides where the hair begins. The crystal is a
 * part of its own on the Weapon, apart from the staff that holds it.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The seer: a crown of antlers, midnight hair, a robe to the ground and a staff of ice.</summary>
internal sealed class Yrsa() : HeroArt()
{
    public static readonly Material Midnight = new("#7c86d8", "#484a9c", "#302c6c", "#1a143c");
    /// <summary>
    /// Measured from the hand that holds the staff. The crystal's lower tip, 36 below its middle,
    /// comes to y -150, just above the gold crescent that begins at -144.
    /// </summary>
    public static readonly Point CrystalPlace = (0, -186);

    public static Drawing Antlers()
    {
        // Beam and tines are thickened from plain lines and joined into one shape before Cel
        // outlines them; outlined one by one, they would show a line across every fork.
        var beam = ((Shape)"M-36-80C-64-96-92-120-96-176").Thickened(15);
        var tines = ((Shape)"M-56-94Q-46-120-50-146M-78-116Q-108-114-126-134M-90-142Q-72-156-70-176").Thickened(12);
        return CelPair(beam.Union(tines), Bone, 3, line: 3.5);
    }

    public static Drawing Sleeve() => Cel("M-20-10Q0-32 20-10L36 72Q0 62-36 72Z", Teal, 8)
        + Cel(Tufts("-36 54 0 48 36 54 36 70 0 70 -36 70", 0.16), Fur, 4);

    public static Drawing Staff() => Rod("M0 116V-128", Bone, 9) + Cel(Symmetric("M0-144Q26-146 36-182Q52-132 9-120L0-106"), Gold, 4);

    public static Drawing Crystal() => Glow(0, -6, 72, Ice.Base, 0.7) + Cel(
        Symmetric("M0-56L23-14L15 22L0 36"), Ice, 0, Fill("M0-58L26-14V40H0L6-12Z", Ice.Shade) + Taper("M-5-36L-14-12", White, 6)).Inked(9);

    /// <summary>
    /// The gold line rests on the fur hem: at the sides the fur is 26 wide around y 30 and starts
    /// at 17, which is where the gold, 6 wide around 14, ends. Both run past the robe's edge at x
    /// 88 for Cel to trim.
    /// </summary>
    public static Drawing Robe(Drawing? marks = null) => Cel(
        Symmetric("M0-130C28-130 50-124 54-104C54-56 68-6 88 40Q44 56 0 54"),
        Teal,
        14,
        marks + Stroke("M-92 30Q0 62 92 30", Fur.Base, 26) + Stroke("M-92 14Q0 46 92 14", Gold.Base, 6));

    protected override void Declare()
    {
        // The crystal is placed from this grip's Hand, so the changed turn has to be set before
        // both parts use it.
        var staffArm = Raised(Sleeve(), Staff(), tilt: -12) with { Turn = -128 };
        Rig(
        [
            .. Legs(Fur, spread: 28, boot: Pelt),
            .. Arm(staffArm, "Weapon"),
            Limb("Charm", Crystal(), staffArm.Hand + CrystalPlace, "Weapon"),
            .. Arm(Lowered(Sleeve()) with { Shoulder = (-56, -178), Turn = 50 }, "Offhand"),
            Torso(Robe(Taper(Both("M-44-40Q-52-10-56 16"), Teal.Shade, 8))),
            Limb("Mantle", Garments.Mantle(Fur).Scaled(0.88, 1).Inked(), Hips, "Body"),
            Limb("Cape", Tresses().Inked(), Nape + (0, -30), "Body"),
            Head(Crown()),
            Muzzle,
        ]);
    }

    /// <summary>
    /// Hung 30 above the nape, at y -230, so the top edge lies under the hair of the crown and no
    /// gap shows between them.
    /// </summary>
    private static Drawing Tresses() => Cel(
        "M-60-10C-66 40-44 70-52 116Q-34 108-28 96Q-22 130 0 152Q22 128 26 98Q36 112 52 116C44 70 66 40 60-10Z",
        Midnight,
        10,
        Taper("M-30 40Q-24 70-28 96M28 40Q22 70 26 98", Midnight.Line, 5) + Taper("M-4 46Q-10 86 0 124", Midnight.Light, 7));

    private static Drawing Crown() => Layers(
        Antlers().At(0, 8),
        Cel(Symmetric("M0-100C46-100 74-70 72-24C72 4 62 22 44 34L30 24L16 40L0 30"), Midnight, 12, Taper("M-52-52Q-40-84-8-88", Midnight.Light, 8)),
        Rod("M-70-44Q0-14 70-44", Gold, 7),
        Cel(Symmetric("M0-46L13-28L0-6"), Ice, 3));
}
