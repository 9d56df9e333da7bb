using BrindleDash.Content.Server;
using BrindleDash.Game.Server;

namespace BrindleDash.Content;

/// <summary>Turns an empty world into the game. The window, the playtests and the tests all start here.</summary>
public static class Boot
{
    private const string MainFirstScene = "_Load";

    /// <summary>Registers what the mode can load by name, and asks for its first scene.</summary>
    public static void Start(World world, GameMode mode)
    {
        world.Enter();
        world.Provide(SettingsFile.Override(ShippedSettings.Create()));
        switch (mode)
        {
            case GameMode.Main:
                StartMainGame(world);
                break;
            case GameMode.Stages:
                break;
        }
    }

    private static void StartMainGame(World world)
    {
        Services.RegisterPages(world);
        world.Scenes.Persistent.Root.WithServices();
        if (world.Scenes.IsRegistered(MainFirstScene))
        {
            world.Scenes.Load(MainFirstScene);
        }
    }
}
