/*
 * Builds the shield maiden as seen from behind. The ponytail is listed after the head and so falls
 * over it, with a gold ring across its root, while the shield lies on the torso and below the
 * hair. Copper and Ponytail are shared with SigrunFront.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The shield maiden: a great tail of copper hair, a sword, and a green shield on her back.</summary>
internal sealed class Sigrun() : HeroArt()
{
    public static readonly Material Copper = new("#ff9a5a", "#e4502a", "#a82c26", "#561420");

    /// <summary>Springs from the origin and falls to the left.</summary>
    public static Drawing Ponytail() => Cel(
        "M14 8C26-40-10-76-56-68C-104-58-112-10-108 22C-106 44-118 58-134 62Q-112 78-92 62Q-92 88-106 104C-64 100-48 60-48 26C-48-2-34-14-14 10Z",
        Copper,
        11,
        Taper("M0-10Q-30-62-70-24M-76-6Q-74 40-90 60M-60 30Q-62 66-84 90", Copper.Shade, 6) + Taper("M-30-58Q-76-58-92-14", Copper.Light, 7));

    protected override void Declare() => Rig(
    [
        .. Legs(Iron, spread: 33),
        .. Arm(Raised(Limbs.Arm(sleeve: Iron), Armoury.Sword().Scaled(1.3), tilt: -24), "Weapon"),
        .. Arm(Lowered(Limbs.Arm(sleeve: Iron)), "Offhand"),
        Torso(Garments.Tunic(Leaf).Scaled(0.9, 1)),
        Limb("Shield", Armoury.Shield(Leaf, Fur, radius: 76).Inked(), (0, -128), "Body", turn: 12),
        Head(Hair()),
        Limb("Crest", (Ponytail() + Cel(Rounded(-21, -4, 42, 20, 8), Gold, 4)).Inked(), (0, -318), "Head"),
        Muzzle,
    ]);

    /// <summary>
    /// The band's edges sag by 13 and its middle line lies at y -18 in the centre, so the rivets
    /// rise with x * x / 420: the outer ones, at x 48, sit 5.5 higher, at about -23.5.
    /// </summary>
    private static Drawing Hair() => Layers(
        Ears(Skin),
        Cel(Symmetric("M0-104C46-104 76-74 74-26C72 10 44 30 0 32"), Copper, 13, Taper(Both("M-10-84Q-50-64-58-20M-6-76Q-30-30-26 22"), Copper.Shade, 6)),
        Cel("M-76-42Q0-16 76-42L74-20Q0 6-74-20Z", Steel, 4, Each([-48.0, 0, 48], x => Rivet(x, -18 - x * x / 420, 4))));
}
