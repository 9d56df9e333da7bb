namespace BrindleDash.Engine;

/// <summary>A cut-out figure at rest, with its origin between its feet. Parts are listed from back to front.</summary>
/// <param name="Bounds">What the figure covers at rest, in world units.</param>
public sealed record Rig(string Name, Rect Bounds, IReadOnlyList<RigPart> Parts)
{
    public bool Has(string part) => Parts.Any(candidate => candidate.Name == part);

    public override string ToString() => Name;
}
