/*
 * Draws the level banners, their halo, a hung shield, a boss head and the beam as separate sprites
 * for the menu atlas. The dyed banners, their shadow and the halo come from the one Cloth outline,
 * so a change to it reshapes them together, and Hanging must still contain the banner. Banner
 * paints from back to front: shadow, cloth with its weave, then the medallion.
 */
using static BrindleDash.Bake.Art.Woodwork;

namespace BrindleDash.Bake.Art;

/// <summary>The level banners and the beam they hang from. A banner's pivot is the middle of its top edge.</summary>
internal sealed class Banners() : ArtGroup(AtlasNames.Menus, resolution: 0.8)
{
    private const double MedallionY = 132;
    /// <summary>
    /// Gap between the beam's three inner clamps, at -240, 0 and 240; the outer pair stands apart
    /// at 446.
    /// </summary>
    private const double Spacing = 240;

    private static readonly Shape Cloth = Symmetric("M0 0H100C104 80 98 170 102 262L0 312");
    /// <summary>
    /// Left, top, width and height, so it spans -116 to 116 and -8 to 336. The cloth ends at 312
    /// and its shadow, 14 lower, at 326.
    /// </summary>
    private static readonly Box Hanging = (-116, -8, 232, 344);

    protected override void Declare()
    {
        foreach (var (name, dye) in new[] { ("Green", Leaf), ("Blue", Blue), ("Violet", Violet), ("Red", Red) })
        {
            Sprite(name, Banner(dye), Hanging);
        }

        var halo = Fill(Cloth.Grown(25), Gold.Light).Blurred(14) + Stroke(Cloth, Gold.Light, 24);
        Sprite("Current", halo, (-170, -8, 340, 392), resolution: 0.5);
        Sprite("Shield", HungShield());
        Sprite("Beam", Beam(), Box.Centred(1080, 140));
        Sprite("Boss", BossHead(), Box.Centred(170, 170), resolution: 1);
    }

    private static Drawing Banner(Material dye)
    {
        var weave = Layers(
            Fill("M-110 0H110V42Q0 54-110 42Z", dye.Shade),
            Taper(Both("M73 30Q67 120 78 220"), dye.Shade, 9, 0.6),
            Stroke(Both("M88 0C92 80 86 170 89 254L0 297"), Gold.Base, 5));
        // The lighter disc sits 9 lower than the dark one and is clipped to the same circle, so a
        // dark crescent stays at the top and the medallion looks sunken.
        return Layers(
            Fill(Cloth.At(6, 14), Ink, 0.25),
            Cel(Cloth, dye, 12, weave).Inked(11),
            Cel(Circle(0, MedallionY, 72), Gold, 5).Inked(8),
            Fill(Circle(0, MedallionY, 60), dye.Line),
            Fill(Circle(0, MedallionY + 9, 60), dye.Line.Mix(dye.Shade, 0.55)).ClippedTo(Circle(0, MedallionY, 60)),
            Stroke(Circle(0, MedallionY, 60), Ink, 4));
    }

    private static Drawing HungShield() => Layers(
        Strap(Both("M44 0L26 90"), Leather, 12),
        Armoury.Shield(Red, radius: 80).Inked(11).At(0, 150));

    private static Drawing Beam() => Layers(
        Ornaments.Dragon(Gold).Inked(16).At(472, 9, 0.66).Paired(),
        Plank(-474, -29, 948, 58, 16, Carving(-440, 0, 880, 11)).Inked(11),
        Each([-446, -Spacing, 0, Spacing, 446], x => Clamp().At(x, 0)));

    private static Drawing BossHead()
    {
        // Eyes and maw are named because each is filled first and outlined later, with the pupils
        // or teeth painted in between.
        var eyes = Both("M9-8L40-24C44-4 24 4 9-8Z");
        var maw = Symmetric("M0 22Q18 22 30 14C40 30 28 48 0 48");
        return Layers(
            CelPair("M-30-36C-46-44-56-52-54-76C-84-56-78-18-44-10Z", Bone, 6, Taper("M-52-46Q-62-40-74-38M-42-38Q-50-28-58-16", Bone.Shade, 3.5)),
            Cel(Tufts("0-48 30-42 50-20 55 10 46 38 24 56 0 60 -24 56 -46 38 -55 10 -50-20 -30-42", 0.24), Red, 9),
            Fill(eyes, "#ffe23d"),
            Fill(Both(Ellipse(25, -10, 3.5, 7)), Ink),
            Stroke(eyes, Ink, 4),
            Taper(Both("M2-8Q20-22 48-31"), Ink, 8),
            Fill(Both(Ellipse(6, 10, 3.5, 3)), Red.Line),
            Fill(maw, "#3d0c2a"),
            Fill(Both("M1 20L7 33L13 20Z"), White),
            Stroke(maw, Ink, 4),
            CelPair("M-14 47Q-18 28-30 8Q-40 30-28 44Z", Bone, 3, line: 3)).Inked(11).At(0, 6);
    }
}
