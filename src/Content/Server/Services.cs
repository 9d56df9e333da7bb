using BrindleDash.Content.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>What runs beside the main game from its first scene to its end: the framework, its dialogs and the server's clients.</summary>
public static class Services
{
    public static void RegisterPages(World world)
    {
        world.RegisterPages(Toast.Page, NetworkPages.Loading, NetworkPages.NoNetwork, AccountPages.Account, AccountPages.Deletion, RatingPage.Page);
        world.RegisterPages(SignInPages.Login, SignInPages.Register, SignInPages.Confirm, SignInPages.Guide);
        world.RegisterPages(SignInPages.ForgotPassword, SignInPages.ResetPassword, BrowserPage.NoBrowser);
        world.RegisterPages(GemShopPages.Shop, GemShopPages.Checkout, GemShopPages.Reward, HistoryPages.History, HistoryPages.Letter);
        ToolboxResources.Register(world.Resources);
        foreach (var (name, picture) in GemShopPages.Pictures)
        {
            world.Resources.Register(GoodsPictures.Folder + name, () => picture);
        }
    }

    /// <summary>
    /// The start-up object comes last, since it uses the others as it is created. Only the gem shop needs the catalogue, and waits for it
    /// by itself, so a slow server never keeps the player from the menu.
    /// </summary>
    public static Node WithServices(this Node scene) => scene
        .Child(DialogLayers.Canvas)
        .Child(new Node(nameof(PurchaseController)).Add(new PurchaseController()))
        .Child(new Node(nameof(UserLoginObj)).Add(new UserLoginObj { isLoginAfterGameInit = false, waitsForCatalogue = false }));
}
