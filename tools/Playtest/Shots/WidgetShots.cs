/*
 * Builds pages from the widget library alone, without the game's menus, and photographs them. Each
 * scene hands Show a function that makes its page, then finds widgets by the names given there to
 * fill, tap or type into them. Row, Disabled and Ware keep the page descriptions short. A change
 * to a widget's name must be carried over to the lookups after the page.
 */
using BrindleDash.Content.Widgets;

namespace BrindleDash.Playtest;

/// <summary>Sample pages that show every widget, to judge a change to their art or lettering at a glance.</summary>
internal sealed class WidgetShots : ShotSet
{
    /// <summary>
    /// Puts the variants of buttons, panels and meters side by side, with disabled buttons next to
    /// enabled ones so that the two looks can be compared. The toast at the end mixes Latin, Greek
    /// and Cyrillic letters with currency signs, which shows gaps in the lettering.
    /// </summary>
    public void ButtonsAndMeters()
    {
        using var game = Show(() => Ui.Column("Page", spacing: 30).WithChildren(
            Row(90, Meters.Counter("Coins", Art.Icons.Coin, plus: Meters.Plus("More")), Meters.Counter("Energy", Art.Icons.Energy), Meters.Counter("Gems", Art.Icons.Gem)),
            Panels.Ribbon("Name", "EIRIK THE BOLD", 640),
            Panels.Board("Stats", Art.Panels.Wood, 990, 250)
                .Child(Row(150, Meters.Stat("Level", "LVL", "12", 200), Meters.Stat("Damage", "DMG", "128 <color=#aef04e>+14</color>", 290),
                    Buttons.Priced("Upgrade", "UPGRADE", $"{InlineIcons.Coin} 2,400", ButtonColor.Gold)).At(0, 20))
                .Child(Panels.KnotBand("Knots", 800).Pinned(Anchor.Bottom, 0, 52)),
            Row(220, Buttons.Tile("Missions", Art.Icons.Scroll, "MISSIONS", ButtonColor.Blue).Child(Panels.Badge("Badge", "3")),
                Buttons.Large("Play", "PLAY", ButtonColor.Green).Child(Panels.Pill("Cost", $"{InlineIcons.Energy} 5").Pinned(Anchor.Bottom)),
                Buttons.Tile("Endless", Art.Icons.Infinity, "ENDLESS", ButtonColor.Violet)),
            Row(150, Buttons.Text("Yes", "Continue", ButtonColor.Green, 340), Buttons.Text("No", "Give up", ButtonColor.Red, 320),
                Disabled(Buttons.Priced("Dear", "REVIVE", $"{InlineIcons.Gem} 30", ButtonColor.Green))),
            Row(140, Buttons.Icon("Options", Art.Icons.Gear, ButtonColor.Wood), Buttons.Round("Pause", Art.Icons.Pause, ButtonColor.Blue),
                Buttons.Text("Small", "Claim", ButtonColor.Orange, 220, 90), Disabled(Buttons.Text("Claimed", "Claimed", ButtonColor.Green, 220, 90)),
                Meters.Plus("Plus"), Disabled(Buttons.Picture("Minus", Art.Buttons.Minus))),
            Row(150, Meters.FramedBar("Framed", 360, Art.Bars.FillBlue), Meters.Bar("Slim", 260), Meters.Timer("Timer"), Meters.Spinner(size: 140)),
            Row(200, Ui.Label("Banner", "VICTORY!", TextStyles.Banner).Sized(560, 140), Panels.Tooltip("Tip", $"Not enough energy! You need 5 {InlineIcons.Energy}")),
            Panels.Toast("Toast", "Þórr, Ægir, Σίγκουρντ and Рагнар paid € 4,99 and ₹ 399 for a toast that runs over two lines.")));
        // The counter and the timer are made without a value, so their labels are filled in by
        // path once the page exists.
        game.Get("Coins/Text").Get<Label>().Text = "12,450";
        game.Get("Timer/Text").Get<Label>().Text = "7";
        // The shares go to the fills in the order in which they are found, and Zip stops at the
        // shorter side, so moving a bar on the page can change which share it gets.
        foreach (var (fill, amount) in game.FindAll("Fill").Zip([0.6f, 0.1f, 0.7f]))
        {
            fill.Get<Image>().Fill = amount;
        }

        Snap(game.Step(), "buttons");
    }

