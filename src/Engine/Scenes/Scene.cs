namespace BrindleDash.Engine;

public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { RootOf = this };
    }

    public string Name { get; }

    /// <summary>The holder of the scene's top nodes.</summary>
    public Node Root { get; }
}
