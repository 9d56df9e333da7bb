/*
 * Assembles the archer from bony limbs, a rib cage, a skull and a bow. Skull redraws the head by
 * mood, and Bow is called twice, drawn and, under the key "loosed", released, so a shot can be
 * shown by swapping that one limb. The bow's drawing includes both fists, while BonyArm ends
 * without a hand, so moving the bow means matching the arms to it.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The dead archer: a skull in a rusted helmet, whose bow is always drawn on the hero.</summary>
internal sealed class Draugr() : FigureArt(scale: 0.48)
{
    private static readonly Material Rust = new("#d9a06a", "#9a6a52", "#64444a", "#30202e");

    /// <summary>
    /// The Muzzle at (0, -20) lies 50 below the bow's origin at (0, -70), which falls within the
    /// arrowhead; move the two together.
    /// </summary>
    protected override void Declare() => Rig(
    [
        Limb("Cape", Rags().Inked(), (0, -190), "Body"),
        Limb("Quiver", Armoury.Quiver().Inked(), (82, -206), "Body", turn: 36),
        .. Pair("Leg", Shin(), (-34, -72)),
        Torso(Ribs()),
        .. Pair("Arm", BonyArm(), (-62, -176), "Body"),
        Head(Skull, (0, -256)),
        Limb("Bow", Bow(isDrawn: true), (0, -70), "Body").With("loosed", Bow(isDrawn: false)),
        Marker("Muzzle", (0, -20)),
    ]);

    private static Drawing Rags() => Cel(
        "M-56-10C-90 20-104 80-112 140L-88 122L-78 152L-52 130L52 130L74 154L86 120L114 136C104 80 90 20 56-10Z",
        Pine,
        12);

    private static Drawing Shin() => Layers(
        Rod("M0-6V52", Bone, 14),
        Cel(Circle(0, 22, 13), Bone, 4),
        Cel("M16 52Q0 44-16 52Q-42 56-40 72H18Z", Bone, 5, Taper("M-24 60L-27 72M-10 60L-12 72", Bone.Line)));

    private static Drawing BonyArm() => Layers(
        Rod("M0 0L-26 46L22 84", Bone, 14),
        Cel(Circle(-26, 46, 12), Bone, 4),
        Cel("M-34 14C-38-28 22-36 28-4Q0 2-34 14Z", Rust, 7, Rivet(-6, -10, 4, Steel)));

    private static Drawing Ribs() => Layers(
        Cel("M-54-34H54L64 14L40 4L26 24L4 8L-18 26L-36 4L-62 16Z", Pine, 8),
        Solid(Symmetric("M0-126Q62-126 56-80Q50-44 30-30L0-30"), Iron.Line),
        Glow(0, -72, 44, Teal.Light, 0.8),
        Rod("M-50-98Q0-80 50-98M-46-74Q0-56 46-74M-36-52Q0-38 36-52M0-120V-36", Bone, 9));

    private static Drawing Bow(bool isDrawn)
    {
        // The corner of the pulled cord, (0, -92), is also where the arrow begins, so both must
        // change together.
        Shape cord = isDrawn ? "M-126-44L0-92L126-44" : "M-126-44H126";
        var arrow = Rod("M0-92V34", Dark, 6) + Cel(Symmetric("M0 28L21 18Q16 50 0 72"), Hex, 4);
        // Stroking the cord at 7 and again at 3 leaves a dark edge of 2 on either side. Once
        // loosed, null stands in for the arrow, and the pulling fist goes from (14, -72), near the
        // cord's corner, to (44, -30).
        return Layers(
            Stroke(cord, Ink, 7) + Stroke(cord, Teal.Light, 3),
            Cel(
                Symmetric("M0-10C50-8 96-20 122-54Q134-66 148-54Q136-52 132-38C106 0 56 14 0 14"),
                Red,
                6,
                Strap(Both("M66-20L74 16"), Bone, 10)).Inked(11),
            isDrawn ? arrow.Inked(8) : null,
            Limbs.Fist(Bone).At(-30, 0, 0.72, turn: 60).Inked(9),
            Limbs.Fist(Bone).At(isDrawn ? 14 : 44, isDrawn ? -72 : -30, 0.68, flip: true).Inked(9));
    }

    private static Drawing Skull(Mood mood)
    {
        // How far the jaw drops. The black rectangle behind it grows by the same amount, from 28
        // to 46 high, so that the gap between skull and jaw shows dark and not the background.
        var drop = mood == Mood.Calm ? 0 : 18;
        // Crosses mark a hit; Calm and Roar share the glowing eyes and differ in the jaw.
        var eyes = mood == Mood.Hit
            ? Stroke(Both("M22-10L42 10M42-10L22 10"), Teal.Light, 5)
            : Glow(31, 2, 24, Teal.Light, 0.9).Paired() + Fill(Both(Circle(31, 2, 7.5)), White);
        return Layers(
            Solid(Rectangle(-38, 30, 76, 28 + drop), Ink),
            Cel("M-46 40L-36 60H36L46 40Q54 80 0 82Q-54 80-46 40Z", Bone, 6, Taper("M-20 58V70M0 58V72M20 58V70", Bone.Line)).At(0, drop),
            Cel(Symmetric("M0-70C50-70 72-44 70-4C76 20 62 34 42 36L38 54L0 56"), Bone, 9, Taper("M-24 40V58M-8 42V58M8 42V58M24 40V58", Bone.Line)),
            Fill(Both("M10-6L54-22C64 6 50 22 32 22Q10 20 10-6Z") + "M0 16L10 35L0 31L-10 35Z", Ink),
            eyes,
            CelPair("M-62-92L-88-98L-94-116L-104-102L-114-108C-116-74-98-56-72-54Z", Pelt, 6),
            Garments.Helmet(Rust, Pine, horn: null).At(0, 4),
            Taper("M26-112L38-92M38-92L28-80M28-80L40-66", Ink, 5));
    }
}