    /// <summary>
    /// Shows the form controls in use rather than at rest: ticked, switched, typed into and opened.
    /// The codes are the multiples of 7 from 7 to 1484, which makes a long list for the dropdown.
    /// </summary>
    public void Form()
    {
        using var game = Show(() => Panels.Dimmer().Child(Panels.Dialog("Dialog", "SIGN IN", 920, 1400)
            .Child(Buttons.Close())
            .Child(Panels.Interior("Form").Child(Ui.Column("Rows", spacing: 26).WithChildren(
                Lists.Tabs("Tabs", 760, ("ByMail", "E-mail"), ("ByPhone", "Phone")),
                Fields.Input("Mail", "E-mail address", Art.Icons.Mail),
                Ui.Label("Wrong", "Invalid email address.", TextStyles.Error).Sized(720, 40).Aligned(Anchor.Left),
                Row(Fields.Height, Fields.Dropdown("Code", 240, Enumerable.Range(1, 212).Select(code => $"{code * 7}")), Fields.Input("Phone", "Phone number", 500)),
                Fields.Input("Password", "Password", Art.Icons.Key).With<InputField>(field => field.IsMasked = true),
                Fields.CheckBox("Agree", "I have read and accept the terms of use and the privacy policy", 760),
                Row(90, Fields.Switch("Sound"), Fields.Slider("Volume")),
                Buttons.Link("Forgot", "Forgot your password?"),
                Buttons.Text("Submit", "Sign in", ButtonColor.Green))))));
        // The mail field is filled last so that the key presses below go to it. Its address is
        // long, to show how the field copes with more text than usual.
        game.Tap("Agree").Tap("Sound").Tap("Volume").Fill("Password", "secret").Fill("Mail", "astrid.swanwing.of.the.north@example.com");
        // Each Shift and Left extends the selection by one character, so two of them show a
        // selection of two.
        Snap(game.PressKey(Key.Shift, Key.Left).PressKey(Key.Shift, Key.Left).Run(0.3), "form");
        // Typing goes to the opened dropdown. "70" is among its entries, as the tenth multiple of
        // 7.
        Snap(game.Tap("Code").Type("70").Run(0.3), "dropdown");
    }

    /// <summary>
    /// Fourteen cards in three columns make five rows, the last with two cards. At 320 each with
    /// gaps of 16 they need 1664, more than the dialog's height of 1300, so there is something to
    /// scroll.
    /// </summary>
    public void List()
    {
        using var game = Show(() => Panels.Dimmer().Child(Panels.ParchmentDialog("Dialog", "SHOP", 960, 1300, Art.Panels.RibbonBlue)
            .Child(Buttons.Close())
            .Child(Panels.Interior("Wares")
                .Child(Ui.Paragraph("Words", $"Trade {InlineIcons.Gem} gems for <color=#c22a34>coins</color>, and spend them on your heroes.", TextStyles.Inked).AlongTop(110))
                .Child(Lists.Scrolling("List", Ui.Grid("Tiles", 3, 250, 320, spacing: 16).WithChildren(Enumerable.Range(1, 14).Select(Ware))).Stretched(0, 130, 0, 0)))));
        // The half second lets the scrolling move on before the picture is taken.
        Snap(game.Scroll(Vector2.Zero, -1).Run(0.5), "list");
    }

    /// <summary>
    /// Card colours alternate, blue for even numbers and violet for odd, and the amounts grow with
    /// the number: card 3 offers 1,500 coins for 15 gems. The figures thus vary in width from card
    /// to card.
    /// </summary>
    private static Node Ware(int number) => Panels.Card($"Ware{number}", 0, 0, number % 2 == 0 ? Art.Panels.CardBlue : Art.Panels.CardViolet)
        .Child(Ui.Icon("Icon", Art.Icons.Purse, 120).At(0, 70))
        .Child(Ui.Label("Gain", $"{InlineIcons.Coin} {number * 500}", TextStyles.Body).AlongBottom(50, up: 120, sides: 16))
        .Child(Buttons.Text("Buy", $"{InlineIcons.Gem} {number * 5}", ButtonColor.Green, 200, 84).Anchored(Anchor.Bottom, 0, 28));

    /// <summary>
    /// Every row is 1000 wide whatever it holds, so only the height is left to the caller, and the
    /// items have to fit that width together.
    /// </summary>
    private static Node Row(float height, params Node[] items) => Ui.Row("Row", spacing: 20).Sized(1000, height).WithChildren(items);

    /// <summary>
    /// Changes the button it is given and hands the same node back, so it can wrap a button in the
    /// middle of a page. The node must carry a Button.
    /// </summary>
    private static Node Disabled(Node button) => button.With<Button>(control => control.IsInteractable = false);

    /// <summary>
    /// The page comes as a function so that its nodes are made while the scene is being built, not
    /// before there is a game. One frame is stepped before the game is returned, and the caller has
    /// to dispose of it.
    /// </summary>
    private static TestGame Show(Func<Node> page) => TestGame.WithScene(scene => scene
        .Child(new Node("Camera").Add(new Camera { Background = Color.Hex("#6fb548") }))
        .Child(Ui.Canvas("Canvas", DrawOrder.Menus).Child(page()))).Step();
}
