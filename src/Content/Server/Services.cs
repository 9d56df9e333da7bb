using BrindleDash.Content.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>What runs beside the main game from its first scene to its end: the framework, its dialogs and the server's clients.</summary>
public static class Services
{
    public static void RegisterPages(World world) => world.RegisterPages(Toast.Page, NetworkPages.Loading, NetworkPages.NoNetwork);

    /// <summary>The layers come first: the start-up object opens dialogs as it is created.</summary>
    public static Node WithServices(this Node scene) => scene
        .Child(DialogLayers.Canvas)
        .Child(new Node(nameof(UserLoginObj)).Add(new UserLoginObj()));
}
