namespace BrindleDash.Playtest;

/// <summary>
/// Finds things on the screen by their nodes' names. "Shop/Close" is a node "Close" anywhere below one called "Shop".
/// </summary>
public static class Finding
{
    /// <summary>The nodes of that name that are active and not faded out.</summary>
    public static IEnumerable<Node> FindAll(this TestGame game, string name) => name.Split('/')
        .Aggregate(game.World.Scenes.Roots, (above, step) => above.SelectMany(ShownBelow).Where(node => node.Name == step).Distinct());

    public static bool Shows(this TestGame game, string name) => game.FindAll(name).Any();

    public static Node Get(this TestGame game, string name) => game.FindAll(name).FirstOrDefault() ?? throw NotShown(name);

    /// <summary>The first component of a kind on an active node.</summary>
    public static T Get<T>(this TestGame game) where T : class => game.World.Find<T>() ?? throw NotShown(typeof(T).Name);

    public static TestGame WaitFor(this TestGame game, string name, double seconds = 30) => game.RunUntil(() => game.Shows(name), seconds, $"\"{name}\" to show");

    internal static PlaytestException NotShown(string name) => new($"Nothing called \"{name}\" is shown.");

    internal static IEnumerable<Node> ShownBelow(Node node) =>
        node.Children.Where(child => child is { IsActiveInTree: true, Opacity: > 0 }).SelectMany(child => ShownBelow(child).Prepend(child));
}
