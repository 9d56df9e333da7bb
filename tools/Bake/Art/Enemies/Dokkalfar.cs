/*
 * Composes the elf from a robe, two sleeves, a staff, a fist with a flame, and a head. Parts are
 * drawn at their final place on the figure, with a pivot marking the joint, while the flame and
 * the head are drawn around their own origin and then placed. Parents chain body, sleeve, fist and
 * flame, so a turning sleeve carries what it holds. Hooded is the one drawing here that depends on
 * mood.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The dark elf: a violet hood, long ears, and a handful of the fire that it fans out.</summary>
internal sealed class Dokkalfar() : FigureArt(scale: 0.47)
{
    /// <summary>
    /// The right sleeve is the left one mirrored, so its pivot mirrors too, from (-44, -176) to
    /// (44, -176). The right fist is drawn at its own pivot (120, -152); moving one without the
    /// other would make it swing around a point beside it.
    /// </summary>
    protected override void Declare() => Rig(
        Part("Body", Robe().Inked(), pivot: (0, -20)),
        Part("ArmLeft", Sleeve().Inked(), pivot: (-44, -176), "Body"),
        Part("ArmRight", Sleeve().Flipped().Inked(), pivot: (44, -176), "Body"),
        Part("Weapon", Staff(), pivot: (-122, -150), "ArmLeft"),
        Part("Offhand", Limbs.Fist(Elf).At(120, -152, 0.75, flip: true).Inked(10), pivot: (120, -152), "ArmRight"),
        Head(Hooded, (0, -246)),
        Limb("Charm", Glow(0, -24, 54, Hex.Base, 0.6) + Creatures.Flame(Hex, White).Inked(7), (124, -178), "Offhand"),
        Marker("Muzzle", (0, -90)));

    private static Drawing Robe()
    {
        var opening = Layers(
            Fill("M-12-190L-28 10H28L12-190Z", Violet.Line),
            Stroke(Both("M-12-190L-28 0"), Gold.Base, 6),
            Taper("M-42-110Q-48-60-58-24", Violet.Shade, 8));
        return Layers(
            Cel("M-40-200C-60-150-56-90-92-22Q-70-10-56-22Q-44 4-20-12Q0 10 20-12Q44 4 56-22Q74-12 96-30C58-90 60-150 40-200Z", Violet, 14, opening),
            Cel("M-54-122Q0-106 54-122L56-104Q0-86-56-104Z", Iron, 4),
            Cel(Symmetric("M0-124L15-103L0-82"), Hex, 4));
    }

    private static Drawing Sleeve() => Cel(
        "M-34-196C-70-190-96-168-116-160C-116-130-104-108-90-96C-74-124-56-140-36-146Z",
        Violet,
        8,
        Stroke("M-114-162C-114-130-102-108-88-96", Gold.Base, 14));

    /// <summary>
    /// The gripping fist belongs to this drawing and sits on the part's pivot (-122, -150), so
    /// staff and hand turn as one. Inking the pieces separately leaves the glow without an outline.
    /// </summary>
    private static Drawing Staff() => Layers(
        (Rod("M-122-16C-116-80-128-180-122-266", Leather, 11)
            + Cel("M-122-252C-166-266-170-320-140-348C-150-312-142-286-122-280C-102-286-94-312-104-348C-74-320-78-266-122-252Z", Bone, 5)).Inked(),
        Limbs.Fist(Elf).At(-122, -150, 0.78).Inked(10),
        Glow(-122, -314, 60, Hex.Base, 0.6),
        Cel(Circle(-122, -314, 21), Hex, 6, Fill(Circle(-126, -319, 9), White)).Inked(7));

    /// <summary>
    /// Painted back to front, with the locks last so that they fall over the sides of the face.
    /// Calm gets a mouth with teeth, other moods an open maw, and Glare receives the mood for the
    /// eyes.
    /// </summary>
    private static Drawing Hooded(Mood mood) => Layers(
        Cel(
            "M18-150C50-166 84-156 104-128C84-134 68-128 62-112C96-70 98 10 70 48Q0 92-70 48C-104 0-90-110 18-150Z",
            Violet,
            14,
            Taper("M-58-64Q-40-110 4-130", Violet.Light, 8)),
        Cel("M0-84C50-66 76-20 62 36Q0 78-62 36C-76-20-50-66 0-84Z", Gold, 3),
        CelPair("M-52-14C-80-22-110-36-136-58C-126-10-94 22-54 24Z", Elf, 6, Taper("M-116-34Q-94-4-66 6", Elf.Shade, 9)),
        Cel("M0-72C44-56 62-20 56 14C48 44 20 62 0 68C-20 62-48 44-56 14C-62-20-44-56 0-72Z", Elf, 8, Glow(30, 2, 32, Hex.Base, 0.5).Paired()),
        Creatures.Glare(mood, 28, 3, white: "#fff0a0", iris: Hex.Base),
        mood == Mood.Calm
            ? Mouth("M-24 32Q0 44 28 28Q18 54 0 52Q-16 50-24 32Z", "M-30 20H30V34L18 38L14 48L9 41H-8L-13 48L-17 39L-30 34Z", 64)
            : Creatures.Maw("M-22 32Q0 28 22 32Q18 60 0 60Q-18 60-22 32Z", 4, 6),
        Taper("M-5 20Q0 26 5 20", Elf.Line, 3),
        CelPair("M0-74C-44-62-68-20-60 30C-60 50-54 70-44 86C-42 50-50 10-46-16C-26-22-8-34 0-48Z", Fur, 5));
}
