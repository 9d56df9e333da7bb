using System.Collections.Immutable;

namespace BrindleDash.Bake.Declaring;

/// <summary>A declared joint of a rig.</summary>
/// <param name="Pivot">Its place on the figure before any part is turned.</param>
/// <param name="DrawnPivot">Where the pivot lies in the part's drawings.</param>
internal sealed record PartArt(string Name, string? Parent, Point Pivot, double Turn, Drawing? Drawing, Point DrawnPivot = default)
{
    private ImmutableList<(string? Variant, Drawing Drawing)> Variants { get; init; } = [];

    /// <summary>The part's drawings around its pivot. The usual one comes first, with no name.</summary>
    public IEnumerable<(string? Variant, Drawing Drawing)> Looks =>
        (Drawing is null ? Variants : Variants.Insert(0, (null, Drawing))).Select(look => (look.Variant, look.Drawing.At(DrawnPivot * -1)));

    /// <summary>Adds another look that clips can swap in, drawn in the same place as the usual one.</summary>
    public PartArt With(string variant, Drawing drawing) => this with { Variants = Variants.Add((variant, drawing)) };
}
