namespace BrindleDash.Engine;

/// <summary>The program around a world: what the game asks of it, and the notices that it sends.</summary>
public sealed class Application(World world)
{
    public bool KeepsScreenAwake { get; set; }

    /// <summary>The most pictures a second that the game wants drawn. It steps sixty times a second regardless.</summary>
    public int TargetFrameRate { get; set; } = GameTime.FramesPerSecond;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public void NotifyPause(bool isPaused) => Notify(listener => listener.OnApplicationPause(isPaused));

    /// <summary>Called by the host once, as the last thing that the world hears.</summary>
    public void NotifyQuit() => Notify(listener => listener.OnApplicationQuit());

    private void Notify(Action<IApplicationListener> notice)
    {
        foreach (var listener in world.Enter().FindAll<IApplicationListener>())
        {
            World.Guard(() => notice(listener), ((Component)listener).Node);
        }

        world.Preferences.CommitNow();
    }
}
