namespace BrindleDash.Bake.Art;

/// <summary>The caller of rocks: a carved mask under a fan of feathers, a coat of reeds and a rune stone on a stick.</summary>
internal sealed class Shaman() : FigureArt(scale: 0.46)
{
    private static readonly Material Reed = new("#f2dc8a", "#cfa84e", "#96733a", "#4a3320");
    private static readonly Grip StaffArm = new(Limbs.Arm(Moss, Bone), (-70, -160), 52) { Fist = Limbs.Fist(Moss), Held = Staff(), Tilt = -7 };

    protected override void Declare() => Rig(
    [
        .. Legs(Moss, cuff: Reed, boot: Moss),
        .. Arm(new(Limbs.Arm(Moss, Bone), (70, -160), -52) { Fist = Limbs.Fist(Moss), Held = Rattle(), Tilt = 18 }, "Offhand"),
        Limb("Crest", Repeat(7, index => Creatures.Feather(index % 2 == 0 ? Teal : Ginger, Bone).At(0, -62, 1.05).Turned(index * 24 - 72)).Inked(), (0, -262), "Head"),
        .. Arm(StaffArm, "Weapon"),
        Torso(Coat()),
        Head(Mask, (0, -228)),
        Limb("Charm", RuneStone(), StaffArm.Hand + (0, -186), "Weapon"),
    ]);

    private static Drawing Coat() => Layers(
        Cel(Tufts("-60-70 60-70 80-20 84 14 52 22 18 26 -18 26 -52 22 -84 14 -80-20", 0.3), Reed, 10, Taper("M-54-30Q-62-6-60 14M-20-20Q-24 0-20 20M20-20Q24 0 20 20M54-30Q62-6 60 14", Reed.Line)),
        Cel(Tufts("0-130 56-120 84-88 88-52 56-42 20-34 -20-34 -56-42 -88-52 -84-88 -56-120", 0.3), Moss, 10),
        Each([-48.0, -26, 0, 26, 48], x => Creatures.Fang(26).At(x, -50 - x * x / 130, turn: -x / 2)));

    private static Drawing Staff() => Rod("M2 96C-8 30 8-60 0-126M0-120Q-30-130-36-160M0-120Q30-130 36-160", Wood, 11) + Strap("M-12-108L12-114", Red, 9);

    private static Drawing RuneStone() => Glow(0, 0, 64, Gold.Base, 0.55) + Cel(
        "M-34 14L-38-14L-16-38L18-40L38-14L32 20L2 34Z",
        Stone,
        9,
        Stroke("M-8 20V-24L12-12L-8 0L12 18", Stone.Line, 9) + Stroke("M-8 20V-24L12-12L-8 0L12 18", Gold.Base, 4.5)).Inked(10);

    private static Drawing Rattle() => Rod("M0 30V-50", Bone, 8) + Cel(Ellipse(0, -68, 25, 28), Ginger, 7, Stroke("M-26-66L-13-76L0-64L13-76L26-66", Bone.Base, 6));

    private static Drawing Mask(Mood mood)
    {
        var paint = Layers(
            Fill("M-80-42L0-18L80-42V10L0 22L-80 10Z", Red.Base),
            Stroke("M-50-72L-25-58L0-76L25-58L50-72", Teal.Base, 8),
            Taper(Both("M-64 24Q-54 28-42 26M-60 38Q-52 42-44 40"), Teal.Base, 7));
        var mouth = mood == Mood.Calm ? Rounded(-32, 44, 64, 26, 11) : Rounded(-30, 40, 60, 46, 18);
        var eyes = mood == Mood.Hit
            ? Stroke(Both("M48-18L24-6L46 4"), Gold.Light, 6)
            : Glow(34, -6, 22, Gold.Base, 0.9).Paired() + Fill(Both(Circle(34, -6, mood == Mood.Roar ? 12 : 8)), Gold.Light);
        return Layers(
            Cel(Symmetric("M0-106C36-106 70-88 76-50C82-10 74 40 52 76Q30 104 0 112"), Bone, 13, paint),
            Fill(Both("M12-14L58-32C68-4 54 16 34 14Q14 10 12-14Z"), Ink),
            eyes,
            Cel(Symmetric("M0-30L7-26L17 26L0 34"), Wood, 5),
            Creatures.Maw(mouth, 4, 10),
            CelPair("M-30 68C-52 66-62 48-58 26C-50 42-42 48-28 50Z", Fur, 4, line: 3.5));
    }
}
