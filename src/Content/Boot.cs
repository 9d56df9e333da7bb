using BrindleDash.Content.Battle;
using BrindleDash.Content.Framework;
using BrindleDash.Content.Server;
using BrindleDash.Content.StageMode;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Server;

namespace BrindleDash.Content;

/// <summary>Turns an empty world into the game. The window, the playtests and the tests all start here.</summary>
public static class Boot
{
    /// <summary>Registers what the mode can load by name, and asks for its first scene.</summary>
    public static void Start(World world, GameMode mode)
    {
        world.Enter();
        world.Provide(SettingsFile.Override(ShippedSettings.Create()));
        SavingNoticePages.Canvas.SpawnNode(world.Scenes.Persistent.Root);
        switch (mode)
        {
            case GameMode.Main:
                StartMainGame(world);
                break;
            case GameMode.Stages:
                StageModeScenes.Start(world);
                break;
        }
    }

    private static void StartMainGame(World world)
    {
        world.Platform.Atlases?.Prefetch(Atlases.Interface);
        Services.RegisterPages(world);
        world.Scenes.Register(LoadingScript.LoadingScene, root => LoadingScene.Furnish(root.WithServices()));
        world.Scenes.Register(LoadingScript.MainScene, MainScene.Furnish);
        world.Scenes.Load(LoadingScript.LoadingScene);
    }
}
