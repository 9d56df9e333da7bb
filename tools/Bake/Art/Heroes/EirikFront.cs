/*
 * Builds the archer's portrait at rest, the bow in one hand and the other on his hip. The cape and
 * the quiver are listed first, so they stay behind him, and the fur mantle comes after the arms to
 * cover the shoulders.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

internal sealed class EirikFront() : PortraitArt()
{
    protected override void Declare() => Rig(
    [
        Cape(Garments.Cape(Red)),
        Limb("Quiver", Armoury.Quiver().Scaled(0.95).Inked(), (-92, -190), "Body", turn: -42),
        .. Legs(Iron),
        Torso(Garments.Tunic(Teal, Strap("M-60-110L56-36", Leather, 15))),
        Part("ArmLeft", HandOnHip().Inked(), pivot: (-64, -180), "Body"),
        .. Arm(new(Limbs.Arm(sleeve: Teal), (76, -178), -62) { Held = Armoury.Bow().Scaled(0.94), Tilt = -3 }, "Weapon"),
        Mantle(Fur),
        .. Head(Bearded(), ShutEye(-4).Paired() + Brows(Ginger, 9, -27), turn: -4),
    ]);

    /// <summary>
    /// Drawn in the figure's coordinates with its own fist, as a bent elbow doesn't come from a
    /// Grip.
    /// </summary>
    private static Drawing HandOnHip() => Layers(
        Cel("M-60-200C-90-200-128-170-130-144C-128-124-100-108-76-100L-60-128L-88-146L-56-166Z", Skin),
        Cel("M-52-206C-80-208-104-194-116-178Q-104-156-84-146L-50-166Z", Teal, 7),
        Cel("M-126-130Q-106-136-96-154L-72-136Q-76-112-94-102Z", Leather, 6, Stroke("M-122-126Q-102-132-91-151", Gold.Base, 5)),
        Limbs.Fist().At(-70, -114, 0.95, turn: 30));

    /// <summary>
    /// The brows come after the helmet so that its rim can't hide them. Declare repeats them on the
    /// lids with the same numbers; if these differ, the brows jump at each blink.
    /// </summary>
    private static Drawing Bearded() =>
        Layers(Face(), Eyes(31, -4, lid: 1, look: 1), Beard(Ginger), Grin(), Moustache(Ginger), Nose(), Garments.Helmet(), Brows(Ginger, 9, -27));
}
