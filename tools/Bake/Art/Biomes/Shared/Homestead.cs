/*
 * Composes buildings, lights and wooden gear from vector paths, with the ground at y = 0 and
 * height running negative. Small pieces feed larger ones: Post carries Fence and LanternPost,
 * Lantern hangs from LanternPost, and Flame is kept apart from the Torch and Brazier that it would
 * stand on. House takes its surface marks as arguments, which is where Shingles fits in. Later
 * arguments to Layers cover earlier ones, so the order of the pieces is part of each picture.
 */
namespace BrindleDash.Bake.Art;

/// <summary>What people build of timber and cloth, and the fires that they light.</summary>
internal static class Homestead
{
    private static readonly Colour Lamplight = "#ffc060";

    /// <summary>
    /// The post is 4 longer than its height and sinks that much below y = 0, so its foot does not
    /// hover. Rounding, shading and grain all follow from girth and height.
    /// </summary>
    public static Drawing Post(double x, double height, Material timber, double girth = 22) =>
        Cel(Rounded(x - girth / 2, -height, girth, height + 4, girth * 0.35), timber, girth * 0.25,
            Taper(Line(x - 1, -height * 0.75, x + 1, -height * 0.2), timber.Line, 2.5, 0.5));

    /// <summary>
    /// The rails come first so that the posts cover them; the small offsets and opposite turns keep
    /// the posts from looking stamped.
    /// </summary>
    public static Drawing Fence(Material timber) => Layers(
        Rod("M-70-58L70-44M-70-28L70-16", timber, 11),
        Post(-52, 76, timber).At(0, -4, turn: -3),
        Post(50, 74, timber).At(0, 6, turn: 4));

    public static Drawing Palisade(Material timber, Material foot, int stakes = 4)
    {
        // The bone-coloured tip and the notch belong to the stake's own marks, so they move, scale
        // and lean with it.
        var marks = Fill("M-20-84L0-122L20-84Q0-72-20-84Z", Bone.Base) + Stroke("M-20-40Q0-32 20-42", Bone.Shade, 7);
        var stake = Cel("M-17 0L-18-84L0-118L18-84L17 0Q0 8-17 0Z", timber, 9, marks);
        // Stakes are centred by half their count: four stand at -49.5, -16.5, 16.5 and 49.5.
        // Dividing by 2.0 keeps that half. Odd ones are 1.12 times as large, and the lean goes
        // from -5 to 4. The drift widens by 20 for each stake.
        return Repeat(stakes, index => stake.At((index - (stakes - 1) / 2.0) * 33, index * 3 - 6, 1 + index % 2 * 0.12, index * 3 - 5))
            + Stonework.Drift(stakes * 20, foot).At(0, 6);
    }

    /// <summary>A fire basket on a post. Its flame stands 66 above the ground.</summary>
    public static Drawing Torch(Colour pool) => Glow(0, -2, 84, pool, 0.55, 36) + Layers(
        Cel("M-12-80L-15 0Q0 8 15 0L12-80Z", Wood, 7, line: 6),
        Cel("M-42-106Q0-96 42-106C40-60-40-60-42-106Z", Iron, 7, Rivet(-22, -90, 3) + Rivet(0, -86, 3) + Rivet(22, -90, 3), 6)).Scaled(0.64);

    /// <summary>A fire bowl on a plinth. Its flame stands 66 above the ground, like a torch's.</summary>
    public static Drawing Brazier(Material plinth, Material bowl, Colour pool) => Layers(
        Glow(0, 0, 100, pool, 0.45, 44),
        Stonework.Drum(0, 28, 12, plinth),
        Stonework.Drum(-12, 15, 26, plinth),
        Cel("M-36-68Q0-60 36-68C34-28-34-28-36-68Z", bowl, 7, Stroke("M-36-58Q0-48 36-58", bowl.Line, 2.5)));

    public static Drawing Flame(Material fire, Colour heart)
    {
        // Scaling by 0.64 and moving down 64 puts the flame's foot near its origin: -96 becomes
        // about 2.6, and the tip at -198 becomes about -63. Callers can therefore place it by its
        // foot.
        var tongue = ((Shape)"M0-96C-44-98-42-136-26-158Q-22-144-14-142C-18-170-4-186 8-198C6-174 24-166 26-148Q32-152 34-160C48-130 40-96 0-96Z").At(0, 64, 0.64);
        // The heart is the same tongue shrunk again, and the shift of 1 keeps its foot at about
        // 2.6, level with the outer flame's.
        return Glow(0, -24, 66, heart, 0.45) + Cel(tongue, fire, 3, Fill(tongue.At(0, 1, 0.64), heart) + Fill(Ellipse(0, -6, 6, 10), "#fffbe0"), 2);
    }

    public static Drawing Fire() => Flame(Ginger, "#ffd84a");

    /// <summary>
    /// Drawn about its own centre and then moved, glow included. Borrowing the frame's line colour
    /// makes the outline match the house around it.
    /// </summary>
    public static Drawing Window(double x, double y, Material frame) => Layers(
        Glow(0, 0, 44, Lamplight, 0.45),
        Cel("M-16 18V-6Q-16-22 0-22Q16-22 16-6V18Z", Blond with { Line = frame.Line }, 3, Stroke("M0-22V18M-16-2H16", frame.Shade, 4), 5)).At(x, y);

    public static Drawing Door(Material frame) => Cel("M-26 2V-52Q0-84 26-52V2Z", Dark with { Line = frame.Line }, 3, Glow(0, -8, 46, Lamplight, 0.9), 6);

