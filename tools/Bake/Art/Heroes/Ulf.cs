/*
 * Builds the axe thrower as seen from behind, with the wolf's pelt split into a hood, a hide and a
 * tail. The tail hangs from the Cape but is listed before it, so the hide covers its root: the
 * hide ends at -200 + 108 = -92 and the tail is fixed at -104. WolfPelt and WolfEars also serve
 * UlfFront.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The axe thrower: a whole wolf's pelt, ears and tail and all, and an axe in each hand.</summary>
internal sealed class Ulf() : HeroArt()
{
    public static readonly Material WolfPelt = new("#e4e8f4", "#aab2cc", "#747ca4", "#30345a");

    public static Drawing WolfEars(Drawing? inside = null) => CelPair("M-20-104C-32-134-52-160-76-172C-92-138-90-100-74-68Z", WolfPelt, 8, inside);

    /// <summary>
    /// The two grips are mirror images, with the shoulder's x, the turn, the tilt and the axe's x
    /// scale all of opposite sign. Change both to keep the pose even.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Legs(Dark, spread: 38),
        .. Arm(new(Limbs.Arm(cuff: Red), (70, -178), -128) { Held = Armoury.Axe().Scaled(0.95), Tilt = -14, Stretch = 1.1 }, "Weapon"),
        .. Arm(new(Limbs.Arm(cuff: Red), (-70, -178), 128) { Held = Armoury.Axe().Scaled(-0.95, 0.95), Tilt = 14, Stretch = 1.1 }, "Offhand"),
        Torso(Garments.Tunic(Violet)),
        Limb("Tail", Brush().Inked(), (0, -104), "Cape"),
        Limb("Cape", Hide().Inked(), Nape, "Body"),
        Head(Hood()),
        Muzzle,
    ]);

    private static Drawing Brush() =>
        Cel(
            "M-14-6C-34 20-30 50-14 66L-12 56C-4 76 10 86 26 90C18 74 32 60 30 42C30 22 22 6 14-6Z",
            WolfPelt,
            8,
            Fill("M-30 46L-8 54L2 42L14 54L36 40V96H-30Z", Fur.Base));

    private static Drawing Hide() => Cel(
        Tufts("-60-10 60-10 82 22 62 52 54 84 26 102 0 108 -26 102 -54 84 -62 52 -82 22", 0.22),
        WolfPelt,
        12,
        Fill(Tufts("-24 0 24 0 22 40 14 74 0 98 -14 74 -22 40", 0.25), WolfPelt.Shade));

    /// <summary>
    /// The dark stripe carries on down the hide. Head scales by 0.92 and lifts by 34, so the
    /// stripe's end at y 44 comes to about 6, just past the hide's stripe, which starts at 0.
    /// </summary>
    private static Drawing Hood() => Layers(
        WolfEars(Fill("M-100-130L-40-142L-70-180Z", Iron.Base)).At(0, 14),
        Cel(
            Tufts("0-108 42-100 72-72 84-34 80 4 56 30 26 42 0 46 -26 42 -56 30 -80 4 -84-34 -72-72 -42-100", 0.18),
            WolfPelt,
            14,
            Fill(Tufts("-16-120 16-120 28-66 26-20 16 20 0 44 -16 20 -26-20 -28-66", 0.22), WolfPelt.Shade)
                + Taper(Both("M-52-50Q-60-30-54-10"), WolfPelt.Shade, 7)));
}
