/*
 * Builds the three currency counters as one group and exposes each one's CurrencyDisplay. Every
 * counter is bound to its own variable in AppData, and carries a plus button only if the caller
 * asks for it. Movement is a separate state machine that finds counters and plus buttons by node
 * name; the constructor does not play it, so that is left to the code that places the group.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>Coins, energy and gems along the top of the screen.</summary>
internal sealed class Counters
{
    /// <summary>
    /// The counters stand at x = -358, -6 and 346, which is this spacing on either side of a centre
    /// moved 6 to the left.
    /// </summary>
    private const float Spacing = 352;
    private const float Height = 888;

    /// <summary>
    /// The names given here are the ones that Movement's clips look for: "Energy" and "Gems" are
    /// moved, and the name with "Plus" added is faded. Renaming a counter means changing the clips
    /// too.
    /// </summary>
    public Counters(AppData app, bool hasPlusButtons)
    {
        Node = Ui.Group("Counters")
            .Child(Counter("Coins", Art.Icons.Coin, app.coins, hasPlusButtons).At(-Spacing - 6, Height), out CurrencyDisplay coins)
            .Child(Counter("Energy", Art.Icons.Energy, app.energy, hasPlusButtons).At(-6, Height), out CurrencyDisplay energy)
            .Child(Counter("Gems", Art.Icons.Gem, app.gems, hasPlusButtons).At(Spacing - 6, Height), out CurrencyDisplay gems);
        (Coins, Energy, Gems) = (coins, energy, gems);
    }

    /// <summary>A run keeps only the coins in view, and only the bare menu offers the plus buttons.</summary>
    public static StateMachine Movement { get; } = new StateMachine(crossFade: 0.2f)
        .State("Menu")
        .State(WithoutPlusButtons("Run").MoveY("Energy", (0, 200)).MoveY("Gems", (0, 200)))
        .State(WithoutPlusButtons("Paying"))
        .FromAny("Menu", MenuClips.At(Cue.Rest))
        .FromAny("Run", MenuClips.At(Cue.Go))
        .FromAny("Paying", MenuClips.At(Cue.Show));

    public Node Node { get; }

    public CurrencyDisplay Coins { get; }

    public CurrencyDisplay Energy { get; }

    public CurrencyDisplay Gems { get; }

    /// <summary>
    /// A new collection at each read, in the order in which the counters stand from left to right.
    /// </summary>
    public IEnumerable<CurrencyDisplay> All => [Coins, Energy, Gems];

    /// <summary>
    /// The node is a fixed 76 by 76 whatever the sprite's own size, so that icons of all currencies
    /// fly at the same size.
    /// </summary>
    public static Template FlyingIcon(Sprite icon) =>
        new("FlyingIcon", node => node.Sized(76, 76).Add(new Image(icon)).Add(new Game.Menus.FlyingIcon())) { Recycles = true };

    /// <summary>Hangs under the energy counter, and says when the next point comes.</summary>
    public static Node EnergyTimer() => Ui.Image("Timer", Art.Panels.NamePlate).Sized(176, 54).At(20, -58).Inactive()
        .Child(Ui.Label("Text", "", TextStyles.Small with { Color = Palette.Sky }));

    /// <summary>
    /// One key at time zero holds each plus button at no opacity for as long as the state lasts.
    /// Callers add further tracks to the clip that is returned.
    /// </summary>
    private static Clip WithoutPlusButtons(string name) => new Clip(name, 1).Fade("CoinsPlus", (0, 0)).Fade("EnergyPlus", (0, 0)).Fade("GemsPlus", (0, 0));

    /// <summary>
    /// The outer group has no size and is what Movement shifts, while the script shakes the counter
    /// inside it, so the two motions do not write to the same node. Without a plus button, null is
    /// passed on to the meter.
    /// </summary>
    private static Node Counter(string name, Sprite icon, IntVariable currency, bool hasPlus)
    {
        var plus = hasPlus ? Meters.Plus($"{name}Plus").Add(new PlusButton(), out var shop).OnClick(shop.OnClicked) : null;
        return Ui.Group(name).Sized(0, 0)
            .Child(Meters.Counter("Counter", icon, plus: plus), out var counter)
            .Add(new CurrencyDisplay
            {
                currencyToDisplay = currency,
                _text = counter.GetChild("Text").Get<Label>(),
                targetForFlyingIcons = counter.GetChild("Icon"),
                containerToShake = counter,
            });
    }
}
