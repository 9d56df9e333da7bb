namespace BrindleDash.Desktop;

/// <summary>Lines of the log that tell how far the program has come. Tools that watch it from outside wait for them.</summary>
public static class Milestones
{
    public const string FirstFrame = "The first frame is drawn.";
    public const string Paused = "The game is paused.";
    public const string Resumed = "The game goes on.";
    public const string Quit = "The game has quit.";

    public static string SceneLoaded(string name) => $"The scene {name} is loaded.";

    public static string SceneUnloaded(string name) => $"The scene {name} is gone.";
}
