namespace BrindleDash.Bake.Declaring;

/// <summary>A declared figure. Its parts are listed from back to front.</summary>
internal sealed record RigArt(string Name, double Scale, IReadOnlyList<PartArt> Parts)
{
    public IEnumerable<string> Variants => Parts.SelectMany(part => part.Looks).Select(look => look.Variant).OfType<string>().Distinct();

    public string SpriteName(PartArt part, string? variant) =>
        (Name == ArtGroup.MainRig ? "" : Name) + part.Name + (variant is null ? "" : char.ToUpperInvariant(variant[0]) + variant[1..]);

    /// <summary>The pivot in the parent's own space.</summary>
    public Point Offset(PartArt part) => part.Pivot - (ParentOf(part)?.Pivot ?? default);

    /// <summary>Where the pivot lies at rest and how far the part is turned, with every ancestor's turn applied.</summary>
    public (Point Place, double Turn) Pose(PartArt part)
    {
        var (place, turn) = ParentOf(part) is { } parent ? Pose(parent) : default;
        return (place + Offset(part).Turned(turn), turn + part.Turn);
    }

    /// <summary>The figure at rest as one drawing, with a variant on every part that has it.</summary>
    public Drawing Assembled(string? variant = null) => Layers(
        from part in Parts
        let pose = Pose(part)
        select part.Looks.LastOrDefault(look => look.Variant is null || look.Variant == variant).Drawing?.At(pose.Place, turn: pose.Turn));

    public void CheckJoints()
    {
        if (Parts.CountBy(part => part.Name).FirstOrDefault(named => named.Value > 1).Key is { } repeated)
        {
            throw new BakeException($"{Name} has two parts named {repeated}.");
        }

        foreach (var part in Parts)
        {
            var depth = 0;
            for (var ancestor = ParentOf(part); ancestor is not null; ancestor = ParentOf(ancestor))
            {
                if (++depth > Parts.Count)
                {
                    throw new BakeException($"The parents of {part.Name} run in a circle.");
                }
            }
        }
    }

    private PartArt? ParentOf(PartArt part) => part.Parent is null
        ? null
        : Parts.FirstOrDefault(other => other.Name == part.Parent) ?? throw new BakeException($"{part.Name} hangs from {part.Parent}, which is no part.");
}
