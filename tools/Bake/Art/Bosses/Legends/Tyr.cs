/*
 * Draws Tyr as a rig of jointed pieces, with a shield on one side and a blade in place of the
 * other hand, and adds the sprite of his shot. Declare lists the pieces from back to front and
 * joins them by name. Board and ShieldMiddle are shared by the shield and its glow, so the two
 * stay aligned. Helmed is called once for each mood, while the wolf's head on the shoulder keeps
 * one expression.
 */
using static BrindleDash.Bake.Art.Faces;
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The god of war: a bull's horns, a shield like a mill wheel, and a blade where the wolf took his hand.</summary>
internal sealed class Tyr() : LegendArt(nameof(Tyr), scale: 0.84)
{
    private static readonly Material Sable = new("#6c668c", "#423c5e", "#2c2644", "#161226");
    /// <summary>
    /// The outline of the shield, used again in Declare for the glow that lies over it.
    /// </summary>
    private static readonly Shape Board = Circle(0, 0, 156);
    private static readonly Point Left = (-150, -270);
    private static readonly Point Right = (132, -296);
    /// <summary>
    /// The shield, its glow and the muzzle all take this as their joint. The last two hang from
    /// Shield, so they follow its turn of 5 degrees without one of their own.
    /// </summary>
    private static readonly Point ShieldMiddle = (160, -176);

    protected override void Declare()
    {
        var scars = Strap("M-52 44Q0 58 52 44", Gold, 11) + Taper("M-20 66L4 84M-4 64L18 80", Skin.Line, 4);
        // The negative bend folds the right forearm back inwards, behind the shield. The shield
        // itself hangs from Body, so turning that arm doesn't move it. On the left, 42 + 98 = 140
        // lifts the blade, and the chain's -140 cancels this so that it hangs straight down. The
        // chain comes before the arm, which covers its first link.
        Rig(
        [
            Part("Cape", Bold(Garments.Cape(Red).Scaled(1.55, 1.9).At(-10, -112)), (0, -330), "Body"),
            .. Legs(flip => Limbs.Leg(Sable, flip, Stone) + Greave(Steel), spread: 68),
            Part("Body", Bold(Cuirass()), Waist),
            .. Arm(Right, UpperArm(Skin), Forearm(Skin, Iron, Gold), raise: 20, bend: -40),
            Limb("Tail", Chain(4, Steel).Inked(9), Left + (34, 140), "ForearmLeft", turn: -140),
            .. Arm(Left, UpperArm(Skin, scars), BladedStump(), raise: 42, bend: 98),
            Part("Mantle", Bold(WolfHead().At(-140, -308, 1.05, 14) + Pauldron(Steel, Gold).At(130, -312, 1.05, flip: true)), (0, -300), "Body"),
            Limb("Crest", Bold(Plume()), (0, -530), "Head"),
            Head(Helmed, (0, -392), 1.3),
            Limb("Shield", Bold(Shield()), ShieldMiddle, "Body", turn: 5),
            Marker("Muzzle", ShieldMiddle, "Shield"),
            Limb("ShieldGlow", Stroke(Board, Ice.Base, 26).Blurred(8) + Fill(Board, White, 0.55) + Stroke(Board, White, 10), ShieldMiddle, "Shield"),
        ]);
        Sprite("Shot", Missile(Cel(Symmetric("M0-38L12-14L34-24Q32 18 0 36"), Glowing, 5, Taper("M0-18V26", Hex.Base, 8), 0), 34));
    }

    private static Drawing Cuirass()
    {
        var lamella = Cel("M-15 0H15V34Q0 50-15 34Z", Steel, 4, Rivet(0, 24, 3, Iron), line: 3);
        // Columns run from -135 to 135, and odd rows shift by 15, half a plate. Rows climb by 34
        // while a plate is about 42 tall, so each row overlaps the top of the one below.
        var lamellae = Repeat(5, row => Repeat(10, column => lamella.At(column * 30 - 135 + row % 2 * 15, -196 - row * 34)));
        Shape chest = Symmetric("M0-346C64-346 134-336 142-286C144-230 116-196 106-150H0");
        // The shade is what is left of the chest once a copy moved 24 left and 14 up is cut away,
        // a strip along the right and lower edges.
        return Layers(
            Cel(Symmetric("M0-170H106L126-92Q60-66 0-66"), Red, 14, Strap("M-130-100Q0-56 130-100", Gold, 12), line: 5),
            Cel(chest, Iron, 0, lamellae + Fill(chest, Iron.Line, 0.3).Outside(chest.At(-24, -14)), line: 5),
            Garments.Belt(0, 74).At(0, -154, 1.5));
    }

    /// <summary>
    /// Takes the place of a forearm, so it is drawn from the elbow. The blade starts at 70, just
    /// under the end of the bracer, and the gold collar covers the join. The rune is turned by 180
    /// because the raised arm points the blade upwards.
    /// </summary>
    private static Drawing BladedStump() => Layers(
        Cel(
            Symmetric("M0 70H22L28 200L0 256"),
            Steel,
            0,
            Fill("M0 60H-40V260H0Z", Steel.Shade) + Stroke(Futhark.Tiwaz.At(0, 170, 1.1, 180), Red.Base, 6),
            line: 5),
        Forearm(Skin, Iron, Gold),
        Cel(Symmetric("M0 64H36Q50 76 60 104Q30 92 22 104L0 116"), Gold, 6, Rivet(0, 88, 7, Red)));

