using static BrindleDash.Bake.Art.Faces;
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The god of war: a fan of red horsehair, a shield like a gate, and a blade where the wolf took his hand.</summary>
internal sealed class Tyr() : LegendArt(nameof(Tyr))
{
    private static readonly Material Bronze = new("#ffd9a0", "#e0984a", "#a85c30", "#54261a");
    private static readonly Material Sable = new("#6c668c", "#423c5e", "#2c2644", "#161226");
    private static readonly Shape Board = Symmetric("M0-190Q66-160 134-166C150-30 126 110 0 190");
    private static readonly Point Left = (-132, -296);
    private static readonly Point Right = (132, -296);
    private static readonly Point ShieldMiddle = (168, -190);

    protected override void Declare()
    {
        var scars = Strap("M-52 44Q0 58 52 44", Gold, 11) + Taper("M-20 66L4 84M-4 64L18 80", Skin.Line, 4);
        Rig(
        [
            Part("Cape", Bold(Garments.Cape(Red).Scaled(1.55, 1.9).At(-10, -112)), (0, -330), "Body"),
            .. Legs(flip => Limbs.Leg(Sable, flip, Stone) + Greave(Bronze), spread: 68),
            Part("Body", Bold(Cuirass()), Waist),
            .. Arm(Right, UpperArm(Skin), Forearm(Skin, Bronze, Gold), raise: 20, bend: -40),
            Limb("Tail", Chain(3, Steel).Inked(9), Left + (-34, 124), "ForearmLeft", turn: -140),
            .. Arm(Left, UpperArm(Skin, scars), BladedStump(), raise: 44, bend: 100),
            Part("Mantle", Bold(WolfHead().At(-134, -326, 1, 16) + Pauldron(Bronze, Gold).At(130, -312, 1.05, flip: true)), (0, -300), "Body"),
            Part("Crest", Bold(Horsehair()), (0, -470), "Head"),
            Head(Helmed, (0, -384), 1.25),
            Limb("Shield", Bold(Shield()), ShieldMiddle, "Body", turn: 5),
            Marker("Muzzle", ShieldMiddle, "Shield"),
            Limb("ShieldGlow", Stroke(Board, Ice.Base, 26).Blurred(8) + Fill(Board, White, 0.55) + Stroke(Board, White, 10), ShieldMiddle, "Shield"),
        ]);
        var rune = Stroke(Futhark.Tiwaz.At(0, 0, 0.85, 180), Hex.Shade, 6);
        Sprite("Shot", Missile(Cel(Symmetric("M0-30L26-26Q32 16 0 36"), Blond with { Base = White }, 5, rune, 0), 34));
    }

    private static Drawing Cuirass()
    {
        var strip = Cel(Symmetric("M0 0H19V74Q12 88 0 88"), Red, 7, Stroke("M-20 70H20", Gold.Base, 8) + Rivet(0, 52, 4.5));
        var muscles = Taper(Both("M0-250Q50-218 104-256M8-206Q30-198 54-208"), Bronze.Line, 7) + Taper("M0-290V-170", Bronze.Line, 6) + Taper("M-98-280Q-92-256-64-250", White, 8, 0.8);
        return Layers(
            Each([-3.0, 3, -2, 2, -1, 1, 0], place => strip.At(place * 29, -150 - place * place, turn: -place * 6)),
            Cel(Symmetric("M0-346C64-346 124-336 132-286C134-230 100-196 92-150H0"), Bronze, 22, muscles, line: 5),
            Garments.Belt(0, 68, Sable).At(0, -154, 1.5));
    }

    private static Drawing BladedStump() => Layers(
        Cel(Symmetric("M0 70H22L28 200L0 256"), Steel, 0, Fill("M0 60H-40V260H0Z", Steel.Shade) + Stroke(Futhark.Tiwaz.At(0, 170, 1.1, 180), Red.Base, 6), line: 5),
        Forearm(Skin, Iron, Gold),
        Cel(Symmetric("M0 64H36Q50 76 60 104Q30 92 22 104L0 116"), Gold, 6, Rivet(0, 88, 7, Red)));

