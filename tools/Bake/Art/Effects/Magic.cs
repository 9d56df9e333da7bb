namespace BrindleDash.Bake.Art;

/// <summary>What shots and effects are made of: fire, lightning, trails and the magenta rim of everything that hurts.</summary>
internal static class Magic
{
    public static readonly Material Fire = new("#ffd84a", "#ff8a1f", "#e8431c", "#7a1c10");
    public static readonly Material Storm = new("#ffffff", "#fff27a", "#ffc21f", "#2a3a9c");
    public static readonly Material Mint = new("#e6ffe0", "#6ff0a8", "#1fb583", "#0d4a48");
    public static readonly Colour FireCore = "#fffbe0";
    public static readonly Colour FireInk = "#7a2a08";
    public static readonly Colour HexGlow = "#ff4fd0";

    /// <summary>A ball of flame of radius 28 whose tongues point up.</summary>
    public static readonly Shape Flame = "M0 28C-34 28-34-10-20-32Q-16-20-10-22Q-10-38 2-48Q4-30 12-24Q18-26 20-34C34-10 34 28 0 28Z";

    /// <summary>A lightning bolt, 84 long, that strikes downwards.</summary>
    public static readonly Shape Bolt = "M6-41L-24 8L-5 8L-12 43L26-12L7-12L21-41Z";

    public static Drawing Fireball(Material flame, Colour inner, Colour core) =>
        Cel(Flame, flame, 4, Fill(Circle(0, 6, 16), inner) + Fill(Circle(0, 8, 10.5), core), line: 3);

    /// <summary>A tongue of fire in three heats, which stands on the origin and is 100 high.</summary>
    public static Drawing Tongue(Material flame, Colour core)
    {
        Shape outline = "M0 0C-44-2-42-40-26-62Q-22-48-14-46C-18-74-4-90 8-102C6-78 24-70 26-52Q32-56 34-64C48-34 40 0 0 0Z";
        return Cel(outline, flame, 4, Fill(outline.At(0, -4, 0.64), flame.Light) + Fill(Ellipse(0, -17, 9, 13), core), line: 3);
    }

    /// <summary>The streak behind a shot that flies up. It starts at the origin.</summary>
    public static Drawing Trail(double halfWidth, double length, Colour colour, Colour core)
    {
        Shape streak = "M-1 0Q-0.8 0.5 0 1Q0.8 0.5 1 0Q0-0.16-1 0Z";
        return Fill(streak.Scaled(halfWidth, length), Vertical(colour, colour.Alpha(0.2))) + Fill(streak.Scaled(halfWidth / 2, length * 0.86), core, 0.9);
    }

    /// <summary>The streak behind an enemy's shot, which flies down.</summary>
    public static Drawing HexTrail(double halfWidth, double length) =>
        Fill(((Shape)"M-1 0C-0.96-0.4-0.3-0.6 0-1C0.3-0.6 0.96-0.4 1 0Q0 0.3-1 0Z").Scaled(halfWidth, length), Vertical("#b62fff00", "#e61fc0c0"));

    /// <summary>Outlines a thing in magenta, to say that it hurts.</summary>
    public static Drawing Deadly(this Drawing thing, double rim = 7) => thing.Inked(5, Hex.Line).Inked(5 + 2 * rim, Hex.Base).Inked(11 + 2 * rim, Hex.Line);

    /// <summary>A jagged line between two points.</summary>
    public static Shape Jagged(Point from, Point to, int kinks, double swing, Dice dice)
    {
        var side = (to - from).Turned(90) * (1 / (to - from).Length);
        var bends = Enumerable.Range(1, kinks)
            .Select(kink => from.Towards(to, (kink + dice.Range(-0.3, 0.3)) / (kinks + 1)) + side * (dice.Range(0.4, 1) * (kink % 2 == 0 ? swing : -swing)));
        return Polyline([from, .. bends, to]);
    }

    /// <summary>A live arc along a path.</summary>
    public static Drawing Electric(Shape path, double width) => Layers(
        Stroke(path, "#6fc4ff", width * 3.4, 0.7).Blurred(width * 0.7),
        Stroke(path, "#2f62d8", width * 1.55),
        Stroke(path, "#ffe83d", width),
        Stroke(path, White, width * 0.35));

    public static Shape Snowflake(double radius) =>
        Join(Enumerable.Range(0, 6).Select(arm => ((Shape)"M0 0V-30M-9-25L0-17L9-25").At(0, 0, radius / 30, arm * 60)));

    /// <summary>A lump of rock of radius 60.</summary>
    public static Drawing Boulder(Material stone, Drawing? marks = null) => Cel(
        "M-61 16L-56-16L-44-24L-38-44L-8-60L12-52L30-56L54-26L52-8L62 10L48 42L20 50L8 59L-30 54L-40 38Z",
        stone,
        9,
        Layers(
            Fill("M-56-16L-44-24L-38-44L-8-60L12-52L4-28L-26-18L-40 0Z", stone.Light),
            Fill("M30-56L54-26L52-8L62 10L48 42L20 50L8 59L-30 54L-14 34L22 26L34-4L22-26Z", stone.Shade),
            Taper("M12-54L4-28M4-28L14-14M54-8L34-4M-42 40L-26 24M-26 24L-28 12M20 52L22 26", stone.Line, 3.5),
            Fill(Ellipse(-40, 14, 4, 3) + Ellipse(14, 12, 5, 3.5) + Ellipse(2, 19, 3, 2), stone.Shade),
            marks));
}
