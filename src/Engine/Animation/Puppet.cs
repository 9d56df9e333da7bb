/*
 * Turns a rig's flat list of parts into a tree of nodes. It makes all joints before it links any,
 * because a parent may be listed after its child. Part names must be unique, and a parent that is
 * not listed throws.
 */
namespace BrindleDash.Engine;

public static class Puppet
{
    /// <summary>Builds a rig as nodes named after its parts, under one node that is drawn as a whole.</summary>
    public static Node From(Rig rig, int order = 0)
    {
        var figure = new Node(rig.Name).Add(new SortingGroup { Order = order });
        var joints = rig.Parts.Select(Joint).ToDictionary(joint => joint.Name);
        foreach (var part in rig.Parts)
        {
            joints[part.Name].SetParent(part.Parent is { } parent ? joints[parent] : figure);
        }

        return figure;
    }

    /// <summary>
    /// The depth is the part's index in the list, so later parts get a higher order.
    /// </summary>
    private static Node Joint(RigPart part, int depth)
    {
        var joint = new Node(part.Name) { LocalPosition = part.Position, LocalRotation = part.Rotation };
        if (part.Sprite is null && part.Variants is null)
        {
            return joint;
        }

        joint.Add(new SpriteRenderer(part.Sprite) { Order = depth }, out var renderer);
        return part.Variants is null ? joint : joint.Add(new PuppetPart(part, renderer));
    }
}
