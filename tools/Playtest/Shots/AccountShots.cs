/*
 * Walks the account and shop pages with a game per method, taking a picture at each stop. The
 * steps within a method build on one another: the page left open by one line is where the next
 * begins, so moving or dropping a step breaks those after it. Most walks need a server, which
 * Online provides.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Playtest;

/// <summary>Every page of the accounts and the gem shop, reached as a player reaches it.</summary>
internal sealed class AccountShots : ShotSet
{
    public void SigningUp()
    {
        using var game = Online();
        Snap(game.Choose("Options"), "options");
        Snap(game.OpenAccount(), "signed-out");
        Snap(game.Choose("signUp"), "sign-up");
        // The address has no at sign and the two passwords differ, so the form stays open and
        // shows its tips.
        Snap(game.Fill("inputEmail", "astrid of the north").Fill("inputPassword", "swan").Fill("inputPasswordConfirm", "s").Choose("SignBtn"), "sign-up-tips");
        Snap(game.Tap("PhoneBtn").Tap("dropdown").Type("47").Settle(), "dialling-codes");
        // Enter closes the choice of dialling code, and the form goes back to the email side
        // before it is filled in properly.
        Snap(game.PressKey(Key.Enter).Tap("EmailBtn").FillSignUp().Choose("SignBtn"), "confirm");
        Snap(game.Choose("Confirm").OpenAccount(), "signed-in");
        Snap(game.Run(3).Choose("haveLogin/Cancel"), "deletion");
    }

    public void SigningIn()
    {
        using var game = Online().SignUp().SignOut().Run(3);
        Snap(game.OpenAccount().Choose("login"), "sign-in");
        Snap(game.FillSignIn("91234567").Tap("eye").Settle(), "sign-in-phone");
        Snap(game.Choose("ForgetPassword"), "forgot-password");
        Snap(game.Fill("inputEmail", Accounts.Email).Choose("ConfirmBtn"), "new-password");
    }

    public void Buying()
    {
        using var game = Online();
        Snap(game.Choose("GemsPlus"), "shop-popup");
        Snap(game.OpenGemShop(), "gem-shop");
        Snap(game.Choose("Pack/Buy"), "guide");
        // Signing up comes between two taps on the same button: signed out, Buy leads to the
        // guide, and signed in, to the checkout. The history is opened before the first purchase,
        // while it is still empty.
        Snap(game.BackToMenu().SignUp().Run(3).Choose("GemsPlus").Choose("History"), "history-empty");
        Snap(game.Choose("closeBtn").OpenGemShop().Choose("Pack/Buy"), "checkout");
        Snap(game.Choose("payChannel").Pay().WaitFor("RewardPage").Run(0.8), "reward");
        // A second pack is bought so that the history has more than one purchase to list.
        game.Choose("BackBtn").BuyPack(3).Choose("BackBtn").Choose("closeBtn");
        Snap(game.Choose("History").Choose("historyItem"), "receipt");
        Snap(game.Choose("BackBtn"), "history");
    }

    public void WithStrangeGoods()
    {
        // The first count is the largest that an int can hold, and the second is a single gem, so
        // the layout is seen at both extremes.
        const string Longest = """
            [{"ProductId":0,"ProductTitle":"Hoard","Price":5,"propCount":2147483647,"itemType":1,"ItemImageName":"Gem4"},
             {"ProductId":1,"ProductTitle":"One","Price":0.5,"propCount":1,"itemType":1,"ItemImageName":"Gem1"}]
            """;
        // The block disposes of this game before the next one starts.
        using (var game = TestGame.AtMenu(setup: new GameSetup { HasServer = true, ServerConfig = new() { ["Shop"] = Longest } }))
        {
            Snap(game.OpenGemShop(), "gem-shop-longest-counts");
        }

        using var empty = TestGame.AtMenu(setup: new GameSetup { HasServer = true, ServerConfig = new() { ["Shop"] = "[]" } });
        Snap(empty.OpenGemShop(), "gem-shop-nothing-for-sale");
    }

    public void WithoutAServer()
    {
        using var game = TestGame.AtMenu();
        Snap(game.OpenGemShop(), "gem-shop-waiting");
        // The guide is put in the shop's place directly, since there are no goods here whose
        // purchase would lead to it.
        SDialogManager.instance.GetDialog<ShopDialog>()!.GiveWayTo<GuideView>();
        Snap(game.Choose("star4"), "rating");
    }

    private static TestGame Online() => TestGame.AtMenu(new Profile { Level = 3, Coins = 1240, Gems = 45 }, new GameSetup { HasServer = true });
}
