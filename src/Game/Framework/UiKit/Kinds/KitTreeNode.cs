/*
 * Links rows into a tree and shows or hides their cells as rows above them fold.
 */
namespace BrindleDash.Game.Framework;

/// <summary>One row of a <see cref="KitTree"/>.</summary>
public sealed class KitTreeNode
{
    private readonly List<KitTreeNode> _children = [];

    internal KitTreeNode(KitObject cell, KitTreeNode? parent)
    {
        (this.cell, this.parent) = (cell, parent);
        parent?._children.Add(this);
        Refresh();
    }

    public KitObject cell { get; }

    public KitTreeNode? parent { get; }

    public IReadOnlyList<KitTreeNode> children => _children;

    public bool expanded
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>
    /// Descends through last children, so a new row lands below the whole subtree.
    /// </summary>
    internal KitTreeNode LastRow => _children is [.., var last] ? last.LastRow : this;

    private void Refresh()
    {
        // Must precede the children's refresh, which reads this cell's visibility; folding a
        // grandparent thus hides a row without changing its parent's expanded.
        cell.visible = parent is null or { expanded: true, cell.visible: true };
        _children.ForEach(child => child.Refresh());
    }
}
