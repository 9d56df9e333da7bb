namespace BrindleDash.Game.Server;

public interface IAppStoreListener
{
    void OnConnected();

    /// <param name="message">Null when the store has nothing to add, which means that trying again is of no use.</param>
    void OnConnectionFailed(string reason, string? message);

    /// <summary>The purchase is finished when this returns, and is not offered again.</summary>
    void OnPurchased(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
