using System.Diagnostics.CodeAnalysis;

namespace BrindleDash.Game.Framework;

/// <summary>A set of designed items, which are found by addresses of the form "ui://package/item".</summary>
public sealed class UiPackage
{
    private const string Scheme = "ui://";

    private readonly UiPackageDesign _items;

    private UiPackage(string name, UiPackageDesign items) => (this.name, _items) = (name, items);

    public string name { get; }

    private static Dictionary<string, UiPackage> Added => World.Current.State<Dictionary<string, UiPackage>>();

    public static UiPackage? GetByName(string name) => Added.GetValueOrDefault(name);

    /// <param name="load">Loads a file by its name and type. What it hands out stays its own to release.</param>
    /// <returns>Null when there is no design of that name.</returns>
    public static UiPackage? AddPackage(string name, Func<string, Type, object?> load) =>
        load(name, typeof(UiPackageDesign)) is UiPackageDesign design ? Added[name] = new UiPackage(name, design) : null;

    /// <summary>A built-in package is added when it is first addressed.</summary>
    public static object? GetItemByURL(string? url) =>
        url is not null && url.StartsWith(Scheme, StringComparison.Ordinal) && url[Scheme.Length..].Split('/', 2) is [var package, var item]
            ? LoadManager.AddUiPackage(package)?._items.GetValueOrDefault(item)
            : null;

    /// <summary>A new object at (0, 0), not yet on stage.</summary>
    /// <param name="userClass">The item's own kind, a base of it, or a class that extends it.</param>
    public static KitObject CreateObjectFromURL(string url, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type? userClass = null)
    {
        var node = GetItemByURL(url) switch
        {
            Template template => template.Build(),
            Sprite sprite => Ui.Image(sprite.Name, sprite),
            _ => throw new ArgumentException($"No package has an item at {url}.", nameof(url)),
        };
        var created = Kit.Of(node);
        if (userClass?.IsInstanceOfType(created) == false)
        {
            created = Extend(created, userClass);
        }

        created.position = Vector2.Zero;
        Kit.RefreshFonts(created);
        created.OnConstructed();
        return created;
    }

    public static T CreateObjectFromURL<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(string url) where T : KitObject => (T)CreateObjectFromURL(url, typeof(T));

    private static KitObject Extend(KitObject designed, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type userClass)
    {
        if (!userClass.IsSubclassOf(designed.GetType()))
        {
            throw new InvalidCastException($"{designed.name} is a {designed.GetType().Name}, and cannot be made as a {userClass.Name}.");
        }

        designed.Remove();
        return Kit.Adopt(designed.Node, (KitObject)Activator.CreateInstance(userClass)!);
    }
}
