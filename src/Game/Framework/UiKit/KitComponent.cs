namespace BrindleDash.Game.Framework;

/// <summary>An object that holds others.</summary>
public class KitComponent : KitObject
{
    public int numChildren => Node.Children.Count;

    /// <summary>A snapshot, from the back to the front.</summary>
    public List<KitObject> children => [.. Node.Children.Select(Kit.Of)];

    /// <summary>Whether the empty parts of the box stop the pointer.</summary>
    public bool opaque
    {
        get => Node.Find<Graphic>()?.BlocksPointer ?? false;
        set => (value ? Node.Blocking() : Node).Find<Graphic>()?.BlocksPointer = value;
    }

    public KitObject? GetChild(string childName) => Node.Children.FirstOrDefault(child => child.Name == childName) is { } found ? Kit.Of(found) : null;

    public KitObject GetChildAt(int index) => Kit.Of(Node.Children[index]);

    /// <summary>Steps from child to child by name; null as soon as one is missing.</summary>
    public KitObject? GetChildByPath(params IEnumerable<string> names) =>
        names.Aggregate((KitObject?)this, (found, step) => (found as KitComponent)?.GetChild(step));

    public KitController? GetController(string controllerName) =>
        Node.Components.OfType<KitController>().FirstOrDefault(found => found.name == controllerName);

    /// <summary>The child keeps its size and the numbers of its position.</summary>
    public T AddChild<T>(T child) where T : KitObject
    {
        // Tied to the top-left corner, the box means the same under any parent, and is final before anybody hears of its arrival.
        child.RemoveFromParent();
        child.SetRelation(KitRelation.TopLeft);
        child.Node.SetParent(Node);
        child.BringToFront();
        child.NoticeStageBelow();
        return child;
    }

    /// <summary>Adds an empty component that covers this one, follows its size and lets the pointer through.</summary>
    public T AddCover<T>(string coverName) where T : KitComponent, new()
    {
        var cover = AddChild(Kit.Create<T>(coverName));
        cover.size = size;
        cover.SetRelation(KitRelation.Size);
        return cover;
    }
}
