using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>An app store that sells whatever it is asked to, at the catalogue's prices, and takes no money.</summary>
public sealed class SandboxStore : IAppStore
{
    private readonly World _world = World.Current;
    private List<StoreProduct> _products = [];
    private IAppStoreListener? _listener;

    public void StartServices(Action<bool> onDone) => onDone(true);

    public void Connect(IReadOnlyList<string> productIds, IAppStoreListener listener)
    {
        _products = [.. productIds.Select(id => new StoreProduct(id, PriceOf(id)))];
        _listener = listener;
        _world.Post(listener.OnConnected);
    }

    public StoreProduct? FindProduct(string id) => _products.Find(product => product.Id == id);

    /// <summary>A real store tells the player how it went on a page of its own, and the game leaves that to it.</summary>
    public void Buy(StoreProduct product) => _world.Post(() =>
    {
        _listener?.OnPurchased(product);
        UIManager.instance.ShowTips("Test purchase: no money was taken.");
    });

    /// <summary>Consumables are never restored.</summary>
    public void Restore(Action<bool> onDone) => onDone(true);

    private static string PriceOf(string id) =>
        string.Create(CultureInfo.InvariantCulture, $"${Util.GetShopItemData().Find(goods => goods.IapProductId == id)?.Price ?? 0:0.00}");
}