    /// <summary>A house seen from its gable, with the roof running away up the screen.</summary>
    /// <param name="wallMarks">Planks unless given.</param>
    /// <param name="roofMarks">For the left slope; the right one mirrors them.</param>
    public static Drawing House(Material wall, Material roof, Material trim, Drawing? wallMarks = null, Drawing? roofMarks = null, double eaves = 70)
    {
        // Nine planks, from -96 to 96 in steps of 24. They run up to -300 and count on Cel to trim
        // them to the gable, so they reach the peak only while eaves + 90 stays within 300.
        var planks = Repeat(9, plank => Stroke(Line(plank * 24 - 96, 4, plank * 24 - 96, -300), wall.Shade, 3));
        // The roof is drawn with its eaves near y = 0 and lifted by eaves afterwards. Its front
        // ridge at -92 must stay close to the gable's peak, which is 90 above the eaves, or the
        // wall would show through or fall short.
        Shape slope = "M0-92Q-64-50-134 6L-128-92Q-62-146 0-182Z";
        var gable = Polygon((-108, 2), (-108, -eaves), (0, -eaves - 90), (108, -eaves), (108, 2));
        // The wide, faint stroke is the roof's shadow on the wall, so the wall has to come before
        // the roof. The right slope shifts each tone one step darker, and the trim goes last to
        // hide the seams.
        return Layers(
            Cel(gable, wall, 8, (wallMarks ?? planks) + Stroke("M-130 14L0-80L130 14", wall.Line, 40, 0.35).At(0, -eaves), 5),
            Layers(
                Cel(slope, roof, 7, roofMarks, 5),
                Cel(Mirror(slope), new(roof.Base, roof.Base.Mix(roof.Shade, 0.65), roof.Shade, roof.Line), 7, roofMarks?.Flipped(), 5),
                Rod("M-130 6Q-60-48 22-112Q30-128 44-122M130 6Q60-48-22-112Q-30-128-44-122", trim, 11)).At(0, -eaves));
    }

    /// <summary>Rows of shingles for a <see cref="House"/>.</summary>
    public static Drawing Shingles(Material roof) => Repeat(25, index =>
        Stroke("M-4-18Q-34-2-12 8", roof.Line, 3, 0.5).At(-index / 5 * 26 + 4, -176 + index / 5 * 19 + index % 5 * 21));

    /// <summary>
    /// Hangs from its origin, with the body below y = 0, so it is placed by its hook and not by its
    /// foot.
    /// </summary>
    public static Drawing Lantern(Material glass, Colour light) => Layers(
        Glow(0, 26, 62, light, 0.55),
        Cel("M-15 12H15L11 44H-11Z", glass with { Line = Iron.Line }, 3, Fill(Ellipse(0, 29, 6, 9), glass.Light)),
        Cel("M0-2L20 14H-20Z", Iron, 3, line: 3),
        Cel(Rounded(-13, 42, 26, 7, 3), Iron, 1, line: 3));

    /// <summary>
    /// There are two glows: this one lies on the ground, and the lantern brings its own up at the
    /// arm. The lantern's position must follow the arm, which ends at x = 26, if either is moved.
    /// </summary>
    public static Drawing LanternPost(Material timber, Material glass, Colour light) =>
        Glow(0, 0, 100, light, 0.4, 44) + Post(-16, 150, timber, 17) + Rod("M-22-136H26M-14-108L8-134", timber, 7) + Lantern(glass, light).At(22, -128);

    /// <summary>
    /// The pole goes behind the cloth and the crossbar in front, so the cloth seems to hang from
    /// the bar.
    /// </summary>
    public static Drawing Standard(Material cloth, Material pole, Material trim) => Layers(
        Rod("M0 0V-196", pole, 9),
        Cel("M-36-176H36V-70L0-92L-36-70Z", cloth, 8, Stroke("M-27-176V-86L0-102L27-86V-176", trim.Base, 3)
            + Knot(18, trim.Base, cloth.Line, 4).At(0, -138)),
        Rod("M-44-178H44", pole, 7),
        Cel("M0-226L10-204L0-192L-10-204Z", trim, 3, line: 3));

    /// <summary>
    /// Centred on the hub. Each rod is a full diameter, so three of them give six spokes; the rim
    /// then covers their ends and the rivet their crossing.
    /// </summary>
    public static Drawing Wheel(double radius) => Layers(
        Rod(Line(-radius, 0, radius, 0), Wood, 4).Around(3),
        Strap(Circle(0, 0, radius), Wood, 8),
        Rivet(0, 0, 6, Iron));

    /// <summary>A longship from the side, without its mast.</summary>
    public static Drawing Hull(Material timber, Material shields) => Layers(
        Ornaments.Dragon(timber).At(140, -108, 0.52),
        Cel("M-150-122C-128-124-124-104-136-98C-132-58-90-50 0-50C80-50 120-54 120-92L148-90C156-30 110 4 70 4L-80 4C-140-6-176-90-150-122Z", timber, 9,
            Stroke("M-150-60Q-110-22 0-24Q110-22 150-56M-140-30Q-90-6 0-8Q90-6 140-30", timber.Line, 3)),
        Repeat(5, index => Armoury.Shield(index % 2 == 0 ? shields : Blue, radius: 17).At(index * 40 - 80, -46)));

    /// <summary>The ribs of some great beast, arching out of the ground.</summary>
    public static Drawing Ribs(Material bone, Material foot) => Repeat(3, index => Layers(
        CelPair("M-78 0C-104-70-72-140-14-168C-54-126-70-70-52 2Q-64 10-78 0Z", bone, 6),
        Stonework.Drift(30, foot).At(-64, 0) + Stonework.Drift(30, foot).At(64, 0)).At(index * 8 - 8, index * 44 - 80, 0.8 + index * 0.1));
}
