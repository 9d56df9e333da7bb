namespace BrindleDash.Game.Framework;

/// <summary>The component over everything else that the kit shows, for toasts, flying icons and debug controls.</summary>
public sealed class STopUILayer : KitComponent
{
    private const string LayerName = "UITopLayer";
    private const int SortingOrder = 1000;

    private readonly Dictionary<string, KitComponent> _layers = [];

    public static STopUILayer instance => Singleton<STopUILayer>.Current ??= Create();

    public KitComponent this[string layerName] => GetLayer(layerName);

    public KitComponent GetLayer(string layerName) =>
        _layers.GetValueOrDefault(layerName) is { isDisposed: false } layer ? layer : _layers[layerName] = CreateLayer(layerName);

    /// <summary>Always a new one, which <see cref="GetLayer"/> does not know of.</summary>
    public KitComponent CreateLayer(string layerName) => AddCover<KitComponent>(layerName);

    public KitComponent SetLayerOrder(string layerName, int order)
    {
        var layer = GetLayer(layerName);
        layer.sortingOrder = order;
        return layer;
    }

    private static STopUILayer Create()
    {
        var layer = KitRoot.instance.AddCover<STopUILayer>(LayerName);
        layer.sortingOrder = SortingOrder;
        return layer;
    }
}
