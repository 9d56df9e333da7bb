/*
 * Sells a fixed number of gems for coins or energy from a shop tile. UpdateState sets the labels
 * and decides whether the tile is active; a tap accepted by the base class reaches DoTrade, which
 * charges through GemTrade and hands the result to GiveCurrency. The active flag is only as fresh
 * as the last UpdateState, so TryCharge compares the gems again.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>A tile that trades a fixed number of gems.</summary>
public sealed class TradeButton : ShopScrollViewElement
{
    private const float PressedScale = 0.95f;

    public int howManyGemsTrade;
    public UILibrary.CurrencyTypes giftType;
    /// <summary>The tile is not paid for in gems: it shows no cost, and trades nothing by itself.</summary>
    public bool RealMoneyPurchase;
    public Sprite? setSprite;
    public required Image iconInside;
    public required Label costText;
    public required Label gainText;
    public required Node _canvasGroup;
    public required Node particles;
    public required Config config;
    public required UpgradeData coinValue;

    private bool active = true;
    /// <summary>
    /// The scale that the node had on its first frame. Presses multiply this and not the current
    /// scale, so quick taps do not shrink the tile further and further.
    /// </summary>
    private Vector2 tempScale = Vector2.One;

    public static TradeButton? instance => Singleton<TradeButton>.Current;

    public void UpdateState()
    {
        Prepare();
        active = RealMoneyPurchase || UILibrary.instance.gem.Value >= howManyGemsTrade;
        _canvasGroup.Opacity = active ? 1 : 0.5f;
        particles.SetActive(active);
    }

    public void Prepare()
    {
        iconInside.Sprite = setSprite ?? iconInside.Sprite;
        // The texts of such a tile stay as they were set up.
        if (RealMoneyPurchase)
        {
            return;
        }

        costText.Node.SetActive(true);
        costText.Text = howManyGemsTrade.FormatToLetterNotation().AddIconPrefix(UILibrary.CurrencyTypes.Gem);
        // A tile that gives gems has no rate to multiply by, so its gain text is left alone.
        if (giftType != UILibrary.CurrencyTypes.Gem)
        {
            var perGem = giftType == UILibrary.CurrencyTypes.Coin
                ? (double)coinValue.valueAccumulative * (int)config.ratioGemToCoin
                : (int)config.ratioGemToEnergy;
            gainText.Text = Amounts.Times(howManyGemsTrade, perGem).FormatToLetterNotation().AddIconPrefix(giftType);
        }
    }

    public void DoTrade()
    {
        // A dimmed tile ignores the tap without even a sound.
        if (!active)
        {
            return;
        }

        UISounds.PlayCollectButtonSound();
        if (RealMoneyPurchase)
        {
            return;
        }

        // Gems have no rate, so nothing is charged and the balance changes by 0; SpawnWave raises
        // the count to 1, so a single icon still flies.
        if (GemTrade.UnitsPerGem(giftType) is not { } ratio)
        {
            GiveCurrency(0);
        }
        else if (GemTrade.TryCharge(howManyGemsTrade, giftType))
        {
            GiveCurrency(Amounts.Times(howManyGemsTrade, ratio));
        }
    }

    public void GiveCurrency(int amount)
    {
        GemTrade.Deliver(giftType, amount, Node);
        Node.KillTweens();
        Node.TweenScales((1.1f, 0.01f, Ease.OutQuad), (0.95f, 0.2f, Ease.InCubic), (1.04f, 0.15f, Ease.OutCubic), (1, 0.1f, Ease.InCubic));
    }

    public override void OnPointerDown(PointerEventData eventData) => ScaleTo(PressedScale, 0.1f);

    public override void OnPointerUp(PointerEventData eventData) => ScaleTo(1, 0.05f);

    protected override void OnFirstFrame()
    {
        // Subscribed once, on the first frame; the base class invokes it only for taps that pass
        // its slip test.
        OnSuccessfulClick += DoTrade;
        tempScale = Node.LocalScale;
        Singleton<TradeButton>.Current ??= this;
    }

    private void ScaleTo(float factor, float seconds)
    {
        // Stops the bounce of GiveCurrency as well, so that two tweens do not pull at the scale
        // together.
        Node.KillTweens();
        Node.TweenScale(tempScale * factor, seconds).Eased(Ease.OutSine);
    }
}
