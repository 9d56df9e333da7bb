namespace BrindleDash.Bake.Art;

/// <summary>Clothes, drawn around the hips, and helmets, drawn around the middle of the face.</summary>
internal static class Garments
{
    public const string LongHorn = "M-60-92C-90-94-108-112-102-152Q-104-164-114-154C-148-110-128-58-72-54Z";
    public const string ShortHorn = "M-62-92C-84-92-98-100-106-122Q-112-128-116-118C-122-80-102-56-72-54Z";

    /// <summary>A belted tunic with a plaited hem, 132 high.</summary>
    public static Drawing Tunic(Material cloth, Drawing? marks = null)
    {
        var trim = Layers(
            marks,
            Stroke("M-80 4Q0 34 80 4", Gold.Shade, 20),
            Plait(4, (along, across) => (-80 + 160 * along, 4 + 60 * along * (1 - along) + across * 5), Gold.Light, Gold.Line, 2.6),
            Fill("M-80-140H80V-84Q0-44-80-84Z", cloth.Shade),
            Taper("M-42-14Q-46-6-48 4M38-14Q44-4 44 4", cloth.Line));
        return Cel(Symmetric("M0-132C30-132 58-126 68-106C74-78 66-48 64-32C70-18 76 0 78 14Q40 30 0 30"), cloth, 14, trim) + Belt(-34, 66);
    }

    public static Drawing Belt(double y, double halfWidth, Material? strap = null)
    {
        var studs = Each([-0.8, -0.52, 0.52, 0.8], share => Rivet(share * halfWidth, 5 - Math.Abs(share) * 5, 3.5));
        return Layers(
            Cel($"M{-halfWidth} -14Q0 0 {halfWidth} -14L{halfWidth + 2} 10Q0 26 {-halfWidth - 2} 10Z", strap ?? Leather, 5, studs),
            Cel(Ellipse(0, 6, 22, 20), Gold, 4, Knot(15, Gold.Light, "#a85c10", 3).At(0, 7))).At(0, y);
    }

    /// <summary>Rows of mail, to use as the markings of a body.</summary>
    public static Drawing Mail(Material metal, Box area) => Stroke(
        Join(
            from row in Enumerable.Range(0, (int)(area.Height / 14) + 1)
            from column in Enumerable.Range(0, (int)(area.Width / 18) + 1)
            select (Shape)$"M{area.X + column * 18 + row % 2 * 9} {area.Y + row * 14}q9 14 18 0"),
        metal.Light,
        2.6);

    /// <summary>A fur collar over the shoulders.</summary>
    public static Drawing Mantle(Material fur) => Cel(
        Tufts("0-146 40-144 72-134 92-112 90-92 62-86 34-86 0-90 -34-86 -62-86 -90-92 -92-112 -72-134 -40-144"),
        fur,
        marks: Taper("M-66-124Q-76-114-76-102M-50-114Q-58-106-56-94M66-124Q76-114 76-102", fur.Shade, 5));

    /// <summary>The inside of a cape, to go behind a figure seen from the front.</summary>
    public static Drawing Cape(Material cloth) => Cel(
        "M-60-120C-96-80-108-10-124 36Q-96 52-70 42Q0 62 64 44Q104 56 142 22C112-10 100-80 60-120Z",
        cloth,
        10,
        Fill("M-50-100L-84 60H96L50-100Z", cloth.Shade) + Taper("M84-50Q96 0 116 34M-84-40Q-92 0-100 40", cloth.Shade, 8));

    /// <summary>A pair of horns in their sockets, from the outline of the left one.</summary>
    public static Drawing Horns(Shape horn, Material socket) => Layers(
        CelPair(horn, Bone, 8, Taper("M-92-98Q-104-88-108-68M-102-114Q-116-110-128-98M-104-130Q-116-130-128-124", Bone.Shade)),
        CelPair("M-62-100Q-82-84-80-50L-66-48L-52-90Z", socket, 4));

    /// <param name="horn">The outline of the left horn, or null for none.</param>
    public static Drawing Helmet(Material? dome = null, Material? trim = null, string? horn = LongHorn, bool fromBehind = false)
    {
        dome ??= Steel;
        trim ??= Gold;
        var bow = fromBehind ? -36 : -84;
        var wear = Taper("M-58-72Q-50-98-24-108", White, 9, 0.9) + Taper("M38-94Q44-88 50-78M50-94Q44-88 38-84", dome.Line, 2.5);
        var studs = Each([-68.0, -42, -15, 15, 42, 68], x => Rivet(x, -42 + (bow + 56) / 2.0 * (1 - x * x / (82 * 82)), 4, Steel));
        return Layers(
            horn is null ? null : Horns(horn, trim),
            Cel("M-76-40C-78-92-40-122 0-126C40-122 78-92 76-40Q0-56-76-40Z", dome, 15, wear),
            Cel(Symmetric("M0-136Q10-134 12-122L14-56L0-56"), trim, 5, Rivet(0, -108, 3.5, Steel) + Rivet(0, -88, 3.5, Steel)),
            Cel($"M-82-56Q0 {bow} 82-56Q88-42 82-28Q0 {bow + 30} -82-28Q-88-42-82-56Z", trim, 5, studs));
    }
}
