/*
 * Lays out the account popup and the one that confirms deleting the account. Both are templates
 * that hold layout and wording but no behaviour: no click handlers are attached and no references
 * are passed on here. The node names are therefore what a dialog has to find its parts by, and
 * renaming one can cut a button off from its action.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;
using static BrindleDash.Content.Server.PageParts;

namespace BrindleDash.Content.Server;

public static class AccountPages
{
    /// <summary>
    /// The groups noUser and haveLogin fill the same place, one for each state, while the name
    /// plate and policy buttons belong to both. The choices are raised to 445 to clear the knot
    /// band at 325 and the policy buttons, which reach 178 + 102 = 280.
    /// </summary>
    public static readonly Template Account = DialogPages.Popup(AccountDialog.PageName, page => page
        .Child(Board("ACCOUNT", 1160).Closable()
            .Child(Ui.Group("noUser")
                .Child(Portrait(Art.Panels.CardGrey, Ui.Icon("Picture", Art.Icons.Account, 170)))
                .Child(Words("Text", "An account keeps your gems safe.", 60).Down(585))
                .Choice(Buttons.Text("login", "SIGN IN", ButtonColor.Blue), Buttons.Text("signUp", "SIGN UP", ButtonColor.Green), up: 445))
            .Child(Ui.Group("haveLogin")
                .Child(Portrait(Art.Panels.CardBlue, Ui.Icon("Picture", Art.EirikFront.Head, 230).At(0, 4)))
                .Child(Words("Text", "Your gems are kept with this account.", 60).Down(585))
                .Choice(Buttons.Text("Cancel", "DELETE", ButtonColor.Red), Buttons.Text("Logout", "SIGN OUT", ButtonColor.Blue), up: 445))
            .Child(Panels.Inset("NamePlate", Width, 116).Down(475)
                .Child(Ui.Label("accountText", "", TextStyles.Heading with { Color = Palette.Gold }).Stretched(30, 0, 30, 0).Verbatim()))
            .Child(Panels.KnotBand("Knots", Width).Up(325))
            .Child(PolicyButton("TAC", Art.Icons.Document, "TERMS", -260))
            .Child(PolicyButton("PP", Art.Icons.Lock, "PRIVACY", 0))
            .Child(PolicyButton("CU", Art.Icons.Mail, "CONTACT", 260))));

    /// <summary>
    /// Go by the node names here, not the captions: Cancel is the button that reads KEEP IT,
    /// whereas on the account page Cancel is the one that reads DELETE.
    /// </summary>
    public static readonly Template Deletion = DialogPages.Popup(AccountDeletionDialog.PageName, page => page
        .Child(Board("DELETE ACCOUNT", 940, Art.Panels.RibbonRed).Closable()
            .Child(Panels.Inset("Well", Width, 550).Down(405)
                .Child(Ui.Icon("Icon", Art.Icons.Warning, 180).Down(130).Playing(PageClips.Wiggle))
                .Child(Words("Text", "Your account, your gems and all your progress on this device will be erased, and the game will close.", 170)
                    .Down(330))
                .Child(Ui.Label("Warning", "This cannot be undone.", TextStyles.Error with { Size = 44 }).Sized(Width - 60, 60).Down(470)))
            .Choice(Buttons.Text("Delete", "DELETE", ButtonColor.Red), Buttons.Text("Cancel", "KEEP IT", ButtonColor.Green))));

    private static Node Portrait(Sprite card, Node picture) => Panels.Card("Portrait", 270, 260, card).Down(262).Child(picture);

    /// <summary>
    /// The buttons are 240 wide and stand 260 apart, which leaves 20 between neighbours; a wider
    /// one needs new x values in the calls above.
    /// </summary>
    private static Node PolicyButton(string name, Sprite icon, string text, float x) =>
        Buttons.Tile(name, icon, text, ButtonColor.Wood, 204).Sized(240, 204).Up(178, x);
}
