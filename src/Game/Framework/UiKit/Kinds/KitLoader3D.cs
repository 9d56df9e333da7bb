namespace BrindleDash.Game.Framework;

/// <summary>A place in a page for a figure of the battlefield; see <see cref="Ui.Stage"/>.</summary>
public class KitLoader3D : KitObject
{
    public Node Show(Template figure)
    {
        Node.DestroyChildren();
        return figure.SpawnNode(Node);
    }
}
