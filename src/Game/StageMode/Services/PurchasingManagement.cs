/*
 * Offers a purchasing interface with no store behind it: the flags are false, names and price
 * strings are "none" and the price is 0. The delegates passed in are dropped, so no caller may
 * wait on one to go on. PurchaseEvent pairs a status with a product id for the purchase delegate.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Where an app store would plug in. It sells nothing and never calls back.</summary>
public static class PurchasingManagement
{
    public static class PurchasingManager
    {
        private const string NoProduct = "none";

        public delegate void OnInitializationDoneDelegate(bool isInitialized);

        public delegate void OnProductBoughtDelegate(string productId);

        public delegate void OnPurchaseEventDelegate(PurchaseEvent purchase);

        public static bool havePurchasingAgent => false;

        public static bool isInitialized => false;

        public static string getProductName(string productId) => NoProduct;

        public static string getProductPriceString(string productId) => NoProduct;

        public static decimal getProductPrice(string productId) => 0;

        /// <summary>
        /// Returns without invoking either delegate, and isInitialized is still false afterwards.
        /// </summary>
        public static void Initialize(OnInitializationDoneDelegate onInitialized, OnProductBoughtDelegate onProductBought)
        {
        }

        public static void PurchaseProduct(string productId, OnPurchaseEventDelegate onPurchase)
        {
        }

        public static void RestorePurchases(Action<bool> onComplete)
        {
        }
    }

    public sealed record PurchaseEvent(PurchaseEvent.Status type, string productId)
    {
        public enum Status
        {
            Success,
            Fail,
        }
    }
}
