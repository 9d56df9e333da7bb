/*
 * Builds the shop sheet, where gems are traded for coins and energy and from which the gem shop is
 * reached. The constructor stacks the gem shop's entrance and two trade sections in one scrolling
 * column, then adds the counters and the popup script. TradeSection makes a heading, a grid of
 * tiles from a table in MenuRewards, and a button that leaves for a popup of its own. The trade
 * itself is left to TradeButton, which Tile hands the price, the picture and the labels.
 */
using BrindleDash.Content.Server;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;
using static BrindleDash.Game.Menus.UILibrary.CurrencyTypes;

namespace BrindleDash.Content.Menus;

/// <summary>A list of sections, one for each thing that can be bought. Energy comes last, where a player short of it is taken.</summary>
internal sealed class ShopPage
{
    public readonly Node Node;
    public readonly Counters Counters;

    private const float ListWidth = 876;
    private const int Columns = 3;
    /// <summary>
    /// Three tiles and two gaps make 3 × 276 + 2 × 16 = 860, the same width as the entrance
    /// (ListWidth - Gap) and the exchange button (ListWidth - 16). Change one alone and the edges
    /// of the sections no longer line up.
    /// </summary>
    private const float TileWidth = 276;
    private const float TileHeight = 380;
    private const float Gap = 16;

    private readonly AppData _app;

    public ShopPage(AppData app, Image dimmer)
    {
        // Set before the sections are built, because Tile reads _app.config while they are being
        // made.
        _app = app;
        Counters = new Counters(app, hasPlusButtons: false);
        var sections = Ui.Column("Sections", spacing: 20).Padded(new Insets(0, 16, 0, 24))
            .WithChildren(GemShopPages.Entrance(ListWidth - Gap))
            .WithChildren(TradeSection("COINS", Coin, Art.Panels.RibbonGold, Art.Panels.CardViolet, MenuRewards.CoinTrades,
                hub => hub.popup_tradeGold))
            .WithChildren(TradeSection("ENERGY", Energy, Art.Panels.RibbonBlue, Art.Panels.CardBlue, MenuRewards.EnergyTrades,
                hub => hub.popup_tradeEnergy));
        Node = Popups.Sheet("ShopPopup")
            .Child(Popups.Board("SHOP", 1020, 1710).At(0, -99)
                .Child(Lists.Scrolling("List", sections).Stretched(66, 104, 46, 54).Add(new ButtonedScrollRect()).Add(new ScrollViewScript())))
            .Child(Counters.Node)
            .Add(new popup_shopScript { bgWhitePopups = dimmer, content = sections });
    }

    /// <summary>
    /// The popup is picked by a function that runs at the click, so UILibrary.instance is not
    /// needed while the page is being built.
    /// </summary>
    private static Node ExchangeButton(UILibrary.CurrencyTypes currency, Func<UILibrary, PopupScript> exchange) =>
        Buttons.Text($"Exchange{currency}", $"{InlineIcons.Gem} CHOOSE AN AMOUNT", ButtonColor.Orange, ListWidth - 16, 124).OnClick(() =>
        {
            Popups.Close();
            UILibrary.instance.RequestPopupEvent.Raise(exchange(UILibrary.instance));
        });

    private Node[] TradeSection(
        string title, UILibrary.CurrencyTypes currency, Sprite ribbon, Sprite card, (int Gems, Sprite Picture)[] trades,
        Func<UILibrary, PopupScript> exchange) =>
    [
        Panels.Ribbon($"{currency}Heading", title, 560, ribbon),
        Ui.Grid($"{currency}Trades", Columns, TileWidth, TileHeight, Gap).Sized(ListWidth, 0).FittingContent()
            .WithChildren(trades.Select(trade => Tile(currency, trade.Gems, trade.Picture, card))),
        ExchangeButton(currency, exchange),
    ];

    /// <summary>
    /// The labels start empty and the icon without a sprite; TradeButton gets references to them.
    /// The node's name is made from currency and price, so a coin trade for 5 gems is CoinFor5, and
    /// two trades at one price in a section would share a name.
    /// </summary>
    private Node Tile(UILibrary.CurrencyTypes currency, int gems, Sprite picture, Sprite card) =>
        Panels.Card($"{currency}For{gems}", TileWidth, TileHeight, card).As(out var tile)
            .Child(Trimmings.Rays(250, Color.White.WithAlpha(0.35f)).At(0, 24))
            .Child(Trimmings.Line("Gain", "", TextStyles.Body with { Size = 44 }, 236).At(0, 142), out Label gain)
            .Child(Ui.Icon("Picture", null, 236).At(0, 20), out Image icon)
            .Child(Trimmings.Sparkles(180, 140).At(0, 24), out var sparkles)
            .Child(Ui.Image("Price", ButtonColor.Green.Small).Sized(232, 88).At(0, -120)
                .Child(Ui.Label("Cost", "", ButtonColor.Green.Lettering(44)).Stretched(18, 0, 18, 12), out Label cost))
            .Add(new TradeButton
            {
                howManyGemsTrade = gems,
                giftType = currency,
                setSprite = picture,
                iconInside = icon,
                costText = cost,
                gainText = gain,
                _canvasGroup = tile,
                particles = sparkles,
                config = _app.config,
                coinValue = _app.config.balance.coinValueUprade,
            });
}
