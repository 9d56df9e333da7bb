using System.Diagnostics.CodeAnalysis;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The children of a kit component by name. Of two with one name, the later counts.</summary>
public sealed class LoginObjectMap
{
    public LoginObjectMap(KitComponent? component = null)
    {
        if (component is not null)
        {
            Init(component);
        }
    }

    public Dictionary<string, KitObject> objs { get; } = [];

    public void Init(KitComponent component) => component.children.FindAll(child => child.name.Length > 0).ForEach(child => objs[child.name] = child);

    public bool HasObj(string name) => objs.ContainsKey(name);

    /// <summary>The first name is looked up in the map, and each further one in what was found.</summary>
    public KitObject? Get(params string[] names) => names switch
    {
        [] => null,
        [var only] => objs.GetValueOrDefault(only),
        [var first, .. var rest] => (Get(first) as KitComponent)?.GetChildByPath(rest),
    };

    /// <summary>Whether there is such an object, and of that kind.</summary>
    public bool GetObj<T>([NotNullWhen(true)] out T? result, params string[] names) where T : KitObject => (result = Get(names) as T) is not null;
}
