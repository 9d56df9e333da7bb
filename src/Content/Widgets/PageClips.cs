namespace BrindleDash.Content.Widgets;

/// <summary>How pages and their parts move. Each clip moves the node that plays it.</summary>
public static class PageClips
{
    public static readonly Clip Open = new Clip("Open", 0.26f)
        .Scale(Clip.Self, (0, 0.7f), (0.26f, 1, Ease.OutBack))
        .Fade(Clip.Self, (0, 0.2f), (0.1f, 1, Ease.Linear));

    public static readonly Clip Close = Closing("Close");

    public static readonly Clip FadeIn = new Clip("FadeIn", 0.18f).Fade(Clip.Self, (0, 0.05f), (0.18f, 1, Ease.OutQuad));

    /// <summary>For a button that wants to be pressed.</summary>
    public static readonly Clip Pulse = new Clip("Pulse", 1.1f, loops: true).Scale(Clip.Self, (0, 1), (0.55f, 1.05f), (1.1f, 1));

    public static readonly Clip Bob = new Clip("Bob", 1.6f, loops: true).MoveY(Clip.Self, (0, 0), (0.8f, 14), (1.6f, 0));

    /// <summary>For a badge: a shake, and then a rest.</summary>
    public static readonly Clip Wiggle = new Clip("Wiggle", 2, loops: true)
        .Rotate(Clip.Self, (0, 0), (0.08f, 14), (0.2f, -12), (0.32f, 8), (0.44f, 0), (2, 0))
        .Scale(Clip.Self, (0, 1), (0.15f, 1.2f), (0.44f, 1), (2, 1));

    public static readonly Clip Spin = Turn("Spin", 1);

    /// <summary>For rays behind a prize.</summary>
    public static readonly Clip SlowSpin = Turn("SlowSpin", 16);

    /// <summary>Opens whenever its node is activated; the triggers "Close" and "Open" do the rest.</summary>
    public static readonly StateMachine OpenAndClose = new StateMachine(crossFade: 0)
        .State(Open)
        .State(Close)
        .FromAny(Close.Name, When.Trigger(Close.Name))
        .FromAny(Open.Name, When.Trigger(Open.Name));

    /// <summary>Plays from the start whenever the node is activated, whatever the game's pace.</summary>
    public static Node Playing(this Node node, StateMachine movement) => node.Add(new Animator(movement) { IsUnscaled = true });

    /// <summary><see cref="Close"/> under another name, for code that looks its clip up.</summary>
    public static Clip Closing(string name) => new Clip(name, 0.16f)
        .Scale(Clip.Self, (0, 1), (0.16f, 0.8f, Ease.InBack))
        .Fade(Clip.Self, (0.06f, 1), (0.16f, 0, Ease.Linear));

    private static Clip Turn(string name, float seconds) => new Clip(name, seconds, loops: true).Rotate(Clip.Self, (0, 0), (seconds, -360, Ease.Linear));
}
