using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A boss that is an animal, about 600 tall.</summary>
internal abstract class MonsterArt(string atlas, double scale = 0.9, [CallerFilePath] string source = "") : GiantArt(atlas, scale, source)
{
    protected static readonly Colour Gullet = "#5a1230";
    protected static readonly Material Tongue = new("#ff9aa0", "#f0607a", "#c03a58", "#5a1230");

    /// <summary>Declares a shot other than the usual one, from a thing of the given radius.</summary>
    protected void Shot(string name, Drawing thing, double radius = 30) =>
        Sprite(name, Glow(0, 0, radius + 34, Magic.HexGlow, 0.65) + thing.Deadly(), scale: 0.95, resolution: 0.9);

    /// <summary>Something that shows only while a clip swaps it in: a gout of fire, a burst of frost.</summary>
    protected static PartArt Flare(Drawing drawing, Point at, string? parent = "Head") => Marker("Flare", at, parent).With("lit", drawing);

    /// <summary>Rings of sound that spread down the field.</summary>
    protected static PartArt Cry(Point at)
    {
        Drawing Ring(int ring) => Solid(Crescents("M-60 30Q0 72 60 30", 15 - ring * 4), White).Scaled(1 + ring * 0.62).Inked(6, Frost.Shade);
        return Marker("Cry", at, "Head").With("lit", Repeat(3, ring => Ring(ring).Faded(1 - ring * 0.12)));
    }

    /// <summary>One of the small beasts that come down a lane side by side. Its parts' names end in its number.</summary>
    /// <param name="limb">The left wing or foreleg, around its pivot.</param>
    /// <param name="head">Drawn in place on the body.</param>
    protected static PartArt[] PackMember(int number, Point at, Drawing body, Drawing limb, Point shoulder, Func<Mood, Drawing> head, bool isWinged = false)
    {
        const double ink = 24;
        var trunk = Limb($"Body{number}", body.Inked(ink), at);
        PartArt[] limbs =
        [
            Limb($"LimbLeft{number}", limb.Inked(ink), at + shoulder, trunk.Name),
            Limb($"LimbRight{number}", limb.Flipped().Inked(ink), at + (-shoulder.X, shoulder.Y), trunk.Name),
        ];
        var face = Part($"Head{number}", head(Mood.Calm).At(at).Inked(ink), at + (0, shoulder.Y), trunk.Name).With("hit", head(Mood.Hit).At(at).Inked(ink));
        return isWinged ? [.. limbs, trunk, face] : [trunk, .. limbs, face];
    }

    /// <summary>Glaring eyes for a dark face, on which eyes screwed shut in ink would be lost.</summary>
    protected static Drawing Glare(Mood mood, double x, double y, double scale, Colour? white = null, Colour? iris = null)
    {
        var eyes = Creatures.Glare(mood, x, y, scale, white, iris);
        return mood == Mood.Hit ? eyes.Tinted(Fur.Base) : eyes;
    }

    protected static Drawing Horn(Tube horn, Material material, int ridges) =>
        Cel(horn.Outline, material, horn.Radius(0.3) * 0.42, Taper(horn.Rings(ridges), material.Shade, 6), 5);

    /// <summary>A hooked claw that hangs from the origin, 44 long.</summary>
    protected static Drawing Claw() => Cel("M-11 0Q0-10 11 0C14 18 10 34-3 44C-2 28-13 18-11 0Z", Bone, 4, line: 3.5);

    /// <summary>A shard of ice that stands on the origin, 100 high.</summary>
    protected static Drawing Crystal() =>
        Cel("M-20 0L-26-62L0-100L24-58L18 0Q0 8-20 0Z", Ice, 0, Fill("M0-102L30-58L22 10H2L4-60Z", Ice.Shade) + Taper("M-14-62Q-13-36-10-12", White, 6), 4.5);

    /// <summary>Rows of scales, to use as markings.</summary>
    protected static Drawing Scales(Box area, Colour colour, double size = 30) => Taper(
        Join(
            from row in Enumerable.Range(0, (int)(area.Height / size / 0.7))
            from column in Enumerable.Range(0, (int)(area.Width / size))
            select ((Shape)"M-12 0Q0 18 12 0").At(area.X + (column + row % 2 / 2.0) * size, area.Y + row * size * 0.7, size / 30)),
        colour,
        size / 8);
}
