/*
 * Paints a 1080 by 1920 scene from back to front: sky, mountains, sea, cliffs, waves, ship, spray,
 * more waves and a dark fade at the foot. That order gives the depth: the ship has one row of
 * waves behind it and two in front. Scatter comes from Dice with fixed seeds, created anew in each
 * painter that needs it. Cloud and Mountain also serve the Horizon sprites, so changes to them
 * show in both places.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A longship leaving a fjord at sunrise, drawn on the design screen from its top-left corner.</summary>
internal static class Fjord
{
    /// <summary>
    /// The waterline: the mountains stand on it, the sea begins at it, and the cliffs are set a
    /// little below. The sky runs 4 past it, under the sea, so that no seam shows.
    /// </summary>
    private const double Horizon = 1240;

    private static readonly Colour Haze = "#ffe9c4";
    private static readonly Colour CloudBlush = "#ffe2c8";

    public static Drawing Drawing() => Layers(
        Sky(),
        Ranges(),
        Sea(),
        Cliff(3).At(0, Horizon + 50),
        Cliff(8).At(1080, Horizon + 30, 0.88, flip: true),
        Waves(1470, Blue.Base.Mix(Teal.Light, 0.3), 150, 40),
        Longship.Drawing().At(520, 1512, 1.04, turn: -4),
        Spray(),
        Waves(1530, "#2a7ccc", 216, 110),
        Waves(1630, "#215cab", 270, 0),
        Fill(Rectangle(0, 1600, 1080, 320), Vertical("#151a4a00", "#151a4ae0")));

    private static Drawing Sky()
    {
        // Values are drawn in order, four for each sparkle, so an extra call in between would
        // shift those that follow.
        var dice = new Dice(5);
        return Layers(
            Fill(Rectangle(0, 0, 1080, Horizon + 4), Vertical("#22337f", (0.28, "#2f6fd0"), (0.6, "#7cc8f2"), (0.82, "#ffe9c4"), (1, "#ffc27a"))),
            Repeat(26, _ => Sparkle(dice.Range(0, 1080), dice.Range(10, 330), dice.Range(4, 11), opacity: dice.Range(0.3, 0.8))),
            Ornaments.Rays(1150, 26, "#fff6d0").At(540, 1080).Faded(0.42),
            Glow(540, 1080, 480, "#fff6c8", 0.9),
            Cloud(CloudBlush).At(60, 850, 1.5),
            Cloud(CloudBlush).At(1030, 800, 1.35, flip: true),
            Cloud(CloudBlush).At(150, 130, 1).Faded(0.25),
            Cloud(CloudBlush).At(960, 90, 0.8).Faded(0.2),
            Gull().At(812, 872, 1, -10),
            Gull().At(884, 912, 0.7, 6));
    }

    public static Drawing Cloud(Colour underside) => Layers(
        Fill("M-130 0C-140-30-104-48-80-38C-76-84-10-98 14-56C40-78 84-62 84-32C116-40 140-20 132 0Z", White),
        Fill("M-130 0Q-90-22-56-10Q-10-34 30-12Q90-24 132 0Z", underside));

    private static Drawing Gull() => Taper("M-34-8Q-14-20 2 2M-2 2Q14-20 34-10", Frost.Shade, 7);

    /// <summary>
    /// The paler peaks come first and read as farther off. The haze thickens downwards and ends 2
    /// below the horizon.
    /// </summary>
    private static Drawing Ranges() => Layers(
        Mountain("#b3b6e4").At(370, Horizon, 0.9),
        Mountain("#b3b6e4").At(740, Horizon, 1),
        Mountain("#8896d8").At(130, Horizon, 1.45),
        Mountain("#8896d8").At(960, Horizon, 1.3),
        Fill(Rectangle(0, Horizon - 170, 1080, 172), Vertical(Haze.Alpha(0), Haze.Alpha(0.8))));

    public static Drawing Mountain(Colour rock)
    {
        Shape peak = "M-260 0C-170-70-110-150-60-200L-30-186L10-256C70-170 150-80 270 0Z";
        // Snow and shade are drawn larger than the mountain and cut to its outline, so their outer
        // edges need not match it.
        var faces = Fill("M-160-280H160V-130L84-142L58-112L24-152L-10-118L-40-150L-76-124L-100-150L-160-120Z", "#fff7f2")
            + Fill("M10-260L24-170L-4-110L50-50L30 0H280V-260Z", "#5f6fc6", 0.4);
        return Fill(peak, rock) + faces.ClippedTo(peak);
    }

    private static Drawing Sea()
    {
        var dice = new Dice(2);
        return Layers(
            Fill(Rectangle(0, Horizon, 1080, 1920 - Horizon), Vertical("#ffe9b8", (0.1, "#8fdcec"), (0.4, "#2f9ad6"), (1, "#1d4f9e"))),
            Repeat(40, _ => Taper(Line(0, 0, dice.Range(60, 150), 0), White, 5, 0.6).At(dice.Range(-40, 1040), Horizon + dice.Range(14, 220))));
    }

    /// <summary>
    /// The seed affects nothing but the sizes of the three firs. The one past x 100 stands on the
    /// lower ledge and is cut by 0.7, so its range of 0.5 to 0.7 becomes 0.35 to 0.49.
    /// </summary>
    private static Drawing Cliff(int seed)
    {
        var dice = new Dice(seed);
        var rock = Stone.Tinted("#5a5fb0", 0.3);
        Shape face = "M-20-250L60-240L104-190L112-120L170-90L196-24L240 0Q120 24-20 14Z";
        var cracks = Fill("M60-240L50-150L84-90L70 20H260V-250Z", rock.Shade, 0.7) + Taper("M20-170Q30-120 16-70M130-70Q140-40 132-6", rock.Line, 4, 0.7);
        return Layers(
            Taper("M-20 20Q130 34 280 2", White, 12, 0.85),
            Cel(face, rock, 8, cracks),
            Cel("M-20-262L64-250L106-196Q84-184 70-204Q48-186 32-208Q6-192-20-206Z", Leaf, 5),
            Cel("M108-128L172-98L180-70Q158-66 150-82Q126-78 108-128Z", Leaf, 4),
            Each<Point>([(-2, -244), (56, -232), (142, -104)], foot => Fir().At(foot, dice.Range(0.5, 0.7) * (foot.X > 100 ? 0.7 : 1))));
    }

    /// <summary>
    /// The tiers go upwards, each 66 higher and 0.21 smaller than the last: 1, 0.79, 0.58. Each
    /// higher one overlaps the one below.
    /// </summary>
    private static Drawing Fir() => Rod("M0 0V-40", Leather, 20) + Repeat(3, tier => Cel(
        Symmetric("M0-150C24-96 64-50 112-18Q100 0 76-8Q68 16 40 6Q22 28 0 12"), Pine, 18, line: 6).At(0, -34 - tier * 66, 1 - tier * 0.21));

    private static Drawing Waves(double y, Colour water, double length, double shift)
    {
        // Each repeat is a relative curve that sags 33 below its ends, so the copies join in sharp
        // crests. The count covers the screen and more than one length besides: at 150 it is 7 + 2
        // = 9, or 1350 wide. That suffices as long as shift + 20 stays within one length.
        Shape crests = "M0 0" + string.Concat(Enumerable.Repeat($"c{length * 0.2} 44 {length * 0.62} 44 {length} 0", (int)(1080 / length) + 2));
        // Closes the crests far below so that they can be filled; crests itself stays open for the
        // highlight. The copies at -12, 0 and 16 leave a foam edge and a light band above the
        // water.
        var body = new Shape([.. crests.Segments, new('L', (1600, 500)), new('L', (0, 500)), new('Z')]);
        return Layers(
            Fill(body.At(0, -12), "#eafaff"),
            Fill(body, water.Mix(White, 0.3)),
            Fill(body.At(0, 16), water),
            Taper(crests.At(length * 0.4, 44), water.Mix(White, 0.25), 5, 0.6)).At(-shift - 20, y);
    }

    private static Drawing Spray() => Layers(
        Cel("M0 80C40 20 100-40 168-80C192-92 206-64 186-50L162-24C200-44 240-38 238-16C236 0 206 0 188 16Q250 4 250 28L200 90Z", Snow, line: 0),
        Fill(Circle(222, -96, 11) + Circle(266, -44, 9) + Circle(284, 8, 6), White)).At(700, 1500);
}
