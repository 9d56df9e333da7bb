/*
 * Builds the page on which gems are traded for one other currency; MenuPopups makes one for coins
 * and one for energy. Build lays out both sides, the steppers and the exchange button, gives them
 * to a PopupCurrentTrade, and then connects the clicks to it. The amounts start empty and are left
 * to that script.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>Gems on the left, what they buy on the right.</summary>
internal static class ExchangePage
{
    /// <summary>
    /// Distance of each card from the middle. The cards are 340 wide, so 226 leaves a gap of 112
    /// between them and keeps their outer edges at 396, inside the board's half width of 470.
    /// </summary>
    private const float Across = 226;

    public static Node Build(Image dimmer, UILibrary.CurrencyTypes currency, string title, Sprite picture)
    {
        // Both buttons are made first because the steppers and the trade script need the same
        // objects. Being repeatable is what makes the hint about holding a button true.
        var plus = new CustomButton { isRepeatable = true, scaleOnPressed = true };
        var minus = new CustomButton { isRepeatable = true, scaleOnPressed = true };
        // The currency's enum name becomes part of the node name, as in CoinExchangePopup. The
        // live and the disabled exchange button lie on the same spot, and the script gets both to
        // choose between. The tooltip is added last, so it covers the hint in the same corner.
        var sheet = Popups.Sheet($"{currency}ExchangePopup")
            .Child(Popups.Board(title, 940, 1000, Art.Panels.RibbonViolet)
                .Child(Side("Give", "YOU GIVE", Art.Panels.CardGreen, Art.Treasure.Gems[1], out var given).At(-Across, 170))
                .Child(Side("Get", "YOU GET", Art.Panels.CardBlue, picture, out var got).At(Across, 170))
                .Child(Ui.Image("Arrow", Art.Icons.ArrowRight).At(0, 170))
                .Child(Stepper("Less", Art.Icons.Minus, ButtonColor.Red, minus).At(-Across - 90, -130))
                .Child(Stepper("More", Art.Icons.Plus, ButtonColor.Green, plus).At(-Across + 90, -130))
                .Child(Ui.Paragraph("Hint", "Hold a button to count faster", TextStyles.Caption).Sized(330, 100).At(Across, -130))
                .Child(Buttons.Text("Exchange", "EXCHANGE", ButtonColor.Gold, 500, 150).At(0, -330), out var exchange)
                .Child(Buttons.Text("CannotExchange", "EXCHANGE", ButtonColor.Gold, 500, 150, new Button { IsInteractable = false })
                    .At(0, -330), out var disabled)
                .Child(Panels.Tooltip("NoGems", "You have no gems\nto trade", 400, 130).At(Across - 20, -150), out var noGems))
            .Add(new PopupCurrentTrade
            {
                bgWhitePopups = dimmer,
                giftType = currency,
                input_text = given,
                output_text = got,
                btnExchange = exchange,
                btnExchange_disabled = disabled,
                tip_noGems = noGems,
                btnPlus = plus,
                btnMinus = minus,
            }, out var trade);
        // Connected only here because trade is assigned at the end of the chain above. The
        // disabled button gets no handler.
        plus.Clicked += trade.AddInput;
        minus.Clicked += trade.RemoveInput;
        exchange.OnClick(trade.DoExchange);
        return sheet;
    }

    /// <summary>
    /// The label sits two levels down in the card, so it is passed out directly and the caller need
    /// not search for it by name.
    /// </summary>
    private static Node Side(string name, string caption, Sprite card, Sprite picture, out Label amount) => Panels.Card(name, 340, 410, card)
        .Child(Trimmings.Line("Caption", caption, TextStyles.Body, 280).At(0, 156))
        .Child(Ui.Icon("Picture", picture, 260).At(0, 26))
        .Child(Panels.Inset("Well", 290, 100).At(0, -126).Child(Trimmings.Line("Amount", "", TextStyles.Number, 250), out amount));

    /// <summary>
    /// The steppers stand at -316 and -136, 90 to either side of the card that they change. At 156
    /// wide they keep a gap of 24.
    /// </summary>
    private static Node Stepper(string name, Sprite icon, ButtonColor color, CustomButton button) => Ui.Image(name, color.Medium).Sized(156, 140)
        .Child(Ui.Icon("Icon", icon, 80).At(0, 8))
        .Add(button)
        .WithPressSound()
        .Add(new DisabledLook(ButtonColor.Grey.Medium));
}
