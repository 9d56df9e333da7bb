namespace BrindleDash.Bake.Sheets;

/// <param name="Only">Which sprites and rigs of the groups to show.</param>
/// <param name="Zoom">Multiplies the size of everything but the views at game size.</param>
/// <param name="Pivots">Marks every pivot, and shows each part of a rig by itself.</param>
internal sealed record SheetOptions(NamePattern Only, double Zoom, bool Pivots, Colour Background);
