namespace BrindleDash.Engine;

/// <summary>One joint of a <see cref="Rig"/>. Without a sprite it only marks a place, such as a muzzle.</summary>
/// <param name="Parent">The part it hangs from, which may be listed before or after it; null for the figure's origin.</param>
/// <param name="Position">The pivot in the parent's space, in world units.</param>
/// <param name="Rotation">Degrees counter-clockwise from the parent.</param>
/// <param name="Variants">Other sprites on the same pivot that clips swap in, such as a head's "roar" and "hit".</param>
public sealed record RigPart(
    string Name, string? Parent, Vector2 Position, float Rotation, Sprite? Sprite, IReadOnlyDictionary<string, Sprite>? Variants = null);
