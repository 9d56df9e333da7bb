/*
 * Gives UI tests a world, a page, builders for common controls and simulated input. The input
 * helpers end in Send, which queues its events and steps the world once, so events of one call
 * share a frame. Clicked buttons add their names to Heard, and derived tests may add entries of
 * their own. Property initializers run before the constructor, so the world exists when the canvas
 * is made.
 */
namespace BrindleDash.Engine.Tests;

/// <summary>A world with an empty canvas, at time scale 0 because the UI must not need the game's clock.</summary>
public abstract class UiFixture
{
    /// <summary>Every letter is 10 wide, and a line is 20 high.</summary>
    protected static readonly TextStyle Style = new(new Font(20, 14, 20, "?• <>/=\"abcdefghijklmnopqrstuvwxyz".Select(LetterOf)), 20)
    {
        Icons = new Dictionary<string, Sprite> { ["dot"] = Stepping.Dot },
    };

    protected UiFixture()
    {
        World.Time.Scale = 0;
        Page = Ui.Canvas("Page", order: 0).Live();
    }

    /// <summary>
    /// An error in the log makes the test fail instead of passing unseen.
    /// </summary>
    protected World World { get; } = new(new Platform { Log = new MemoryLog { FailsAt = LogLevel.Error } });
    protected Node Page { get; }
    protected List<string> Heard { get; } = [];

    protected static Node Scroller(Node content, out ScrollView view) => Ui.Group("List").Sized(400, 400).Clipped()
        .Child(content.FittingContent().AlongTop(0))
        .Add(new ScrollView(content), out view);

    protected Node Button(string name, float width = 200, float height = 100) => Ui.Group(name).Sized(width, height).Pressable().OnClick(() => Heard.Add(name));

    protected void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
        {
            World.Input.Enqueue(input);
        }

        World.Step();
    }

    protected void Tap(float x, float y) => Send(InputEvent.PointerDown(new(x, y)), InputEvent.PointerUp(new(x, y)));

    protected void Tap(Node node) => Tap(node.UiRect.WorldBounds.Center.X, node.UiRect.WorldBounds.Center.Y);

    /// <summary>
    /// Press and release take frames of their own, with one move per frame between them. With two
    /// frames the pointer is halfway, then at the end, where clamping holds it while it rests.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10, int restingFrames = 0)
    {
        Send(InputEvent.PointerDown(from));
        for (var frame = 1; frame <= frames + restingFrames; frame++)
        {
            Send(InputEvent.PointerMove(Interpolate.Clamped(from, to, (float)frame / frames)));
        }

        Send(InputEvent.PointerUp(to));
    }

    /// <summary>
    /// All keys go down before any comes up, so a modifier is still held when the next key arrives.
    /// </summary>
    protected void Press(params Key[] keys) => Send([.. keys.Select(InputEvent.KeyDown), .. keys.Select(InputEvent.KeyUp)]);

    protected void Type(string text) => Send(text.Select(InputEvent.Text));

    /// <summary>
    /// A space has width but no sprite, so it draws nothing.
    /// </summary>
    private static Glyph LetterOf(char character) => new(character, 10, character == ' ' ? null : Stepping.Dot, null);
}
