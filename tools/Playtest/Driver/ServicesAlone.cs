using BrindleDash.Content.Server;
using BrindleDash.Game.Server;

namespace BrindleDash.Playtest;

public static class ServicesAlone
{
    /// <summary>Starts the framework, its dialogs and the server's clients, without the game behind them.</summary>
    public static TestGame Start(GameSetup? setup = null) => TestGame.WithScene(scene => scene.WithServices(), (setup ?? new GameSetup()) with
    {
        Furnish = world =>
        {
            world.Provide(SettingsFile.Override(ShippedSettings.Create()));
            Services.RegisterPages(world);
            setup?.Furnish?.Invoke(world);
        },
    });
}
