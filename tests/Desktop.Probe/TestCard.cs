/*
 * Furnishes a small world with a camera, a picture, a looping tune and this component, which turns
 * events into log lines that can be read from outside the process. On creation it subscribes to
 * input and sends one web request. Enter starts a tour of the atlases that ends by logging the
 * largest amount loaded.
 */
using BrindleDash.Content;

namespace BrindleDash.Desktop.Probe;

/// <summary>A blue screen with a red square in its upper right quarter. It logs whatever reaches it.</summary>
internal sealed class TestCard : Component, IApplicationListener
{
    public static void Furnish(World world) => Node.Create("Card")
        .Add(new Camera { Background = new Color(0, 0, 1) })
        .Child(Ui.Canvas("Canvas", 0).Child(Ui.Icon("Square", Art.Basics.Square, 200).At(300, 600).Colored(Color.Red)))
        .Add(new AudioSource(Sounds.MenuTune) { PlaysOnEnable = true, Loops = true })
        .Add(new TestCard());

    public void OnApplicationPause(bool isPaused) => Log.Info($"Heard pause {isPaused}");

    /// <summary>
    /// The trace here is a stored preference instead of a log line, so finding it later shows that
    /// a write made during the quit was kept.
    /// </summary>
    public void OnApplicationQuit() => World.Preferences.SetString("farewell", "heard");

    protected override void OnCreated()
    {
        World.Input.Received += Report;
        StartRoutine(AskServer());
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Enter))
        {
            StartRoutine(ShowEveryAtlas());
        }
    }

    /// <summary>
    /// A pointer at (304, 596) is logged as 300,600.
    /// </summary>
    private static void Report(InputEvent input) => Log.Info(input.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => $"{input.Kind} {input.Key}",
        InputKind.Text => $"Text {input.Character}",
        InputKind.Wheel => $"Wheel {input.Notches}",

        // To the nearest ten, since a pixel of the window covers several of the design screen.
        _ => $"{(input.IsCancelled ? "Cancelled " : "")}{input.Kind} {(int)MathF.Round(input.Position.X / 10) * 10},{(int)MathF.Round(input.Position.Y / 10) * 10}",
    });

    private IEnumerator<Wait> ShowEveryAtlas()
    {
        const float LongerThanAnyCatchingUp = 0.1f;
        var (card, atlases, most) = (Node.GetChild("Canvas"), (AtlasCache)World.Platform.Atlases!, 0L);
        Node.Add(new SpriteRenderer(), out var shown);
        // Just the Canvas child is switched off, since this routine runs on its parent, which has
        // to stay active.
        card.SetActive(false);
        foreach (var sprite in Art.AllSprites.DistinctBy(sprite => sprite.Atlas))
        {
            shown.Sprite = sprite;
            yield return Wait.Seconds(LongerThanAnyCatchingUp);
            // Read after the wait, once the new sprite has had time to be drawn, so the maximum
            // covers each atlas in turn.
            most = Math.Max(most, atlases.LoadedBytes);
        }

        card.SetActive(true);
        Log.Info($"Most loaded {most >> 20} MB");
    }

    private IEnumerator<Wait> AskServer()
    {
        var call = World.Web.Send(new WebRequest($"https://{LocalRoute.Host}/timestamp.php"));
        yield return call;
        Log.Info($"Reply {call.Reply}, keys {World.Platform.Files.Exists("wire-keys.json")}");
    }
}
