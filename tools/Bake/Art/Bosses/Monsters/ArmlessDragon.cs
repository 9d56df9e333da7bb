/*
 * Builds a limbless dragon from stretches of tube: Length covers the coils and the tail with
 * scales, belly and spines, while Neck lays its belly down the middle because it faces the player.
 * Declare stacks the coils around the neck, hangs ruff, crest and muzzle on the head, and then
 * registers two kinds of shot. Face takes the mood and moves the whole lower jaw through one
 * number. The depth of the figure rests on the order of the rig's list.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The lindworm: all coils and no limbs, with a frill that it throws open before it spits.</summary>
internal sealed class ArmlessDragon() : MonsterArt("ArmlessDragon")
{
    private static readonly Material Hide = new("#7fe8a0", "#22a878", "#146c68", "#0a3040");
    private static readonly Material Plates = new("#fffbd8", "#f4e69a", "#ccac5c", "#5e4a24");
    private static readonly Material Frill = new("#ffe36a", "#ff9a30", "#de5a24", "#5e1c18");

    protected override void Declare()
    {
        // The four widths taper from 44 at the coil to 10 at the tip, which ends at (262, -326).
        var tail = new Tube("M150-90C250-90 292-150 262-216C244-256 236-290 262-326", 44, 34, 22, 10);
        // Set close to the end of the tail's path, so it has to move if that path does. It is
        // added before the tail, whose tip then covers the root of the fin.
        var tailFin = Membranes.Fan(Hide, Frill, (0, 0), [(64, -44), (36, -92), (-20, -88), (-50, -40)], 6).At(260, -316, turn: 18);
        // The neck stands between the low and the high coil: it hides part of the first, and the
        // second hides its foot at y -130. The muzzle lies 126 below the head's hinge, which is
        // inside the open mouth (down to 149) but below the calm one (down to 95).
        Rig(
        [
            Part("Tail", (tailFin + Length(tail, 9)).Inked(Heavy), (180, -90), "CoilLow"),
            Part("CoilBack", Length(new("M-150-150C-170-250 150-260 140-160", 44, 44), 9, hasBelly: false).Inked(Heavy), (0, -150), "CoilHigh"),
            Part("CoilLow", Length(new("M-190-130C-270-70-150-52 0-54C150-56 250-76 176-134", 48, 55, 55, 48), 13, hasSpines: false).Inked(Heavy), (0, -10)),
            Part("Body", Neck().Inked(Heavy), (10, -150)),
            Part(
                "CoilHigh",
                Length(new("M-146-190C-200-130-90-116 0-122C100-128 184-146 136-196", 44, 50, 50, 42), 10, hasSpines: false).Inked(Heavy),
                (0, -90)),
            .. Pair("Ear", Ruff(), (-50, -440), "Head"),
            Head(Face, (0, -446)),
            Limb("Crest", Cel("M-7 0C-14 24 4 36-6 58L-22 88L0 72L16 92L9 58C18 36 2 24 7 0Z", Red, 3, line: 3).Inked(8), (0, -362), "Head"),
            Flare(Spray(), (0, -336)),
            Marker("Muzzle", (0, -320), "Head"),
        ]);
        Shot(Venom());
        Shot("SecondShot", Bubble());
    }

    /// <summary>A stretch of the body, with its belly on the right hand and its spines on the left.</summary>
    private static Drawing Length(Tube tube, int diamonds, bool hasBelly = true, bool hasSpines = true)
    {
        // Offsets run across the tube from -1 at the left edge to 1 at the right. The belly bands
        // go on to 1.2 so that no sliver of hide is left at the edge, and the outline trims the
        // rest. Two rings for each diamond keep the belly in step with the back, and the dark seam
        // from 0.34 covers the start of the belly at 0.38.
        var marks = Layers(
            tube.Studded(Fill("M-25 0L0-26L25 0L0 26Z", Hide.Shade) + Fill("M-11 0L0-12L11 0L0 12Z", Frill.Light), diamonds, -0.3),
            hasBelly ? Fill(tube.Band(0.38, 1.2), Plates.Base) + Fill(tube.Band(0.76, 1.2), Plates.Shade) : null,
            hasBelly ? Taper(tube.Rings(diamonds * 2, 0.34, 1.15, 0.1), Plates.Line) + Fill(tube.Band(0.34, 0.41), Hide.Line) : null);
        // Spines come before the tube and are set at -0.85, just within its edge, so that the body
        // covers their roots.
        return Layers(
            hasSpines ? tube.Studded(Cel("M-24 0Q-12-30 16-46Q12-20 24 0Z", Frill, 5, line: 5), diamonds, -0.85) : null,
            Cel(tube.Outline, Hide, 12, marks, 5));
    }

    private static Drawing Neck()
    {
        var neck = new Tube("M0-130C70-170 76-240 20-290C-24-330-20-390 0-430", 60, 57, 53, 50);
        // The dark band is 0.06 wider on either side than the plates laid over it, and what shows
        // of it serves as their outline. The shade keeps to the right part of the belly.
        var belly = Layers(
            Fill(neck.Band(-0.58, 0.58), Hide.Line),
            Fill(neck.Band(-0.52, 0.52), Plates.Base),
            Fill(neck.Band(0.24, 0.52), Plates.Shade),
            Taper(neck.Rings(13, -0.58, 0.58, -0.3), Plates.Line, 4.5));
        return Cel(neck.Outline, Hide, 14, belly, 5);
    }

    private static Drawing Ruff()
    {
        // Placed in the coordinates of the fan, between its spokes; if the spokes below are moved,
        // these have to follow.
        Point[] eyespots = [(-78, -100), (-126, -40), (-124, 30), (-78, 80)];
        var spots = Each(eyespots, spot => Fill(Circle(spot.X, spot.Y, 14), Frill.Line) + Fill(Circle(spot.X, spot.Y, 8), Hide.Light));
        return Membranes.Fan(Hide, Frill, (0, 0), [(-50, -176), (-156, -116), (-196, -6), (-156, 94), (-56, 136)], 9, marks: spots);
    }

    private static Drawing Face(Mood mood)
    {
        // Any mood but calm opens the mouth. The mouth ends at jaw + 3 and the chin at jaw + 20,
        // so the lip stays 17 thick whether the jaw is 92 or 146.
        var jaw = mood == Mood.Calm ? 92 : 146;
        var mouth = Symmetric($"M0 20H82C78 56 50 {jaw - 10} 30 {jaw - 2}Q14 {jaw + 3} 0 {jaw + 3}");
        // The three diamonds step down the brow at y -62, -31 and 0 and shrink from 1.15 to 0.91
        // and 0.67.
        var marks = Layers(
            Fill(Symmetric("M0 20L110-50V10C70 24 40 14 0 30"), Hide.Shade),
            Repeat(3, index => Cel("M-20 0L0-17L20 0L0 17Z", Plates with { Base = Frill.Light }, 3, line: 3).At(0, -62 + index * 31, 1.15 - index * 0.24)),
            Taper("M-40 42Q0 20 40 42", Hide.Light, 7));
        // The upper head comes after the jaw, the mouth and the fangs, so that it covers the roots
        // of the upper teeth. The lower fangs hang on the jaw number and drop with it. The
        // tongue's glow is wider than a calm mouth and has to be clipped to it.
        return Layers(
            Horn(new("M-56-108C-36-124-30-140-32-162", 11, 8, 2), Bone, 0).Paired(),
            Horn(new("M-40-60C-50-110-84-130-78-188", 20, 15, 2), Bone, 4).Paired(),
            Cel(Symmetric($"M0 10H94C92 60 60 {jaw + 4} 38 {jaw + 13}Q18 {jaw + 20} 0 {jaw + 20}"), Plates, 8, line: 5),
            Fill(mouth, Gullet) + Glow(0, 86, 50, Tongue.Base, 0.8).ClippedTo(mouth) + Stroke(mouth, Ink, 4),
            Creatures.Fang(18, 6).At(-22, jaw + 1, turn: 184).Paired(),
            (Creatures.Fang(22, 7).At(-70, 34) + Cel("M-60 44C-66 80-56 110-38 130C-42 100-36 76-34 54Z", Bone, 4, line: 3.5)).Paired(),
            Cel(Symmetric("M0-88C40-88 70-76 88-50C108-28 114 6 98 24C80 40 64 44 48 60C34 74 16 74 10 68Q4 64 0 64"), Hide, 9, marks, 5),
            Fill(Both(Ellipse(0, 0, 4.5, 9).At(20, 48, turn: 32)), Ink),
            Creatures.Glare(mood, 58, -8, 1.5),
            CelPair("M-22-4C-28-40-60-58-104-58L-118-72L-112-40C-70-42-46-24-22 2Z", Hide, 5, line: 4.5));
    }

    /// <summary>
    /// Outer drops are smaller: 1.2 in the middle, 1.04 at 32 degrees and 0.88 at 64. The -64.0
    /// makes the list one of doubles; with whole numbers the division by 200 would give 0 and the
    /// drops would be of one size.
    /// </summary>
    private static Drawing Spray() => Glow(0, 40, 70, Green.Light, 0.5)
        + Each(
            [-64.0, -32, 0, 32, 64],
            turn => Cel("M0 24C4 50 13 62 11 74C8 88-8 88-11 74C-13 62-4 50 0 24Z", Green, 3, line: 3).At(0, 0, 1.2 - Math.Abs(turn) / 200, turn));

    private static Drawing Bubble() => Cel(
        Circle(0, 0, 28),
        Magic.Mint with { Base = Magic.Mint.Light },
        6,
        Fill(Both(Ellipse(0, 0, 6.5, 8).At(10, -2, turn: 24)) + "M0 6L-4 13H4Z", Hide.Line) + Stroke("M-8 18V28M0 19V28M8 18V28", Hide.Line, 2.5),
        line: 0);

    /// <summary>
    /// The round end lies at y 30 and the tail runs up to -50, so the drop reads as falling towards
    /// the player.
    /// </summary>
    private static Drawing Venom() => Cel(
        "M0 30C-36 30-36-8-16-24Q-4-34 2-50Q8-32 18-22C36-6 34 30 0 30Z",
        Green,
        5,
        Glow(0, 4, 22, "#fbffd8", core: 0.5) + Stroke(Circle(11, -10, 4) + Circle(-14, 12, 3), White, 2),
        line: 0);
}
