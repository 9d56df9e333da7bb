namespace BrindleDash.Game.StageMode;

/// <summary>Where a remote-settings service would announce new values.</summary>
public sealed class RemoteSettings
{
    private Action? _updated;

    public static ref Action? Updated => ref World.Current.State<RemoteSettings>()._updated;
}
