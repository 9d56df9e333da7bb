namespace BrindleDash.Engine;

// "Find" answers null when there is nothing; "Get" is for what a template must have. Searches go depth first and start at the node itself.
public sealed partial class Node
{
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? _parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var index = 0; found is null && index < _children.Count; index++)
        {
            if (includeInactive || _children[index]._isActive)
            {
                found = _children[index].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list of the caller's in place of a new one, for a search that is made often.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    /// <summary>Follows a path such as "bg/title" child by child, through inactive nodes too.</summary>
    public Node? FindChild(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == step);
        }

        return node;
    }

    public Node GetChild(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The first node of that name at or below this one, active or not.</summary>
    public Node? FindDescendant(string name)
    {
        var found = Name == name ? this : null;
        for (var index = 0; found is null && index < _children.Count; index++)
        {
            found = _children[index].FindDescendant(name);
        }

        return found;
    }

    public Node GetDescendant(string name) => FindDescendant(name) ?? throw new InvalidOperationException($"Nothing under {Path} is named \"{name}\".");

    /// <summary>This node and all below it, active or not.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._isActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