    private static Drawing WolfHead() => Layers(
        CelPair("M-18-38L-50-76Q-66-44-52-12Z", Stone, 5, Fill("M-34-34L-48-56Q-54-40-48-24Z", Sable.Base)),
        Cel(Tufts("0-48 40-40 64-8 62 28 32 48 -32 48 -62 28 -64-8 -40-40", 0.24), Stone, 10),
        Creatures.Glare(Mood.Calm, 27, -8, 0.72),
        Creatures.Fang(26, 7).At(-15, 46).Paired(),
        Cel(Symmetric("M0-8Q14-6 18 14Q34 30 26 48Q12 56 0 48"), Fur, 6),
        Cel(Symmetric("M0 20Q16 18 14 28Q8 38 0 40"), Sable, 3));

    private static Drawing Horsehair()
    {
        Point[] rim = [.. Enumerable.Range(0, 13).Select(index => Point.Polar(158, -174 + index * 14)), (0, 10)];
        var strands = Repeat(11, index => Taper("M0-104Q3-130 0-158", index % 2 == 0 ? Red.Shade : Red.Light, 8).Turned(index * 15 - 75));
        return (Cel(Tufts(rim, 0.26), Red, 12, strands, line: 5) + Cel(Arc(0, 0, 98, -176, -4).Thickened(22), Gold, 5)).At(0, -458);
    }

    private static Drawing Helmed(Mood mood) => Layers(
        Face(ears: false),
        Beard(Sable, -18),
        Braid(Sable, 1).At(0, 90),
        mood == Mood.Calm ? GrittedTeeth().At(0, -2) : Roar().At(0, -4),
        Moustache(Sable),
        Nose(1.1, 18),
        Fill(Rounded(-60, -28, 120, 44, 20), Red.Shade),
        mood == Mood.Hit ? WincingEyes() : Eyes(30, -5, "#e08a16", 0.95, lid: 6),
        CelPair("M-80-40L-56-30Q-64 10-46 50Q-74 46-86 14Z", Bronze, 6, Rivet(-70, 8, 4)),
        Cel("M-78-30C-82-92-40-118 0-122C40-118 82-92 78-30L0-22Z", Bronze, 15, Taper("M-58-66Q-50-94-24-104", White, 9, 0.9)),
        Cel(Symmetric(mood == Mood.Hit ? "M0-48L84-54L80-28L10-24L8 8L0 16" : "M0-36L86-60L80-32L10-12L8 8L0 16"), Gold, 5),
        Strap(Futhark.Tiwaz.At(0, -80, 1.2), Red, 6, butt: false));

    private static Drawing Shield()
    {
        var field = Board.At(0, 0, 0.84);
        var paintwork = Layers(
            Fill("M0-200H150V200H0Z", Red.Shade, 0.55),
            Stroke("M-76-200V200M-38-200V200M38-200V200M76-200V200", Red.Line, 3, 0.35),
            KnotRing(82, 82, 9, 12, Gold.Base, Red.Line, 4.5).At(0, -20),
            Taper("M-104 20L-70 62M-90 8L-56 50M-74 0L-44 36", Red.Line, 6));
        Point[] studs = [(66, -155), (123, -152), (127, -80), (119, -4), (96, 70), (56, 130)];
        return Layers(
            Cel(Board, Steel, 10, Taper("M-126-140Q-132-80-124-20", White, 7), line: 5),
            Cel(field, Red, 12, paintwork, line: 5),
            Each(studs, stud => Rivet(stud.X, stud.Y, 6) + Rivet(-stud.X, stud.Y, 6)),
            Cel(Symmetric("M0-132L70-56L48-34L17-68V104L0 128"), Gold, 8, Taper("M-8-110L-48-62", White, 6), line: 5),
            Jewel(Blue, 19).At(0, -14));
    }
}
