namespace BrindleDash.Playtest;

/// <summary>Works the interface by name, but only ever with real pointer events: what a player cannot reach fails.</summary>
public static class Tapping
{
    /// <exception cref="PlaytestException">It is hidden, covered or off the screen.</exception>
    public static TestGame Tap(this TestGame game, string name) => game.TapAt(game.FindTapPoint(name) ?? throw Unreachable(game, game.Get(name)));

    public static TestGame Tap(this TestGame game, Node node) => game.TapAt(game.World.Ui.FindTapPoint(node) ?? throw Unreachable(game, node));

    /// <summary>Whether a tap would reach it and it is not disabled.</summary>
    public static bool CanTap(this TestGame game, string name) =>
        game.FindAll(name).Any(node => node.Find<Control>() is not { IsUsable: false } && game.World.Ui.FindTapPoint(node) is not null);

    /// <summary>Waits for whatever is opening or closing, as a player does, and then taps.</summary>
    public static TestGame TapWhenReady(this TestGame game, string name, double seconds = 30) =>
        game.TryRunUntil(() => game.CanTap(name), seconds) ? game.Tap(name) : throw Unreachable(game, game.Get(name));

    /// <summary>Taps an input field and types over whatever it holds.</summary>
    public static TestGame Fill(this TestGame game, string name, string text) => game.Tap(name).PressKey(Key.Control, Key.A).PressKey(Key.Backspace).Type(text);

    /// <summary>The text of the first label at or below a node.</summary>
    public static string TextOf(this TestGame game, string name) =>
        game.Get(name).FindInChildren<Label>()?.Text ?? throw new PlaytestException($"\"{name}\" shows no text.");

    /// <summary>Whether any label that is shown holds these words.</summary>
    public static bool ShowsText(this TestGame game, string words) =>
        game.World.Scenes.Roots.SelectMany(Finding.ShownBelow).Any(node => node.Find<Label>() is { IsRunning: true } label && label.Text.Contains(words));

    private static Vector2? FindTapPoint(this TestGame game, string name) =>
        game.FindAll(name).Select(game.World.Ui.FindTapPoint).FirstOrDefault(point => point is not null);

    private static PlaytestException Unreachable(TestGame game, Node node)
    {
        var reached = game.World.Ui.HitTest(node.ToWorld(node.Area.Center));
        return new PlaytestException(reached == node
            ? $"{node.Path} is disabled."
            : $"{node.Path} cannot be tapped: a press there reaches {reached?.Path ?? "nothing"}.");
    }
}
