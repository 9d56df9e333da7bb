namespace BrindleDash.Bake.Art;

/// <summary>Skin stretched over fingers: wings, frills and fins. All are drawn for the left.</summary>
internal static class Membranes
{
    /// <summary>Fingers that spread from a hub, listed from the top round to the bottom, with scalloped skin between them.</summary>
    /// <param name="hem">Where the skin joins the body after the last finger, if it does.</param>
    public static Drawing Fan(Material bone, Material skin, Point hub, Point[] tips, double girth, Point? hem = null, Drawing? marks = null)
    {
        Point Bow(Point tip) => hub.Towards(tip, 0.5) + (tip - hub).Turned(90) * 0.16;
        Drawing Panel(Point from, Point to)
        {
            var scallop = from.Towards(to, 0.5).Towards(hub, 0.3);
            var crease = hub.Towards(scallop, 0.3);
            var sheen = Glow(scallop.X, scallop.Y, (from - hub).Length * 0.55, skin.Light, 0.75, core: 0.1)
                + Taper(new([new('M', crease), new('Q', Bow(scallop), hub.Towards(scallop, 0.95))]), skin.Shade, 5);
            Shape panel = new([new('M', hub), new('Q', Bow(from), from), new('Q', scallop, to), new('Q', Bow(to), hub), new('Z')]);
            var shadow = Stroke(new([new('M', hub), new('Q', Bow(from), from)]), skin.Shade, girth * 4.2);
            return Cel(panel, skin, 0, sheen + shadow + marks, 5, light: 0);
        }

        Point[] edge = hem is { } last ? [.. tips, last] : tips;
        return Layers(
            Each(edge.Zip(edge.Skip(1)), pair => Panel(pair.First, pair.Second)),
            Each(
                tips.Reverse(),
                tip => Cel(new Tube(new([new('M', hub), new('Q', Bow(tip), hub.Towards(tip, 1.04))]), girth, girth * 0.8, 2).Outline, bone, 3)));
    }

    /// <summary>A wing around its shoulder, with a thumb claw at the wrist.</summary>
    public static Drawing Wing(Material bone, Material skin, Point wrist, Point[] tips, Point hem, double girth = 11, Drawing? marks = null)
    {
        var arm = new Tube(
            new([new('M', (Point)(0, 0)), new('Q', (wrist.X * 0.75, wrist.Y * 0.1), wrist)]),
            girth * 2.6,
            girth * 1.7,
            girth * 1.3,
            girth * 1.7);
        return Layers(
            Solid(Polygon((0, 0), arm.Place(0.5), wrist, hem), skin.Shade),
            Fan(bone, skin, wrist, tips, girth, hem, marks),
            Cel("M-14 0C-20-26-6-50 22-60C10-40 12-20 14 0Z", Bone, 5).At(wrist, girth / 11),
            Cel(arm.Outline, bone, girth * 0.7, line: 5));
    }
}
