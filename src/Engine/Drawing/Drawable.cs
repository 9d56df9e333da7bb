namespace BrindleDash.Engine;

/// <summary>Something with a place in the drawing order: by <see cref="Order"/>, then by height if asked, then by place in the tree.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is nearer. It counts among the members of the nearest <see cref="SortingGroup"/>, and fits in 16 bits.</summary>
    public int Order { get; set; }

    /// <summary>Within one order, lower on the field is nearer.</summary>
    public bool SortsByHeight { get; set; }

    /// <summary>The place in the order of a fresh copy, for the kinds that rewind.</summary>
    internal void RewindOrder(Drawable fresh) => (Order, SortsByHeight) = (fresh.Order, fresh.SortsByHeight);

    /// <param name="view">Takes the space that the node's world matrix leads to on to the screen.</param>
    /// <param name="opacity">That of the node and all above it.</param>
    protected internal abstract void Draw(Painter painter, in Matrix3x2 view, float opacity);
}
