/*
 * Draws a boss ship and registers it as a rig of named parts plus a separate shot sprite. Declare
 * builds the list, and the private methods return the drawings that go into it. Hull, sail and
 * neck are drawn in the boss's own coordinates, while oars, gangways and waves are drawn round
 * their own origin and then placed. Parents are given by name, so a child such as Cape may stand
 * in the list before Body. List order is paint order, back to front. Oars and crew come from
 * DrakkarCrew, so changes there show here too.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A longship head on, under full sail, whose dragon prow is alive.</summary>
internal sealed class Drakkar() : LegendArt(nameof(Drakkar), scale: 0.78)
{
    private static readonly Material Scales = new("#7fe6b0", "#2aa886", "#1a7074", "#0e3444");
    /// <summary>
    /// The lower edge lies on y 0, so a gangway placed at the hinge turns about its foot. Hull uses
    /// the same shape for the dark opening.
    /// </summary>
    private static readonly Shape Hatch = Rounded(-36, -92, 72, 92, 12);
    /// <summary>
    /// The right hinge; the left one negates X. Hull and both gangways read it, which keeps the
    /// openings behind their doors.
    /// </summary>
    private static readonly Point Hinge = (118, -52);

    protected override void Declare()
    {
        // The with expression hangs the head on Neck, so it follows the neck's movement, and
        // Muzzle in turn follows the head. The gangways rest at 8 and -8 degrees, matching the
        // openings in Hull; change one and the dark hatch shows round the closed door.
        Rig(
        [
            Limb("Pool", Waters.Pool(330, 118), (0, -66)),
            Part("Cape", Bold(Sail()), (0, -590), "Body"),
            Limb("Tail", Pennant().Inked(11), (0, -664), "Cape"),
            Part("Crew", Crew(), (0, -200), "Body"),
            .. Oars("Left", -1),
            .. Oars("Right", 1),
            Part("Body", Bold(Hull()) + Shields(), (0, -40)),
            Limb("WaveLeft", Waters.Breaker(), (-176, -36)),
            Limb("WaveRight", Waters.Breaker().Flipped(), (176, -36)),
            Part("Neck", Bold(Neck()), (0, -120), "Body"),
            Limb("Surf", Waters.Surf(186, 52, 21), (0, 18)),
            Limb("GangwayLeft", Gangway(), (-Hinge.X, Hinge.Y), "Body", turn: 8),
            Limb("GangwayRight", Gangway(), Hinge, "Body", turn: -8),
            Head(Dragon, (0, -372), 1.15) with { Parent = "Neck" },
            Marker("Muzzle", (0, -270), "Head"),
            Marker("RampLeft", (-150, 40)),
            Marker("RampRight", (150, 40)),
        ]);
        Sprite("Shot", Panoply.Missile(Magic.Fireball(Magic.Fire, Gold.Light, White), 35));
    }

    /// <summary>
    /// Sign is -1 for left and 1 for right, and mirrors both place and angle. On the right, index 0
    /// to 2 gives x 196, 186, 176, y -232, -190, -148 and turns of -42, -40, -38. The half turn
    /// points the blade down: its tip goes from -206 to 60 + 0.8 * 206, about 225 below the pivot,
    /// while the handle's end lies near the pivot.
    /// </summary>
    private static IEnumerable<PartArt> Oars(string side, int sign) => Enumerable.Range(0, 3).Select(index =>
        Limb(
            $"Oar{side}{index}",
            DrakkarCrew.Oar().At(0, 60, 0.8, 180).Inked(11),
            (sign * (196 - index * 10), -232 + index * 42),
            "Body",
            -sign * (42 - index * 2)));

    private static Drawing Sail()
    {
        // The canvas serves as outline and as mask. The dark fill survives where the copy moved up
        // and left does not cover it, so along the right and lower rim; the light one stays on the
        // left and upper rim. Three mirrored stripes show as five, because the one at x 0 falls on
        // itself.
        Shape canvas = Symmetric("M0-606Q130-606 236-586C286-500 280-400 238-312Q120-360 0-352");
        var stripes = Repeat(3, index => Stroke(Both($"M{index * 104} -620Q{index * 142} -470 {index * 104} -300"), Red.Base, 54 + index * 4));
        var shading = Fill(canvas, Red.Line, 0.25).Outside(canvas.At(-26, -34)) + Fill(canvas, White, 0.25).Outside(canvas.At(14, 10));
        return Layers(
            Stroke(Both("M0-660L236-590M238-314L206-250"), Ink, 6),
            Rod("M0-220V-668", Wood, 20),
            Cel(canvas, Bone, 0, stripes + shading + Glow(0, -400, 200, Red.Line, 0.45, 170), line: 5),
            Rod("M-256-584Q0-626 256-584", Wood, 17),
            Stroke(Both("M60-614V-592M130-611V-588M200-602V-580"), Bone.Base, 6),
            CelPair(Circle(260, -584, 15), Gold, 4));
    }

    private static Drawing Pennant() => Cel("M0-14Q40-28 66-12Q90 0 124-12Q96 28 62 16Q34 8 0 24Z", Gold, 6) + Cel(Circle(0, -14, 14), Gold, 4);

    /// <summary>
    /// The two moods are fixed, so these faces don't change with the boss's head. The busts are
    /// inked before they shrink to 0.52, so their outline shrinks with them.
    /// </summary>
    private static Drawing Crew() => Layers(
        Cel("M-216-256Q0-330 216-256L0-120Z", Dark, 10, Stroke("M-200-250Q0-314 200-250", Wood.Base, 16)).Inked(),
        DrakkarCrew.Bust(Mood.Roar).Inked().At(-156, -282, 0.52, -10),
        DrakkarCrew.Bust(Mood.Calm).Inked().At(156, -282, 0.52, 10));

    private static Drawing Hull()
    {
        // Planks fan out: neighbours lie 30 apart at the keel and 38 apart at the side, from -108
        // and -230 for the first to 12 and -78 for the fifth.
        var strakes = Repeat(
            5,
            index => Stroke(Both($"M0 {-108 + index * 30}Q{130 - index * 6} {-122 + index * 30} 240 {-230 + index * 38}"), Wood.Line, 4.5));
        var hatches = Fill(Hatch.At(Hinge.X, Hinge.Y, turn: -8), Vertical(Ink, Ginger.Shade)).Paired();
        return Layers(
            Cel(
                Symmetric("M0-150Q120-168 222-268C240-170 214-70 170-30Q80 6 0 22"),
                Wood,
                22,
                strakes + Fill("M0-300H260V40H0Z", Wood.Line, 0.2) + hatches,
                line: 5),
            Rod(Both("M0-150Q120-168 222-268"), Gold, 13));
    }

    private static Drawing Shields()
    {
        // Mirrors the place but not the shield.
        Drawing Hung(double x, double y, double radius, Material paint) =>
            Each([-x, x], place => Armoury.Shield(paint, radius: radius).Inked(8).At(place, y));
        // From the outside in, so that the larger inner shields overlap their outer neighbours.
        return Hung(208, -228, 30, Red) + Hung(160, -194, 34, Blue) + Hung(98, -176, 36, Red);
    }

    private static Drawing Gangway() => Cel(
        Hatch,
        Wood.Mix(Blond, 0.25),
        6,
        Stroke("M-12-92V0M12-92V0", Wood.Line, 3) + Strap("M-40-70H40M-40-22H40", Iron, 9) + Rivet(0, -70, 4) + Rivet(0, -22, 4)).Inked(8);

    private static Drawing Neck()
    {
        // Nine belly plates climb from y -6 to -278 and grow from 0.62 to 1.06, keeping pace with
        // the widening neck.
        var plates = Repeat(9, index => Cel(Symmetric("M0-22H30Q32 8 0 20"), Gold, 5).At(0, -6 - index * 34, 0.62 + index * 0.055));
        return Cel(Symmetric("M0-350H62C66-260 58-200 50-140C44-80 34-20 0 22"), Scales, 14, Garments.Mail(Scales, (-72, -340, 144, 340)) + plates, line: 5);
    }

    private static Drawing Dragon(Mood mood)
    {
        // Roar and Hit share one open jaw. Gape lowers the mouth's floor from 100 to 134, the chin
        // from 132 to 166 and the lower fangs from 102 to 136 together, while the upper head stays
        // put. A new part of the lower jaw has to add it too.
        var gape = mood == Mood.Calm ? 0 : 34;
        var throat = Glow(0, 84 + gape / 2, 44, Magic.Fire.Base) + Glow(0, 84 + gape / 2, 22, Gold.Light);
        var mouth = Symmetric($"M0 40H50Q54 {90 + gape} 28 {100 + gape}H0");
        return Layers(
            CelPair(
                "M-60-50L-126-66L-108-32L-146-16L-110 6L-130 42L-88 38L-88 72L-50 40Z",
                Blue,
                7,
                Taper("M-70-26L-118-56M-76-4L-132-14M-72 16L-118 36", Gold.Base, 6)),
            CelPair("M-26-72C-50-96-66-120-54-168C-100-140-104-80-66-44Z", Gold, 8, Taper("M-44-92Q-62-80-82-76M-56-118Q-74-110-90-110", Gold.Line)),
            Cel(Symmetric($"M0 20H66Q70 {96 + gape} 34 {116 + gape}L0 {132 + gape}"), Scales, 8),
            Fill(mouth, "#5a1230") + throat.ClippedTo(mouth) + Stroke(mouth, Ink, 4),
            Each([-28.0, -10, 10, 28], x => Creatures.Fang(Math.Abs(x) * 0.5 + 10, 7).At(x, 102 + gape, turn: 180)),
            Cel(Symmetric("M0-88C40-88 78-70 84-30C90 0 76 24 56 36H0"), Scales, 11, Fill(Both("M12 0L74-44Q86 10 40 14Z"), Scales.Shade)),
            Creatures.Glare(mood, 45, -14, 1.3),
            CelPair("M-10-12C-24-44-56-60-92-60C-74-38-44-30-12-4Z", Gold, 4),
            Each([-42.0, -16, 16, 42], x => Creatures.Fang(Math.Abs(x) * 0.55 + 12, 9).At(x, 54)),
            Cel(Symmetric("M0-20Q18-18 24 10Q60 10 60 42Q56 62 30 58Q14 62 0 66"), Scales, 8, Taper("M-14 4Q0-4 14 4M-16 16Q0 8 16 16", Scales.Line)),
            Stroke(Both("M24 42C22 26 46 24 44 38Q42 44 35 40"), Scales.Line, 5),
            Cel(Symmetric("M0-126Q6-92 16-72L0-40"), Blue, 5));
    }
}
