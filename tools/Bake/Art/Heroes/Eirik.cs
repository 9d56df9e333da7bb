/*
 * Builds the archer as seen from behind, both arms raised to a drawn bow. The pose uses no Grip:
 * each arm is a Part, drawn where it stands in the figure and given a shoulder as pivot. The bow
 * is a Limb, drawn around its own origin and then placed at the left hand, and it hangs from
 * ArmLeft so that the two move together. It carries a second picture, named loosed, for the bow
 * without its arrow.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The archer: long horns, a red cape and a bow drawn over his head.</summary>
internal sealed class Eirik() : HeroArt()
{
    protected override void Declare() => Rig(
    [
        .. Legs(Iron, spread: 40),
        Part("ArmLeft", BowArm().Inked(), pivot: (-60, -200), "Body"),
        Limb("Weapon", Bow(isDrawn: true), (0, -424), "ArmLeft").With("loosed", Bow(isDrawn: false)),
        Part("ArmRight", StringArm().Inked(), pivot: (60, -200), "Body"),
        Torso(Garments.Tunic(Teal)),
        Part("Cape", Cloak().Inked(), Nape, "Body"),
        Limb("Quiver", Armoury.Quiver().Scaled(0.92).Inked(), (52, -116), "Body", turn: 48),
        Limb("Mantle", Garments.Mantle(Fur).Inked(), Hips, "Body"),
        Limb("Crest", Faces.Braid(Ginger, 2).Inked(9), (0, -204), "Head"),
        Head(Ears(Skin) + Locks(Ginger) + Garments.Helmet(horn: Garments.ShortHorn, fromBehind: true).At(0, 8)),
        Muzzle,
    ]);

    private static Drawing Cloak()
    {
        // The gold hem repeats the scallops of the cloak's lower edge 8 units higher. At a width
        // of 8 it leaves 4 units of red below it, so the two paths must be changed together.
        var folds = Layers(
            Taper("M-46-150Q-54-104-54-66M52-160Q62-110 74-68M2-96Q2-76 6-60", Red.Shade, 12),
            Taper("M-68-150Q-72-112-82-86", Red.Light, 7),
            Stroke("M-104-82Q-80-62-54-74Q-26-50 6-68Q44-48 74-76Q104-66 126-96", Gold.Base, 8));
        return Cel("M-62-204C-84-170-84-120-100-74Q-80-54-54-66Q-26-42 6-60Q44-40 74-68Q106-58 128-88C98-110 92-160 62-204Z", Red, 14, folds);
    }

    private static Drawing BowArm() => Layers(
        Cel("M-50-184C-92-180-122-212-116-252C-108-300-62-362-32-410L4-392C-18-344-56-280-62-236Z", Skin),
        Cel("M-50-176C-96-172-130-210-122-256Q-90-268-56-246Z", Teal, 8),
        Cel("M-66-364L-38-406L8-384L-16-338Z", Leather, 6, Stroke("M-64-370L-12-344", Gold.Base, 7)));

    /// <summary>
    /// The hand end lies between y -290 and -250, level with the pulled string: the bow hangs at
    /// -424 and the string's point is 160 below that, at -264.
    /// </summary>
    private static Drawing StringArm() => Layers(
        Cel("M60-176C100-170 150-190 156-222C156-250 110-276 50-290L40-250L96-226L56-220Z", Skin),
        Cel("M52-168C80-164 104-170 120-178Q124-208 102-230L52-228Z", Teal, 8),
        Cel("M130-264L82-288L62-242L106-222Z", Leather, 6, Stroke("M126-268L102-222", Gold.Base, 7)));

    /// <summary>
    /// When drawn, the string bends to a point at y 160 and the arrow is added; when loosed, it
    /// runs straight at y 88 and the arrow's layer is null.
    /// </summary>
    private static Drawing Bow(bool isDrawn)
    {
        // The scaling brings the tips in from about 166 to 146, where the string's ends at 148
        // meet them. The string isn't scaled, so a new factor here needs new ends there.
        var stave = Symmetric("M0-13C-70-14-130 14-166 70C-176 84-188 90-200 82C-206 98-180 116-158 90C-120 40-70 16 0 15").Scaled(0.88, 1);
        var arrow = Rod("M0 140V-30", Bone, 5) + Cel(Symmetric("M0-82Q18-50 21-24L0-33"), Gold, 4);
        return Layers(
            Stroke(isDrawn ? "M-148 88L0 160L148 88" : "M-148 88H148", Ink, 6),
            (Cel(stave, Wood, 6, Strap(Both("M92 0L74 42M156 62L128 92"), Gold, 14)) + Cel(Rounded(-40, -17, 80, 35, 9), Red, 4)).Inked(),
            Limbs.Fist().At(-16, 0, 1.08, turn: -70).Inked(10),
            isDrawn ? arrow.At(6, 0).Inked(8) : null);
    }
}
