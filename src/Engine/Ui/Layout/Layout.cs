namespace BrindleDash.Engine;

/// <summary>Sizes its node or places its children, at the end of every frame. A node has at most one.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays a subtree out at once, for code that needs its sizes before the frame is over.</summary>
    public static void Refresh(Node node)
    {
        var layout = node.Layout is { IsEnabled: true, IsAlive: true } ? node.Layout : null;
        layout?.SizeChildren();
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Refresh(child);
            }
        }

        try
        {
            layout?.Arrange();
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Log.Exception(exception, node);
        }
    }

    protected static bool TakesPart(Node child) => child is { IsActive: true, OwnRect.IgnoresLayout: false };

    /// <summary>Runs before the children lay themselves out.</summary>
    protected virtual void SizeChildren()
    {
    }

    /// <summary>Runs once the children know their sizes.</summary>
    protected abstract void Arrange();

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Layout = node.Layout is null ? this : throw new InvalidOperationException($"{node.Path} already has a layout.");
    }
}
