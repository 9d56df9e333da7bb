namespace BrindleDash.Game.Framework;

/// <summary>The device's display. A desktop window letterboxes the design screen, so there it keeps that shape whatever is asked of it.</summary>
public sealed class DeviceScreen
{
    public static DeviceScreen Current => World.Current.State<DeviceScreen>();

    /// <summary>Pixels, as the host reports them.</summary>
    public Vector2 Size { get; set; } = Screen.Size;

    /// <summary>What the game asks the host for.</summary>
    public ScreenOrientation Orientation { get; set; }
}
