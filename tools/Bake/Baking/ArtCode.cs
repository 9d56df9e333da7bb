/*
 * Turns baked atlases, recorded groups and glyphs into the text of the partial classes Atlases,
 * Art and Fonts. A sprite's place is found by its hash in the atlas it was baked into, so the
 * atlases must be complete first. Upright and Joint turn y over, Numbers writes the figures as C#
 * floats, and Class wraps and indents the members. The result is only text; nothing here writes it
 * out.
 */
using System.Globalization;
using BrindleDash.Bake.Rendering;

namespace BrindleDash.Bake.Baking;

/// <summary>Writes the C# that names the baked art. This is where drawings, with y down, become the engine's space, with y up.</summary>
internal sealed class ArtCode(IReadOnlyDictionary<string, BakedAtlas> atlases)
{
    /// <summary>
    /// Applies to rigs alone: at a rig scale of 1, an offset of 60 pixels becomes 0.5 units. Sprite
    /// areas, bounds and borders are multiplied by the sprite's scale and not divided by this.
    /// </summary>
    private const double PixelsPerUnit = 120;
    /// <summary>
    /// Must equal the count of numbers that Cut returns, four for the area and four for the place
    /// in the atlas.
    /// </summary>
    private const int CutoutLength = 8;

    public string Atlases()
    {
        // The atlases are baked in parallel and a dictionary promises no order, so sorting keeps
        // the output the same from run to run.
        string[] names = [.. atlases.Keys.Order(StringComparer.Ordinal)];
        return Class("Atlases",
        [
            .. names.Select(name => $"public static readonly Atlas {name} = new(\"{name}\", {atlases[name].Width}, {atlases[name].Height});"),
            $"public static readonly IReadOnlyList<Atlas> All = [{List(names)}];",
        ]);
    }

    public string Art(IReadOnlyList<GroupContents> groups) => Class("Art",
    [
        "public static IEnumerable<Sprite> AllSprites => Sets.SelectMany(set => set.Sprites);",
        "public static IEnumerable<Rig> AllRigs => Sets.SelectMany(set => set.Rigs);",
        "public static IReadOnlyList<ArtSet> Sets =>\n[",
        .. groups.Select(Set),
        "];",
        .. groups.Select(Group),
    ]);

    public string Fonts(IEnumerable<GlyphArt> glyphs)
    {
        string Row(GlyphArt glyph) => Numbers([glyph.Character, glyph.Advance, .. Cutouts(glyph)]);
        // A glyph without sprites, such as a blank, gets sixteen zeros, the room of two cutouts.
        // With the character and its advance that makes a row of 18 numbers, so rows keep one
        // length.
        IEnumerable<double> Cutouts(GlyphArt glyph) =>
            glyph.Sprites.Length == 0 ? new double[2 * CutoutLength] : glyph.Sprites.SelectMany(sprite => Cut(HeavyFont.AtlasOf(glyph.Character), sprite));

        var measures = Numbers(HeavyFont.Size, HeavyFont.CapHeight, HeavyFont.LineHeight);
        var tables = glyphs.ToLookup(glyph => HeavyFont.AtlasOf(glyph.Character), glyph => $"    {Row(glyph)},");
        var allGlyphs = List(tables.Select(table => $".. BakedTables.Glyphs(Atlases.{table.Key}, In{table.Key})"));
        return Class("Fonts",
        [
            $"public static readonly Font Heavy = new({measures}, [{allGlyphs}]);",
            .. tables.SelectMany(table => table.Prepend($"private static ReadOnlySpan<float> In{table.Key} =>\n[").Append("];")),
        ]);
    }

    private static string Set(GroupContents group)
    {
        string Members(IEnumerable<string> names) => List(names.Select(name => $"{group.Name}.{name}"));

        return $"    new(\"{group.Name}\", \"{group.Area}\", "
            + $"[{Members(group.Sprites.Select(sprite => sprite.Name))}], [{Members(group.Rigs.Select(rig => rig.Name))}]),";
    }

    /// <summary>
    /// The order matters: static fields are set from top to bottom, and series and rigs read the
    /// sprite fields above them, which would still be null the other way round. A series named Step
    /// with a Count of 3 lists Step0, Step1 and Step2.
    /// </summary>
    private string Group(GroupContents group) => Class(group.Name,
    [
        .. group.Sprites.Select(sprite => Sprite(group, sprite)),
        .. group.Series.Select(series =>
            $"public static readonly IReadOnlyList<Engine.Sprite> {series.Name} = "
            + $"[{List(Enumerable.Range(0, series.Count).Select(index => series.Name + index))}];"),
        .. group.Rigs.Select(rig => Rig(group, rig)),
    ]);

