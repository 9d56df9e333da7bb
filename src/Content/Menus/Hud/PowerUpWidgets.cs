/*
 * Builds the widgets for power-ups in a run: a timer for one that is running, the column that
 * stacks them, and the offer of a magnet. Timer and Offer are templates of the same size, so both
 * fit the column's width. Each recipe ends by adding a script that holds the parts which change,
 * and the column carries the container script.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>What hangs down the right edge during a run.</summary>
internal static class PowerUpWidgets
{
    /// <summary>
    /// Shared by the timer and the offer; the column and the plates take the width as well, and the
    /// name is kept 14 narrower.
    /// </summary>
    private const float Width = 150;
    private const float Height = 196;

    private static readonly TextStyle NameStyle = TextStyles.Small with { Size = 27, LineSpacing = 0.9f };

    /// <summary>
    /// The plates share their top edge: -60 + 33 and -47 + 20 both give -27. The tall one therefore
    /// only reaches further down, to -93 instead of -67, and it alone is handed to the script.
    /// </summary>
    public static Template<PowerupScript> Timer { get; } = new("PowerUpTimer", node => node.Sized(Width, Height).PoppingAt(Cue.Go)
        .Child(Plate(66).At(0, -60), out var tallPlate)
        .Child(Plate(40).At(0, -47))
        .Child(Meters.Timer("Ring").At(0, 34).Child(Ui.Icon("Icon", null, 92), out Image icon), out var ring)
        .Child(Ui.Paragraph("Name", "", NameStyle).Sized(Width - 14, 60).At(0, -63).Aligned(Anchor.Top), out Label name)
        .Add(new PowerupScript { fill = ring.GetChild("Fill").Get<Image>(), icon = icon, nameText = name, secondTextBackground = tallPlate }))
    {
        Recycles = true,
    };

    /// <summary>
    /// Hangs from the top right corner, 14 in from the edge and 256 down, and fills from its top.
    /// </summary>
    public static Node Column() =>
        Ui.Column("PowerUps").Sized(Width, 1400).Anchored(Anchor.TopRight, -14, -256).Aligned(Anchor.Top).Add(new PowerupsContainer());

    /// <summary>
    /// The magnet is captured by the recipe, so each magnet needs a template of its own. Both tags
    /// sit at the same spot and would overlap if shown together, which is why the script holds the
    /// two of them. The script is added before the click handler, which calls it.
    /// </summary>
    public static Template<MagnetOffer> Offer(PowerUpData magnet) => new("MagnetOffer", node => node
        .Sized(Width, Height).Playing(PageClips.Open).Clickable()
        .Child(Ui.Image("Face", Art.Buttons.GoldRound).Sized(136, 136).At(0, 30).Playing(PageClips.Pulse)
            .Child(Ui.Icon("Icon", magnet.iconSprite, 92).At(0, 4)))
        .Child(Tag("Free", "FREE", ButtonColor.Green), out var free)
        .Child(Tag("Take", "TAKE", ButtonColor.Blue), out var take)
        .Add(new MagnetOffer { magnetPowerup = magnet, freeGfx = free, RVGfx = take }, out var offer)
        .OnClick(offer.ClickedOffer));

    private static Node Plate(float height) => Ui.Image("Plate", Art.Panels.Shade).Sized(Width, height).Colored(Palette.Ink)
        .With<Image>(image => image.DetailScale = 0.6f);

    /// <summary>
    /// The lettering's bottom margin of 10 lifts it off the middle of the face.
    /// </summary>
    private static Node Tag(string name, string text, ButtonColor color) => Ui.Image(name, color.Small).Sized(160, 70).Scaled(0.8f).At(0, -44)
        .Child(Ui.Label("Text", text, color.Lettering(36)).Stretched(0, 0, 0, 10));
}
