using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The small things that many screens of the menus are dressed with.</summary>
internal static class Trimmings
{
    /// <summary>What screens are dimmed with: dark, because the dimmers are thin, and blue, because a field under grey looks muddy.</summary>
    private static readonly Color Night = Color.Hex("#100838");

    private static readonly ParticleStyle Twinkle = new(Art.Overlays.Sparkle)
    {
        Rate = 3,
        Lifetime = new(0.6f, 1),
        Size = new(0.35f, 0.8f),
        SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
        IsLocal = true,
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle ConfettiBurst = new([.. Art.Splashes.Confetti])
    {
        Burst = 26,
        Lifetime = new(1.6f, 2.6f),
        Speed = new(5, 14),
        Size = new(0.8f, 1.5f),
        Spread = 200,
        Rotation = new(0, 360),
        Spin = new(-400, 400),
        Gravity = new Vector2(0, -7),
        Drag = 1.8f,
        IsLocal = true,
    };

    public static Sprite IconOf(UILibrary.CurrencyTypes currency) => currency switch
    {
        UILibrary.CurrencyTypes.Coin => Art.Icons.Coin,
        UILibrary.CurrencyTypes.Energy => Art.Icons.Energy,
        _ => Art.Icons.Gem,
    };

    /// <summary>Turning beams, for behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) =>
        Ui.Icon("Rays", Art.Overlays.Rays, size).Colored(color ?? Palette.Cream.WithAlpha(0.55f)).Playing(PageClips.SlowSpin);

    public static Node Sparkles(float width, float height) =>
        Particles("Sparkles", Twinkle with { Area = new Vector2(width, height) / Sprite.PixelsPerUnit }, loops: true);

    /// <summary>Goes off whenever it is shown.</summary>
    public static Node Confetti() => Ui.Group("Confetti").Sized(0, 0)
        .WithChildren(new[] { Palette.Gold, Palette.Red, Palette.Sky, Palette.Green }
            .Select(color => Particles("Colour", ConfettiBurst with { Color = color })));

    public static Node Particles(string name, ParticleStyle style, bool loops = false) =>
        Ui.Stage(name).Child(new Node("Emitter").Add(new ParticleEmitter(style) { Loops = loops, IsUnscaled = true }));

    /// <summary>Darkens the screen, but lets the pointer through.</summary>
    public static Node Veil(string name, float alpha = 0) => Ui.Group(name).Add(new Image(Art.Basics.Square) { Color = Night.WithAlpha(alpha) });

    /// <summary>A line of text in a box of its own.</summary>
    public static Node Line(string name, string text, TextStyle style, float width) => Ui.Label(name, text, style).Sized(width, style.Size * 1.3f);

    /// <summary>Fixed words and a number that code fills in, centred together.</summary>
    public static Node Phrase(string words, TextStyle style, out Label number) =>
        Ui.Row("Phrase", spacing: style.Size * 0.3f).Sized(0, style.Size).FittingContent()
            .Child(Ui.Label("Words", words, style).Sized(0, 0).FittingContent())
            .Child(Ui.Label("Number", "", style).Sized(0, 0).FittingContent(), out number);

    /// <summary>Stands an image on the pivot that its sprite was drawn with.</summary>
    public static Node OnItsPivot(this Node image) =>
        image.Get<Image>().Sprite is { Bounds: var bounds } ? image.Pivoted(-bounds.Min / bounds.Size) : image;

    /// <summary>The red mark that says there is something to be had.</summary>
    public static Node Alert(string name) => Panels.Badge(name).Playing(PageClips.Wiggle).Inactive();

    /// <summary>An icon and a number side by side, centred together however long the number is.</summary>
    public static Node Amount(string name, Sprite icon, float size, out Label number) =>
        Ui.Row(name, spacing: size * 0.18f).Sized(0, size).FittingContent()
            .Child(Ui.Icon("Icon", icon, size * 1.1f))
            .Child(Ui.Label("Amount", "0", TextStyles.Body with { Size = size }).Sized(0, 0).FittingContent(), out number);

    /// <summary>A place that gives and takes a cue, for a button that has a movement of its own.</summary>
    public static Node Cued(string name, int cue, Node button) => Ui.Group(name).Sized(0, 0).PoppingAt(cue).Child(button);

    /// <summary>The game has no second way to collect, so that button draws nothing and takes no tap.</summary>
    public static Node SecondCollectButton(out Label amount) =>
        Ui.Label("SecondCollect", "", TextStyles.Body).Sized(0, 0).Faded(0).Inactive().As(out amount);
}
