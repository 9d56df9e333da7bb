namespace BrindleDash.Bake.Art;

/// <summary>The pieces of beasts and monsters.</summary>
internal static class Creatures
{
    /// <summary>Slanted, glaring eyes, which a hit screws shut.</summary>
    public static Drawing Glare(Mood mood, double x, double y, double scale = 1, Colour? white = null, Colour? iris = null)
    {
        Shape outline = "M-20 3L19-17C25 6 5 20-20 3Z";
        var pupil = Fill(Ellipse(1, -1, 8, 11), iris ?? "#f2551e") + Fill(Ellipse(1, -1, 4, 8), Ink) + Fill(Circle(5, -4, 2.4), White);
        var eye = mood == Mood.Hit
            ? Stroke("M16-12L-12 1L16 9", Ink, 6)
            : Fill(outline, white ?? "#ffe23d") + pupil.ClippedTo(outline) + Stroke(outline, Ink, 3.5) + Taper("M-25 6Q0-9 26-21", Ink, 7);
        return eye.At(x, y, scale).Paired();
    }

    /// <summary>A tooth that hangs from the origin.</summary>
    public static Drawing Fang(double length, double width = 8) =>
        Cel($"M{-width} 0Q{-width} {length * 0.6} 0 {length}Q{width} {length * 0.6} {width} 0Z", Bone, 2, line: 3);

    /// <summary>An open mouth with a tongue at the bottom and a row of pointed teeth along the top.</summary>
    public static Drawing Maw(Shape opening, int teeth, double toothLength = 14)
    {
        var area = opening.Bounds;
        var pitch = area.Width / (teeth + 0.6);
        var inside = Layers(
            Fill(Ellipse(0, area.Y + area.Height, area.Width * 0.3, area.Height * 0.4), "#f0607a"),
            Repeat(teeth, index => Fang(toothLength + 6, pitch / 2).At(area.X + pitch * (index + 0.8), area.Y - 2)));
        return Fill(opening, "#5a1230") + inside.ClippedTo(opening) + Stroke(opening, Ink, 4);
    }

    /// <summary>A furry foreleg with claws, 90 long.</summary>
    public static Drawing Paw(Material fur) => Layers(
        Cel(
            "M-24-10Q0-36 24-10C26 20 20 40 20 54C36 62 36 86 20 88L-22 88C-38 86-36 62-20 54C-22 36-28 20-24-10Z",
            fur,
            9,
            Taper("M-10 66Q-13 76-11 88M9 66Q12 76 10 88", fur.Line)),
        Each([-21.0, 0, 21], x => Fang(16, 6).At(x, 81)));

    /// <summary>A leg with a cloven hoof, 80 long.</summary>
    public static Drawing Hoof(Material fur) => Layers(
        Cel("M-19 50H19L24 80H4L0 68L-4 80H-24Z", Iron, 6),
        Cel(Tufts("-26-14 0-24 26-14 22 24 20 54 0 58 -20 54 -22 24", 0.16), fur, 8));

    /// <summary>A feather that stands on the origin, 100 long, with a tip of another colour.</summary>
    public static Drawing Feather(Material vane, Material tip) => Cel(
        "M0 0C-22-24-24-70 0-100C24-70 22-24 0 0Z",
        vane,
        6,
        Fill("M-30-54L0-68L30-54V-110H-30Z", tip.Base) + Taper("M0 0Q-2-40 0-84M-18-44L0-30M18-38L0-22", vane.Line, 3));

    /// <summary>A tongue of fire that stands on the origin, 70 high.</summary>
    public static Drawing Flame(Material outer, Colour core) =>
        Cel("M0 0C-30-4-24-32-10-44Q-8-34-3-33Q-6-56 10-70C8-46 40-8 0 0Z", outer, 4, Fill("M0-5C-14-8-10-22 2-32C4-22 16-8 0-5Z", core));
}
