/*
 * Runs a purchase as a chain of callbacks: starting the services leads to Connect, which hands the
 * store this object as its listener, and the store then reports through the listener methods. The
 * flag that OnConnected sets gates lookups, purchases and restores, which until then return null
 * or only leave a trace. A failed connection that carries a message starts the chain again, a
 * bounded number of times. A finished purchase becomes gems by matching its product id against the
 * shop's catalogue.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Sells the catalogue through the app store, when the settings ask for that in place of the web checkout.</summary>
public sealed class PurchaseController : Component, IAppStoreListener
{
    private const int MostRestarts = 3;
    private const int TestPurchaseGems = 10_000;

    private bool _isConnected;
    /// <summary>
    /// Restarts used so far. It is not set back after a success, so MostRestarts bounds them for
    /// the life of the component.
    /// </summary>
    private int initTime;

    public static PurchaseController? Instance => Singleton<PurchaseController>.Current;

    private static GameConfig Config => GameConfig.Current;

    /// <summary>
    /// Without a registered store the sandbox one is provided to the world. Its products and
    /// listener live in the instance, so later calls must reach the same one.
    /// </summary>
    private IAppStore Store => World.Service<IAppStore>() ?? World.Provide<IAppStore>(new SandboxStore());

    public bool IsInitialized() => _isConnected;

    public void Init() => InitializePurchasing();

    public void InitializePurchasing()
    {
        if (_isConnected)
        {
            return;
        }

        Util.Trace("The app store is starting.");
        // A store may answer inside this very call, as the sandbox store does. Posting leaves the
        // connecting to the world instead of running it within the store's callback.
        Store.StartServices(isUp => World.Post(() =>
        {
            if (isUp)
            {
                Connect();
            }
            else
            {
                Log.Error("The online services failed to start.");
            }
        }));
    }

    /// <summary>
    /// Null before the connection as well as for an unknown id. With IapTest on, whichever id is
    /// asked for, the test product is looked up.
    /// </summary>
    public StoreProduct? GetProductInfo(string id) => _isConnected ? Store.FindProduct(IdInUse(id)) : null;

    /// <summary>Empty for a product that the store does not have.</summary>
    public string GetPrice(string product) => GetProductInfo(product)?.PriceText ?? "";

    public void BuyProduct(string productId)
    {
        if (!_isConnected)
        {
            Util.Trace("BuyProductID FAIL. Not initialized. 初始化失败");
        }
        else if (GetProductInfo(productId) is { IsAvailable: true } product)
        {
            Util.Trace($"Purchasing product asychronously: '{product.Id}'");
            // Only starts the purchase. The outcome comes later, through OnPurchased or
            // OnPurchaseFailed.
            Store.Buy(product);
        }
        else
        {
            Util.Trace($"BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase :{IdInUse(productId)} ");
        }
    }

    public void RestorePurchases()
    {
        if (!_isConnected)
        {
            Util.Trace("RestorePurchases FAIL. Not initialized.");
        }
        else if (Util.IsIOS)
        {
            Util.Trace("RestorePurchases started ...");
            Store.Restore(isDone => Util.Trace($"RestorePurchases continuing: {isDone}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Util.Trace($"RestorePurchases FAIL. Not supported on this platform. Current = {World.Platform.Kind}");
        }
    }

    public void OnConnected()
    {
        Util.Trace("The app store is open.");
        // Set before the event goes out, so that a handler that asks for prices at once gets them.
        _isConnected = true;
        SPlayer.listener.EmitEvent(SPlayer.EventType.OnIAPInitFinish);
    }

    public void OnConnectionFailed(string reason, string? message)
    {
        Util.Trace($"OnInitializeFailed InitializationFailureReason:{reason} {message}".TrimEnd());
        // With a message each time, the first three failures restart and the fourth is only
        // traced.
        if (message is not null && initTime < MostRestarts)
        {
            // Counted first, since the next failure may come before the call returns.
            initTime++;
            InitializePurchasing();
        }
    }

    public void OnPurchased(StoreProduct product)
    {
        Util.Trace($"IAP ProcessPurchase:{product.Id}");
        if (Config.IapTest)
        {
            SGameDataManager.instance.AddGems(TestPurchaseGems);
        }

        // An id with no entry adds nothing, and one that several entries share adds the propCount
        // of each.
        Util.GetShopItemData().FindAll(goods => goods.IapProductId == product.Id).ForEach(goods => SGameDataManager.instance.AddGems(goods.propCount));
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) =>
        Util.Trace($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    protected override void OnCreated()
    {
        if (Singleton<PurchaseController>.Claim(this))
        {
            Node.MakePersistent();
        }
    }

    private static string IdInUse(string productId) => Config.IapTest ? Config.IapTestProductID : productId;

    private void Connect()
    {
        var catalogue = Util.GetShopItemData().Select(goods => goods.IapProductId);
        // The test id must be among those requested, because GetProductInfo looks for it when
        // IapTest is on.
        Store.Connect([.. Config.IapTest ? catalogue.Prepend(Config.IapTestProductID) : catalogue], this);
        RestorePurchases();
    }
}
