namespace BrindleDash.Content.Widgets;

/// <summary>The kinds of lettering. A page that needs another size or colour writes <c>TextStyles.Body with { Size = 44 }</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Body = new(Fonts.Heavy, 40) { Outline = Palette.Ink, Icons = InlineIcons.ByName };
    public static readonly TextStyle Small = Body with { Size = 32 };
    public static readonly TextStyle Heading = Body with { Size = 50 };
    public static readonly TextStyle Number = Body with { Size = 58 };
    public static readonly TextStyle Title = Body with { Size = 72 };
    public static readonly TextStyle Banner = Body with { Size = 116, Color = Palette.Gold };

    /// <summary>The word over a number.</summary>
    public static readonly TextStyle Caption = Small with { Color = Palette.Tan };

    public static readonly TextStyle Error = Small with { Color = Palette.Red };
    public static readonly TextStyle Link = Body with { Size = 36, Color = Palette.Sky };

    /// <summary>Plain dark letters, for parchment, cards and fields.</summary>
    public static readonly TextStyle Inked = Body with { Color = Palette.Brown, Outline = Color.Clear };

    public static readonly TextStyle InkedSmall = Inked with { Size = 32 };
    public static readonly TextStyle InkedError = InkedSmall with { Color = Palette.DeepRed };
    public static readonly TextStyle InkedLink = Inked with { Size = 36, Color = Palette.DeepBlue };
}
