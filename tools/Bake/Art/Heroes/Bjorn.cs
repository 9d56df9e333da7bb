namespace BrindleDash.Bake.Art;

/// <summary>The old thunderer: broad as the bear whose skin he wears, with a hammer that crackles.</summary>
internal sealed class Bjorn() : HeroArt
{
    public static Drawing BearEars(Drawing? inside = null) => CelPair("M-50-92C-88-110-88-152-54-150C-38-148-26-134-22-114Z", Wood, 7, inside);

    public static Drawing Crackle() => Glow(0, 0, 84, Ice.Base, 0.45) + Each(
        [-52.0, 8, 62],
        turn => Solid("M-5-48L-13-70L-3-68L-6-94L13-62L3-64Z", Gold.Light).Inked(7, Blue.Shade).Turned(turn));

    protected override void Declare()
    {
        var hammerArm = Raised(Limbs.Arm(), Armoury.Hammer().Scaled(1.15), tilt: -24) with { Shoulder = (80, -178) };
        Rig(
        [
            .. Legs(Leather, spread: 44),
            Limb("Charm", Crackle(), hammerArm.Hand + (0, -150), "Weapon"),
            .. Arm(hammerArm, "Weapon"),
            .. Arm(Lowered(Limbs.Arm()) with { Shoulder = (-86, -176) }, "Offhand"),
            Torso(Garments.Tunic(Moss).Scaled(1.15, 1)),
            Limb("Cape", Hide().Inked(), Nape, "Body"),
            Head(Hood()),
            Muzzle,
        ]);
    }

    private static Drawing Hide()
    {
        var pawPrint = Fill(Ellipse(0, 92, 21, 16), Bone.Base) + Each([-48.0, -17, 17, 48], turn => Fill(Ellipse(0, -33, 7, 10).At(0, 96, turn: turn), Bone.Base));
        return Cel(Tufts("-70-12 70-12 102 20 96 62 94 108 62 128 0 134 -62 128 -94 108 -96 62 -102 20", 0.15), Wood, 16, pawPrint);
    }

    private static Drawing Hood() => Layers(
        CelPair("M-60-10Q-96 0-100 34Q-84 26-76 30Q-72 44-50 44Z", Fur, 5),
        BearEars().At(0, 16),
        Cel(
            Tufts("0-108 44-100 76-72 88-34 82 4 58 28 0 42 -58 28 -82 4 -88-34 -76-72 -44-100", 0.13),
            Wood,
            15,
            Taper(Both("M-40-60Q-50-42-46-22M-16-26Q-22-8-16 10") + "M0-84Q-4-68 0-52", Wood.Shade, 8)));
}
