/*
 * Lays out the way to buy gems: the entrance in the menu's shop, the list of packs, the choice of
 * a payment channel and the thanks at the end. Entrance is placed by the menu's shop page, and the
 * popups are templates bound to their dialogs by page name. Pack hands its parts to a component by
 * reference, while the checkout and reward pages leave theirs to be found by node name. Static
 * fields are set in the order they stand, so Pack and Channel stay above the templates that use
 * them.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Menus;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;
using static BrindleDash.Content.Server.PageParts;

namespace BrindleDash.Content.Server;

/// <summary>From the list of gem packs, through the checkout, to the gems' arrival.</summary>
public static class GemShopPages
{
    private const float PackWidth = 420;
    private const float PackHeight = 724;

    /// <summary>The pictures that a catalogue may name.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Pictures = new Dictionary<string, Sprite>
    {
        ["Gem1"] = Art.Treasure.Gems[2],
        ["Gem2"] = Art.Treasure.Gems[3],
        ["Gem3"] = Art.Treasure.Gems[4],
        ["Gem4"] = Art.Treasure.Gems[6],
        ["medal1"] = Art.Icons.Star,
        ["medal2"] = Art.Icons.Trophy,
        ["medal3"] = Art.Icons.Crown,
    };

    /// <summary>
    /// The out variables collect the parts that GeneralProductLisItem is given at the end, so they
    /// must be declared earlier in the chain than that Add. The price is the Buy button's own
    /// label. The title and picture set here are what shows until they are replaced.
    /// </summary>
    private static readonly Template<GeneralProductLisItem> Pack = new("Pack", node => node
        .Sized(PackWidth, PackHeight)
        .Add(new Image(Art.Panels.CardViolet))
        .Child(Trimmings.Rays(400, Color.White.WithAlpha(0.4f)).Down(290))
        .Child(Ui.Label("Title", "Gem Pack", TextStyles.Body with { Size = 50 }).AlongTop(64, down: 40, sides: 30).Verbatim(), out Label title)
        .Child(Ui.Icon("Picture", Art.Treasure.Gems[0], 330).Down(280), out Image picture)
        .Child(Trimmings.Sparkles(280, 240).Down(280))
        .Child(GemCount("Count", size: 68, width: PackWidth - 60).Down(474), out Label count)
        .Child(Ui.Label("Description", "", TextStyles.Small with { Size = 30, Color = Palette.Cream })
            .Sized(PackWidth - 60, 38).Down(534).Verbatim(), out Label description)
        .Child(Buttons.Text("Buy", "", ButtonColor.Green, PackWidth - 64, 132).Up(98).As(out Label price), out Button buy)
        .Add(new GeneralProductLisItem
        {
            ProductTitle = title,
            ProductDescribe = description,
            Price = price,
            PropCount = count,
            propIma = picture,
            Buy = buy,
        }));

    /// <summary>
    /// The group default and the icon image are two faces of one row, a written name or a picture,
    /// and they overlap. Both stop 110 short of the right edge, which keeps them off the arrow.
    /// </summary>
    private static readonly Template Channel = new("payChannel", node => node
        .Sized(Width - 80, 176)
        .Add(new Image(Art.Panels.Card))
        .Clickable()
        .Child(Ui.Group("default").Child(Ui.Label("channelText", "", TextStyles.Inked with { Size = 50 }).Stretched(40, 0, 110, 8).Verbatim()))
        .Child(Ui.Icon("image", null, 0).Stretched(30, 18, 110, 26))
        .Child(Ui.Icon("Arrow", Art.Icons.ArrowRight, 70).Pinned(Anchor.Right, -70, 4)));

    /// <summary>
    /// Its top edge meets that of the menu's shop: -84 + 1680 / 2 = 756 here and -99 + 1710 / 2 =
    /// 756 there, so move or resize them together. Two packs and the spacing need 2 × 420 + 18 =
    /// 858 of the 1020 - 78 - 46 = 896 inside the list. The unreachable and empty groups start
    /// inactive and each has a button named Retry, so a search by that name alone is ambiguous.
    /// </summary>
    public static readonly Template Shop = DialogPages.Popup(ShopDialog.PageName, page => page
        // It lies exactly on the menu's shop, which it is opened from.
        .Child(Panels.Dialog("bg", "GEM SHOP", 1020, 1680, Art.Panels.RibbonGreen).At(0, -84).Closable()
            .Child(Lists.Scrolling("List", Ui.Grid("Packs", 2, PackWidth, PackHeight, spacing: 18).As(out var packs)).Stretched(78, 132, 46, 60))
            .Child(Waiting("loadingIcon", "Waiting for the merchant..."))
            .Child(Ui.Group("unreachable")
                .Child(Ui.Icon("Icon", Art.Icons.NoNetwork, 200).At(0, 170).Playing(PageClips.Bob))
                .Child(Ui.Icon("ServerIcon", Art.Icons.Warning, 200).At(0, 170).Inactive())
                .Child(Words("Text", ShopDialog.UnreachableText, 120).At(0, -20))
                .Child(MainButton("Retry", "TRY AGAIN").At(0, -200))
                .Inactive())
            .Child(Ui.Group("empty")
                .Child(Ui.Icon("Icon", Art.Treasure.ChestShut, 300).At(0, 190).Playing(PageClips.Bob))
                .Child(Words("Text", "The merchant has nothing for sale.\nPlease come back later.", 120).At(0, -20))
                .Child(MainButton("Retry", "TRY AGAIN").At(0, -200))
                .Inactive()))
        .Add(new GeneralProductList { Item = Pack, Content = packs }));

    /// <summary>
    /// Two labels are called cash, one under goods beside the gem and one under price, so they can
    /// be told apart only by their parent. The list is 412 - 44 = 368 high and two channels take 2
    /// × 176 + 14 = 366, so a third has to be scrolled to. One Channel is placed in the column
    /// itself, whereas the shop hands Pack to its list component.
    /// </summary>
    public static readonly Template Checkout = DialogPages.Popup(PaymentComponentDialog.PageName, page => page
        .Child(Board("CHECKOUT", 1130, Art.Panels.RibbonGold).Named("content").Closable()
            .Child(Panels.Card("top", Width, 320, Art.Panels.CardViolet).Down(290)
                .Child(Ui.Group("goods")
                    .Child(Trimmings.Rays(310, Color.White.WithAlpha(0.35f)).At(-200, 4))
                    .Child(Ui.Icon("icon", Art.Treasure.Gems[0], 260).At(-200, 10))
                    .Child(Ui.Icon("Gem", Art.Icons.Gem, 84).At(36, 66))
                    .Child(Ui.Label("cash", "", TextStyles.Title).Sized(250, 90).Aligned(Anchor.Left).At(215, 66)))
                .Child(Panels.Inset("price", 350, 112).At(165, -56)
                    .Child(Ui.Label("cash", "", TextStyles.Number with { Color = Palette.Gold }).Stretched(20, 0, 20, 0))))
            .Child(Words("Question", "How would you like to pay?", 60).Down(510))
            .Child(Panels.Inset("Well", Width, 412).Down(760)
                .Child(Lists.Scrolling("List", Ui.Column("Channels", spacing: 14).Child(Channel)).Stretched(36, 22, 4, 22)))
            .Child(Ui.Label("Note", "The payment opens in your browser.", TextStyles.Caption).Sized(Width, 50).Down(1015))));

    /// <summary>
    /// The backdrop's inset of -600 pushes it past the page on all sides, so that it still covers a
    /// screen larger than the page. The fanfare is set to play when its node is enabled, so showing
    /// the page is enough to sound it. The gem count under num starts empty.
    /// </summary>
    public static readonly Template Reward = DialogPages.Popup(RewardView.PageName, page => page
        .Child(Panels.Dimmer("Backdrop", 0.9f).Stretched(-600))
        .Child(Trimmings.Rays(1300).At(0, 130))
        .Child(Panels.Ribbon("Title", "THANK YOU!", 600, Art.Panels.RibbonGreen).Scaled(1.4f).At(0, 600))
        .Child(Ui.Icon("Image", null, 480).At(0, 170).Playing(PageClips.Bob))
        .Child(Trimmings.Sparkles(700, 560).At(0, 150))
        .Child(Trimmings.Confetti().At(0, 400))
        .Child(GemCount("num", size: 124).At(0, -190))
        .Child(Buttons.Large("BackBtn", "SKOL!", ButtonColor.Green, 500, 200).Add(new BackKeyButton()).At(0, -480).Playing(PageClips.Pulse))
        .Child(new Node("Fanfare").Add(new AudioSource(Sounds.RewardGained) { PlaysOnEnable = true, RingsOut = true })));

    /// <summary>The part of the menu's shop that leads here, and to the history of purchases.</summary>
    public static Node[] Entrance(float width) =>
    [
        Panels.Ribbon("GemHeading", "GEMS", 560, Art.Panels.RibbonGreen),
        Panels.Card("GemOffers", width, 320, Art.Panels.CardGreen)
            .Child(Trimmings.Rays(310, Color.White.WithAlpha(0.4f)).At(-230, 4))
            .Child(Ui.Icon("Picture", Art.Treasure.Gems[5], 320).At(-230, 12))
            .Child(Trimmings.Sparkles(240, 180).At(-230, 12))
            .Child(Buttons.Text("GemShop", "GEM SHOP", ButtonColor.Gold, 430, 140).At(170, 60).Add(new ShopButton()))
            .Child(Buttons.Text("History", "HISTORY", ButtonColor.Wood, 430, 96).At(170, -70).Add(new OpenMail(), out var mail).OnClick(mail.Open)),
    ];

    /// <summary>A gem and a number that stay centred together within the width, however long the number is.</summary>
    private static Node GemCount(string name, float size, float? width = null)
    {
        // Without a width the room is six times the text size. For a size of 124 that gives 744,
        // with a gem of 136.4 and a spacing of 18.6, so the number may grow to 744 - 136.4 - 18.6
        // = 589. Taking the gem and spacing off the limit keeps a long number from pushing the row
        // wider than its room. The label carries the plain name and the row adds Row to it, as in
        // num inside numRow.
        var (room, spacing, gem) = (width ?? size * 6, size * 0.15f, size * 1.1f);
        return Ui.Row($"{name}Row", spacing)
            .Sized(room, size * 1.2f).Aligned(Anchor.Center)
            .Child(Ui.Icon("Gem", Art.Icons.Gem, gem))
            .Child(Ui.Label(name, "", TextStyles.Body with { Size = size }).Sized(0, size * 1.2f).FittingContent(maxWidth: room - gem - spacing));
    }
}
