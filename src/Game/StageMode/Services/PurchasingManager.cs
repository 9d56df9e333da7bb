using Agent = BrindleDash.Game.StageMode.PurchasingManagement.PurchasingManager;

namespace BrindleDash.Game.StageMode;

/// <summary>The game's side of purchasing: it remembers whom to tell of a bought product.</summary>
public sealed class PurchasingManager
{
    private Agent.OnProductBoughtDelegate? _onProductBought;

    public static ref Agent.OnProductBoughtDelegate? onProductBoughtCallback => ref World.Current.State<PurchasingManager>()._onProductBought;

    public static void Initialize(Agent.OnInitializationDoneDelegate onInitialized, Agent.OnProductBoughtDelegate onProductBought) =>
        onProductBoughtCallback = onProductBought;

    public static void OnProductBought(string productId) => onProductBoughtCallback?.Invoke(productId);
}
