using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Declaring;

/// <summary>A figure or a family of sprites. The bake finds every subclass and makes it the class of that name in the game's <c>Art</c>.</summary>
/// <param name="atlas">The texture it is packed into, with whatever is on screen at the same time.</param>
/// <param name="scale">Design pixels to a drawing unit; a world unit is 120 design pixels.</param>
/// <param name="resolution">Texels to a design pixel.</param>
internal abstract class ArtGroup(string atlas, double scale = 1, double resolution = 0.7, [CallerFilePath] string source = "")
{
    /// <summary>The rig whose parts go by their bare names; any other rig lends them its name as a prefix.</summary>
    public const string MainRig = "Rig";

    private GroupContents _contents = new();

    public string Name => GetType().Name;
    public string Atlas => atlas;

    /// <summary>The folder under Art that the group lies in.</summary>
    public string Area { get; } = source.Split('/', '\\').Reverse().TakeWhile(folder => folder != "Art").Last().Replace(".cs", "");

    public static IEnumerable<ArtGroup> FindAll() => typeof(ArtGroup).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ArtGroup)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (ArtGroup)Activator.CreateInstance(type, nonPublic: true)!);

    public GroupContents Record()
    {
        _contents = new() { Name = Name, Area = Area, Atlas = atlas };
        try
        {
            Declare();
            _contents.CheckNames();
            return _contents;
        }
        catch (Exception fault) when (fault.GetBaseException() is BakeException mistake)
        {
            throw new BakeException($"{Name}: {mistake.Message}", fault);
        }
    }

    protected abstract void Declare();

    /// <summary>A part drawn in place on the figure, which turns about <paramref name="pivot"/>.</summary>
    /// <param name="turn">Its rest rotation in degrees, clockwise. It carries the part's children, so they are placed as if unturned.</param>
    protected static PartArt Part(string name, Drawing drawing, Point pivot, string? parent = null, double turn = 0) =>
        new(name, parent, pivot, turn, drawing, DrawnPivot: pivot);

    /// <summary>A part drawn around its own pivot, and hung at a place on the figure.</summary>
    protected static PartArt Limb(string name, Drawing drawing, Point at, string? parent = null, double turn = 0) => new(name, parent, at, turn, drawing);

    /// <summary>A place on the figure that has no sprite, such as a muzzle.</summary>
    protected static PartArt Marker(string name, Point at, string? parent = null, double turn = 0) => new(name, parent, at, turn, null);

    /// <summary>A picture whose pivot is the drawing's origin. Given bounds crop it, and give a set of sprites one size.</summary>
    protected void Sprite(string name, Drawing drawing, Box? bounds = null, double? scale = null, double? resolution = null) =>
        _contents.Sprites.Add(Picture(name, drawing, scale, resolution) with { Bounds = bounds });

    /// <summary>Sprites named Name0, Name1 and so on, and a list of them all under the bare name.</summary>
    protected void Series(string name, IEnumerable<Drawing> drawings, Box? bounds = null, double? scale = null, double? resolution = null)
    {
        Drawing[] frames = [.. drawings];
        _contents.Series.Add((name, frames.Length));
        foreach (var (index, frame) in frames.Index())
        {
            Sprite(name + index, frame, bounds, scale, resolution);
        }
    }

    /// <summary>A picture that stretches in the middle and keeps its border, which is given in drawing units.</summary>
    protected void Sliced(string name, Drawing drawing, Box bounds, Border border, double? scale = null, double? resolution = null) =>
        _contents.Sprites.Add(Picture(name, drawing, scale, resolution) with { Kind = SpriteKind.Sliced, Bounds = bounds, Border = border });

    /// <summary>A picture that repeats, drawn from (0, 0) to (width, height) and pivoted in the middle.</summary>
    /// <param name="details">What crosses an edge comes back in on the other side.</param>
    protected void Tile(string name, double width, double height, Paint? ground, Drawing details, double? scale = null, double? resolution = null)
    {
        var copies = Repeat(9, index => details.At((index % 3 - 1.5) * width, (index / 3 - 1.5) * height));
        var drawing = (ground is null ? null : Fill(Rectangle(-width / 2, -height / 2, width, height), ground)) + copies;
        _contents.Sprites.Add(Picture(name, drawing, scale, resolution) with { Kind = SpriteKind.Tile, Bounds = Box.Centred(width, height) });
    }

    /// <summary>The group's main figure: parts from back to front, with the origin between its feet.</summary>
    protected void Rig(params IEnumerable<PartArt> parts) => Rig(MainRig, parts);

    protected void Rig(string name, params IEnumerable<PartArt> parts) => Rig(name, scale, resolution, parts);

    protected void Rig(string name, double scale, double resolution, params IEnumerable<PartArt> parts)
    {
        var rig = new RigArt(name, scale, [.. parts]);
        rig.CheckJoints();
        _contents.Rigs.Add(rig);
        _contents.Sprites.AddRange(
            from part in rig.Parts
            from look in part.Looks
            select new SpriteArt(rig.SpriteName(part, look.Variant), look.Drawing, scale, resolution) { Kind = SpriteKind.Part });
    }

    private SpriteArt Picture(string name, Drawing drawing, double? ownScale, double? ownResolution) =>
        new(name, drawing, ownScale ?? scale, ownResolution ?? resolution);
}
