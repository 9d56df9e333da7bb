namespace BrindleDash.Game.Server;

/// <summary>The port to a platform's app store. A host that has one provides it to the world; otherwise the <see cref="SandboxStore"/> serves.</summary>
public interface IAppStore
{
    /// <summary>Starts the platform's online services, and says on any thread whether they came up.</summary>
    void StartServices(Action<bool> onDone);

    /// <summary>Opens the store for these consumable products. The listener is called on the game's thread.</summary>
    void Connect(IReadOnlyList<string> productIds, IAppStoreListener listener);

    StoreProduct? FindProduct(string id);

    void Buy(StoreProduct product);

    /// <summary>Offers earlier purchases to the listener again.</summary>
    void Restore(Action<bool> onDone);
}