    private static Drawing WolfHead() => Layers(
        CelPair("M-18-38L-50-76Q-66-44-52-12Z", Stone, 5, Fill("M-34-34L-48-56Q-54-40-48-24Z", Sable.Base)),
        Cel(Tufts("0-48 40-40 64-8 62 28 32 48 -32 48 -62 28 -64-8 -40-40", 0.24), Stone, 10),
        Creatures.Glare(Mood.Calm, 27, -8, 0.72),
        Creatures.Fang(26, 7).At(-15, 46).Paired(),
        Cel(Symmetric("M0-8Q14-6 18 14Q34 30 26 48Q12 56 0 48"), Fur, 6),
        Cel(Symmetric("M0 20Q16 18 14 28Q8 38 0 40"), Sable, 3));

    /// <summary>
    /// Grows from the origin, which Declare puts at -530. The helmet's dome reaches -392 - 124 *
    /// 1.3 = -553 and is drawn later, so it hides the root.
    /// </summary>
    private static Drawing Plume() => Cel(
        "M-16 0C-46-60-20-124 44-118C90-112 100-70 138-62Q114-46 92-56Q102-30 122-18Q80-12 56-50Q40-70 26-50Q18-30 16 0Z",
        Red,
        10,
        Taper("M-6-30Q-8-96 44-92M50-76Q72-70 84-40M60-102Q84-92 98-70", Red.Shade, 7),
        line: 5);

    private static Drawing Helmed(Mood mood)
    {
        // The eye holes are cut right through, and the dark red laid down before the eyes shows
        // behind them. The upper rims slope towards the nose for a scowl, but are nearly level
        // when he is hit.
        Shape spectacles = Symmetric("M0-40L76-50Q84 18 40 22Q20 22 10 14L0 30")
            .Minus(Both(mood == Mood.Hit ? "M12-24L58-22Q62 14 34 13Q12 12 12-24Z" : "M12-10L58-28Q64 14 34 13Q14 12 12-10Z"));
        return Layers(
            CelPair(
                "M-60-100C-110-108-128-92-140-100Q-152-112-134-152C-196-118-194-46-134-42Q-100-42-70-46Z",
                Bone,
                9,
                Strap("M-104-104V-38", Gold, 9) + Taper("M-138-98Q-150-70-140-44M-146-110Q-166-104-178-92", Bone.Shade)),
            CelPair("M-60-40H-84Q-98 10-94 50L-56 40Z", Iron, 6, Garments.Mail(Iron, (-108, -30, 54, 80))),
            Face(ears: false),
            Braid(Sable, 1).At(-34, 88, turn: 8).Paired(),
            Beard(Sable, -8),
            mood == Mood.Calm ? GrittedTeeth().At(0, 2) : Roar(),
            Moustache(Sable).At(0, 3),
            Nose(1.15, 24),
            Fill(Rounded(-64, -30, 128, 46, 20), Red.Shade),
            mood == Mood.Hit ? WincingEyes() : Eyes(33, -4, "#e08a16", 0.92, lid: 6),
            Cel("M-78-40C-82-92-40-116 0-124C40-116 82-92 78-40L0-30Z", Steel, 15, Taper("M-58-72Q-50-96-26-104", White, 9, 0.9)),
            Cel(Symmetric("M0-134Q12-132 14-118L17-40H0"), Red, 4, Stroke(Futhark.Tiwaz.At(0, -88, 0.85), Gold.Base, 4.5)),
            Cel(spectacles, Gold, 3, line: 3.5),
            CelPair("M0-24L-84-66L-80-42L0-10Z", Gold, 4, Rivet(-62, -44, 3.5, Steel) + Rivet(-34, -33, 3.5, Steel)));
    }

    private static Drawing Shield()
    {
        var paintwork = Layers(
            Stroke("M-88-150V150M-44-150V150M44-150V150M88-150V150", Red.Line, 3, 0.35),
            Stroke(Circle(0, 0, 114), Red.Line, 30, 0.6),
            KnotRing(114, 114, 9, 14, Gold.Base, Red.Line, 4.5),
            Taper("M-84 14L-52 54M-70 4L-38 44M-54-2L-30 28", Red.Line, 6));
        // The rivets sit at 144, midway between the painted disc at 132 and the rim at 156, one
        // every 22.5 degrees.
        return Layers(
            Cel(Board, Steel, 10, Taper("M-142-30Q-126-116-46-138", White, 7), line: 5),
            Cel(Circle(0, 0, 132), Red, 14, paintwork, line: 5),
            Repeat(16, index => Rivet(0, 0, 5.5).At(Point.Polar(144, index * 22.5))),
            Cel(Symmetric("M0-100L66-30L44-8L17-36V76L0 98"), Gold, 8, Taper("M-8-80L-46-36", White, 6), line: 5),
            Jewel(Blue, 17).At(0, 12));
    }
}
