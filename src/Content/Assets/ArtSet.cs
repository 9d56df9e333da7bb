namespace BrindleDash.Content;

/// <summary>Everything in one class of <see cref="Art"/>, for pictures that show all of it.</summary>
/// <param name="Area">The folder of the bake that draws it, such as "Enemies".</param>
public sealed record ArtSet(string Name, string Area, IReadOnlyList<Sprite> Sprites, IReadOnlyList<Rig> Rigs);
