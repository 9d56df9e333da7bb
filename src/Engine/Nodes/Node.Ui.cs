namespace BrindleDash.Engine;

public sealed partial class Node
{
    /// <summary>The node's rectangle. Asking for it gives the node one, which fills its parent.</summary>
    public UiRect UiRect => OwnRect ?? Add(new UiRect()).OwnRect!;

    /// <summary>The room that children anchor to, in this node's space. A node without a rectangle hands on its parent's.</summary>
    public Rect Area { get; private set; }

    /// <summary>Where the node stands in its parent's space, whatever it is anchored to.</summary>
    public Vector2 PlaceInParent { get => Origin + LocalPosition; set => LocalPosition = value - Origin; }

    internal UiRect? OwnRect { get => _rare?.OwnRect; set => Rare(value is not null)?.OwnRect = value; }
    internal Layout? Layout { get => _rare?.Layout; set => Rare(value is not null)?.Layout = value; }
    public Rect ParentArea => _parent?.Area ?? default;

    internal void Refit()
    {
        var area = OwnRect?.FitInto(ParentArea) ?? ParentArea;
        if (area == Area)
        {
            return;
        }

        Area = area;
        foreach (var child in _children)
        {
            child.Refit();
        }
    }
}
