/*
 * Groups the application and game settings, and listens for remote updates between Inititialize
 * and OnDisable if the application settings allow it. The handler only logs.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The mode's tunable numbers.</summary>
public sealed class GameConfig : DataAsset
{
    public ApplicationConfig application = new();
    public GameSettings game = new();

    public void Inititialize()
    {
        if (application.enableRemoteSettings)
        {
            RemoteSettings.Updated += OnRemoteSettingsUpdate;
        }
    }

    /// <summary>
    /// Needs no check of the flag, since removing a handler that was never added does nothing.
    /// </summary>
    public void OnDisable() => RemoteSettings.Updated -= OnRemoteSettingsUpdate;

    private void OnRemoteSettingsUpdate() => Log.Info("GameConfig - OnRemoteSettingsUpdate()");
}
