/*
 * Ties the sprites of a button's four shapes to the outline shade that suits them, so that a
 * caller names one colour and gets a face and lettering that match. Buttons picks the sprite by
 * the shape or height asked for and styles its labels through Lettering.
 */
namespace BrindleDash.Content.Widgets;

/// <summary>One colour of button in all its shapes. Green goes ahead, gold spends, red refuses, and the rest lead elsewhere.</summary>
/// <param name="Line">The dark shade that outlines its letters.</param>
public sealed record ButtonColor(Sprite Medium, Sprite Large, Sprite Small, Sprite Round, Color Line)
{
    public static readonly ButtonColor Green = new(Art.Buttons.Green, Art.Buttons.GreenLarge, Art.Buttons.GreenSmall, Art.Buttons.GreenRound, Color.Hex("#174d24"));
    public static readonly ButtonColor Gold = new(Art.Buttons.Gold, Art.Buttons.GoldLarge, Art.Buttons.GoldSmall, Art.Buttons.GoldRound, Color.Hex("#6e3a0c"));
    public static readonly ButtonColor Orange = new(Art.Buttons.Orange, Art.Buttons.OrangeLarge, Art.Buttons.OrangeSmall, Art.Buttons.OrangeRound, Color.Hex("#63200f"));
    public static readonly ButtonColor Red = new(Art.Buttons.Red, Art.Buttons.RedLarge, Art.Buttons.RedSmall, Art.Buttons.RedRound, Color.Hex("#54122a"));
    public static readonly ButtonColor Blue = new(Art.Buttons.Blue, Art.Buttons.BlueLarge, Art.Buttons.BlueSmall, Art.Buttons.BlueRound, Color.Hex("#1a2866"));
    public static readonly ButtonColor Violet = new(Art.Buttons.Violet, Art.Buttons.VioletLarge, Art.Buttons.VioletSmall, Art.Buttons.VioletRound, Color.Hex("#22134a"));
    public static readonly ButtonColor Wood = new(Art.Buttons.Wood, Art.Buttons.WoodLarge, Art.Buttons.WoodSmall, Art.Buttons.WoodRound, Color.Hex("#3a1c16"));
    /// <summary>
    /// Doubles as the disabled look: Buttons takes the grey face of the same shape from here and
    /// DisabledLook the outline, so a change here shows on disabled buttons of the other colours
    /// too.
    /// </summary>
    public static readonly ButtonColor Grey = new(Art.Buttons.Grey, Art.Buttons.GreyLarge, Art.Buttons.GreySmall, Art.Buttons.GreyRound, Color.Hex("#35304d"));

    /// <summary>
    /// Copies Body, so font and inline icons stay the same and just size and outline differ. A
    /// large button of the default height 220 asks for 220 * 0.54 = 118.8.
    /// </summary>
    public TextStyle Lettering(float size) => TextStyles.Body with { Size = size, Outline = Line };
}
