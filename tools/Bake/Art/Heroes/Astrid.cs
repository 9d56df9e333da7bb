/*
 * Builds the valkyrie as seen from behind. Declare lists her parts back to front, so the braids
 * come before the head that hides their roots, and the cloak lies over the torso. Wings and Spear
 * also serve AstridFront, so a change to either shows in both pictures.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The valkyrie: a winged helmet, two long braids, a cloak of swan feathers and a winged spear.</summary>
internal sealed class Astrid() : HeroArt()
{
    public static Drawing Wings() => CelPair(
        "M-66-60C-70-100-96-124-126-158Q-138-132-122-112Q-134-112-142-118Q-140-90-114-80Q-124-76-134-78Q-116-44-72-44Z",
        Fur,
        7,
        Taper("M-122-112Q-104-96-88-76M-114-80Q-100-72-86-62", Fur.Line, 3.5));

    /// <summary>
    /// The shade patch lies only where x is above 0, which darkens one half of the blade. The gold
    /// collar, from y -154 to -128, hides the joint of shaft and blade at -150.
    /// </summary>
    public static Drawing Spear() => Layers(
        Rod("M0 110V-150", Wood, 10),
        CelPair("M-4-132C-26-128-44-140-50-176Q-38-166-32-168Q-22-156-4-158Z", Fur, 4),
        Cel(Symmetric("M0-252Q14-214 22-186L7-150L0-150"), Steel, 0, Fill("M0-256H30V-140H0Z", Steel.Shade) + Taper("M-4-224Q-10-202-13-186", White)),
        Cel(Rounded(-10, -154, 20, 26, 5), Gold, 3));

    protected override void Declare() => Rig(
    [
        .. Legs(Leather, spread: 32, cuff: Fur),
        .. Arm(Raised(Limbs.Arm(sleeve: Steel), Spear(), tilt: -24), "Weapon"),
        .. Arm(Lowered(Limbs.Arm(sleeve: Steel)), "Offhand"),
        Torso(Garments.Tunic(Blue).Scaled(0.88, 1)),
        Limb("Cape", SwanCloak().Inked(), Nape, "Body"),
        Limb("Crest", Faces.Braid(Blond, 4).At(-34, 0, turn: 7).Paired().Inked(9), (0, -214), "Head"),
        Head(Ears(Skin) + Locks(Blond) + (Wings() + Garments.Helmet(horn: null, fromBehind: true)).At(0, 8)),
        Muzzle,
    ]);

    /// <summary>
    /// The outer feathers go first so that the middle one ends on top: place 3 sits at x 48 turned
    /// by 156, place 0 at x 0 turned by 180.
    /// </summary>
    private static Drawing SwanCloak() => Layers(
        Each([-3.0, 3, -2, 2, -1, 1, 0], place => Creatures.Feather(Fur, Blue).At(place * 16, 52, 1.02, turn: 180 - place * 8)),
        Cel(Tufts("-56-4 56-4 76 40 70 72 36 80 0 84 -36 80 -70 72 -76 40", 0.2), Blue, 11, Knot(20, Gold.Base, Blue.Line, 4).At(0, 56)));
}
