/*
 * Builds the popups for signing in, signing up, confirming an address and resetting a password,
 * each under the page name of the dialog class it belongs to. The templates are static and
 * Services registers them with the world; their builders put a Board on the page and hang form
 * rows, texts and buttons on it by name. Positions are fixed distances from the board's top or
 * bottom edge, so a change to a board's height moves the bottom parts against the top ones.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;
using static BrindleDash.Content.Server.PageParts;

namespace BrindleDash.Content.Server;

/// <summary>The ways into an account: signing in, signing up, and a forgotten password.</summary>
public static class SignInPages
{
    /// <summary>Where a form's well starts, with its tabs standing on it.</summary>
    private const float UnderTabs = 226;

    /// <summary>
    /// The e-mail and phone rows lie on top of each other in a group without size, so one must be
    /// hidden while the other is in use. On this board of 1130, the button spans 710 to 860 from
    /// the top and the footer 905 to 1075, which leaves 45 between them.
    /// </summary>
    public static readonly Template Login = DialogPages.Popup(LoginDialog.PageName, page => page
        .Child(Board("SIGN IN", 1130).Closable()
            .Child(FormRows.Tabs().Anchored(Anchor.Top, 0, 94 - UnderTabs))
            .Child(FormRows.Well(
                "InputContent",
                Ui.Group("Identifier").Sized(0, 0).Child(FormRows.Email().Anchored(Anchor.Top)).Child(FormRows.Phone().Anchored(Anchor.Top)),
                FormRows.Password("Password", tip: "Wrong password, or too many tries.")).Anchored(Anchor.Top, 0, -UnderTabs))
            .Child(Buttons.Link("ForgetPassword", "Forgot your password?", 460).Down(650))
            .Child(MainButton("LoginBtn", "SIGN IN").Down(785))
            .Child(Footer("New here?", "CreateAccount", "SIGN UP"))));

    /// <summary>
    /// The mail and phone wells fill the same place, and each has password rows of its own, so only
    /// one well can be used at a time. The tick box and the main button sit apart in "layout",
    /// since they serve both.
    /// </summary>
    public static readonly Template Register = DialogPages.Popup(RegisterDialog.PageName, page => page
        .Child(Board("SIGN UP", 1420, Art.Panels.RibbonGreen).Closable()
            .Child(FormRows.Tabs().Anchored(Anchor.Top, 0, 94 - UnderTabs))
            .Child(NewAccount("mailContent", FormRows.Email()))
            .Child(NewAccount("phoneContent", FormRows.Phone()))
            .Child(Ui.Group("layout")
                .Child(Ui.Group("agree").Sized(Width, 176).Down(880)
                    .Child(Agreement())
                    .Child(FormRows.Tip("PleaseAgreeTips", "Please tick the box to agree.")))
                .Child(MainButton("SignBtn", "SIGN UP").Down(1070)))
            .Child(Footer("Have an account?", "HaveAccount", "SIGN IN"))));

    /// <summary>
    /// There is no close button here: the back key is tied to "Modify", so backing out means
    /// changing the address, not confirming it. The "email" label starts empty.
    /// </summary>
    public static readonly Template Confirm = DialogPages.Popup(RegisterEmailConfirmDialog.PageName, page => page
        .Child(Board("IS THIS RIGHT?", 680)
            .Child(Words("Text", "You will need it to sign in, so please check it once more.").Down(190))
            .Child(Panels.Inset("Well", Width, 130).Down(335)
                .Child(Ui.Label("email", "", TextStyles.Heading with { Color = Palette.Gold }).Stretched(30, 0, 30, 0).Verbatim()))
            .Choice(
                Buttons.Text("Modify", "CHANGE", ButtonColor.Orange).Add(new BackKeyButton()),
                Buttons.Text("Confirm", "CONFIRM", ButtonColor.Green))));

    /// <summary>
    /// The card spans 130 to 650 from the board's top, the text 685 to 805 and the buttons 860 to
    /// 1000. The gem and the hero stand 170 to either side of the card's middle.
    /// </summary>
    public static readonly Template Guide = DialogPages.Popup(RegisterGuideDialog.PageName, page => page
        .Child(Board("JOIN THE CREW", 1080, Art.Panels.RibbonGreen).Closable()
            .Child(Panels.Card("Scene", Width, 520, Art.Panels.CardBlue).Down(390)
                .Child(Emblem(Art.Treasure.Gems[5], 350).At(170, -10))
                .Child(Hero(HeroFigures.EirikFront, zoom: 0.76f).At(-170, -205)))
            .Child(Words("Text", "Purchases belong to an account,\nwhich keeps your gems safe.").Down(745))
            .Choice(Buttons.Text("loginBtn", "SIGN IN", ButtonColor.Blue), Buttons.Text("signUpBtn", "SIGN UP", ButtonColor.Green))));

    /// <summary>
    /// Only an e-mail row is offered, since the code goes out by mail. Without tabs to stand under,
    /// the well is placed by its middle.
    /// </summary>
    public static readonly Template ForgotPassword = DialogPages.Popup(ForgotPasswordDialog.PageName, page => page
        .Child(Board("FORGOT PASSWORD", 1020).Closable()
            .Child(Emblem(Art.Icons.Mail, 170).Down(250))
            .Child(Words("Text", "Enter your account's e-mail address, and we will send you a code.").Down(450))
            .Child(FormRows.Well("Form", FormRows.Email()).Down(645))
            .Child(MainButton("ConfirmBtn", "SEND CODE").Up(160))));

    /// <summary>
    /// WhereTheCodeIs is read inside the builder, so the hint follows the server address that is
    /// configured when the builder runs.
    /// </summary>
    public static readonly Template ResetPassword = DialogPages.Popup(ResetPasswordDialog.PageName, page => page
        .Child(Board("NEW PASSWORD", 1110).Closable()
            .Child(Words("Text", WhereTheCodeIs).Down(190))
            .Child(FormRows.Well("Form", FormRows.Code(), FormRows.Password("New password"), FormRows.PasswordAgain()).Down(550))
            .Child(MainButton("ConfirmBtn", "CONFIRM").Up(160))));

    /// <summary>The local server sends no mail, and a player who is not told so would wait for ever.</summary>
    private static string WhereTheCodeIs => GameConfig.Current.H5TssUrl == ShippedSettings.LocalServer
        ? "Your code is in the \"outbox\" folder,\nbeside the game's saved data."
        : "Enter the code that we sent you,\nand choose a new password.";

    /// <summary>
    /// Hangs the well at the same height as the one in Login, so the tabs meet its top edge on both
    /// pages.
    /// </summary>
    private static Node NewAccount(string name, Node identifier) =>
        FormRows.Well(name, identifier, FormRows.Password("Password"), FormRows.PasswordAgain()).Anchored(Anchor.Top, 0, -UnderTabs);

    /// <summary>
    /// The caption keeps 66 free at the bottom of the box for a second line made of separate nodes.
    /// That line runs from 100 to 336, 338 to 414 and 416 to 670, inside the box's width of 740. A
    /// longer text or a larger size needs these offsets worked out again.
    /// </summary>
    private static Node Agreement() => Fields.CheckBox("AgreeToggle", "I have read and agree to the", Width - 40, Prose with { Size = 36 })
        .Sized(Width - 40, 124).Anchored(Anchor.Top)
        .With(box => box.GetChild("Text").Stretched(104, 0, 0, 66))
        .Child(SmallLink("TOU", "Terms of Use", 236).Anchored(Anchor.BottomLeft, 100))
        .Child(Ui.Label("And", "and", Prose with { Size = 36 }).Sized(76, 66).Anchored(Anchor.BottomLeft, 338))
        .Child(SmallLink("PP", "Privacy Policy", 254).Anchored(Anchor.BottomLeft, 416));

    /// <summary>
    /// The height of 66 matches the strip that Agreement leaves free under its caption.
    /// </summary>
    private static Node SmallLink(string name, string text, float width) => Buttons.Link(name, text).Sized(width, 66);

    /// <summary>The way across to the other form.</summary>
    private static Node Footer(string question, string name, string text) => Ui.Group("Footer").Sized(Width, 170).Up(140)
        .Child(Panels.KnotBand("Knots", Width).Down(0))
        .Child(Ui.Label("Question", question, Prose).Sized(400, 60).Aligned(Anchor.Left).Anchored(Anchor.Left, 24, -16))
        .Child(Buttons.Text(name, text, ButtonColor.Blue, 300, 100).Anchored(Anchor.Right, -16, -20));
}