    private string Sprite(GroupContents group, SpriteArt sprite)
    {
        var (left, top, right, bottom) = sprite.Border;
        var bounds = sprite.Bounds is { } box ? $", new({Numbers(Upright(box, sprite.Scale))})" : "";
        // Border edges are widths, not positions, so they are scaled but not turned over.
        var border = sprite.Kind == SpriteKind.Sliced ? $", new({Numbers(new[] { left, top, right, bottom }.Select(edge => edge * sprite.Scale))})" : "";
        return $"public static readonly Engine.Sprite {sprite.Name} = "
            + $"BakedTables.Cut(\"{group.Name}.{sprite.Name}\", Atlases.{group.Atlas}, [{Numbers(Cut(group.Atlas, sprite))}]{bounds}{border});";
    }

    private string Rig(GroupContents group, RigArt rig)
    {
        var toWorld = rig.Scale / PixelsPerUnit;
        string Joint(PartArt part)
        {
            // Turning y over also reverses the sense of rotation, so both are negated. At a rig
            // scale of 1, an offset of (60, 120) with a turn of 30 is written as (0.5, -1) and
            // -30.
            var offset = rig.Offset(part) * toWorld;
            var variants = List(part.Looks.Where(look => look.Variant is not null)
                .Select(look => $"[\"{look.Variant}\"] = {rig.SpriteName(part, look.Variant)}"));
            return $"    new(\"{part.Name}\", {(part.Parent is null ? "null" : $"\"{part.Parent}\"")}, "
                + $"new({Numbers(offset.X, -offset.Y)}), {Numbers(-part.Turn)}, "
                + (part.Drawing is null ? "null" : rig.SpriteName(part, null))
                + (variants.Length == 0 ? "),\n" : $", new Dictionary<string, Engine.Sprite> {{ {variants} }}),\n");
        }

        var name = rig.Name == ArtGroup.MainRig ? group.Name : $"{group.Name}.{rig.Name}";
        return $"public static readonly Engine.Rig {rig.Name} = new(\"{name}\", new({Numbers(Upright(Covered(group, rig), toWorld))}),\n"
            + $"[\n{string.Concat(rig.Parts.Select(Joint))}]);";
    }

    /// <summary>
    /// Places the cutout area of each drawn part by its pose and takes the bounds of them all,
    /// still with y down; the caller turns the box over. Variants aren't counted, so a larger one
    /// doesn't widen the rig's box.
    /// </summary>
    private Box Covered(GroupContents contents, RigArt rig) => Join(
        from part in rig.Parts
        where part.Drawing is not null
        let area = atlases[contents.Atlas].Cutouts[contents.Sprites.First(sprite => sprite.Name == rig.SpriteName(part, null)).Hash()].Area
        let pose = rig.Pose(part)
        select Rectangle(area.X, area.Y, area.Width, area.Height).At(pose.Place.X, pose.Place.Y, turn: pose.Turn)).Bounds;

    private double[] Cut(string atlas, SpriteArt sprite)
    {
        var (area, left, top, width, height) = atlases[atlas].Cutouts[sprite.Hash()];
        return [.. Upright(area, sprite.Scale), left, top, width, height];
    }

    /// <summary>
    /// The bottom edge becomes the new y. A box from y 10 down to 40, at scale 1, starts at -40 and
    /// keeps its height of 30.
    /// </summary>
    private static double[] Upright(Box box, double scale) => [box.X * scale, -box.Bottom * scale, box.Width * scale, box.Height * scale];

    /// <summary>
    /// Indents each line by four spaces, so members are written from the margin and a class nested
    /// in another is indented once more by the outer call.
    /// </summary>
    private static string Class(string name, IEnumerable<string> members) =>
        $"public static partial class {name}\n{{\n    {string.Join('\n', members).Replace("\n", "\n    ")}\n}}";

    /// <summary>
    /// The "f" in the format is printed as it stands and makes a float literal: 12.34567 becomes
    /// 12.3457f. Adding 0.0 turns negative zero into plain zero, and the invariant culture keeps a
    /// decimal comma out of the code.
    /// </summary>
    private static string Numbers(params IEnumerable<double> numbers) =>
        List(numbers.Select(number => (Math.Round(number, 4) + 0.0).ToString("0.####f", CultureInfo.InvariantCulture)));

    private static string List(IEnumerable<string> items) => string.Join(", ", items);
}
