/*
 * Draws the warrior from shared limb, garment and weapon pieces, adding his own plume, shield and
 * helm. One arm is declared, for the sword; the shield hangs on the body, on the other side.
 * Shield serves twice, plain and, under "raised", in front of a glow. Helm receives the mood,
 * which changes the eyes and mouth that show through the helmet.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The shield warrior: a closed helmet with a red plume, and a shield nearly as large as he is.</summary>
internal sealed class Harri() : FigureArt(scale: 0.46)
{
    protected override void Declare() => Rig(
    [
        .. Legs(Iron),
        Torso(Garments.Tunic(Moss)),
        .. Arm(new(Limbs.Arm(sleeve: Iron), (-68, -176), 40) { Held = Armoury.Sword(), Tilt = -16 }, "Weapon"),
        Limb("Mantle", Garments.Mantle(Pelt).Inked(), Hips, "Body"),
        Limb("Crest", Plume().Inked(), (0, -372), "Head"),
        Head(Helm, (0, -246)),
        Limb("Shield", Shield(), (66, -100), "Body", turn: 15).With("raised", Glow(0, 0, 124, Ice.Base, core: 0.66) + Shield()),
    ]);

    private static Drawing Shield() => Armoury.Shield(radius: 78).Inked();

    /// <summary>
    /// The root is hung at y -372, 12 below the helmet's top at -246 - 138 = -384, and is listed
    /// before the head, so the helmet hides it.
    /// </summary>
    private static Drawing Plume() => Cel(
        "M-10-2C-30-42 0-72 44-60C66-54 78-38 92-34Q76-20 58-26Q64-12 74-8Q44-2 30-18Q22-8 12 2Z", Red, 8, Taper("M0-14Q4-46 44-44", Red.Shade, 5));

    private static Drawing Helm(Mood mood)
    {
        Point[] rivets = [(-60, -49), (-30, -54), (30, -54), (60, -49), (0, -84), (0, -110), (0, -56)];
        var bands = Layers(
            Taper("M-60-60Q-52-94-18-114", White, 9),
            Strap("M-84-44Q0-68 84-44M0-140V36", Iron, 12),
            Each(rivets, at => Rivet(at.X, at.Y, 3.6)),
            Rivet(66, 22, 3.5, Steel).Paired());
        // One shape serves both the gold strap and the black fill. The fill goes second, so what
        // remains of the strap is a rim around the eye holes.
        var slits = Both("M10-12L56-30C68-10 56 12 34 10Q14 8 10-12Z");
        var eyes = mood == Mood.Hit
            ? Stroke(Both("M48-16L26-6L46 2"), White, 5)
            : Fill(Both("M20-9L48-19Q52 2 34 2Q24 1 20-9Z"), White) + Fill(Both(Ellipse(32, -6, 5, 7)), Ink);
        return Layers(
            Face(ears: false),
            Beard(Dark, -16),
            mood == Mood.Calm ? Mouth("M-22 52Q0 40 22 52L20 64Q0 58-20 64Z", "M-40 30H40V80H-40Z", 99) : Roar(),
            Cel(Symmetric("M0-138C30-120 76-96 80-36C84 0 82 30 66 56Q50 44 46 22L12 18L8 36L0 42"), Steel, 14, bands),
            Strap(slits, Gold, 8, butt: false),
            Fill(slits, Ink),
            eyes);
    }
}
